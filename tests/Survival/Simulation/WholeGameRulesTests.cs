/*
 * Plays whole random games and checks the state after each page the bot finishes. CsCheck draws
 * the seed, the difficulty and the bot's temper; Play runs one game to its end, and AssertSound is
 * called through PageDone. Games run on one thread because the family, rations and events are
 * static and shared.
 */
using CsCheck;
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class WholeGameRulesTests
{
    private const int Games = 30;

    /// <summary>A day that fails to end makes the bot time out. The careless die early; it takes care to reach the late game.</summary>
    [Fact]
    public void OnEveryPageOfAnyGameNeedsAreInRangeStocksAreRealAndAtMostOneIsOut() =>
        Gen.Select(Gen.Int.Uniform, Gen.Int[1, 3].Select(level => (EGameDifficulty)level), Gen.Bool)
            .Sample(Play, iter: Games, threads: 1);

    private static void Play(int seed, EGameDifficulty difficulty, bool careful)
    {
        using var rig = new Rig(seed) { FrameTime = Survive.FrameTime };
        rig.StartSurvival(difficulty);
        Diarist diarist = careful ? new CarefulDiarist(rig) : new RandomDiarist(rig, seed);
        diarist.PageDone += _ => AssertSound();
        diarist.PlayToTheEnd();
        Assert.Empty(rig.Errors);
    }

    private static void AssertSound()
    {
        foreach (var member in Family.GetAllCharacters())
        {
            Assert.All([member.Health, member.Energy, member.Hunger, member.Sanity], need => Assert.InRange(need, 0, 100));
            // Compared in both directions: whoever is away must be the one expedition member, and
            // that member must be marked as away.
            Assert.Equal(member == Events.CurrentExpeditionChar, member.AwayOnExpedition);
            Assert.False(member.Dead && member.AwayOnExpedition);
        }

        // What remains after planned meals must lie between nothing and the stock, so no plan can
        // exceed what is there.
        Assert.InRange(Rations.FoodWithConsumption, 0, Rations.Food);
        Assert.InRange(Rations.WaterWithConsumption, 0, Rations.Water);
        Assert.False(Events.GoalAchieved && Events.GoalFailed);
    }
}
