namespace DownTheHatch.Core;

/// <summary>Hands a scene's sounds to the sound manager, and then removes itself.</summary>
/// <param name="collection">The name of a file in content/sound/collections.</param>
public sealed class AudioCollectionLoader(
    string collection, EPlaybackStyle playbackStyle = EPlaybackStyle.SEQUENCE, bool musicAutoPlay = true) : Component
{
    protected override void OnCreate()
    {
        if (SoundManager.Exists)
        {
            SoundManager.Instance.LoadAudioCollection(AudioCollection.Load(collection), playbackStyle, musicAutoPlay);
        }
    }

    protected override void OnStart() => Destroy();
}
