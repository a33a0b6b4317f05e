/*
 * Slides the journal between three places: 0 where it is read, ClosedX and AsideX.
 * FollowTheController ties the survival controller's events to Show and Hide, which start the
 * glides at once and leave the last step to a delayed action. Because the player may reverse a
 * slide before that action runs, _hidingJournal records which way the journal was last sent.
 */
namespace DownTheHatch.Survival;

// Sliding in and out. The places are measured from where the journal lies when it is read.
public sealed partial class JournalPageTouchController
{
    private const float ClosedX = 1920;
    private const float AsideX = -1275;

    private bool _hidingJournal;
    private bool _comesBackOnPress;

    /// <summary>The player's zoom, kept from one opening to the next.</summary>
    private float _storedScale = 1;

    public float TempHideDuration { get; init; } = 0.3f;

    public float TempShowDuration { get; init; } = 0.3f;

    public float HideDuration { get; init; } = 0.3f;

    public float ShowDuration { get; init; } = 0.3f;

    private void FollowTheController()
    {
        survivalController.ShowTheJournal += () => Show(ShowDuration);
        survivalController.ShowTheJournalTemp += () => Show(TempShowDuration);

        // A wide window would still show an edge of the closed journal.
        survivalController.HideTheJournal += () => Hide(HideDuration, ClosedX, () => Journal.Visible = !_hidingJournal);
        // Set only on arrival, so that a press while the journal is still sliding aside does not
        // call it back.
        survivalController.HideTheJournalTemp += () => Hide(TempHideDuration, AsideX, () => _comesBackOnPress = true);
        // A hide may begin during the delay, so the flag is read when the delay ends and not when
        // the page turns.
        survivalController.PageTurned += () => After(TurnPageScrollToTopDelay, () =>
        {
            if (!_hidingJournal)
            {
                ScrollToTop();
            }
        });
        Journal.PointerDown += _ =>
        {
            if (_comesBackOnPress)
            {
                survivalController.ShowJournalTemp();
            }
        };
    }

    private void Show(float duration)
    {
        Enabled = Journal.Visible = true;
        _hidingJournal = _comesBackOnPress = false;
        MoveToX(duration, 0);
        ScaleTo(duration, _storedScale);
        // After a hide, flicks wait until the book has arrived.
        After(duration, () => _isFlickingAllowed = true);
    }

    private void Hide(float duration, float x, Action arrived)
    {
        // Must be read before the flag is set below. A journal put aside and then closed is hidden
        // twice, and the second time its zoom is already 1. A zoom of 1.2 is therefore stored by
        // the first hide and kept by the second, and Show returns to it.
        _storedScale = _hidingJournal ? _storedScale : Zoom;
        Enabled = _isFlickingAllowed = false;
        _hidingJournal = true;
        MoveToX(duration, x);
        Glide(nameof(Vector2.Y), duration, Journal.Position.Y, 0, y => Journal.Position = Journal.Position with { Y = y });
        ScaleTo(duration, 1);
        After(duration, arrived);
    }

    private void MoveToX(float duration, float to) =>
        Glide(nameof(Vector2.X), duration, Journal.Position.X, to, x => Journal.Position = Journal.Position with { X = x });

    /// <summary>
    /// The default zoom or the resting zoom of 1 may lie outside the limits, hence the clamp.
    /// Scrolling to the top goes with each step because the range that MovePanel allows depends on
    /// the zoom.
    /// </summary>
    private void ScaleTo(float duration, float to) => Glide(nameof(Zoom), duration, Zoom, Math.Clamp(to, MinScale, MaxScale), zoom =>
    {
        Zoom = zoom;
        ScrollToTop();
    });

    private void Glide(string channel, float duration, float from, float to, Action<float> apply) =>
        Owner.Animate(channel, duration, t => apply(float.Lerp(from, to, t)), Ease.InOutQuint);
}
