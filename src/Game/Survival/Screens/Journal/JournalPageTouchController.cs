namespace DownTheHatch.Survival;

/// <summary>Lets the journal be panned, flicked and pinched, and slides it on and off the screen.</summary>
public sealed partial class JournalPageTouchController(SurvivalControl survivalController) : Component
{
    private const float SmallScreenInches = 6;
    private const float CoastTime = 1.5f;
    private const float CoastBraking = 10;
    private const float PinchGain = 5;

    private bool _isMouseDown;
    private bool _isFlickingAllowed = true;
    private float _scrollMomentum;
    private float _journalVelocity;

    /// <summary>How far a flick must travel, in halves of the screen's height.</summary>
    public float TurnPageThreshold { get; init; } = 5;

    public float MaxScale { get; init; } = 2;

    public float MinScale { get; init; } = 0.5f;

    /// <summary>On a 4:3 screen, the factor on the page's height when it is compared with the screen's.</summary>
    public float PageHeightAdjust { get; init; } = 1;

    public float ScrollToTopForce { get; init; } = 200;

    public float SmoothToY0Duration { get; init; } = 0.15f;

    public float TurnPageScrollToTopDelay { get; init; } = 0.3f;

    public float SmallScreenDefaultZoom { get; init; } = 1.5f;

    public float LargeScreenDefaultZoom { get; init; } = 1;

    public float HideHandsDuration { get; init; } = 0.75f;

    /// <summary>The hint that the pages can be swiped.</summary>
    public Control? Hands { get; init; }

    public bool HandsHidden { get; private set; }

    /// <summary>What bounds the scrolling.</summary>
    public required Control Background { get; init; }

    private Control Journal => (Control)Owner;

    private float Zoom
    {
        get => Journal.Scale.X;
        set => Journal.Scale = new Vector2(value);
    }

    public void ScrollToTop()
    {
        _scrollMomentum = ScrollToTopForce / 2;
        MovePanel(ScrollToTopForce);
    }

    /// <summary>Moves the journal down, as far as its edges allow. One that fits the screen drifts back to the middle instead.</summary>
    public void MovePanel(float delta)
    {
        var screen = Screen.Size.Y;
        var adjust = ResolutionHandler.Is43(Screen.Size.X / screen) ? PageHeightAdjust : 1;
        var slack = screen - Background.Height * adjust * Zoom * screen / Screen.Frame.Y;
        var (y, velocity) = (Journal.Position.Y, 0f);
        Journal.Position = Journal.Position with
        {
            Y = slack > 0 ? Smoothing.Damp(y, 0, ref velocity, SmoothToY0Duration, Clock.Delta) : Math.Clamp(y + delta, slack / 2, -slack / 2),
        };
    }

    public void HideHands()
    {
        if (HandsHidden || Hands is not { IsLive: true } hands)
        {
            return;
        }

        HandsHidden = true;
        var sprites = hands.FindAll<Sprite>(includeInactive: true);
        hands.Animate(nameof(HideHands), HideHandsDuration, Fade, Ease.InCubic).Completed += () => hands.Active = false;

        void Fade(float gone)
        {
            hands.Opacity = 1 - gone;
            sprites.ForEach(sprite => sprite.Colour = Colour.Lerp(Colour.White, Colour.Black, gone));
        }
    }

    protected override void OnCreate()
    {
        var isSmallScreen = PhysicalScreen.DiagonalInches < SmallScreenInches;
        _storedScale = isSmallScreen ? SmallScreenDefaultZoom : LargeScreenDefaultZoom;
        FollowTheController();

        var pan = Owner.Attach(new PanGesture());
        pan.Started += OnPanGestureStart;
        pan.Moved += OnPanGestureMove;
        pan.Ended += () => _isMouseDown = false;

        var flick = Owner.Attach(new FlickGesture());
        flick.Flicked += travel => OnFlickGesture(travel, flick.ByKey);

        var pinch = Owner.Attach(new PinchGesture());
        pinch.Started += () => _isFlickingAllowed &= !Enabled;
        pinch.Updated += OnResizeGestureUpdate;
        pinch.Ended += () => _isFlickingAllowed |= Enabled;
    }

    protected override void OnUpdate()
    {
        if (!_isMouseDown)
        {
            MovePanel(_scrollMomentum);
            _scrollMomentum = Smoothing.Damp(_scrollMomentum, 0, ref _journalVelocity, CoastTime, Clock.Delta, CoastBraking);
        }
    }

    private void OnPanGestureStart(Vector2 movement)
    {
        _scrollMomentum = 0;
        OnPanGestureMove(movement);
    }

    private void OnPanGestureMove(Vector2 movement)
    {
        _isMouseDown = true;
        _scrollMomentum = (_scrollMomentum + movement.Y) / 2;
        HideHands();
        MovePanel(movement.Y);
    }

    private void OnFlickGesture(Vector2 travel, bool byKey)
    {
        if (!_isFlickingAllowed)
        {
            return;
        }

        HideHands();
        var distance = travel.X * 2 / Screen.Frame.Y;
        if (distance > TurnPageThreshold)
        {
            survivalController.PullState();
        }
        else if (distance < -TurnPageThreshold && !(byKey && survivalController.State == SurvivalControl.ESurvivalState.JOURNAL_EVENT))
        {
            // No page lies beyond the decision. A stroke across it ends the day, as its button does; the right key,
            // pressed to look further, does not, or a day could end before its question was answered.
            survivalController.PushState();
        }
    }

    private void OnResizeGestureUpdate(float spread)
    {
        if (Enabled)
        {
            HideHands();
            Zoom = Math.Clamp(Zoom + PinchGain * spread / Journal.Width, MinScale, MaxScale);
        }
    }
}
