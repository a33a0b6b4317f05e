/*
 * Checks how hunger, thirst, illness, injury, tiredness and madness develop night by night, and
 * what the status page says of them. Tests set a member's values or run effects, let Nights pass
 * or call Update directly, and then compare the values and the words that Report collects. Report
 * also uses up the news it reads, so when it is called changes what comes later. Hunger counts how
 * well fed somebody is: 100 is full and low values are bad.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class NeedsTests : RulesTest
{
    /// <summary>
    /// Each day unfed costs 4: three days take 37 to 25 and two take 72 to 64, while after a single
    /// day 95 recovers to 100. 64 is reported as hungry and 65 is not. Two dry days mean thirst and
    /// three dehydration.
    /// </summary>
    [Theory]
    [InlineData(37, 3, 0, 25, 96, "hungry")]
    [InlineData(95, 1, 1, 100, 100, "")]
    [InlineData(72, 2, 2, 64, 100, "hungry thirsty")]
    [InlineData(73, 2, 3, 65, 100, "dehydration")]
    [InlineData(18, 2, 4, 10, 81, "starvation dehydration")]
    public void ANightWithoutRations(int hunger, int daysUnfed, int daysDry, int hungerAfter, int healthAfter, string report)
    {
        (Son.Hunger, Son.DaysSinceFood, Son.DaysSinceWater) = (hunger, daysUnfed, daysDry);
        Dice.Script(7, 21, 1, 1);
        Son.Update(Today, Family, out _);
        Assert.Equal((hungerAfter, healthAfter, report), (Son.Hunger, Son.Health, Report(Son)));
    }

    [Theory]
    [InlineData("SET_SICK son", 15, "verysick", EDeathReason.SICKNESS)]
    [InlineData("SET_HURT son, CHANGE_HEALTH son -100", 7, "veryhurt", EDeathReason.INJURIES)]
    public void AnAilmentWarnsAndThenKillsOnTime(string effects, int nights, string warning, EDeathReason reason)
    {
        Nights(1);
        // From here the nights below add up to exactly the given number: all but two, one for the
        // warning and one for the death.
        Do(effects);
        Nights(nights - 2);
        // Clears the words of the earlier nights, so that the next report holds the warning alone.
        Report(Son);
        Nights(1);
        Assert.Equal(warning, Report(Son));
        Nights(1);
        Assert.Equal((true, reason), (Son.Dead, Son.DeathReason));
    }

    /// <summary>
    /// The same five dry days kill by thirst when he is well fed, but an empty stomach takes
    /// precedence as the cause, and then no thirst record is counted. In the tutorial he is only
    /// reported ill.
    /// </summary>
    [Theory]
    [InlineData(EGameType.FULL, 100, "dead thirsty", 1)]
    [InlineData(EGameType.FULL, 0, "dead hungry", 0)]
    [InlineData(EGameType.TUTORIAL, 0, "dehydration sick", 0)]
    public void NeedsKillOnceAndNeverInTheTutorial(EGameType type, int hungerAndHealth, string report, int thirstRecord)
    {
        Game.Setup = Content.Parse<GameSetup>($"gameType: {type}")[0];
        (Son.Hunger, Son.Health, Son.DaysSinceFood, Son.DaysSinceWater) = (hungerAndHealth, hungerAndHealth, 2, 5);
        Nights(1);
        Assert.Equal((report, thirstRecord), (Report(Son), PlayerProfile.GetRecord<int>(Tags.RECORD_THIRST_PERISHED)));
    }

    [Fact]
    public void TheMadSabotageOnceAndWalkOutButNotStraightAfterComingHome()
    {
        // The event stays usable after it has run, so a count of 1 shows that the madman himself
        // does it only once.
        Event("CrazySabotageSon", "removeAfterUse: false, successEffects: INCREMENT_FLAG Broken");
        var madman = Content.Parse<Character>("""
            { name: son, dead: true, crazy: true, sanity: 0, crazySabotageTimeout: 1, crazyDeathTimeout: 2, lastExpeditionReturnDay: 11 }
            """)[0];
        // Being added as alive overrides the "dead: true" of the data.
        Family.AddCharacter(madman, alive: true);
        Controller.ShowItem("son", true);
        // Despite a death timeout of 2 he is still there after two nights, since he came home on
        // day 11. The third night takes him, and his picture with him.
        Nights(2);
        Assert.Equal((false, 1), (Son.Dead, Events.GetFlag<int>("Broken")));
        Nights(1);
        Assert.Equal((EDeathReason.INSANITY, 1, false), (Son.DeathReason, Events.GetFlag<int>("Broken"), Controller.IsShown("son")));
    }

    [Fact]
    public void ADeathWeighsEveryNightUntilItIsToldAndTheLastOneLeftGoesMad()
    {
        Son.SetDead(EDeathReason.THIRST);
        Nights(1);
        Assert.InRange(Dad.Sanity, 51, 80);
        // Sanity is put back to full so that the second night's loss can be told from the first.
        Dad.Sanity = 100;
        Nights(1);
        Assert.InRange(Dad.Sanity, 51, 80);

        Dad.Sanity = 100;
        // Telling of the death ends the mourning and also writes it into the chronicle.
        Report(Son);
        Nights(1);
        Assert.Equal(100, Dad.Sanity);
        Assert.Equal("son_dead_thirsty", Events.GetRecordedStory(-1, false, false).Single().Text);

        Do("SET_DEAD mom, SET_DEAD daughter");
        // Clears the fresh deaths, so that what is left to drive dad mad is being alone.
        Family.GetCharacters().ForEach(member => member.ResetChanges());
        Nights(2);
        Assert.True(Dad.Crazy);
    }

    /// <summary>
    /// Dad has every ailment, nine dry days and the same fatigue barrier as the son, yet nothing is
    /// reported of him.
    /// </summary>
    [Fact]
    public void TheWeeksTellOnEveryoneButTheSpecial()
    {
        Do("SET_SPECIAL dad, SET_SICK dad, SET_CRAZY dad, SET_TIRED dad");
        (Dad.DaysSinceWater, Dad.FatigueBarrier, Son.FatigueBarrier) = (9, 10, 10);
        Son.UpdateNextProgress(0);
        Nights(1);
        Assert.Equal(("", "fatigued"), (Report(Dad), Report(Son)));
        Assert.Equal((1, true), (Son.ProgressIndex, Controller.IsShown("Photo")));
    }

    /// <summary>
    /// Being special from the start, as the data says, differs from becoming so by an effect; only
    /// the latter earns the achievement.
    /// </summary>
    [Fact]
    public void APrescribedSpecialCharacterEarnsNoAchievement()
    {
        Family.AddCharacter(Content.Parse<Character>("{ name: son, special: true }")[0], alive: true);
        Assert.Equal((true, 0), (Son.Special, Preferences.GetInt(Tags.ACH_MUTANT)));
        Do("SET_SPECIAL dad");
        Assert.NotEqual(0, Preferences.GetInt(Tags.ACH_MUTANT));
    }

    [Fact]
    public void TheRevivedRollForSicknessHungerInjuryAndMadnessInThatOrder()
    {
        Do("SET_DEAD son");
        Dice.Script(7, 21, 50, 0, 49, 49);
        Do("SET_ALIVE son");
        Assert.Equal((100, 100, true, 0, 0), (Son.Health, Son.Hunger, Son.Hurt, Son.Sanity, Son.Energy));
        // What the revival brought is not news yet, so the status page stays silent.
        Assert.Equal("", Report(Son));
    }

    /// <summary>Asks as the status page does, and answers all the words in the order given.</summary>
    private static string Report(Character member)
    {
        List<string> words = [];
        for (var more = true; more;)
        {
            // The request starts with the name alone and the call appends its words to it, so a
            // fresh list is needed each time round and the name is skipped. The answer says
            // whether there is more to ask for.
            List<string> request = [member.Name];
            more = member.GenerateStatusConfiguration(request, checkDead: true);
            words.AddRange(request.Skip(1));
        }

        return string.Join(' ', words);
    }
}
