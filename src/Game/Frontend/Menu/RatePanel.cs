/*
 * Offers two ways back to the title screen, one of which opens the store page first. StorePage
 * also decides whether the title screen shows the button that leads here.
 */
namespace DownTheHatch.Frontend;

/// <summary>Asks for a review on the game's store page.</summary>
public sealed class RatePanel : MenuPanel
{
    private readonly TinButton _later;
    private readonly TinButton _rate;

    public RatePanel()
    {
        var sheet = Root.Add(Theme.Sheet(new Vector2(1300, 540)));
        Theme.Banner(sheet, "menu_rate_title", 900);
        sheet.Add(Theme.Picture("mode_classic", new Rect(80, 120, 450, 300)));
        sheet.Add(Theme.Text("menu_rate_text", new Rect(570, 120, 650, 300), 36)).TextAlign = Align.Left;
        _later = AddFooter(sheet, new TinButton("menu_rate_later"), -400);
        DefaultControl = _rate = AddFooter(sheet, new TinButton("menu_rate_now", 400), 340);
    }

    /// <summary>None until the game is on sale somewhere.</summary>
    public static Uri? StorePage => Uri.TryCreate(ServiceConfig.Load().StoreUrl, UriKind.Absolute, out var page) ? page : null;

    public static void Rate()
    {
        // StorePage is worked out anew at each read; an address that is missing or not absolute
        // gives null, and no link is opened.
        if (StorePage is { } page)
        {
            App.OpenLink(page);
        }
    }

    public override void Set(MenuControl menu)
    {
        _later.Clicked += menu.GoBack;
        // The link is opened first, then the panel closes, whether or not there was a page.
        _rate.Clicked += (Action)Rate + menu.GoBack;
    }
}
