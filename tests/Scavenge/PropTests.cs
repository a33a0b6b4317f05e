/*
 * Plays short scavenging scenes in a simulated house and checks how announcers and loose props
 * behave over time. Each test starts a mode with Begin, lets simulated time pass through Rig, and
 * then reads the stage, the session or the player's profile. The physics tests need time to pass
 * between a push and its check, because bodies react only as the simulation runs.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class PropTests : InAHouse
{
    [Fact]
    public void Announcers_take_turns_never_repeat_an_item_and_fall_silent_when_none_is_left()
    {
        var mode = Mode(prepareTime: 10);
        mode.LevelItems.AddRange(new[] { "axe", "food", "map" }.Select(ItemCatalogue.Get));
        Begin(mode);
        List<int> bubbles = [];
        // The counts are taken 10, 30 and 50 seconds in. Three items are listed but "food" is
        // expected to go unreported, so two announcements use up the list and the last count is 0.
        foreach (var wait in new[] { 10, 20, 20 })
        {
            Rig.Wait(wait);
            bubbles.Add(Stage.FindAll<AnnouncerBubble>().Count);
        }

        Rig.WaitForHandOver();

        Assert.Equal([1, 1, 0], bubbles);
        // Sorted, because the order in which the items are announced is not part of the check.
        Assert.Equal(["axe", "map"], Session.ReportedItems.Order());
    }

    [Fact]
    public void A_television_shows_its_pictures_until_it_is_knocked_over()
    {
        Begin(GameSetup.LoadGameSetup(EGameType.FULL)![0]);
        var television = Stage.Find<TVAnnouncer>()!;
        var screen = (Model)television.Owner;
        television.Activate(true, "torch");
        Rig.Wait(6);
        Assert.Equal(("torch", "tv_warning"), (television.AnnouncedItem?.SurvivalName, screen.Picture));

        KnockOver(screen);

        Assert.Equal((true, "tv_off"), (television.Terminated, screen.Picture));
        Assert.Null(Flow.ActivateAnnouncer(-1, activate: true));
    }

    [Fact]
    public void Props_stay_where_they_stand_until_the_toilet_is_knocked_over()
    {
        Begin();
        // Gives the props time to settle, so that settling alone is shown not to count as being
        // knocked over.
        Rig.Wait(3);
        Assert.False(Profile.IsAchievementUnlocked(Tags.ACH_TOILET_BUSTER));
        Assert.DoesNotContain(Stage.FindAll<Announcer>(), announcer => announcer.Terminated);

        KnockOver(Stage.Find<House>()!.Props.First(prop => prop.Placed.Kind.Role == PropRole.Toilet).Model);
        Assert.True(Profile.IsAchievementUnlocked(Tags.ACH_TOILET_BUSTER));
    }

    [Fact]
    public void A_vase_breaks_when_it_has_been_run_into_often_enough_and_its_sound_plays_out()
    {
        Begin();
        var smash = new AudioEntry { Clip = new AudioClip(ScavengeSounds.Smash, 2) };
        SoundManager.Instance.LoadAudioCollection(new AudioCollection { Effects = [smash] }, EPlaybackStyle.NONE, musicAutoPlay: false);
        Stand(new Vector3(-100, 0, -100));
        var vase = Stage.Scene.Add(new Spatial { Position = new Vector3(-100, 0, -98) });
        vase.Attach(new LooseBody(Vector3.One, mass: 2));
        vase.Attach(new AudioSource());
        vase.Attach(new DestructionEffector("shards") { StartHitpoints = 10, SoundName = ScavengeSounds.Smash });

        InputQueue.KeyDown(Key.W);
        Rig.WaitUntil(() => vase.IsDestroyed, seconds: 2);
        // The clip was given 2 and this wait is 1.5, so the sound must outlive the vase that
        // carried its source.
        Rig.Wait(1.5f);

        Assert.Equal(1, Profile.GetRecord<int>(Tags.RECORD_COLLISIONS));
        Assert.True(SoundManager.Instance.IsAudioClipPlaying(ScavengeSounds.Smash));
    }

    [Fact]
    public void A_twisted_prop_spins()
    {
        Begin();
        var top = Stage.Scene.Add(new Spatial { Position = new Vector3(-100, 5, -100) });
        top.Attach(new LooseBody(Vector3.One, mass: 1));
        top.Attach(new RotateElemet(new Vector3(0, 20, 0)));
        Rig.Wait(0.3f);

        Assert.InRange(Angles.YawOf(top.Forward), 10, 60);
    }

    private void KnockOver(Spatial prop)
    {
        // The body is pushed upwards at the prop's own position, so the prop must carry a
        // LooseBody. Callers can check right after, as the second of waiting is included.
        prop.Get<LooseBody>()!.Push(Vector3.UnitY * 500, prop.Position);
        Rig.Wait(1);
    }
}
