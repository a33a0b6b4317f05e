/*
 * Turns taps, and nearness to the hatch, into grabs and drops. Both pass the cooldown in
 * DoInteraction, and InvokeInteraction then chooses between Drop and GrabItem. Those change the
 * inventory at once and start an animation, whose events come back through OnAnimationEvent to
 * hide the item, clear the flags and play the closing effects. Grabbing depends on the target that
 * the UpdateTargets loop has chosen, and both share _canGrab.
 */
namespace DownTheHatch.Scavenge;

/// <summary>What the player does with things: a tap grabs the target, and at the hatch everything goes down it.</summary>
public sealed partial class PlayerInteraction(CharacterCapsule capsule, Animator animator) : Component
{
    private EffectPool? _grabEffects;
    /// <summary>
    /// Set from an accepted grab until OnGrabFinished. While it is set no other interaction starts,
    /// and ReachingFor points at it.
    /// </summary>
    private Item? _itemToGrab;
    private bool _isNearShelter;
    /// <summary>
    /// Set by EnableInteraction, and turned off by a grab until its animation has finished.
    /// </summary>
    private bool _canGrab;
    private bool _canDrop;
    private bool _showGrabLimit;
    private float _nextInteractionTime;
    private float _nextShowGrabLimitTime;

    /// <summary>How far to either side of straight ahead a target or the hatch may be, in degrees.</summary>
    public float MaxAngle { get; init; } = 45;

    public float InteractionDelay { get; init; } = 1;

    public float ShowGrabLimitDelay { get; init; } = 1;

    public string? GrabEffectTemplate { get; init; }

    /// <summary>People stand on the floor, so their grab effect plays at this object's height instead.</summary>
    public Spatial? GrabEffectSource { get; init; }

    public GameFlow? GameFlow => GlobalTools.GetController<GameFlow>();

    public PlayerMovement PlayerMovement => field ??= Owner.Get<PlayerMovement>()!;

    public PlayerInventory PlayerInventory => field ??= Owner.Get<PlayerInventory>()!;

    /// <summary>
    /// The known hatch is kept while it is alive and looked up again otherwise, so callers must
    /// allow for null.
    /// </summary>
    public Shelter? Shelter => field = field.IfAlive() ?? GlobalTools.GetShelter();

    /// <summary>Where the hands are going, during a grab or a drop.</summary>
    public Vector3? ReachingFor =>
        _itemToGrab is { } item ? item.Place.Position : animator.GetBool(Tags.DROPPING) ? Shelter?.Position : null;

    private Spatial Body => (Spatial)Owner;

    public void EnableInteraction(bool enableGrab, bool enableDrop, bool showGrabLimit) =>
        (_canGrab, _canDrop, _showGrabLimit) = (enableGrab, enableDrop, showGrabLimit);

    public bool WillItemFit(Item item) => PlayerInventory.WillItemFit(item);

    public bool IsInventoryFull() => PlayerInventory.IsInventoryFull();

    public bool IsPlayerNearShelter() => _isNearShelter;

    public void DelayShowGrabLimit() => _nextShowGrabLimitTime = Clock.Time + ShowGrabLimitDelay;

    /// <summary>Drops or grabs, whichever the moment calls for.</summary>
    public void InvokeInteraction()
    {
        if (_itemToGrab is not null)
        {
            return;
        }

        if (_canDrop && _isNearShelter && !PlayerInventory.IsInventoryEmpty())
        {
            // Near the hatch with something carried, facing away does nothing; it does not fall
            // through to a grab.
            if (Shelter is { } shelter && IsFacing(shelter.Position))
            {
                Drop();
            }
        }
        else if (_canGrab && _objectsInSight.Count > 0)
        {
            GrabItem();
        }
    }

    protected override void OnCreate()
    {
        capsule.TriggerEntered += OnTriggerEntered;
        capsule.TriggerExited += OnTriggerExited;
        animator.EventRaised += OnAnimationEvent;
    }

    protected override void OnStart()
    {
        _grabEffects = GrabEffectTemplate is null ? null : new EffectPool(GrabEffectTemplate, size: 6);
        InputController.OnClick += OnTap;
        // Coming near the hatch starts a loop that needs no tap, so a drop can begin as soon as
        // the player faces it.
        GameFlow?.NearShelter += () => Run(InteractWhileNearShelter());
        Run(UpdateTargets());
    }

    private void OnTap()
    {
        // A missing GameFlow counts as not paused.
        if (IsLive && GameFlow is not { Paused: true })
        {
            DoInteraction();
        }
    }

