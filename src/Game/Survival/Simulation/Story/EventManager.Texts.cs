/*
 * Turns the state of the day into journal text: a method gathers words for the moment, and
 * GetParametrisedJournalEntry asks one of the text collections for an entry that answers to them.
 * Getters with a localized argument leave that choice to the caller, while the pages built from
 * the family, the rations and the day's event ask for localized text. Methods that take a
 * StringBuilder append to it and leave what it already holds.
 */
using System.Globalization;
using System.Text;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

// The journal's lines, each picked by the words that describe the moment.
public sealed partial class EventManager
{
    /// <summary>The ration page starts to worry below this, whatever the status page thinks.</summary>
    private const int LowRations = 3;

    /// <summary>
    /// FindAll keeps this order, so it is also the order of the hunger lines on the ration page.
    /// </summary>
    private static readonly string[] HungerOrder = [Tags.ITEM_DAD, Tags.ITEM_MOM, Tags.ITEM_DAUGHTER, Tags.ITEM_SON];

    public TextCollection? IntroTexts { get; set; } = TextCollection.Load("Texts/Intro");
    public TextCollection? OutroTexts { get; set; } = TextCollection.Load("Texts/Outro");
    public TextCollection? RationTexts { get; set; } = TextCollection.Load("Texts/Ration");
    public TextCollection? StatusTexts { get; set; } = TextCollection.Load("Texts/Status");
    public TextCollection? ShortTexts { get; set; } = TextCollection.Load("Texts/Short");
    public TextCollection? EventTexts { get; set; } = TextCollection.Load("Texts/Event");
    public TextCollection? ExpeditionTexts { get; set; } = TextCollection.Load("Texts/Expedition");

    /// <summary>
    /// A missing collection and a missing entry both give an empty text, so callers can append the
    /// result untested.
    /// </summary>
    public static string GetParametrisedJournalEntry(TextCollection? entries, IReadOnlyList<string> parameters, bool localized) =>
        entries?.GetParametrisedEntry(parameters, localized: localized) ?? "";

    public string GetIntroInfo(IReadOnlyList<string> parameters, bool localized = false) =>
        GetParametrisedJournalEntry(IntroTexts, parameters, localized);

    public string GetParametrisedShortStoryEntry(IReadOnlyList<string> parameters) =>
        GetParametrisedJournalEntry(ShortTexts, parameters, localized: false);

    public string GetStatusInfo(IReadOnlyList<string> parameters, bool localized = false) =>
        GetParametrisedJournalEntry(StatusTexts, parameters, localized);

    public string GetStatusInfo(string param, bool localized = false) => GetStatusInfo([param], localized);

    /// <summary>
    /// Reads EventTexts, not ExpeditionTexts; GetEventInfo falls back on it.
    /// </summary>
    public string GetExpeditionEndInfo(IReadOnlyList<string> parameters, bool localized = false) =>
        GetParametrisedJournalEntry(EventTexts, parameters, localized);

    public string GetExpeditionInfo(IReadOnlyList<string> parameters, bool localized = false) =>
        GetParametrisedJournalEntry(ExpeditionTexts, parameters, localized);

    /// <summary>How dangerous it is outside.</summary>
    public string GetExpeditionInfo(int day)
    {
        // The first match wins. Raiders outrank fallout, but count only when the countdown is up
        // and no protection can be used; with protection at hand on a fallout day, the answer is
        // fallout.
        var danger = IsCountdownUp() && !CanUseProtection() ? Tags.PARAM_RAIDERS
            : IsFallout(day) ? Tags.PARAM_FALLOUT
            : Tags.PARAM_NODANGER;
        return GetExpeditionInfo([danger, Tags.PARAM_SATUS], localized: true);
    }

    /// <summary>How fit a member seems for going out.</summary>
    public string GetExpeditionInfoCharacter(string characterName) =>
        Family.GetCharacter(characterName) is { } member ? Forecast(member, []) : "";

    /// <summary>
    /// For an unknown name nothing is appended and the parameters stay as they were. Otherwise
    /// Forecast replaces the contents of the caller's list, which afterwards holds this member's
    /// words.
    /// </summary>
    public void GetCharacterExpeditionStatus(string charName, string icon, StringBuilder sb, List<string> parameters)
    {
        if (Family.GetCharacter(charName) is { } member)
        {
            sb.AppendFormat(CultureInfo.InvariantCulture, Tags.EXPEDITION_CHAR_HEAD, icon)
                .Append(Tags.BREAKLINE_STR).Append(Forecast(member, parameters)).Append(Tags.END_PARAGRAPH);
        }
    }

    public void GetRationInfo(StringBuilder sb)
    {
        WriteStock(Rations.Food, Tags.PARAM_NOFOOD, Tags.PARAM_LOWFOOD);
        WriteStock(Rations.Water, Tags.PARAM_NOWATER, Tags.PARAM_LOWWATER);

        // Nobody speaks of the appetite of someone who is not at the table.
        var hungry = Array.FindAll(HungerOrder, name => Family.IsCharAvailable(name) && Family.GetCharacter(name)!.IsVeryHungry());
        Array.ForEach(hungry, name => Write(name, Tags.PARAM_HUNGRY));
        // One line speaks for everybody when no available member is very hungry.
        if (hungry.Length == 0)
        {
            Write(Tags.PARAM_FULL);
        }

        void WriteStock(float stock, string none, string low)
        {
            // At 3 or more the page says nothing of this stock. Below that, IsNothing picks the
            // word for none, and anything else counts as low.
            if (stock < LowRations)
            {
                Write(RationManager.IsNothing(stock) ? none : low);
            }
        }

        void Write(params string[] request) =>
            sb.Append(GetParametrisedJournalEntry(RationTexts, request, localized: true)).Append(Tags.NEWLINE_STR);
    }

    /// <summary>
    /// The expedition text stands in when CurrentEvent is null or gives no description.
    /// </summary>
    public void GetEventInfo(StringBuilder sb) =>
        sb.Append(CurrentEvent?.GetRandomDescription(localized: true) ?? GetExpeditionEndInfo([Tags.PARAM_EXPEDITION], localized: true))
            .Append(Tags.NEWLINE_STR);

    /// <summary>
    /// Clears the list first, since words left from another member would otherwise take part in
    /// picking the text.
    /// </summary>
    private string Forecast(Character member, List<string> parameters)
    {
        parameters.Clear();
        member.GenerateStatusConfigurationExpedition(parameters);
        return GetExpeditionInfo(parameters, localized: true);
    }
}
