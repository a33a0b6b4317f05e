namespace DownTheHatch.Core;

/// <summary>Deals out a collection's music tracks in one of the playback styles.</summary>
internal sealed class Playlist(IReadOnlyList<AudioEntry> tracks, EPlaybackStyle style)
{
    private readonly HashSet<int> _played = [];
    private int _next;

    /// <summary>Null once the music is over.</summary>
    public AudioEntry? Next() => tracks.Count == 0 ? null : style switch
    {
        EPlaybackStyle.SEQUENCE when _next < tracks.Count => tracks[_next++],
        EPlaybackStyle.LOOPED_SEQUENCE => tracks[_next++ % tracks.Count],
        EPlaybackStyle.RANDOM when _played.Count < tracks.Count => DrawUnplayed(looped: false),
        EPlaybackStyle.LOOPED_RANDOM => tracks is [var only] ? only : DrawUnplayed(looped: true),
        _ => null,
    };

    private AudioEntry DrawUnplayed(bool looped)
    {
        var index = Dice.Range(0, tracks.Count);
        while (_played.Contains(index))
        {
            index = (index + 1) % tracks.Count;
        }

        // A new round begins with its last track already struck off, so that no track plays twice running.
        if (looped && _played.Count >= tracks.Count - 1)
        {
            _played.Clear();
        }

        _played.Add(index);
        return tracks[index];
    }
}
