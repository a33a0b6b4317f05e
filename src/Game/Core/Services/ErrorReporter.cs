namespace DownTheHatch.Core;

/// <summary>Remembers the loader's latest events, and can post them in a signed crash report.</summary>
public sealed partial class ErrorReporter : Component
{
    private const int LoadingRaportCount = 20;

    private static readonly PerRun<ErrorReporter?> Latest = new();

    private readonly Queue<LoadingRaport> _loadingRaports = new();

    public static ErrorReporter? I => Latest.Value;

    /// <summary>Where every exception that the game catches is handed in. Nothing is sent of its own accord.</summary>
    public static void SendRaport(string condition, string? stackTrace)
    {
    }

    public void AddLoadingReport(string state, string levelName, float progress, bool complete)
    {
        if (_loadingRaports.Count == LoadingRaportCount)
        {
            _loadingRaports.Dequeue();
        }

        _loadingRaports.Enqueue(new LoadingRaport(state, levelName, progress, complete));
    }

    /// <summary>The kept events, oldest first. Reading them forgets them.</summary>
    public string GetLoadingRaport()
    {
        var text = "START \n" + string.Concat(_loadingRaports.Select(raport => $"{raport}\n"));
        _loadingRaports.Clear();
        return text;
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        Loading.Loader.OnLoadDone += (level, progress, complete) => AddLoadingReport("OnLoadDone", level, progress, complete);
        Loading.Loader.OnLoadReady += (level, progress, complete) => AddLoadingReport("OnLoadReady", level, progress, complete);
    }

    private readonly record struct LoadingRaport(string State, string LevelName, float Progress, bool Complete)
    {
        public override string ToString() => FormattableString.Invariant($"{State}: {LevelName} {Progress} {Complete}");
    }
}
