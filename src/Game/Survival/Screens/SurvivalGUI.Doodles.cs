/*
 * Chooses at random whether the status text gets a small or a large drawing and on which page,
 * then shows them page by page. ShowStatusDoodle3 and ShowStatusDoodleLong3 only record the
 * choice; ShowActiveDoodles makes it visible for one page of one sheet. Both choices depend on
 * StatusPages, so the text must be paged first.
 */
namespace DownTheHatch.Survival;

// The children's drawings: now and then a small one beside the date or a large one on a blank page, and one for each event.
public sealed partial class SurvivalGUI
{
    private PlacedDoodle _statusDoodle = PlacedDoodle.None;
    private PlacedDoodle _longStatusDoodle = PlacedDoodle.None;

    public void ShowStatusDoodle3(int chance)
    {
        // The old drawing is hidden while its name is still known; once overwritten, it could no
        // longer be found and would stay on the sheet.
        Erase(ref _statusDoodle);
        if (Dice.Chance(chance))
        {
            _statusDoodle = new PlacedDoodle(Dice.Pick(Doodles.Small)!, Dice.Range(0, StatusPages));
        }
    }

    public void ShowStatusDoodleLong3(int chance)
    {
        Erase(ref _longStatusDoodle);
        if (LongStatus && Dice.Chance(chance))
        {
            _longStatusDoodle = new PlacedDoodle(Dice.Pick(Doodles.Large)!, StatusPages - 1);
        }
    }

    public void ShowActiveDoodles(int page, int label)
    {
        var sheet = Sheets[label];
        sheet.Doodle(_statusDoodle.Name)?.Visible = page == _statusDoodle.Page;
        // The last page must be more than half blank, or the large drawing would lie over text.
        sheet.Doodle(_longStatusDoodle.Name)?.Visible =
            page == _longStatusDoodle.Page && _lastStatusDiff > StatusSheet.PageHeight / 2 && sheet.IsRightSideBlank(page);
    }

    public void ShowEventDoodle(string? name)
    {
        foreach (var doodle in Journal.EventPage.Doodles)
        {
            doodle.Visible = doodle.Name == name;
        }
    }

    private void Erase(ref PlacedDoodle doodle)
    {
        foreach (var sheet in Sheets)
        {
            sheet.Doodle(doodle.Name)?.Visible = false;
        }

        doodle = PlacedDoodle.None;
    }

    private readonly record struct PlacedDoodle(string Name, int Page)
    {
        /// <summary>
        /// Page -1 matches no page counted from 0.
        /// </summary>
        public static readonly PlacedDoodle None = new("", -1);
    }
}
