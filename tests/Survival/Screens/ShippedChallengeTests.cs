/*
 * Starts shipped survival challenges from the real menu and compares the shelter's first turn with
 * what each challenge prescribes. Each test finds its setup by asset name, chooses it, waits for
 * the shelter scene and lets a CarefulDiarist wait for the turn, after which the family, rations
 * and items can be read.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class ShippedChallengeTests : MenuTestBase
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each one begins at a freshly opened menu.
    /// </summary>
    public ShippedChallengeTests() => OpenMenu();

    /// <summary>Nobody starts alive but the household that the challenge prescribes, on just its supplies, with its guest let in.</summary>
    [Theory]
    [InlineData("minority_government", "mom", "cat", 4, 5)]
    [InlineData("blue_touchpaper", "dad son", "doc", 1, 4)]
    [InlineData("sick_bay", "dad mom daughter son", "dog", 4, 6)]
    [InlineData("smallholding", "dad mom daughter son", "", 1, 5)]
    public void ASurvivalChallengeStartsWithItsHouseholdAndItsSuppliesOnly(string name, string alive, string guest, int food, int water)
    {
        var mode = Array.Find(GameSetup.LoadGameSetup(EGameType.CHALLENGE_SURVIVAL)!, mode => mode.AssetName == name)!;
        Rig.Choose(mode);
        Rig.WaitForScene(SceneNames.Shelter);
        new CarefulDiarist(Rig).WaitForTurn();

        // Both lists of names are sorted, so the order of the household does not matter, while a
        // missing or extra member does.
        var living = Family.GetCharacters().Where(member => !member.Dead).Select(member => member.Name).Order();
        Assert.Equal(alive.Split(' ').Order(), living);
        Assert.Equal((food, water), (Rations.Food, Rations.Water));
        Assert.All(mode.Difficulties.Normal.SurvivalParams, shown => Assert.True(Controller.IsShown(shown), shown));
        // An empty guest means that the challenge has none, and the check passes.
        Assert.True(guest == "" || Family.IsSpecialCharAvailable(guest), guest);
    }

    [Fact]
    public void TheSickBayOpensWithEachOfTheFamilyAilingInTheirOwnWay()
    {
        Rig.Choose(Array.Find(GameSetup.LoadGameSetup(EGameType.CHALLENGE_SURVIVAL)!, mode => mode.AssetName == "sick_bay")!);
        Rig.WaitForScene(SceneNames.Shelter);
        new CarefulDiarist(Rig).WaitForTurn();

        Character Member(string name) => Family.GetCharacter(name)!;
        // Each member is tested for a different ailment, so giving one ailment to all four would
        // fail.
        Assert.Equal((true, true, true, true), (Member("dad").Sick, Member("mom").Hurt, Member("daughter").Tired, Member("son").Crazy));
        Assert.Equal(1, Game.GetCollectedItemCount("firstaid"));
    }
}
