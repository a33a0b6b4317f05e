namespace DownTheHatch.Core;

/// <summary>Localises a label once, when it is created. A later change of language does not reach it.</summary>
/// <param name="textId">The key; by default the label's own text in lower case.</param>
/// <param name="text">By default the label that the component is attached to.</param>
public sealed class LocalizationText(string textId = "", Label? text = null) : Component
{
    public bool UseLocalization { get; init; } = true;

    protected override void OnCreate()
    {
        if (UseLocalization && (text ?? Owner as Label) is { } label)
        {
            label.Text = Book.Text(textId == "" ? label.Text.ToLowerInvariant() : textId);
        }
    }
}
