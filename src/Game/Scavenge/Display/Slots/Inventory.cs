/*
 * Builds a row of slot controls, each with an InventoryItem attached, and slides the whole tray
 * between two fixed positions with the Show and Hide tweens.
 */
namespace DownTheHatch.Scavenge;

/// <summary>The tray that shows what the player is carrying.</summary>
public sealed class Inventory : Sprite
{
    private const float SlotPitch = 134;

    private static readonly Vector2 InView = new(-36, -30);
    private static readonly Vector2 OutOfView = new(-36, 220);

    public Inventory() : base("hud_tray")
    {
        Dock = Align.BottomRight;
        Position = OutOfView;
        Rotation = -1.5f;
        Items = [.. Enumerable.Range(0, PlayerInventory.SlotCount).Select(AddSlot)];
        Show = Attach(new Tween(0.5f, t => Position = Vector2.Lerp(OutOfView, InView, t)) { Easing = Ease.OutBack });
        Hide = Attach(new Tween(0.3f, t => Position = Vector2.Lerp(InView, OutOfView, t)) { Easing = Ease.InBack });
    }

    public IReadOnlyList<InventoryItem> Items { get; }

    public Tween Show { get; }

    public Tween Hide { get; }

    /// <summary>
    /// The 1.5 centres a row of four: indexes 0 to 3 land at -201, -67, 67 and 201, so another slot
    /// count would sit off centre.
    /// </summary>
    private InventoryItem AddSlot(int index) =>
        Add(new Control($"Slot{index + 1}") { Anchor = Align.Centre, Position = new Vector2((index - 1.5f) * SlotPitch, -2) })
            .Attach(new InventoryItem());
}
