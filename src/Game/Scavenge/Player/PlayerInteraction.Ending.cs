/*
 * Puts the player into one of two closing scenes, both by way of TakePlaceOf, which turns the
 * capsule off and moves the body to a marker. The jump counts as done at once and shrinks the
 * shadow, while the crouch is done only when its animation event arrives in OnAnimationEvent.
 */
namespace DownTheHatch.Scavenge;

// The two ways a level ends: down the hatch, or crouched on the floor.
public sealed partial class PlayerInteraction
{
    private const float MothersExtraStep = 0.2f;

    private bool _endInteractionDone;

    public float ShadowJumpHideDelay { get; init; } = 0.3f;

    public float ShadowJumpHideDuration { get; init; } = 0.2f;

    public bool EndInteractionDone() => _endInteractionDone;

    public void JumpToShelter()
    {
        TakePlaceOf(Stage.FindTagged(LevelTags.JumpPoint));
        if (GameSessionData.Instance.Character == ECharacter.MOM)
        {
            // Has to follow TakePlaceOf, because the step is taken from the marker's position
            // along its forward direction.
            Body.Position += Body.Forward * MothersExtraStep;
        }

        if (Stage.FindTagged(LevelTags.Player) is { } player)
        {
            Stage.Find(LevelTags.ControlsName)?.Active = false;
            player.Active = false;
        }
        else
        {
            GlobalTools.DebugLogError("没有找到名为 player 的对象");
        }

        _endInteractionDone = true;
        Run(HideShadow());
    }

    public void DuckAndCover()
    {
        var duckPoint = Stage.FindTagged(LevelTags.DuckPoint);
        // The floor is matched to where the player stands now, so this must come before
        // TakePlaceOf moves the body.
        duckPoint?.Parent?.Get<FloorPatch>()?.MatchFloorUnder(Body.Position);
        TakePlaceOf(duckPoint);
        animator.SetBool(Tags.DUCKING, true);
    }

    /// <summary>From here on the player is only an actor: whether they were at the hatch is settled.</summary>
    private void TakePlaceOf(SceneObject? point)
    {
        // Happens even when there is no marker; the body then stays where it is.
        capsule.Enabled = false;
        if (point is Spatial place)
        {
            (Body.Position, Body.Rotation) = (place.Position, place.Rotation);
        }
    }

    private IEnumerator<Wait> HideShadow()
    {
        yield return Wait.Seconds(ShadowJumpHideDelay);
        if (Owner.Get<BlobShadow>() is { Radius: var radius } shadow)
        {
            // The radius is captured before the animation, so each step scales the starting size:
            // at t = 0.5 half of it is left.
            Owner.Animate(nameof(HideShadow), ShadowJumpHideDuration, t => shadow.Radius = radius * (1 - t), Ease.InOutSine)
                .Completed += shadow.Destroy;
        }
    }
}
