using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;
using static DownTheHatch.Survival.SurvivalControl;

namespace DownTheHatch.Tests;

/// <summary>The real shelter scene, entered without the menu, with days whose events the test dictates.</summary>
public abstract class JournalTest : IDisposable
{
    protected const string Quiet = "";
    protected const string YesOrNo = "yesAndNoDecision: true";

    protected static readonly string[] Everyone = ["mom", "daughter", "son"];

    protected JournalTest()
    {
        Rig = new Rig { FrameTime = 0.1f };
        Rig.StartServices();
    }

    protected Rig Rig { get; }

    protected static JournalBook Pages => Journal.Journal;

    protected string SavePath => Path.Join(Rig.DataFolder, Tags.SAVEFILE);

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Character Member(string name) => Family.GetCharacter(name)!;

    protected static int Record(string name) => PlayerProfile.GetRecord<int>(name);

    /// <summary>Starts on the first morning, as father, with what was brought down.</summary>
    /// <param name="days">Each day's event, as the inside of its YAML mapping.</param>
    protected void Enter(string[] collected, string[] days, GameSetup? setup = null, bool gotToBunker = true)
    {
        Game.Reset();
        Game.Setup = setup ?? new GameSetup { GameType = EGameType.SURVIVAL };
        (Game.GotToBunker, Game.Alive, Game.CollectedItems) = (gotToBunker, gotToBunker, collected);
        Rig.Load(SceneNames.Shelter);
        Events.StoryEventDatabase.RemoveAll(e => e.Name == Tags.ONDAYEND_EVENT_STR);
        foreach (var (day, keys) in days.Index())
        {
            Events.CustomEvents.Add(Content.Parse<SurvivalEvent>($"{{ name: Day{day + 1}, description: srv_end, {keys} }}")[0].Unfold());
        }

        WaitForTurn();
    }

    protected void Continue()
    {
        Game.Reset();
        Game.Conclusion.ClearConclusionData();
        Game.ToLoad = true;
        Rig.Load(SceneNames.Shelter);
        WaitForTurn();
    }

    protected void WaitForTurn() => Rig.WaitUntil(() => Controller is { InputAllowed: true, CanNextClick: true } && Journal.CanFlipStatusPage);

    /// <summary>Clicks, and lets the widgets' debounce pass.</summary>
    protected void Tap(params string[] paths)
    {
        foreach (var path in paths)
        {
            Rig.Step();
            var control = path.Split('/') is [var parent, var child] ? (Control)Rig.Shown(parent)!.Child(child)! : Rig.Shown(path)!;
            Rig.Click(control.ScreenBounds.Centre);
            Rig.Wait(0.6f);
        }
    }

    protected void TurnTo(ESurvivalState page)
    {
        for (WaitForTurn(); Controller.State != page; WaitForTurn())
        {
            Rig.Click(Controller.State == ESurvivalState.SCENE_PREVIEW ? "Continue" : "Next");
        }
    }

    /// <summary>Turns the remaining pages as they are, and waits for the next morning.</summary>
    protected void Sleep()
    {
        TurnTo(ESurvivalState.JOURNAL_EVENT);
        Rig.Click("Next");
        WaitForTurn();
    }
}
