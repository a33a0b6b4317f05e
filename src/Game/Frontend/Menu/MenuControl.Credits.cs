/*
 * Fills both credits columns from one list of text keys, and raises the events that hide and show
 * the menu's buttons.
 */
using System.Globalization;

namespace DownTheHatch.Frontend;

public sealed partial class MenuControl
{
    /// <summary>Keys of the credits, in order. In their texts {0}, {1} and {2} stand for colours.</summary>
    public IReadOnlyList<string> CreditsTexts { get; init; } = [];

    public void ShowCredits() => DoHideButtons();

    public void HideCredits() => DoShowButtons();

    private void InitializeCredits()
    {
        if (CreditsTexts.Count == 0)
        {
            return;
        }

        // The texts are joined without a separator and then formatted, so literal braces in them
        // must be doubled.
        var credits = string.Concat(CreditsTexts.Select(Book.Text));
        CreditsPanel.CreaditsText.Text = string.Format(CultureInfo.InvariantCulture, credits, "white", "red", "yellow");
        CreditsPanel.CreaditsTextShadow.Text = string.Format(CultureInfo.InvariantCulture, credits, "black", "black", "black");
    }
}
