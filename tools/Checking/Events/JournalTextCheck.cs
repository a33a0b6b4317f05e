/*
 * Puts to each text collection the requests that the journal can make, written as words parted by
 * spaces, and reports those that get an empty answer. Run builds the requests from the fixed word
 * lists, the members, the breakable items and the endings that events ask for through Finales. Its
 * local Check loads one collection, asks, and then tests the key of every entry with
 * RequireJournalKey, which EventNameCheck uses for the keys in events too.
 */
using System.Text.RegularExpressions;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.EEventEffectAction;

namespace DownTheHatch.Tools;

/// <summary>Every request that the rules make of the journal's text collections has an answer, and every answer a text.</summary>
public sealed partial class JournalTextCheck : IContentCheck
{
    public static readonly string[] Members = [Tags.ITEM_DAD, Tags.ITEM_MOM, Tags.ITEM_DAUGHTER, Tags.ITEM_SON];

    /// <summary>
    /// Each string is one request for each member, so "stillcrazy stillsick" asks for both words at
    /// once and not for either.
    /// </summary>
    private static readonly string[] States =
    [
        "hungry", "starvation", "nothungry", "thirsty", "dehydration", "notthirsty", "sick", "verysick", "notsick",
        "crazy", "verycrazy", "notcrazy", "hurt", "veryhurt", "nothurt", "tired", "nottired", "fatigued", "notfatigued",
        "nochange", "stillcrazy", "stillsick", "stillhurt", "stillcrazy stillsick", "expedition", "expedition return",
    ];

    private static readonly string[] Shortages = ["nofood", "lowfood", "nowater", "lowwater"];
    private static readonly string[] Dangers = ["raiders status", "nodanger status", "fallout status"];
    /// <summary>
    /// The empty string asks with no words at all, and shows as "(none)" in a message.
    /// </summary>
    private static readonly string[] CommonEndings = ["", "late", "dead", "goal", "scavenge", "late scavenge", "goal tutorial"];

    /// <summary>The other deaths come only from events, which tell of them in their own words.</summary>
    private static readonly EDeathReason[] ReportedDeaths =
    [
        EDeathReason.HUNGER, EDeathReason.THIRST, EDeathReason.SICKNESS, EDeathReason.INJURIES,
        EDeathReason.LOST_ON_EXPEDITION, EDeathReason.CAPTURED_ON_EXPEDITION, EDeathReason.INSANITY,
    ];

    /// <summary>
    /// Three sets of parents with four sets of children make twelve households, each with at least
    /// one parent. The leading space in the children's part keeps the words apart.
    /// </summary>
    private static IEnumerable<string> Households =>
        from parents in new[] { "dad", "mom", "dad mom" }
        from children in new[] { "", " daughter", " son", " daughter son" }
        select parents + children;

    /// <summary>
    /// Seven causes for four members make 28 requests, each with the member's name first, then
    /// "dead" and the words for the cause.
    /// </summary>
    private static IEnumerable<string> Deaths =>
        EachMember([.. ReportedDeaths.Select(cause => "dead " + string.Join(' ', Character.WordsFor(cause)))]);

    /// <summary>The status pages find a key in running text by its prefix, and take it to end where a second prefix begins.</summary>
    [GeneratedRegex("^srv_(?!.*srv_)[A-Za-z0-9_]+$")]
    private static partial Regex JournalKey { get; }

    public static void RequireJournalKey(CheckReport report, string key, string where)
    {
        report.RequireText(key, where);
        // The pattern refuses a second prefix: srv_a_b passes, but srv_a_srv_b would be cut in two
        // on the page.
        report.Require(JournalKey.IsMatch(key), where, $"'{key}' must be one 'srv_' followed by letters, digits and '_'");
    }

    public void Run(CheckReport report)
    {
        var events = FiledEvent.ReadAll(report);
        // Special items are the ones asked for as broken, so a new one in the supplies also needs
        // a text in the status collection.
        var breakable = new ItemManager().Templates.Where(item => item.SpecialItem).Select(item => $"broken {item.SurvivalName}");
        Check("intro", [.. Households, .. Shortages, "tutorial", "muchfood", "muchwater", "lowitems", "someitems", "manyitems"]);
        Check("short", [.. Households, .. Deaths, .. EachMember("crazy"), "countdown expedition"]);
        Check("outro", [.. CommonEndings, .. events.SelectMany(Finales), "dayssurvived"]);
        Check("expedition", [.. Dangers, "absence padlock", "null", .. EachMember("yes", "no", "maybe")]);
        Check("event", ["expedition", "expedition end"]);
        Check("ration", [.. Shortages, "full", .. EachMember("hungry")]);
        var status = Check(
            "status",
            [.. Shortages, .. EachMember(States), .. Deaths, .. breakable, "shelterstock", "suitcasestock", "countdown expedition"]);

        foreach (var member in Members)
        {
            // This test is the reverse of the others: a member's bare name must find nothing.
            report.Require(status.GetParametrisedEntry([member]) == "", "texts/status.yaml", $"'{member}' alone would follow every report");
        }

        TextCollection Check(string name, string[] requests)
        {
            var (texts, where) = (TextCollection.Load($"Texts/{name}"), $"texts/{name}.yaml");
            // Content with neither events nor texts in this collection is not asked for answers.
            // Where there are events, an empty collection is reported once for each different
            // request.
            foreach (var request in events is [] && texts.Length == 0 ? [] : requests)
            {
                var answered = texts.GetParametrisedEntry(request.Split(' ', StringSplitOptions.RemoveEmptyEntries)) != "";
                report.Require(answered, where, $"nothing answers '{(request == "" ? "(none)" : request)}'");
            }

            foreach (var entry in texts.Texts)
            {
                RequireJournalKey(report, entry.Text, where);
            }

            return texts;
        }
    }

    private static IEnumerable<string> EachMember(params string[] words) =>
        from member in Members from word in words select $"{member} {word}";

    /// <summary>The closing texts that an event plainly asks for. One that chooses among several words is left to the bots.</summary>
    private static IEnumerable<string> Finales(FiledEvent e)
    {
        // One distinct word becomes the start of the request, as in "word goal"; with none the
        // request is "goal" alone. With two or more it is not plain which will be set, so no
        // request is made.
        var words = e.TargetsOf(SET_CONCLUSION_PARAM).Distinct().ToList();
        if (e.IsOpening || e.Folder == "absence" || words.Count > 1)
        {
            yield break;
        }

        var own = string.Concat(words.Select(word => word + " "));
        if (e.Does(ACHIEVE_GOAL))
        {
            // The switch binds tighter than the plus, so the event's own word is kept in front of
            // whichever ending the name selects.
            yield return own + e.Name switch { Tags.RESCUE_END_STR => "goal army", Tags.REBUILD_END_STR => "goal rebuild", _ => "goal" };
        }
        else if (e.Does(FAIL_GOAL))
        {
            yield return own + "nogoal";
            // A lost game is asked for both with and without the countdown, so both need an
            // answer.
            yield return own + "nogoal countdown";
        }
    }
}
