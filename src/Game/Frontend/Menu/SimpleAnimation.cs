/*
 * Show and Hide both go through Play, which stops the running tween, starts the other and, if
 * asked, starts a routine that holds the input switch off until that tween ends.
 */
namespace DownTheHatch.Frontend;

/// <summary>Plays one tween to show its object and another to hide it, and keeps the menu deaf meanwhile.</summary>
public sealed class SimpleAnimation(Tween? show, Tween? hide) : Component, ISimpleAnimationable
{
    private Tween? _current;

    public bool ShowOnStart { get; init; }

    public bool DisableEventSystemOnPlay { get; init; } = true;

    /// <summary>A new touch cuts the animation short.</summary>
    public bool InputInterrupt { get; init; }

    public void Show() => Play(show);

    public void Hide() => Play(hide);

    public void _Reset() => _current?.Reset();

    protected override void OnStart()
    {
        if (ShowOnStart)
        {
            Show();
        }
    }

    private void Play(Tween? tween)
    {
        // Without a tween for this direction the call does nothing, and one already running goes
        // on.
        if (tween is null)
        {
            return;
        }

        // Both tweens may drive the same properties, so the old one has to stop first.
        _current?.Stop();
        _current = tween;
        tween.Play();
        if (DisableEventSystemOnPlay && Owner.GetAbove<InputSwitch>() is { } eventSystem)
        {
            Run(DisableEventSystem(eventSystem, tween));
        }
    }

    private IEnumerator<Wait> DisableEventSystem(InputSwitch eventSystem, Tween tween)
    {
        var touchCount = Pointers.Count;
        while (tween.IsPlaying)
        {
            // Written again each frame, because another animation that ends meanwhile turns the
            // switch back on.
            eventSystem.Enabled = false;
            // Only a step from no touch to some counts: a finger already down at the start does
            // not interrupt.
            if (InputInterrupt && touchCount == 0 && Pointers.Count > 0)
            {
                _Reset();
            }

            touchCount = Pointers.Count;
            yield return Wait.Frame;
        }

        eventSystem.Enabled = true;
    }
}
