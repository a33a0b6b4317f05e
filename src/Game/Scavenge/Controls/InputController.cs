/*
 * Relays the drags of two panels, and the clicks on its own control, to static events that other
 * code can subscribe to without a reference to this component. The static events store their
 * handlers in one shared set, reached through All. OnCreate links the panels to that set, and
 * OnDestroy swaps in an empty one. KeyGestures feeds the same panels and calls Click directly, so
 * listeners cannot tell keys from a pointer.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Broadcasts the house's drags and taps. Whoever listens is forgotten when the level ends.</summary>
public sealed class InputController(JoysticPanel joysticPanel, InputPanel rotationPanel) : Component
{
    private static readonly PerRun<Listeners> Current = new(() => new Listeners());

    public static event Action<Vector2>? OnJoysticBeginDrag { add => All.StickBegan += value; remove => All.StickBegan -= value; }

    public static event Action<Vector2>? OnJoysticDrag { add => All.StickMoved += value; remove => All.StickMoved -= value; }

    public static event Action<Vector2>? OnJoysticEndDrag { add => All.StickEnded += value; remove => All.StickEnded -= value; }

    public static event Action<Vector2>? OnRotationBeginDrag { add => All.TurnBegan += value; remove => All.TurnBegan -= value; }

    public static event Action<Vector2>? OnRotationDrag { add => All.TurnMoved += value; remove => All.TurnMoved -= value; }

    public static event Action<Vector2>? OnRotationEndDrag { add => All.TurnEnded += value; remove => All.TurnEnded -= value; }

    public static event Action? OnClick { add => All.Clicked += value; remove => All.Clicked -= value; }

    public JoysticPanel JoysticPanel => joysticPanel;

    public InputPanel RotationPanel => rotationPanel;

    private static Listeners All => Current.Value;

    public void Click() => All.Clicked?.Invoke();

    protected override void OnCreate()
    {
        // Each lambda looks up All when it runs, so handlers added after this point are reached
        // too, as are those of a set put in later.
        joysticPanel.onDrag += movement => All.StickMoved?.Invoke(movement);
        joysticPanel.onBeginDrag += position => All.StickBegan?.Invoke(position);
        joysticPanel.onEndDrag += position => All.StickEnded?.Invoke(position);
        rotationPanel.onDrag += movement => All.TurnMoved?.Invoke(movement);
        rotationPanel.onBeginDrag += position => All.TurnBegan?.Invoke(position);
        rotationPanel.onEndDrag += position => All.TurnEnded?.Invoke(position);
        ((Control)Owner).Clicked += Click;
    }

    /// <summary>
    /// Replacing the set drops every handler at once, so nothing from an ended level stays
    /// referenced by a static event. A handler that is to work in the next level has to subscribe
    /// again.
    /// </summary>
    protected override void OnDestroy() => Current.Value = new Listeners();

    private sealed class Listeners
    {
        public Action<Vector2>? StickBegan;
        public Action<Vector2>? StickMoved;
        public Action<Vector2>? StickEnded;
        public Action<Vector2>? TurnBegan;
        public Action<Vector2>? TurnMoved;
        public Action<Vector2>? TurnEnded;
        public Action? Clicked;
    }
}
