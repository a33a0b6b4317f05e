/*
 * Shows a mode's extra text with two consents and lets the player confirm when both are on. Its
 * events tie it to the menu: ShowExtraInfo swaps the difficulty screen for this one, and
 * HideExtraInfo swaps them back unless the menu is leaving.
 */
namespace DownTheHatch.Frontend;

/// <summary>The small print that some modes make the player agree to. It stands in for the difficulty screen while it is up.</summary>
public sealed class ExtraInfoPanel : MenuPanel
{
    private readonly TinButton _dismiss;
    private readonly TinButton _confirm;

    public ExtraInfoPanel()
    {
        var sheet = Root.Add(Theme.Sheet(new Vector2(1440, 920)));
        Theme.Banner(sheet, "menu_extra_title");
        DescriptionLabel = sheet.Add(new RichText
        {
            Position = new Vector2(100, 110),
            Size = new Vector2(1240, 510),
            FontSize = 34,
            MinFontSize = 18,
        });
        sheet.Add(Theme.Well(new Rect(80, 636, 1280, 176)));
        DefaultControl = ToggleConsent1 = sheet.Add(Theme.Toggle("menu_extra_consent_1", new Rect(104, 648, 1230, 76)));
        ToggleConsent2 = sheet.Add(Theme.Toggle("menu_extra_consent_2", new Rect(104, 724, 1230, 76)));
        _dismiss = AddFooter(sheet, new TinButton("menu_back"), -470);
        _confirm = AddFooter(sheet, new TinButton("menu_extra_confirm", 420) { Enabled = false }, 400);
    }

    public RichText DescriptionLabel { get; }

    public Toggle ToggleConsent1 { get; }

    public Toggle ToggleConsent2 { get; }

    public bool HasConsent => ToggleConsent1.IsOn && ToggleConsent2.IsOn;

    public override void Set(MenuControl menu)
    {
        foreach (var toggle in (Toggle[])[ToggleConsent1, ToggleConsent2])
        {
            // Worked out afresh on each change, so taking back either consent disables the button
            // again.
            toggle.Changed += _ => _confirm.Enabled = HasConsent;
            toggle.Clicked += menu.MinorButtonClick;
        }

        _dismiss.Clicked += menu.GoBack;
        _confirm.Clicked += menu.ConfirmExtraInfo;
        // The difficulty screen hides before this one shows.
        menu.ShowExtraInfo += (Action)menu.DifficultyPanel.Hide + Show;
        menu.HideExtraInfo += () =>
        {
            Hide();
            // After a confirmed start the menu may already be on its way out, and the difficulty
            // screen must not reappear; after a plain dismissal it must.
            if (!menu.IsLeaving)
            {
                menu.DifficultyPanel.Show();
            }
        };
    }
}
