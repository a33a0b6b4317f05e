/*
 * Animates a popup's height and opacity when its drop-down opens or closes, and destroys it once
 * it has rolled up. _target holds the latest popup opened.
 */
namespace DownTheHatch.Survival;

/// <summary>Unrolls a drop-down's list as it opens, and rolls it up again as it closes.</summary>
public sealed class AnimatePopup : Component
{
    private const float ANIMATION_LENGTH = 0.15f;
    private const float RolledUpHeight = 20;

    private Control? _target;

    public void OnDropdownOpen(DropDown dropdown, Control popup)
    {
        // An earlier popup may still be rolling up.
        _target?.Destroy();
        _target = popup;
        Roll(popup, share => share);
    }

    public void OnDropdownClose(DropDown dropdown, Control popup) => Roll(popup, share => 1 - share).Completed += () =>
    {
        // A newer popup may have become the target during the roll, and must not be forgotten.
        _target = _target == popup ? null : _target;
        popup.Destroy();
    };

    protected override void OnCreate()
    {
        Owner.Get<DropDown>()?.Opened += OnDropdownOpen;
        Owner.Get<DropDown>()?.Closed += OnDropdownClose;
    }

    private static Tween Roll(Control popup, Easing openness)
    {
        var size = popup.Size;
        return popup.Animate(nameof(Roll), ANIMATION_LENGTH, Apply, openness);

        // At share 0.5 a popup 120 high is 70 high and half opaque.
        void Apply(float share) => (popup.Opacity, popup.Size) = (share, size with { Y = float.Lerp(RolledUpHeight, size.Y, share) });
    }
}
