/*
 * Shows an announcer's current item in a bubble that is placed again after each camera move. The
 * constructor picks a world offset and a pivot from the aspect ratio, builds the badge and hands
 * Follow to a CameraFollower. Follow projects the announcer to the screen, keeps the bubble within
 * the margins and turns the tail towards its owner. PopOut only shrinks the badge; it does not
 * destroy the bubble.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The picture of an announced item. It floats over its announcer, or waits at the edge of the screen nearest to it.</summary>
public sealed class AnnouncerBubble : Control
{
    private const float Lift = 190;

    /// <summary>How far in from the edges it stays, clear of the watch, the stick and the tray.</summary>
    private static readonly Vector2 TopLeftMargin = new(440, 130);
    private static readonly Vector2 BottomRightMargin = new(130, 300);

    private readonly Announcer _announcer;
    private readonly Vector3 _offset;
    private readonly Control _badge;
    private readonly Sprite _tail;
    private readonly Sprite _icon;

    public AnnouncerBubble(Announcer announcer) : base("Announcement")
    {
        _announcer = announcer;
        (_offset, Pivot) = Placement(Stage.Find<ResolutionHandler>()?.SelectedAspectRatio.AspectRatio ?? 0);
        Size = new Vector2(20);
        // The growing and shrinking is done on this inner control, so it does not disturb the
        // position that Follow sets on the bubble itself.
        _badge = Add(new Control("Badge") { Anchor = Align.Centre, Scale = Vector2.Zero });
        _tail = _badge.Add(new Sprite("hud_bubble_tail") { Dock = Align.Centre });
        _badge.Add(new Sprite("hud_bubble") { Dock = Align.Centre });
        _icon = _badge.Add(new Sprite { Dock = Align.Centre, Size = new Vector2(104), KeepsAspect = true });
        _badge.ScaleTo(Vector2.One, 0.6f, Ease.OutElastic);
        Attach(new CameraFollower(Follow));
    }

    public void PopOut(float seconds) => _badge.ScaleTo(Vector2.Zero, seconds, Ease.InBack);

    /// <summary>
    /// The first matching ratio wins. The offset is in world units and is added before projection,
    /// while the second value becomes the bubble's pivot.
    /// </summary>
    private static (Vector3 Offset, Vector2 Anchor) Placement(float aspectRatio) => aspectRatio switch
    {
        _ when ResolutionHandler.Is169(aspectRatio) => (new Vector3(0.5f, 0.5f, 0.5f), Align.TopLeft),
        _ when ResolutionHandler.Is1610(aspectRatio) => (new Vector3(0.5f, 1, 1), Align.TopLeft),
        _ when ResolutionHandler.Is43(aspectRatio) || ResolutionHandler.Is54(aspectRatio) => (Vector3.UnitY, Align.TopRight),
        _ => (Vector3.UnitY, Align.Centre),
    };

    private void Follow(Camera camera)
    {
        var place = ((Spatial)_announcer.Owner).Position;
        var spot = OnScreen(camera, place + _offset);
        // On a screen of 1920 by 1080 the centre stays within 440 to 1790 across and 130 to 780
        // down. A point behind the camera projects ten screen heights down, so it ends up at the
        // lower limit.
        var centre = Vector2.Clamp(spot - new Vector2(0, Lift), TopLeftMargin, Screen.Size - BottomRightMargin);
        // Measured from the clamped centre to the announcer without the offset, so the tail still
        // points at it when the bubble is held at an edge.
        var toAnnouncer = OnScreen(camera, place) - centre;
        PlaceAt(centre);
        // An announcer straight below gives 0 degrees, one straight to the right gives -90.
        _tail.Rotation = float.RadiansToDegrees(MathF.Atan2(-toAnnouncer.X, toAnnouncer.Y));
        _icon.Rotation = 6 * MathF.Sin(Clock.Time * 9);
        if (_icon.PictureName != _announcer.AnnouncedItemIconName)
        {
            _icon.PictureName = _announcer.AnnouncedItemIconName;
        }
    }

    /// <summary>What is behind the camera counts as far below the screen.</summary>
    private static Vector2 OnScreen(Camera camera, Vector3 point) => camera.TryProject(point, out var spot)
        ? spot
        : Screen.Size * new Vector2(0.5f + Vector3.Dot(point - camera.Position, camera.Right), 10);
}
