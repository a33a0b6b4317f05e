/*
 * Names one special item through a bubble and a looping sound for a limited time. Activate chooses
 * the item and starts Announce, which waits for Timeout and then calls Terminate; damage calls
 * Terminate early. Both endings run Cleanup, which pops the bubble and then deactivates. Running
 * and Terminated keep the two from cleaning up twice.
 */
namespace DownTheHatch.Scavenge;

/// <summary>A radio, telephone or television that, once in a level, names a special item worth bringing.</summary>
public class Announcer : Component
{
    private const float PopOutSeconds = 0.25f;

    private AnnouncerBubble? _bubble;
    private AudioSource? _audio;

    /// <summary>
    /// Read when the announcement starts, so it has to be set before Activate.
    /// </summary>
    public float Timeout { get; set; }

    /// <summary>The group of sounds to loop one of while announcing.</summary>
    public string SoundName { get; init; } = "";

    public Item? AnnouncedItem { get; private set; }

    public string AnnouncedItemIconName => AnnouncedItem?.IconName ?? "";

    public bool Running { get; private set; }

    /// <summary>It has had its say, or been knocked over.</summary>
    public bool Terminated { get; private set; }

    public GameFlow? GameFlow => GlobalTools.GetController<GameFlow>();

    /// <param name="customItem">The survival name of the item to announce, in place of a random one.</param>
    public void Activate(bool activate, string? customItem = null)
    {
        if (activate)
        {
            OnActivation(customItem);
        }
        else
        {
            OnDeactivation();
        }
    }

    public void Terminate() => Run(Cleanup());

    protected override void OnStart()
    {
        Owner.Get<DamageEffector>()?.OnDamage += Terminate;
        GameFlow?.AddAnnouncer(this);
    }

    protected virtual void OnActivation(string? customItem)
    {
        SelectItemToAnnounce(customItem);
        if (AnnouncedItem is null)
        {
            // With no item to name, nothing is shown or played and Running stays false.
            return;
        }

        // Made on the first activation and kept for later ones; without the bubbles control there
        // is only the sound.
        _bubble ??= (Stage.Find(LevelTags.BubblesName) as Control)?.Add(new AnnouncerBubble(this));
        if (SoundName != "")
        {
            _audio = GlobalTools.PlaySoundFromGroup(SoundName, loop: true, location: Owner);
        }

        Run(Announce());
    }

    protected virtual void OnDeactivation()
    {
        _bubble?.Active = false;
        SoundManager.Instance.StopSFXObject(_audio);
    }

    private void SelectItemToAnnounce(string? customItem)
    {
        // A random choice is made once and then kept, while a custom name can still replace it.
        if (GameFlow is not { } flow || (customItem is null && AnnouncedItem is not null))
        {
            return;
        }

        // The random pick leaves out items already reported, by this or another announcer. A
        // custom name is looked up among all the special items, reported or not.
        var item = customItem is null
            ? Dice.Pick([.. flow.SpecialLevelItems.Except(flow.ReportedSpecialItems)])
            : flow.SpecialLevelItems.FirstOrDefault(special => special.SurvivalName == customItem);
        if (item is not null)
        {
            flow.ReportSpecialItem(item);
            AnnouncedItem = item;
        }
    }

    private IEnumerator<Wait> Announce()
    {
        Running = true;
        yield return Wait.Seconds(Timeout);
        // Damage may have ended the announcement during the wait, and Cleanup has then already
        // run.
        if (!Terminated)
        {
            Terminate();
        }
    }

    private IEnumerator<Wait> Cleanup()
    {
        // Set even when nothing is running, so one knocked over beforehand is marked as finished
        // with no bubble to pop.
        Terminated = true;
        if (!Running)
        {
            yield break;
        }

        // Cleared before the wait, so a second call in that quarter second leaves at the check
        // above.
        Running = false;
        _bubble?.PopOut(PopOutSeconds);
        yield return Wait.Seconds(PopOutSeconds);
        // Comes after the pop, since it hides the bubble; the sound also plays on until here.
        OnDeactivation();
    }
}
