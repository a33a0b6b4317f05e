namespace DownTheHatch.Core;

/// <summary>Takes the game's analytics events. They go to the log and never leave the machine.</summary>
public static class AnalyticsFacade
{
    public static void CustomEvent(string customEventName, IReadOnlyDictionary<string, object> eventData)
    {
        var values = eventData.Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}"));
        Log.Info($"Analytics: {customEventName} {string.Join(' ', values)}");
    }
}
