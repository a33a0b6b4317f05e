namespace DownTheHatch.Tools;

/// <summary>A rig that counts its frames and fails when the player is shut out: no control to take input, or a wipe that stays shut.</summary>
/// <param name="scenes">Frames spent in each scene, added to across runs.</param>
public sealed class MonkeyRig(int seed, string dataFolder, Dictionary<string, int> scenes) : Rig(seed, dataFolder)
{
    /// <summary>Longer than any animation or loading screen that the player has to sit through.</summary>
    public const float LongestWithoutControl = 120;

    /// <summary>A wipe closes and opens in about a second.</summary>
    public const float LongestWipe = 20;

    private const int FramesBetweenLooks = 15;

    private int _lastControl;
    private int _wipeSince = -1;

    public int Frames { get; private set; }

    protected override void StepFrame()
    {
        base.StepFrame();
        Frames++;
        var scene = Stage.SceneName ?? "";
        scenes[scene] = scenes.GetValueOrDefault(scene) + 1;
        if (Frames % FramesBetweenLooks == 0)
        {
            Look();
        }
    }

    private void Look()
    {
        if (Stage.FindAll<Control>().Exists(control => control.IsInteractive && CanClick(control)))
        {
            _lastControl = Frames;
        }

        _wipeSince = !CircleFader.IsActive ? -1 : _wipeSince < 0 ? Frames : _wipeSince;
        if ((Frames - _lastControl) * FrameTime > LongestWithoutControl)
        {
            throw new TimeoutException($"No control has taken input for {LongestWithoutControl} s in scene '{Stage.SceneName}'");
        }

        if (_wipeSince >= 0 && (Frames - _wipeSince) * FrameTime > LongestWipe)
        {
            throw new TimeoutException($"A wipe has stayed shut for {LongestWipe} s in scene '{Stage.SceneName}'");
        }
    }
}
