using System.Diagnostics;

namespace DownTheHatch.Core;

/// <summary>The scene loader, through which every change of scene passes. It lives as long as the application.</summary>
public sealed class Loading : Component
{
    public const string ProcessTag = "LoadingProcess";
    public const string ReadyTag = "LoadingReady";

    private const float OverlayTime = 0.1f;
    private const float MusicFadeTime = 1.5f;
    private const float WaitWithoutWipe = 1.15f;
    private const float SettlingTime = 0.75f;

    private static readonly PerRun<Loading?> LatestLoader = new();

    private readonly Stopwatch _loadingTime = new();
    private readonly LoadTimer _timer = new();
    private SceneLoad? _loadingProcess;
    private Routine? _route;
    private bool _ready;
    private bool _onLoadDoneInvoke;

    public delegate void ReportLoading(string levelName, float progress, bool complete);

    /// <summary>Raised at every poll while a loaded scene waits for the player's tap.</summary>
    public event ReportLoading? OnLoadReady;

    public event ReportLoading? OnLoadDone;

    public static Loading Loader => Latest ?? throw new InvalidOperationException("The loader has not been created.");

    public static Loading? Latest => LatestLoader.Value;

    /// <summary>The current scene's wipe, which registers itself.</summary>
    public CircleFader? CircleFader { get; set; }

    /// <summary>The names that <see cref="LoadingLevelName"/> accepts.</summary>
    public IReadOnlyList<string> LoadLevels { get; init; } = [SceneNames.Loading];

    public string NextLevelName { get; set; } = "";

    /// <summary>The scene shown while loading; empty for none.</summary>
    public string LoadingLevelName { get; set => field = LoadLevels.Contains(value) ? value : ""; } = SceneNames.Loading;

    /// <summary>Activates the next scene as soon as it is loaded.</summary>
    public bool AutoLoad { get; set; } = true;

    /// <summary>Without <see cref="AutoLoad"/>: waits for the loading scene's wipe to close rather than for a tap.</summary>
    public bool WaitForFadeOut { get; init; } = true;

    public float LoadingDelay { get; init; } = 1;

    public float LoadingProgressTimeout { get; init; } = 0.25f;

    /// <summary>A scene has been asked for and has not arrived yet.</summary>
    public bool IsLoading => _route is { IsRunning: true } && _loadingProcess is not { IsDone: true };

    /// <summary>Loads <see cref="NextLevelName"/>, unless a load is already under way.</summary>
    public void GoToLoading(bool skipLoadingLevel) =>
        Begin(skipLoadingLevel || LoadingLevelName == "" ? LoadBehindOverlay(NextLevelName) : LoadBehindLoadingScene(NextLevelName));

    public void StartLoadingNextLevel() => Begin(LoadInBackground(NextLevelName));

    public void SignalReady() => _ready = true;

    public void CompleteLoadingNextLevel() => _loadingProcess?.AllowActivation = true;

    protected override void OnCreate()
    {
        LatestLoader.Value = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnUpdate() => _timer.Frame();

    private void Begin(IEnumerator<Wait> route)
    {
        if (IsLoading || NextLevelName == "")
        {
            return;
        }

        // A scene may ask to leave before the load that brought it has finished tidying up.
        _route?.Stop();
        Forget();
        _loadingTime.Restart();
        _route = Run(route);
    }

    private IEnumerator<Wait> LoadBehindOverlay(string level)
    {
        CompactLoading.I?.Use();
        yield return Wait.Seconds(OverlayTime);
        Stage.Load(level);
        ReportTime();
    }

    private IEnumerator<Wait> LoadBehindLoadingScene(string level)
    {
        Stage.Load(LoadingLevelName);
        yield return Wait.Frame;
        for (var steps = LoadInBackground(level); steps.MoveNext();)
        {
            yield return steps.Current;
        }
    }

    private IEnumerator<Wait> LoadInBackground(string level)
    {
        var load = _loadingProcess = Stage.LoadInBackground(level);
        load.AllowActivation = AutoLoad;
        _timer.Begin(load, level);
        yield return Wait.Seconds(LoadingDelay);
        while (!load.IsDone)
        {
            yield return Wait.Seconds(LoadingProgressTimeout);
            if (!AutoLoad && Poll(load, level) is > 0 and var pause)
            {
                yield return Wait.Seconds(pause);
            }
        }

        if (AutoLoad || !WaitForFadeOut)
        {
            OnLoadDone?.Invoke(level, 1, true);
            yield return Wait.Seconds(SettlingTime);
        }

        Forget();
        ReportTime();
    }

    /// <summary>Moves a held load one step towards its activation, and says how much longer than usual to wait for the next.</summary>
    private float Poll(SceneLoad load, string level)
    {
        if (_ready)
        {
            load.AllowActivation = true;
            return 0;
        }

        if (load.Progress < SceneLoad.ReadyProgress)
        {
            return 0;
        }

        if (!_onLoadDoneInvoke)
        {
            _onLoadDoneInvoke = true;
            OnLoadDone?.Invoke(level, 1, true);
        }

        if (!WaitForFadeOut)
        {
            InvokeWaitingForSignal(level, load.Progress, complete: true);
            return 0;
        }

        if (CircleFader is { Owner.IsLive: true, IsFadeOut: false })
        {
            return LoadingProgressTimeout;
        }

        SoundManager.Instance.CrossOut(MusicFadeTime, SoundManager.Instance.MusicSource);
        _ready = true;
        return CircleFader is { Owner.IsLive: true } ? 0 : WaitWithoutWipe;
    }

    private void InvokeWaitingForSignal(string level, float progress, bool complete)
    {
        OnLoadReady?.Invoke(level, progress, complete);
        (Stage.FindTagged(ProcessTag) as Control)?.Visible = false;
        if (Stage.FindTagged(ReadyTag) is Control prompt)
        {
            prompt.Visible = true;
            prompt.Clicked -= SignalReady;
            prompt.Clicked += SignalReady;
        }
    }

    private void Forget() => (_loadingProcess, _ready, _onLoadDoneInvoke) = (null, false, false);

    private void ReportTime()
    {
        Log.Info($"Loading time: {_loadingTime.ElapsedMilliseconds}");
        _loadingTime.Reset();
    }
}
