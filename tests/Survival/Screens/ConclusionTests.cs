/*
 * Checks that the conclusion scene tells the ending that was recorded. Conclude turns a few words
 * into the game's conclusion record, loads the scene and returns its view, whose headline, figures
 * and columns the tests then read. The record has to be complete before the scene is loaded.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Core.EGameType;
using static DownTheHatch.Survival.EGameResolution;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class ConclusionTests : JournalTest
{
    /// <summary>
    /// In the facts, "dad" and "mom" are survivors, "late" means the bunker was not reached, and
    /// the rest set flags. The two "mom failed" survival rows differ only in resolution: the
    /// outcome stays dead, while the jingle goes from JingleRaiders to none.
    /// </summary>
    [Theory]
    [InlineData(FULL, "dad mom achieved", ARMY_RESCUE, "full alive", "dad mom", "JingleArmy")]
    [InlineData(FULL, "dad mom late", EGameResolution.NONE, "full dead", "", "JingleDeath")]
    [InlineData(SURVIVAL, "dad achieved", ROCKET, "survival alive", "rocket", "JingleDoc")]
    [InlineData(SURVIVAL, "mom failed", RAIDERS, "survival dead", "mom", "JingleRaiders")]
    [InlineData(SURVIVAL, "mom failed", ARMY_RESCUE, "survival dead", "mom", null)]
    [InlineData(SCENARIO, "failed absent", ABSENCE_CULT, "full absence", "", "JingleAbsence")]
    [InlineData(SCAVENGE, "dad", EGameResolution.NONE, "scavenge alive", "dad", "JingleDeath")]
    [InlineData(CHALLENGE_SURVIVAL, "mom achieved", CATS, "challenge win", "mom", "JingleArmy")]
    [InlineData(CHALLENGE_SCAVENGE, "dad", EGameResolution.NONE, "challenge fail", "dad", "JingleDeath")]
    public void TheEndingFollowsTheRecord(EGameType type, string facts, EGameResolution resolution, string headline, string shown, string? jingle)
    {
        var view = Conclude(type, facts, resolution);
        (string Name, Sprite Picture)[] figures = [("dad", view.Orvan), ("mom", view.Mom), ("rocket", view.Rocket)];

        Assert.Equal(headline, $"{ConclusionControl.Mode} {ConclusionControl.Outcome}");
        // Lower-case letters and underscores are refused, so a text key shown in place of its text
        // would fail.
        Assert.Matches("^[^a-z_]+$", view.Headline.Text);
        Assert.Equal(shown, string.Join(' ', figures.Where(figure => figure.Picture.Visible).Select(figure => figure.Name)));
        Assert.Equal(jingle, ConclusionControl.Jingle);
    }

    [Fact]
    public void FiguresSplitAtTheirColonAndAnyKeyLeadsHomeOnceTheWipeIsOpen()
    {
        (Game.Conclusion.DaysSurvived, Game.Conclusion.WaterConsumed, Game.Conclusion.ExpeditionCount) = (12, 2.25f, 3);
        // FillConclusionData must keep the three counters set above: they come out as 12, 2.25 and
        // the 3 in "0 of 3".
        var view = Conclude(SURVIVAL, "dad", EGameResolution.NONE);
        Assert.StartsWith("Days underground: \n", view.Columns[0].Label.Text);
        Assert.Equal(("12\n2.25\n0\n0\n", "0\n0\n0 of 3\n0\n"), (view.Columns[0].Value.Text, view.Columns[1].Value.Text));

        // This press comes too early and must be ignored, not remembered: five seconds later the
        // scene is still the same. Only the second press leaves, and leaving clears the record, so
        // the 12 days read 0.
        Rig.Press(Key.Space);
        Rig.Wait(5);
        Assert.Equal(SceneNames.Conclusion, Stage.SceneName);
        Rig.Press(Key.Space);
        Rig.WaitForScene(SceneNames.Loading);
        Assert.Equal(0, Game.Conclusion.DaysSurvived);
    }

    private ConclusionView Conclude(EGameType type, string facts, EGameResolution resolution)
    {
        var parents = facts.Split(' ').Intersect(["dad", "mom"]).ToList();
        (Game.Setup, Game.GotToBunker) = (new GameSetup { GameType = type }, !facts.Contains("late"));
        // The first flag is true when at least one parent survives; the names themselves are added
        // afterwards, one by one.
        Game.FillConclusionData(parents.Count > 0, facts.Contains("failed"), facts.Contains("achieved"), facts.Contains("absent"), resolution, 0);
        parents.ForEach(Game.Conclusion.AddSurvivingChar);
        Rig.Load(SceneNames.Conclusion);
        return Stage.Find<ConclusionView>()!;
    }
}
