/*
 * Samples a clip joint by joint: StanceOf builds three curves from the poses when a joint is first
 * asked for, keeps them, and reads them at the given time.
 */
using System.Collections.Concurrent;

namespace DownTheHatch.Platform.Graphics;

/// <summary>A movement of a model's joints, and the parameter that calls for it.</summary>
public sealed class Clip
{
    /// <summary>
    /// Entries are kept for good, and each Track copies its keys, so a pose altered after a joint's
    /// first sampling no longer affects that joint.
    /// </summary>
    private readonly ConcurrentDictionary<string, (Track Turn, Track Move, Track Growth)> _tracks = new();

    public string? When { get; init; }
    public required float Length { get; init; }
    public bool Loop { get; init; }
    public float Blend { get; init; } = 0.1f;
    public Dictionary<string, float> Events { get; init; } = [];
    public IReadOnlyList<Pose> Poses { get; init; } = [];

    internal Stance StanceOf(string joint, float time)
    {
        var (turn, move, growth) = _tracks.GetOrAdd(joint, static (joint, clip) => clip.TracksOf(joint), this);
        return new Stance(turn.At(time), move.At(time), growth.At(time));
    }

    /// <summary>
    /// Scale is kept as its difference from one, because a joint that no pose mentions gets empty
    /// tracks, which read as zero.
    /// </summary>
    private (Track, Track, Track) TracksOf(string joint) => (
        TrackOf(pose => pose.Turn.GetValueOrDefault(joint)?.AsVector()),
        TrackOf(pose => pose.Move.GetValueOrDefault(joint)?.AsVector()),
        TrackOf(pose => pose.Scale.GetValueOrDefault(joint)?.AsSize() - Vector3.One));

    /// <summary>
    /// A pose that leaves the joint out adds no key, so the curve runs on across the gap. Poses
    /// must be listed in ascending time, as Track does not sort them.
    /// </summary>
    private Track TrackOf(Func<Pose, Vector3?> value) =>
        new(from pose in Poses let given = value(pose) where given.HasValue select (pose.Time, given.Value), Loop ? Length : null);
}
