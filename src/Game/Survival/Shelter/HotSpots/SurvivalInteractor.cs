using System.Text;
using static DownTheHatch.Survival.ShelterPhase;

namespace DownTheHatch.Survival;

/// <summary>A place in the shelter picture that answers a tap, for as long as what it stands for is there.</summary>
public sealed class SurvivalInteractor : Component
{
    private const float DoubleTapTime = 0.4f;

    private Routine? _awaitingSecondTap;
    private bool _tappedAgain;

    /// <summary>A key whose text is added to the tooltip's title.</summary>
    public string CustomText { get; init; } = "";

    /// <summary>The objects of the picture that it stands for.</summary>
    public IReadOnlyList<Control> BindedItems { get; init; } = [];

    /// <summary>For each of those, the children of which one must be visible too. None when that is not asked.</summary>
    public IReadOnlyList<IReadOnlyList<Control>>? BindedItemsChildren { get; init; }

    public bool Active { get; set; } = true;

    public bool AlwaysAvailable { get; init; }

    /// <summary>Tells a single tap from a double one.</summary>
    public bool CharacterInteraction { get; init; }

    public bool FollowBindedItem { get; init; }

    public IReadOnlyList<SurvivalInteraction> Interactions { get; init; } = [];

    /// <summary>Tried in order when this one does not answer.</summary>
    public IReadOnlyList<SurvivalInteractor> AlternativeInteractors { get; init; } = [];

    private Control Area => (Control)Owner;

    private static bool IsPinching => Pointers.Count > 1;

    /// <summary>Gets out of the way of the hot spots behind it when there is nothing left for it to stand for.</summary>
    public void Refresh() => Owner.Active = BindedItems.Count == 0 || BindedItems.Any(item => item.Visible);

    public void Activate(bool primaryInteraction, Vector2 position)
    {
        if (IsPinching)
        {
            return;
        }

        foreach (var interactor in AlternativeInteractors.Prepend(this))
        {
            if (interactor.Interact(primaryInteraction, position))
            {
                return;
            }
        }
    }

    /// <summary>False when this hot spot is not there to answer.</summary>
    public bool Interact(bool primaryInteraction, Vector2 position)
    {
        if (!IsAvailable(out var control))
        {
            return false;
        }

        var title = new StringBuilder().AppendJoin(' ', new[] { control?.Tooltip ?? "", CustomText }.Where(key => key != "").Select(Book.Text));
        var text = new StringBuilder();
        foreach (var interaction in Interactions)
        {
            if (interaction.CanRun(primaryInteraction))
            {
                interaction.Run(title, text);
            }
            else
            {
                text.Append(interaction.LastResult);
            }
        }

        Controller.ShowTooltip(true, title.ToString(), text.ToString(), position);
        return true;
    }

    /// <param name="control">What was tapped, for its name.</param>
    public bool IsAvailable(out Control? control)
    {
        control = null;
        if (AlwaysAvailable || !Active || BindedItems.Count == 0)
        {
            return AlwaysAvailable || Active;
        }

        foreach (var (index, item) in BindedItems.Index().Where(bound => bound.Item.Visible))
        {
            var showing = BindedItemsChildren is null ? item : BindedItemsChildren[index].FirstOrDefault(child => child.Visible);
            if (showing is not null)
            {
                control = showing.Tooltip == "" ? item : showing;
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        Area.PointerDown += pointer => Tap(pointer.Position);
        Area.PointerEntered += () => Controller.ReportInteractorFocus(this);

        // Only a follower has anything to do from frame to frame.
        Enabled = FollowBindedItem && BindedItems.Count > 0;
    }

    protected override void OnUpdate() => Area.Position = BindedItems[0].Position;

    private void Tap(Vector2 position)
    {
        if (IsPinching)
        {
            return;
        }

        if (!CharacterInteraction)
        {
            Activate(true, position);
        }
        else if (_awaitingSecondTap is { IsRunning: true })
        {
            _tappedAgain = true;
        }
        else
        {
            _awaitingSecondTap = Run(DoubleClick(Clock.RealTime, position));
        }
    }

    private IEnumerator<Wait> DoubleClick(float tapTime, Vector2 position)
    {
        _tappedAgain = false;
        while (!_tappedAgain && Clock.RealTime - tapTime < DoubleTapTime)
        {
            yield return Wait.Frame;
        }

        Activate(!_tappedAgain, position);
    }
}
