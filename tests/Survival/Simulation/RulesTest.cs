/*
 * Builds the small shelter that the rule tests start from, and gives them short ways to act on it.
 * The constructor writes scratch content, starts a Rig on it, adds hidden panels for the things
 * that rules show and hide, and then fills the static game state with supplies and family. The
 * helpers work on that same state: they file events, run effects, test conditions, send members
 * out and let nights pass. Dispose clears up and checks the scripted dice.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

/// <summary>
/// A shelter without screens on day 10, on the rules' default figures: four members at home with every level at 30,
/// three tins, three bottles, a radio and an axe. Its journal answers the request "a b" with the text "a_b".
/// </summary>
public abstract class RulesTest : IDisposable
{
    /// <summary>
    /// A rule that asks the journal for a text missing from this list has no answer here, so a test
    /// of a new request needs its words added. "son hungry" becomes the line "son hungry:
    /// son_hungry", and the underscore keeps one answer recognisable as one word.
    /// </summary>
    private static readonly string[] Requests =
    [
        "expedition return son", "countdown expedition", "expedition end", "broken map", "absence padlock", "son dead thirsty", "son crazy",
        "nofood", "lowfood", "nowater", "lowwater", "full", "son hungry", "raiders status", "fallout status", "nodanger status",
        "dayssurvived", "dead", "late", "goal army", "rocket goal", "nogoal countdown",
    ];

    private readonly ScratchContent _content;

    protected RulesTest(params (string Path, string Text)[] files)
    {
        // The same lines go into all six text files, so a test sees which request was made but not
        // which file answered it.
        var texts = string.Concat(Requests.Select(request => $"{request}: {request.Replace(' ', '_')}\n"));
        _content = new ScratchContent(
        [
            ("survival/family.yaml", "{ controlChars: [dad, mom], characterRandomDecor: { son: Photo } }"),
            ("survival/events.yaml", "expeditionChanceIncreasers: [map]"),
            ("survival/rations.yaml", "foodShelf: { slots: [Tin1, Tin2, Tin3, Tin4, Tin5], group: Crate, fractionSlot: OpenTin }"),
            ("book/rules.csv", "KEY,EN\nsrv_day,Day {0}\nsrv_story_sep,:\ndayssurvived,{0} days\noffer,[{0} for {1}]"),
            .. "status short event expedition ration outro".Split(' ').Select(name => ($"texts/{name}.yaml", texts)),
            .. files,
        ]);
        Rig = _content.Start();
        // The panels start hidden, so one that is visible later was shown by the rules. Target
        // names with an underscore get no panel.
        foreach (var name in Tags.TARGETS.Where(name => !name.Contains('_')).Concat("Tin1 Tin2 Tin3 Tin4 Tin5 Crate OpenTin".Split(' ')))
        {
            Stage.Scene.Add(new Panel { Name = name, Visible = false });
        }

        // The new control comes first, because the days, the collected items, the supplies and the
        // family that follow belong to the game it starts.
        Game.SurvivalControl = new SurvivalControl();
        (Game.DaysSurvived, Game.GotToBunker, Game.CollectedItems) = (10, true, ["radio", "axe", "food", "son"]);
        Game.Process();
        Rations.AddSupplies(3, 3);
        Array.ForEach(["dad", "mom", "daughter", "son"], name => Family.AddCharacter(name, alive: true, special: false));
        Family.AddCharacter("dog", alive: false, special: true);
        foreach (var member in Family.GetCharacters())
        {
            // Set for each member after joining, these figures make the thresholds equal for all,
            // so tests can count on them.
            member.SickLevel = member.EnergyLevel = member.HungerLevel = member.SanityLevel = 30;
            member.FatigueBarrier = 99;
            member.UpdateNextProgress(99);
        }
    }

    protected Rig Rig { get; }

    protected static Character Dad => Family.GetCharacter("dad")!;

    protected static Character Son => Family.GetCharacter("son")!;

    /// <summary>The day's entries, with each picture as its name: "outcome | plus 2 icon_soup".</summary>
    protected static string Written => string.Join(" | ", Journal.TextEntries.Select(entry =>
        string.Join(' ', entry.Text!.Replace("<img color=\"white\" src=\"", " ").Replace("\" height=\"40\">", "")
            .Split(' ', StringSplitOptions.RemoveEmptyEntries))));

    public void Dispose()
    {
        // The count is read while the rig still stands but checked last, so that a failing check
        // cannot keep the rig and the scratch files from being disposed.
        var unthrown = Dice.ScriptedLeft;
        Rig.Dispose();
        _content.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(0, unthrown);
    }

    /// <summary>Reads an event from the inside of its YAML mapping, and files it.</summary>
    protected static SurvivalEvent Event(string name, string keys = "", List<SurvivalEvent>? database = null)
    {
        // With no keys the mapping ends in a comma, which YAML allows. Do passes a list of its own
        // as the database, so its "Test" events never enter the story database.
        var e = Content.Parse<SurvivalEvent>($"{{ name: {name}, {keys} }}")[0].Unfold();
        e.PreInitialize();
        (database ?? Events.StoryEventDatabase).Add(e);
        return e;
    }

    /// <summary>Runs a list of effects, written as in an event, and answers how many ran.</summary>
    protected static int Do(string effects, bool protection = false) =>
        Event("Test", $"successEffects: [{effects}]", []).Execute(true, null, false, false, false, false, protection);

    protected static bool Holds(string condition, SurvivalEvent? asking = null) =>
        EventCondition.Parse(condition).Test(asking, null, false);

    protected static void SendOut(Character member, params string[] kit)
    {
        // The kit must be in place before the member leaves. The delegate stays set afterwards, so
        // a later expedition in the same test would be given the same kit.
        Journal.TakeKit = () => kit.Select(ItemCatalogue.Get);
        member.GoOnExpedition(3, 3, ignoreExpeditionEvent: false, ignoreExpeditionRisks: false, forcedExpedition: false);
    }

    protected static void Nights(int count)
    {
        for (var night = 0; night < count; night++)
        {
            // The day is raised before the update: Nights(2) on day 10 updates the family for days
            // 11 and 12. Rations and events are not touched.
            Family.Update(++Game.DaysSurvived, out _);
        }
    }
}
