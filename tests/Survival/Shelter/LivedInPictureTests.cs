/*
 * Plays full games with a CarefulDiarist and compares the shelter picture with the game state
 * whenever the scene preview is done. The checks run inside the diarist's PageDone event, so the
 * handler must be attached before PlayToTheEnd starts.
 */
using DownTheHatch.Survival;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Tests;

public sealed class LivedInPictureTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryMorningThePictureShowsWhoAndWhatIsThere(int seed)
    {
        using var rig = new Rig(seed) { FrameTime = 0.5f };
        rig.StartFullShelter();
        var diarist = new CarefulDiarist(rig);
        diarist.PageDone += page =>
        {
            // Once the game is over the picture is no longer compared.
            if (page == SurvivalControl.ESurvivalState.SCENE_PREVIEW && !Controller.IsOver)
            {
                AssertTruthful(Journal.Picture);
            }
        };

        diarist.PlayToTheEnd();
        Assert.Empty(rig.Errors);
    }

    private static void AssertTruthful(ShelterPicture picture)
    {
        foreach (var item in Catalogue.Templates.Where(item => item.SpecialItem))
        {
            var held = Game.IsAvailable(item.SurvivalName, testExplorers: false);
            // The damaged version may show only when the item is not held. The name is in both
            // tuples so that a failure tells which item it was.
            Assert.Equal(
                (item.SurvivalName, held, !held && Game.IsDamaged(item.SurvivalName)),
                (item.SurvivalName, picture[item.SurvivalName].Visible, picture[item.SurvivalDmgName].Visible));
        }

        foreach (var character in Family.GetAllCharacters())
        {
            var body = character.GetActiveBodyPart(CharBodyPartData.EBodyPartType.BODY)?.Handle as Control;
            // A character without an active body gives null, which counts as not shown.
            Assert.Equal((character.Name, CharacterManager.IsCharAvailable(character)), (character.Name, body?.IsShown == true));
        }

        // The plant has several pictures, and two at once would be wrong. None at all is allowed.
        Assert.InRange(picture.Scene.Children.Count(child => IsBean(child) && SurvivalGUI.IsItemVisible(child)), 0, 1);
    }

    private static bool IsBean(SceneObject thing) => thing.Name.StartsWith("Plant", StringComparison.Ordinal);
}
