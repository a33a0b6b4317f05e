/*
 * Keeps one sound and one sound group, each with a priority, until Play is called. Requests arrive
 * through OfferSound and OfferGroup, which compare within their own slot; Play then weighs the two
 * slots against each other and plays one at most.
 */
namespace DownTheHatch.Survival;

/// <summary>The sound, or group of sounds, that waits for the next morning or evening. The most important request wins.</summary>
public sealed class PendingSound
{
    public string Sound { get; set; } = "";
    public string Group { get; set; } = "";
    public int SoundPriority { get; set; }
    public int GroupPriority { get; set; }

    public bool IsWaiting => Sound.Length > 0 || Group.Length > 0;

    public bool OfferSound(string name, int priority)
    {
        // An equal priority replaces the earlier request: after 2 and then 2, the second name is
        // kept.
        bool taken = Sound.Length == 0 || priority >= SoundPriority;
        (Sound, SoundPriority) = taken ? (name, priority) : (Sound, SoundPriority);
        return taken;
    }

    public bool OfferGroup(string name, int priority)
    {
        bool taken = Group.Length == 0 || priority >= GroupPriority;
        (Group, GroupPriority) = taken ? (name, priority) : (Group, GroupPriority);
        return taken;
    }

    public void Play(bool clear)
    {
        // On a tie the group is preferred to the single sound.
        if (Group.Length > 0 && GroupPriority >= SoundPriority)
        {
            GlobalTools.PlaySoundFromGroup(Group);
        }
        else if (Sound.Length > 0)
        {
            GlobalTools.PlaySound(Sound);
        }

        // Without clear the request stays and can be played again.
        if (clear)
        {
            (Sound, Group, SoundPriority, GroupPriority) = ("", "", 0, 0);
        }
    }
}
