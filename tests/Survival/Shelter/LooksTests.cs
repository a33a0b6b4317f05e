/*
 * Checks which body parts the picture draws for the family in given states, at given stages, after
 * death and with hats. A test sets the state through Pose, SetDead, SetHat or ChangeHat, and Drawn
 * then gives the names of the parts on view. Where the game rolls dice, Dice.Script fixes the
 * result just before the call that uses it.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.CharBodyPartData;
using static DownTheHatch.Survival.ECharFeatureFlags;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class LooksTests : ShelterTest
{
    /// <summary>
    /// Pairs each state with the part that reveals it. The position in this array is also the
    /// state's bit in the combinations below.
    /// </summary>
    private static readonly (ECharFeatureFlags State, string Sign)[] Signs =
        [(SICK, "fever"), (HURT, "bruise"), (TIRED, "snore"), (FATIGUED, "grime"), (CRAZY, "stare")];

    [Fact]
    public void EveryCombinationOfStatesIsOneWholePersonWhoShowsEachStateAndNoOther()
    {
        // Five states give 32 combinations. The number 5, binary 00101, picks the first and third
        // entries, so SICK and TIRED.
        var combinations = Enumerable.Range(0, 1 << Signs.Length)
            .Select(bits => Signs.Where((_, i) => (bits >> i & 1) == 1).Aggregate(NONE, (states, sign) => states | sign.State));

        var looks = from member in Family.GetCharacters()
                    from states in combinations
                    from stage in Enumerable.Range(0, 9)
                    select (member, states, stage);

        // The query is lazy, so each pose is made and checked before the next is produced. With
        // nine stages, that is 288 poses for each member.
        foreach (var (member, states, stage) in looks)
        {
            member.Pose(states, stage);

            var drawn = Drawn(member.Name);
            var body = Assert.Single(drawn, part => part.StartsWith("body_", StringComparison.Ordinal));
            // The word after the first underscore names the pose, and the head must match it:
            // body_well needs a head that starts with head_well.
            Assert.Single(drawn, part => part.StartsWith($"head_{body.Split('_')[1]}", StringComparison.Ordinal));
            Assert.Equal(states.HasFlag(FATIGUED), body.EndsWith("_worn", StringComparison.Ordinal));
            Assert.Equal(states.HasFlag(SICK), body.Contains("sick"));
            // Tests both directions, so a sign without its state fails as surely as a state
            // without its sign.
            Assert.All(Signs, sign => Assert.Equal(states.HasFlag(sign.State), drawn.Contains(sign.Sign)));

            var variant = member.GetActiveBodyPart(EBodyPartType.BODY)!.Variant;
            // Hair, eyelids and hat must each have one active part, of the same variant as the
            // body, or they would sit wrongly on it.
            Assert.All([EBodyPartType.HAIR, EBodyPartType.EYELIDS, EBodyPartType.HAT], type =>
                Assert.Equal(variant, Assert.Single(member.GetActiveBodyParts(type)!).Variant));
        }
    }

    /// <summary>
    /// Head and hair change at different stages: stage 1 alters the head alone. Stage 12 shows
    /// number 3 for both, so late stages share the last look.
    /// </summary>
    [Theory]
    [InlineData(0, "hair_0 head_well_0")]
    [InlineData(1, "hair_0 head_well_1")]
    [InlineData(2, "hair_2 head_well_2")]
    [InlineData(12, "hair_3 head_well_3")]
    public void TheBeardKeepsUpWithTheWeeks(int stage, string parts)
    {
        Dad.Pose(NONE, stage);
        Assert.Equal($"body_well {parts}", string.Join(' ', Drawn("dad")));
    }

    [Theory]
    [InlineData(0, "body_hurt.2")]
    [InlineData(1, "body_tired.1")]
    public void ACoinDecidesBetweenBodiesThatFitEquallyWell(int coin, string body)
    {
        (Dad.Tired, Dad.Hurt) = (true, true);
        // Dad is both tired and hurt, and each body covers one of the two, so neither fits better.
        // The roll decides: 0 takes the hurt body and 1 the tired one.
        List<CharBodyPartData> bodies =
        [
            new() { BodyPartName = "body_tired.1", Flags = TIRED },
            new() { BodyPartName = "body_hurt.2", Flags = HURT },
        ];

        Dice.Script(coin);
        Assert.Equal(body, Dad.ShowBestMatch(bodies, -1)!.BodyPartName);
    }

    [Fact]
    public void ASpecialMemberCanStillBeHurtAndBlink()
    {
        Dad.Special = true;
        Dad.Pose(HURT, stage: 3);
        Dad.OpenEyelids(false);
        // The order counts too, as the whole sequence is compared. The bruise and the closed
        // eyelids must appear although this body is a special one.
        Assert.Equal(["body_perch", "dressing", "crest", "head_perch_0", "eyelids_perch", "bruise"], Drawn("dad"));
    }

    /// <summary>
    /// An empty string stands for nothing drawn at all, neither the body nor a keepsake.
    /// </summary>
    [Theory]
    [InlineData(EDeathReason.HUNGER, "keepsake")]
    [InlineData(EDeathReason.KILLED_BY_PEOPLE, "")]
    [InlineData(EDeathReason.INSANITY, "")]
    public void OnlyThoseWhoDieAtHomeLeaveAnythingBehind(EDeathReason reason, string left)
    {
        var son = Family.GetCharacter("son")!;
        son.SetDead(reason);
        Controller.ShowCollectedItems();

        Assert.Equal(left, string.Join(' ', Drawn("son")));
        Assert.Empty(Drawn("dog"));
    }

    [Fact]
    public void TheGhostWalksOnlyOnThursdays()
    {
        HashSet<(bool Thursday, bool Ghost)> seen = [];
        Dice.Seed(0);
        // Seven days in a row cover each weekday once, whatever day the clock starts on.
        for (var day = 0; day < 7; day++)
        {
            Rig.Load(SceneNames.Shelter);
            Dad.SetDead(EDeathReason.THIRST);
            // The same roll is set every day right before Show, so the weekday alone can make the
            // difference.
            Dice.Script(0.05f);
            Dad.Show();
            seen.Add((App.Now.DayOfWeek == DayOfWeek.Thursday, Drawn("dad") is ["ghost"]));

            Rig.Load(SceneNames.MainMenu);
            // The clock moves on by a day while the menu is loaded, so the shelter does not live
            // through those hours.
            Rig.Runtime.Step((float)TimeSpan.FromDays(1).TotalSeconds);
        }

        // The set keeps one entry for each distinct pair. A ghost on another day, or a Thursday
        // without one, would add a third.
        Assert.Equal([(false, false), (true, true)], seen.Order());
    }

    [Fact]
    public void HatsComeRoundInTurnAndThenOffAndAreRemembered()
    {
        // With no hat unlocked there is nothing to change to, so the call returns false and earns
        // nothing.
        Assert.False(Dad.ChangeHat());
        Assert.False(PlayerProfile.IsAchievementUnlocked(Tags.ACH_MADHATTER));

        PlayerProfile.SetUnlockAvailable("hat_perch", true);
        PlayerProfile.SetUnlockAvailable("hat_colander", true);
        // The colander comes first although the perch hat was unlocked before it, so the turn does
        // not follow the order of unlocking. Null is the bareheaded step before the round starts
        // again.
        foreach (var hat in (string?[])["hat_colander", "hat_perch", null, "hat_colander"])
        {
            Assert.True(Dad.ChangeHat());
            Assert.Equal(hat, PlayerProfile.GetCurrentHat("dad"));
            // A hat takes the place of the hair, which returns when the hat comes off.
            Assert.Equal(hat is null ? ["body_well", "hair_0", "head_well_0"] : ["body_well", "head_well_0", $"{hat}_worn"], Drawn("dad"));
        }

        Assert.True(PlayerProfile.IsAchievementUnlocked(Tags.ACH_MADHATTER));

        Game.Setup = new GameSetup { GameType = EGameType.CHALLENGE_SCAVENGE };
        Dad.SetHat("hat_perch");
        // In a scavenge challenge a hat can be set without replacing the one remembered in the
        // profile.
        Assert.Equal("hat_colander", PlayerProfile.GetCurrentHat("dad"));
    }
}