    private IEnumerator<Wait> InteractWhileNearShelter()
    {
        do
        {
            // The wait comes first, so there is one attempt on the next frame even if the player
            // has left by then.
            yield return Wait.Frame;
            DoInteraction();
        }
        while (_isNearShelter);
    }

    private void DoInteraction()
    {
        // The time and the animation flags must both allow it: with a delay of 1, a grab at 12.0
        // blocks until 13.0, and longer if its animation is still going.
        if (Clock.Time >= _nextInteractionTime && !animator.GetBool(Tags.GRABBING) && !animator.GetBool(Tags.DROPPING))
        {
            InvokeInteraction();
        }
    }

    private void Drop()
    {
        _nextInteractionTime = Clock.Time + InteractionDelay;
        PlayerMovement.StopMovement(false, false);
        animator.SetBool(Tags.DROPPING, true);
        // The goods are handed over as the animation starts; OnDropFinished adds only the effect
        // and the sound.
        PlayerInventory.DropEverythingToBunker(reset: true);
    }

    private void GrabItem()
    {
        // CurrentTarget may be out of reach or no longer the closest, so it is checked against a
        // fresh search before anything changes.
        if (CurrentTarget is not { } target || ClosestItemInSight() != target)
        {
            return;
        }

        PlayerMovement.StopMovement(false, false);
        if (!PlayerInventory.AddItem(target))
        {
            // A failed AddItem has changed nothing, so the item stays in sight and can be tried
            // again.
            Refuse(target);
            return;
        }

        _canGrab = false;
        animator.SetBool(Tags.GRABBING, true);
        (_itemToGrab, CurrentTarget) = (target, null);
        // Taken off the list by hand, so that the search cannot offer the carried item again.
        _objectsInSight.Remove(target);
        _nextInteractionTime = Clock.Time + InteractionDelay;
        GameFlow?.ReportCollectedItem(target);
    }

    private void Refuse(Item target)
    {
        // AddItem also refuses an item already carried. That one would fit, so no lack of room is
        // announced for it.
        if (!_showGrabLimit || WillItemFit(target) || Clock.Time < _nextShowGrabLimitTime)
        {
            return;
        }

        PlayerInventory.ShowGrabLimit();
        if (GameSessionData.Instance.Character == ECharacter.DAD)
        {
            GlobalTools.PlaySound(ScavengeSounds.NopeMale);
        }
        else
        {
            GlobalTools.PlaySoundFromGroup(ScavengeSounds.NopeFemaleGroup);
        }

        GlobalTools.PlaySound(ScavengeSounds.Nope);
        // Holds back the next notice, so repeated taps do not stack up sounds.
        DelayShowGrabLimit();
    }

    private void OnAnimationEvent(string name)
    {
        // The animations must raise these exact names. Renaming one of the handlers changes the
        // name expected here as well.
        switch (name)
        {
            case nameof(OnGrabTouchdown):
                OnGrabTouchdown();
                break;
            case nameof(OnGrabFinished):
                OnGrabFinished();
                break;
            case nameof(OnDropFinished):
                OnDropFinished();
                break;
            case "OnDuckAndCoverComplete" or "OnShelterJumpComplete":
                _endInteractionDone = true;
                break;
        }
    }

    private void OnGrabTouchdown()
    {
        if (_itemToGrab is not { } item)
        {
            return;
        }

        GlobalTools.PlaySoundFromGroup(ScavengeSounds.GrabGroup);
        var place = item.Place.Position;
        // Only the height is replaced: a character at (3, 0, 5) with the source at height 1 gets
        // its effect at (3, 1, 5).
        _grabEffects?.PlayAt(item.IsCharacter && GrabEffectSource is { } source ? place with { Y = source.Position.Y } : place);
        item.Highlight(false, setHighlight: false);
        // Only hidden here; _itemToGrab still holds the item, so the figure goes on reaching for
        // its place.
        item.Owner.Active = false;
    }

    private void OnGrabFinished()
    {
        animator.SetBool(Tags.GRABBING, false);
        // Until this is cleared InvokeInteraction returns at once, so every grab animation has to
        // raise its finishing event.
        _itemToGrab = null;
        _canGrab = true;
    }

    private void OnDropFinished()
    {
        animator.SetBool(Tags.DROPPING, false);
        Shelter?.Effector?.Activate();
        GlobalTools.PlaySoundFromGroup(ScavengeSounds.DropGroup);
    }
}
