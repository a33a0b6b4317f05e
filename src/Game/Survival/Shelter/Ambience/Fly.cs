/*
 * Sends a sprite across the picture along a randomly picked curve. AddTo builds the sprite and its
 * routes, inactive; StartMove then picks a route through Reset and starts Cross, which moves the
 * sprite each frame. _currentPath ties these together: while it is set the fly is moving, and
 * clearing it ends the routine. StopSound is separate and silences the buzz without stopping the
 * flight.
 */
namespace DownTheHatch.Survival;

/// <summary>The fly, which crosses the picture now and then by one of a few routes.</summary>
public sealed class Fly : Component
{
    private const float BuzzDelay = 1;

    private AudioSource? _flySound;
    private Curve? _currentPath;
    private float _currentFlyTime;

    public IReadOnlyList<Curve> PathsRight { get; init; } = [];

    public IReadOnlyList<Curve> PathsLeft { get; init; } = [];

    public float FullFlyTime { get; init; } = 5;

    public bool DeactivateAfterUse { get; init; }

    public bool Moving => _currentPath is not null;

    private Control Body => (Control)Owner;

    /// <summary>Adds the fly, inactive and out of sight, with the routes of content/shelter/fly.yaml.</summary>
    public static Sprite AddTo(Control frame)
    {
        var routes = Content.Load<Routes>("Shelter/Fly");
        var sprite = frame.Add(new Sprite("shelter_fly") { Name = "Fly", Pivot = Align.Centre, Position = -Screen.Bleed, Active = false });
        sprite.Attach(new Fly
        {
            PathsRight = Lay(routes.Right),
            PathsLeft = Lay(routes.Left),
            FullFlyTime = routes.Seconds,
            DeactivateAfterUse = true,
        });
        return sprite;

        // Each route gets its own scene object, which stays inactive until Reset makes it the
        // current path.
        Curve[] Lay(Vector2[][] paths) =>
            [.. paths.Select(points => frame.Add(new SceneObject("FlyPath") { Active = false }).Attach(new Curve(points)))];
    }

    public void StartMove()
    {
        Body.Visible = true;
        // A call during a crossing neither restarts it nor starts a second Cross.
        if (!Moving)
        {
            Reset(move: true);
            Run(Cross());
        }
    }

    /// <summary>A source is lent out again once its clip has ended, and by then it may be playing something else.</summary>
    public void StopSound()
    {
        if (_flySound?.Clip?.Name == ShelterSounds.FlyBuzz)
        {
            GlobalTools.StopSound(_flySound);
        }
    }

    private IEnumerator<Wait> Cross()
    {
        while (_currentPath is { } path)
        {
            yield return Wait.EndOfFrame;
            _currentFlyTime += Clock.Delta;
            // With FullFlyTime 5, 2 seconds in gives 0.4 of the route.
            Body.Position = path.PointAt(_currentFlyTime / FullFlyTime);
            if (_currentFlyTime >= FullFlyTime)
            {
                // Clears _currentPath, which ends the loop.
                Reset(move: false);
            }
        }
    }

    private void Reset(bool move)
    {
        _currentFlyTime = 0;
        // The old path is switched off before a new one is chosen, since _currentPath is the only
        // hold on it.
        _currentPath?.Owner.Active = false;
        _currentPath = move ? ChoosePath() : null;
        if (_currentPath is not null)
        {
            _currentPath.Owner.Active = true;
            _flySound = GlobalTools.PlaySound(ShelterSounds.FlyBuzz, delay: BuzzDelay);
        }
        else if (DeactivateAfterUse)
        {
            Owner.Active = false;
        }
    }

    private Curve? ChoosePath()
    {
        var movingRight = Dice.Range(0, 2) > 0;
        // Flights along PathsRight are mirrored.
        Body.Scale = new Vector2(movingRight ? -1 : 1, 1);
        return Dice.Pick(movingRight ? PathsRight : PathsLeft);
    }

    private sealed record Routes(float Seconds, Vector2[][] Right, Vector2[][] Left);
}
