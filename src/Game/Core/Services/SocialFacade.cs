namespace DownTheHatch.Core;

/// <summary>The way to a social service's achievements and leaderboards. A desktop has none, so nobody is ever signed in.</summary>
public static class SocialFacade
{
    public static bool IsAuthenticated() => false;

    /// <summary>Asks for one of the service's own screens, which only a player who is signed in gets.</summary>
    public static void ShowView(string view)
    {
        if (IsAuthenticated())
        {
            Log.Info($"Social view: {view}");
        }
    }

    public static void ReportScore(string boardID, long score)
    {
        if (!Tags.Android_Score_Mapper.ContainsKey(boardID))
        {
            GlobalTools.DebugLog($"No android score mapper for: {boardID}");
        }
    }

    public static void ReportProgress(string achievementID, double progress)
    {
        if (!Tags.Android_Achievements_Mapper.ContainsKey(achievementID))
        {
            GlobalTools.DebugLog($"No android achievement mapper for: {achievementID}");
        }
    }
}
