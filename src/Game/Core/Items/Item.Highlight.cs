using DownTheHatch.Scavenge;

namespace DownTheHatch.Core;

// What an item does while it lies in a house: it is outlined whenever the camera sees it, and people fidget.
public sealed partial class Item
{
    private const float OutlineSeconds = 0.25f;
    private const string SpecialActionTrigger = "specialAction";

    private static readonly PerRun<PlayerInteraction?> Grabber = new();

    private List<Outline> _highlighters = [];
    private bool _highlight;
    private float _specialActionCounter;

    public static PlayerInteraction? PlayerInteraction => Grabber.Value = Grabber.Value.IfAlive() ?? GlobalTools.GetPlayerInteraction();

    /// <summary>The thing in the house that this item is. A template has none.</summary>
    public Spatial Place => (Spatial)Owner;

    /// <param name="setHighlight">Remembers the choice, for when the item comes back into view.</param>
    public void Highlight(bool on, bool setHighlight)
    {
        if (!CanBePickedUp)
        {
            return;
        }

        _highlight = setHighlight ? on : _highlight;
        foreach (var outline in _highlighters)
        {
            if (on && PlayerInteraction is { } player)
            {
                outline.Show(player.HighlightColor, OutlineSeconds);
            }
            else
            {
                outline.Hide(OutlineSeconds);
            }
        }
    }

    /// <summary>Marks the item as the one a tap would grab, in a colour that tells whether there is room for it.</summary>
    public void TargetHighlight(bool on)
    {
        if (!CanBePickedUp || PlayerInteraction is not { } player)
        {
            return;
        }

        var colour = !on ? player.HighlightColor
            : player.WillItemFit(this) ? player.TargetHighlightColor
            : player.TargetHighlightColorInventoryFull;
        foreach (var outline in _highlighters)
        {
            outline.Hide();
            outline.Show(colour, OutlineSeconds);
        }
    }

    public void GetHighlighters() => _highlighters = Owner.FindAll<Outline>();

    public void DoSpecialAction()
    {
        if (Clock.Time >= _specialActionCounter)
        {
            Owner.Get<Animator>()?.SetTrigger(SpecialActionTrigger);
        }
    }

    public void EndSpecialAction()
    {
        if (Owner.Get<Animator>() is not null)
        {
            _specialActionCounter = Clock.Time + SpecialActionTimeout;
        }
    }

    protected override void OnCreate()
    {
        Owner.Get<Animator>()?.EventRaised += OnAnimationEvent;
        if (Owner.Get<Visibility>() is { } visibility)
        {
            visibility.Appeared += () => Highlight(_highlight, setHighlight: true);
            visibility.Vanished += () => Highlight(false, setHighlight: false);
        }
    }

    protected override void OnEnable() => Highlight(_highlight, setHighlight: true);

    protected override void OnStart()
    {
        _specialActionCounter += SpecialActionTimeout;
        GetHighlighters();
        Highlight(true, setHighlight: true);
    }

    private void OnAnimationEvent(string name)
    {
        if (name == nameof(DoSpecialAction))
        {
            DoSpecialAction();
        }
        else if (name == nameof(EndSpecialAction))
        {
            EndSpecialAction();
        }
    }
}
