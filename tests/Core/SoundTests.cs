/*
 * Checks the sound manager: the order of music tracks, held starts, pauses, fades and the limited
 * pool of effect sources. Tests load an AudioCollection, play effects through GlobalTools and then
 * let the rig advance time. What can be heard is read from Voice, whose list holds the current
 * playbacks. Clips carry only a name and a length, so the expected results come down to arithmetic
 * on seconds.
 */
namespace DownTheHatch.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly Rig _rig = new();
    /// <summary>
    /// Initialisers run in the order written, so the rig exists before the manager is attached to
    /// its scene. Two effect sources make the pool easy to exhaust.
    /// </summary>
    private readonly SoundManager _sound = Stage.Scene.Add(new SceneObject()).Attach(new SoundManager { SfxSourceCount = 2 });

    /// <summary>
    /// Evaluated anew at each use; voices that are paused or waiting are left out.
    /// </summary>
    private static IEnumerable<string> Heard => Voice.All.Where(voice => voice.IsSounding).Select(voice => voice.Clip.Name);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(EPlaybackStyle.SEQUENCE, "abc", "^abc$")]
    [InlineData(EPlaybackStyle.LOOPED_SEQUENCE, "abc", "^abcabcab")]
    [InlineData(EPlaybackStyle.RANDOM, "abc", "^(?=.*a)(?=.*b)(?=.*c)...$")]
    [InlineData(EPlaybackStyle.LOOPED_RANDOM, "abc", @"^((.)(?!\2)){8,}$")]
    [InlineData(EPlaybackStyle.LOOPED_RANDOM, "a", "^a{8,}$")]
    [InlineData(EPlaybackStyle.LOOPED_RANDOM, "", "^$")]
    [InlineData(EPlaybackStyle.NONE, "abc", "^$")]
    public void TracksFollowOneAnotherInTheCollectionsStyle(EPlaybackStyle style, string tracks, string pattern)
    {
        _sound.LoadAudioCollection(new AudioCollection { Music = [.. tracks.Select(name => Entry($"{name}", 1.5f))] }, style, true);
        List<Voice> played = [];
        for (var frame = 0; frame < 30 * 60; frame++)
        {
            _rig.Step();
            // Adds only voices not seen in earlier frames, so a track that sounds for many frames
            // counts once, while its next playback counts again.
            played.AddRange(Voice.All.Except(played));
        }

        Assert.Matches(pattern, string.Concat(played.Select(voice => voice.Clip.Name)));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    [InlineData(10)]
    public void HeldMusicWaitsForItsStartWheneverThatComesThenPlaysWholeAndObeysTheVolume(float startAfter)
    {
        _rig.Step();
        var collection = new AudioCollection { Music = [Entry("chase", 6), Entry("encore", 6)] };
        _sound.LoadAudioCollection(collection, EPlaybackStyle.SEQUENCE, musicAutoPlay: false);
        _rig.Wait(startAfter);
        Assert.Empty(Heard);

        _sound.StartMusic();
        // The track lasts 6 seconds, so after 5.5 it is still "chase" only if the music began at
        // StartMusic. The wait of 10 seconds is longer than the whole track and must not use any
        // of it up.
        _rig.Wait(5.5f);
        _sound.VolumeMusic = 0.25f;
        Assert.Equal(["chase"], Heard);
        Assert.Equal(0.25f, Assert.Single(Voice.All).Gain);
        _rig.WaitUntil(() => Heard.SequenceEqual(["encore"]), seconds: 3);
    }

    [Fact]
    public void APauseHoldsMusicAndEffectsWhereTheyAre()
    {
        Load(Entry("siren", 3));
        GlobalTools.PlaySound("siren");
        _rig.Wait(1);

        _sound.PauseToggle();
        _rig.Wait(10);
        Assert.Empty(Heard);

        _sound.PauseToggle();
        // The siren has now sounded for 2.5 of its 3 seconds and the music for 2.5 of 5. Had the
        // 10-second pause counted, both would be over.
        _rig.Wait(1.5f);
        Assert.Equal(["first", "siren"], Heard);
        _rig.WaitUntil(() => Heard.SequenceEqual(["second"]), seconds: 4);
    }

    [Fact]
    public void AMusicFadeThatTheNextScenesMusicOvertakesIsHeardToItsEnd()
    {
        Load(Entry("siren", 3));
        var menu = Assert.Single(Voice.All);
        _sound.CrossOut(1.5f, _sound.MusicSource);
        // A third of the 1.5-second fade is done, leaving a gain of 2/3 and one second to go.
        _rig.Wait(0.5f);

        _sound.LoadAudioCollection(new AudioCollection { Music = [Entry("house", 5)] }, EPlaybackStyle.SEQUENCE, musicAutoPlay: true);
        _rig.Step();
        // Loading new music stops the old voice, but the rest of its fade goes with it: it keeps
        // sounding from 2/3 down over the remaining second.
        Assert.True(menu.WasStopped);
        Assert.Equal(1, menu.FadeSeconds, tolerance: 0.05f);
        Assert.Equal(2 / 3f, menu.Gain, tolerance: 0.05f);
        _rig.WaitUntil(() => Heard.SequenceEqual(["house"]), seconds: 1.5f);
    }

    [Fact]
    public void ThePoolRunsOutAndGetsItsSourcesBackFromEndedAndFadedEffects()
    {
        Load(Entry("knock", 1));
        var hum = GlobalTools.PlaySound("knock", loop: true);
        // A delayed effect takes its source at once, so with the looping hum both sources are in
        // use.
        Assert.NotNull(GlobalTools.PlaySound("knock", delay: 2));
        // The delayed knock began at 2 seconds and has run for 0.9 of its one second, so the pool
        // is still empty.
        _rig.Wait(2.9f);
        Assert.Null(GlobalTools.PlaySound("knock"));

        GlobalTools.StopSound(hum, crossOut: true, crossTime: 1);
        _rig.Wait(0.5f);
        Assert.Equal(0.5f, hum!.Volume, tolerance: 0.05f);
        _rig.Wait(1.7f);
        // The knock has ended and the hum has faded out by now, so both sources can be used again.
        Assert.All([GlobalTools.PlaySound("knock"), GlobalTools.PlaySound("knock")], Assert.NotNull);
    }

    [Fact]
    public void AnObjectsOwnSourceLayersItsEffectsAndFallsSilentWithIt()
    {
        Load(Entry("clang", 2));
        var pan = Stage.Scene.Add(new SceneObject());
        // With a source of its own, the object plays two overlapping clangs on it, and destroying
        // the object ends both while the music goes on.
        pan.Attach(new AudioSource());
        GlobalTools.PlaySound("clang", location: pan);
        GlobalTools.PlaySoundFromGroup("Any", location: pan);
        Assert.Equal(["first", "clang", "clang"], Heard);

        pan.Destroy();
        Assert.Equal(["first"], Heard);
    }

    [Fact]
    public void VisitingASceneAgainDoesNotGrowItsGroups()
    {
        var collection = Load(Entry("knock", 1));
        _sound.LoadAudioCollection(collection, EPlaybackStyle.NONE, true);
        // Loading the same collection twice must not add its effect to the group again.
        Assert.Single(collection.GetGroup("Any")!);
    }

    /// <summary>
    /// Music entries get the group "Any" too, yet the group holds just the effect, so only effects
    /// are grouped.
    /// </summary>
    private static AudioEntry Entry(string name, float seconds) => new() { Clip = new AudioClip(name, seconds), Group = "Any" };

    private AudioCollection Load(AudioEntry effect)
    {
        var collection = new AudioCollection { Music = [Entry("first", 5), Entry("second", 5)], Effects = [effect] };
        _sound.LoadAudioCollection(collection, EPlaybackStyle.SEQUENCE, musicAutoPlay: true);
        // One frame lets the music start, so callers already find "first" sounding.
        _rig.Step();
        return collection;
    }
}
