namespace DownTheHatch.Survival;

/// <summary>The pieces of the shelter phase that is being played, under the names by which the rules speak of them.</summary>
public static class ShelterPhase
{
    public static GameSessionData Game => GameSessionData.Instance;

    public static SurvivalControl Controller => Game.SurvivalControl ?? throw new InvalidOperationException("Nobody is in the shelter.");

    public static EventManager Events => Controller.TheEventManager;

    public static CharacterManager Family => Controller.TheCharacterManager;

    public static RationManager Rations => Controller.TheRationManager;

    public static ItemManager Catalogue => Controller.TheItemManager;

    public static SurvivalGUI Journal => Controller.TheSurvivalGUI;

    public static Profile PlayerProfile => Settings.Data.PlayerProfile;

    public static int Today => Game.DaysSurvived;

    public static bool InTutorial => Game.Setup?.GameType == EGameType.TUTORIAL;
}
