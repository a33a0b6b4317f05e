/*
 * Poses a model's joints from one clip at a time. Callers set flags and triggers by name; each
 * update then picks the wanted clip, moves its time on, raises the events passed and blends every
 * limb towards the clip's stance. A change of clip restarts the time and blends from the pose then
 * shown.
 */
namespace DownTheHatch.Platform.Graphics;

/// <summary>Plays the first of a model's clips whose parameter is set, and raises the clip's events as their times pass.</summary>
public sealed class Animator(Clip[] clips, IEnumerable<Spatial> joints, float modelScale = 1) : Component
{
    private readonly Limb[] _limbs = [.. joints.Select(joint => new Limb(joint))];
    private readonly HashSet<string> _flags = [];
    private readonly HashSet<string> _triggers = [];
    private Clip? _clip;
    private float _time;
    private float _blend;

    public event Action<string>? EventRaised;

    public bool GetBool(string name) => _flags.Contains(name);

    public void SetBool(string name, bool on)
    {
        // Only a clip that does not loop is restarted; a looping one runs on through such a
        // flicker.
        if (!on)
            _flags.Remove(name);
        else if (_flags.Add(name) && _clip is { Loop: false } && _clip.When == name)
            _clip = null; // Off and on again within a frame: the clip is wanted a second time.
    }

    /// <summary>Sets a parameter until its clip has played once.</summary>
    public void SetTrigger(string name) => _triggers.Add(name);

    protected override void OnUpdate()
    {
        // With no clip wanted, time stands still and the joints keep their last pose.
        if (WantedClip() is not { } clip)
            return;

        if (clip != _clip)
            Begin(clip);

        var before = _time;
        _time += Clock.Delta;
        RaiseEvents(clip, before, _time);
        // Strictly greater, because an event at exactly the clip's length is raised only once time
        // has moved beyond it.
        if (_time > clip.Length)
            ReachEnd(clip);

        // Grows from 0 to 1 over the clip's Blend time: with a Blend of 0.2 and updates of 0.05,
        // in about four updates.
        _blend = MathF.Min(_blend + Clock.Delta / clip.Blend, 1);
        foreach (var limb in _limbs)
            limb.Take(clip.StanceOf(limb.Name, _time), _blend, modelScale);
    }

    /// <summary>
    /// The order of the array is the priority. A clip without a parameter matches at once, so those
    /// after it are not reached.
    /// </summary>
    private Clip? WantedClip()
    {
        foreach (var clip in clips)
        {
            if (clip.When is not { } parameter || _flags.Contains(parameter) || _triggers.Contains(parameter))
                return clip;
        }

        return null;
    }

    private void Begin(Clip clip)
    {
        (_clip, _time, _blend) = (clip, 0, 0);
        // Each limb starts from what it shows now, even halfway through another blend, so an
        // interruption causes no jump.
        foreach (var limb in _limbs)
            limb.BeginBlend();
    }

    private void ReachEnd(Clip clip)
    {
        // The trigger is spent here, so unless a flag of the same name is set, the next update
        // chooses again.
        if (clip.When is { } parameter)
            _triggers.Remove(parameter);

        if (clip.Loop)
        {
            // The overshoot is kept so that a loop does not drift. For a length of 1, going from
            // 0.98 to 1.03 leaves 0.03, and the events from 0 up to 0.03 are raised as well.
            _time %= clip.Length;
            RaiseEvents(clip, 0, _time);
        }
    }

    private void RaiseEvents(Clip clip, float from, float to)
    {
        foreach (var (name, time) in clip.Events)
        {
            // The start is included and the end is not, so an event on the border between two
            // updates is raised once, in the later one.
            if (from <= time && time < to)
                EventRaised?.Invoke(name);
        }
    }

    private sealed class Limb(Spatial joint)
    {
        /// <summary>
        /// Taken when the animator is constructed, so the joints must be in their rest pose by
        /// then.
        /// </summary>
        private readonly Vector3 _rest = joint.LocalPosition;
        private Stance _stance;
        private Stance _blendStart;

        public string Name => joint.Name;

        public void BeginBlend() => _blendStart = _stance;

        public void Take(Stance stance, float blend, float modelScale)
        {
            // A stance is an offset from rest: Move is added to the rest position, and a Growth of
            // 0 means normal size. Turn, however, replaces the joint's local rotation outright.
            _stance = Stance.Lerp(_blendStart, stance, blend);
            joint.LocalPosition = _rest + _stance.Move * modelScale;
            joint.LocalRotation = Angles.Turn(_stance.Turn);
            joint.Scale = Vector3.One + _stance.Growth;
        }
    }
}
