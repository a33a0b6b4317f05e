using DownTheHatch.Survival;
using static DownTheHatch.Survival.ECharFeatureFlags;

namespace DownTheHatch.Tools;

/// <summary>Arranges the shelter by hand, for pictures and tests of the picture.</summary>
public static class ShelterStaging
{
    /// <summary>Goes straight to the first morning with the whole family, one of everything, and nine each of soup and water.</summary>
    public static void StartFullShelter(this Rig rig)
    {
        rig.StartServices();
        var game = GameSessionData.Instance;
        game.Setup = GameSetup.LoadGameSetup(EGameType.SURVIVAL)![0];
        (game.Difficulty, game.Character) = (EGameDifficulty.NORMAL, ECharacter.DAD);
        (game.GotToBunker, game.Alive) = (true, true);
        game.CollectedItems =
        [
            .. ItemCatalogue.All.Select(item => item.SurvivalName).Except([Tags.ITEM_DAD]),
            .. Enumerable.Repeat(Tags.ITEM_FOOD, 8),
            .. Enumerable.Repeat(Tags.ITEM_WATER, 8),
        ];
        rig.Load(SceneNames.Shelter);
        rig.WaitUntil(() => ShelterPhase.Controller.InputAllowed);
    }

    /// <summary>Gives somebody exactly these states and that look stage, and draws them again.</summary>
    public static void Pose(this Character member, ECharFeatureFlags states, int stage)
    {
        (member.Sick, member.Hurt, member.Tired) = (states.HasFlag(SICK), states.HasFlag(HURT), states.HasFlag(TIRED));
        (member.Fatigued, member.Crazy, member.ProgressIndex) = (states.HasFlag(FATIGUED), states.HasFlag(CRAZY), stage);
        member.Show();
    }
}
