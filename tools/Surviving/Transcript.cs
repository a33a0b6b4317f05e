/*
 * Writes one finished journal page as text, along with the choice made on it. Write picks the
 * layout by page and reads the game's current static state, so it has to be called while that
 * page's choices still stand, as Survive does from the diarist's PageDone. Pages without a case
 * here, or whose condition fails, leave no output.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl.ESurvivalState;

namespace DownTheHatch.Tools;

/// <summary>The journal as plain text, with what the bot chose on each page: for a writer to read a whole game in one go.</summary>
public static class Transcript
{
    public static void Write(TextWriter output, SurvivalControl.ESurvivalState page)
    {
        var book = Journal.Journal;
        switch (page)
        {
            // Only the first status page is written, so the day's title appears once.
            case JOURNAL_STATUS when Journal.CurrentStatusPage == 0:
                output.WriteLine($"\n== {book.Title.Text} ==\n{Plain(Journal.CurrentStatusText)}");
                break;
            case JOURNAL_RATIONING:
                // Served adds a space before each thing given, so a line without a space is
                // someone who got nothing. This relies on names without spaces.
                var served = Journal.RationCharacters.Select(Served).Where(line => line.Contains(' '));
                output.WriteLine($"\n[{Rations.Food} soup, {Rations.Water} water, {string.Join(' ', Game.RemainingItems)}]");
                output.WriteLine($"{Plain(book.RationPage.TextLabel.Text)}\n> {string.Join("; ", served.DefaultIfEmpty("nothing"))}");
                break;
            case JOURNAL_EXPEDITION when Events.ExpeditionPlanned:
                output.WriteLine($"\n{Plain(Journal.CurrentExpeditionText)}\n> plan an expedition");
                break;
            case JOURNAL_EVENT:
                output.WriteLine($"\n[{Events.CurrentEvent?.Name ?? "expedition"}] {Plain(Journal.CurrentEventText)}{Answer()}");
                break;
        }
    }

    private static string Served(RationsCharacter row) =>
        row.CharacterName + (row.FoodRationed ? " soup" : "") + (row.WaterRationed ? " water" : "") + (row.IsMedkitTarget ? " firstaid" : "");

    /// <summary>
    /// Read from the live state of the event: an item event with no item switched on gives
    /// "nothing", and an expedition without items leaves a trailing space, which is trimmed.
    /// </summary>
    private static string Answer() => Events.SurvivalEventType switch
    {
        ESurvivalEventType.YES_NO_EVENT => $"\n> {Events.LastDecisionYes}",
        ESurvivalEventType.ITEM_EVENT => $"\n> {Stage.FindAll<EventItem>().Find(item => item.IsOn)?.ItemName ?? "nothing"}",
        ESurvivalEventType.EXPEDITION_EVENT =>
            $"\n> {Events.LastExpeditionChar?.Name ?? "nobody"} {string.Join(' ', Journal.InventoryItems.Select(slot => slot.ItemName))}".TrimEnd(),
        _ => "",
    };

    /// <summary>
    /// Line breaks inside a run become spaces, while nodes that are neither runs nor images become
    /// line breaks. Images turn into a sign or their source name without "icon_".
    /// </summary>
    private static string Plain(string markup) => string.Concat(Markup.Parse(markup).Select(node => node switch
    {
        Markup.Run run => run.Text.Replace('\n', ' '),
        Markup.Image { Source: "plus" } => "+",
        Markup.Image { Source: "minus" } => "-",
        Markup.Image image => image.Source.Replace("icon_", ""),
        _ => "\n",
    })).Trim();
}
