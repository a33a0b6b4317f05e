namespace DownTheHatch.Core;

// How everyone plays effects. Volume and pitch are the collection's business; a null source means that nothing was played.
public static partial class GlobalTools
{
    public static AudioSource? PlaySound(string soundName, bool loop = false, float delay = 0, SceneObject? location = null) =>
        PlaySound(SoundManager.Instance.Load(soundName), loop, delay, location);

    public static AudioSource? PlaySoundFromGroup(string group, bool loop = false, float delay = 0, SceneObject? location = null) =>
        PlaySound(SoundManager.Instance.LoadFromGroup(group), loop, delay, location);

    public static AudioSource? PlaySound(AudioEntry? sound, bool loop = false, float delay = 0, SceneObject? location = null) =>
        SoundManager.Instance.PlaySfxAudioEntry(sound, loop, delay, location);

    public static AudioSource? PlaySound(AudioClip sound, SceneObject? location = null) => SoundManager.Instance.PlaySFX(sound, location);

    public static void StopSound(AudioSource? sound, bool crossOut = false, float crossTime = 0)
    {
        if (crossOut)
        {
            SoundManager.Instance.CrossOut(crossTime, sound);
        }
        else
        {
            SoundManager.Instance.StopSFXObject(sound);
        }
    }
}
