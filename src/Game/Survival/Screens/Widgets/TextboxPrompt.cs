/*
 * Keeps a prompt in the owner's text box while it is empty and unfocused. The prompt is real text
 * in the box, told from input only by comparison with PromptText. It is taken out on focus and on
 * disabling, and put back on losing focus and on enabling.
 */
namespace DownTheHatch.Survival;

/// <summary>Says what belongs in a text box for as long as it is empty.</summary>
public sealed class TextboxPrompt : Component
{
    public Colour PromptColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public Colour TextColor { get; init; } = Colour.White;

    public string PromptText { get; init; } = "(enter some text)";

    private TextBox Textbox => (TextBox)Owner;

    public void OnEnterFocus()
    {
        RemovePrompt();
        Textbox.Colour = TextColor;
    }

    public void OnLeaveFocus()
    {
        if (Textbox.Text.Length == 0 || Textbox.Text == PromptText)
        {
            (Textbox.Text, Textbox.Colour) = (PromptText, PromptColor);
        }
    }

    public void OnTextChanged(string value)
    {
        // The prompt's own arrival must not switch the box to TextColor.
        if (value != PromptText)
        {
            Textbox.Colour = TextColor;
        }
    }

    protected override void OnCreate()
    {
        Textbox.TextChanged += OnTextChanged;
        Textbox.FocusChanged += focused => (focused ? OnEnterFocus : (Action)OnLeaveFocus)();
    }

    protected override void OnEnable() => OnLeaveFocus();

    protected override void OnDisable() => RemovePrompt();

    private void RemovePrompt()
    {
        if (Textbox.Text == PromptText)
        {
            Textbox.Text = "";
        }
    }
}
