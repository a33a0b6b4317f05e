/*
 * Plays the end of the level as one timed routine and then reports the outcome. EndLevel stops
 * play and runs End, which stages a jump into the shelter or a duck for cover, waits for that move
 * to finish, then goes to white and on to black. Only in the dark are the results written to the
 * session and the profile, and the scene is left last.
 */
namespace DownTheHatch.Scavenge;

// The watch has rung: the last shot, the flash, and what the shelter is told.
public sealed partial class GameFlow
{
    private const float HatchClosingSeconds = 2;
    private const float FlashSeconds = 2;
    private const float FadeSeconds = 3;

    /// <summary>The flash begins.</summary>
    public event Action? LevelEnd;

    /// <summary>The flash gives way to the dark.</summary>
    public event Action? LevelEnd2SecondsLater;

    public required SCamParams ShelterJumpCamParams { get; init; }

    public required SCamParams DuckCamParams { get; init; }

    private static Profile Profile => Settings.Data.PlayerProfile;

    public void EndLevel()
    {
        GlobalTools.DebugLog("Game ended!");
        PauseMenuControl?.CanPause = false;
        // The announcer and collect-row loops check these flags and stop once both are false.
        GameRunning = _preGame = false;
        if (ScavengePlayer is { } player)
        {
            Run(End(player));
        }
    }

    public static void ReportScoreCallback(string board, bool success) => GlobalTools.DebugLog($"ReportScoreCallback({board}, {success})");

    private IEnumerator<Wait> End(ScavengePlayer player)
    {
        player.PlayerMovement.Block(true);
        player.PlayerInteraction.EnableInteraction(false, false, false);
        Shelter?.ShowRange(false);
        StageLastShot(player.PlayerInteraction);
        display.HideForTheEnd();
        TutorialGUITemplate?.Active = false;
        Stage.FindTagged(LevelTags.MainCamera)?.Active = false;
        player.PlayerMovement.EnableGameCameraController(false);
        // Holds the flash back until the jump or the duck is over, however long that takes.
        while (!player.PlayerInteraction.EndInteractionDone())
        {
            yield return Wait.Seconds(0.05f);
        }

        Shelter?.OpenHatch(open: false, HatchClosingSeconds);
        // Set before the tweens below, which are given only colours and a length.
        GUIHelper.Obscurer = display.Obscurer;
        // Starts from transparent white, so that only the alpha changes and no grey shows on the
        // way.
        Run(GUIHelper.TweenObscurerColorCubic(Colour.White with { A = 0 }, Colour.White, FlashSeconds));
        LevelEnd?.Invoke();
        if (!IsTutorial)
        {
            GlobalTools.PlaySound(ScavengeSounds.Bomb);
        }

        // Outlasts the flash by a moment, so that two tweens do not colour the same obscurer at
        // once.
        yield return Wait.Seconds(FlashSeconds + 0.05f);
        Run(GUIHelper.TweenObscurerColorCubic(Colour.White, Colour.Black, FadeSeconds));
        LevelEnd2SecondsLater?.Invoke();
        // Leaves 1.5 seconds of full black; the scene changes about 6.55 seconds after the flash
        // began.
        yield return Wait.Seconds(FadeSeconds + 1.5f);

        // Has to come before the scene is left, as it still reads the player and the shelter's
        // inventory.
        SubmitResults(player);
        LeaveFor(SceneNames.Shelter);
    }

    private void StageLastShot(PlayerInteraction player)
    {
        if (player.IsPlayerNearShelter())
        {
            player.JumpToShelter();
            Award(Tags.ACH_MADE_IT);
            if (Session.Character == ECharacter.MOM)
            {
                Award(Tags.ACH_VELMIRA);
            }

            MoveEndCamera(Tags.SECONDARY_CAM1, ShelterJumpCamParams);
        }
        else
        {
            player.DuckAndCover();
            Award(Tags.ACH_NOT_MADE_IT);
            MoveEndCamera(Tags.SECONDARY_CAM2, DuckCamParams);
        }
    }

    private static void Award(string achievement)
    {
        if (!IsTutorial)
        {
            Profile.UnlockAchievement(achievement);
        }
    }

    private static void MoveEndCamera(string tag, SCamParams move)
    {
        // The tag marks a holder whose first child must be the camera; if either is missing,
        // nothing is switched on or moved.
        if (Stage.FindTagged(tag)?.Children is [Spatial camera, ..])
        {
            camera.Active = true;
            // Turns the offset into the camera's own axes: for a camera rotated 90 degrees about
            // Y, an offset of (0, 0, 1) moves it along (1, 0, 0).
            camera.MoveTo(camera.Position + Vector3.Transform(move.Relocation, camera.Rotation), move.Time, move.EaseType);
        }
    }

    private void SubmitResults(ScavengePlayer player)
    {
        // Asked afresh after the last shot, so where the jump leaves the player decides whether
        // they count as alive.
        var near = player.PlayerInteraction.IsPlayerNearShelter();
        Session.GotToBunker = Session.Alive = near;
        if (near)
        {
            // Comes before the shelter's items are read, so that what was still in hand is counted
            // with them.
            player.PlayerInventory.DropEverythingToBunker(reset: false);
        }

        // What was already in the shelter counts even when the player did not make it; without an
        // inventory the result is empty.
        Session.CollectedItems = [.. (ShelterInventory?.GetItems() ?? []).Select(item => item.SurvivalName)];
        Session.ReportedItems.AddRange(_reportedSpecialItems.Select(item => item.SurvivalName));

        var count = Session.CollectedItems.Length;
        Profile.AddRecord(near ? Tags.RECORD_SURVIVED_SCAVENGE : Tags.RECORD_PERISHED_SCAVENGE, 1);
        Profile.AddRecord(Tags.RECORD_TOTAL_ITEMS_COLLECTED, count);
        // The best is written only when beaten: with a best of 9, a count of 9 leaves it and 10
        // replaces it.
        if (Profile.GetRecord<int>(Tags.RECORD_MOST_ITEMS_COLLECTED) < count)
        {
            Profile.SetRecord(Tags.RECORD_MOST_ITEMS_COLLECTED, count);
        }

        AnalyticsFacade.CustomEvent("ItemsCollected", new Dictionary<string, object> { ["value"] = count });
    }
}
