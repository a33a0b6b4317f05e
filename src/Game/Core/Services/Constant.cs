namespace DownTheHatch.Core;

/// <summary>The bridge to a host that embeds the game. On a desktop there is none, and what it would be told goes to the log.</summary>
public static class Constant
{
    /// <summary>Reports which screen the player is on.</summary>
    public static void changeState(int num) => Log.Info($"changeState{num}");

    /// <summary>The distribution channel, which only a host can name.</summary>
    public static string getChannel()
    {
        Log.Info("getChannel：");
        return "none";
    }
}
