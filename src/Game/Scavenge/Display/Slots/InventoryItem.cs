namespace DownTheHatch.Scavenge;

/// <summary>One slot of the tray: a tile that turns over whenever what it stands for changes.</summary>
public sealed class InventoryItem : Component
{
    public const string FreeIcon = "hud_slot_free";

    /// <summary>A slot taken up by the heavy thing to its left: a weight that points at it.</summary>
    public const string HeldIcon = "hud_slot_held";

    private readonly Sprite _tile = new("hud_slot") { Dock = Align.Centre, Visible = false };
    private readonly Sprite _image = new(FreeIcon) { Dock = Align.Centre, Size = new Vector2(104), KeepsAspect = true };
    private readonly Tween _swap;
    private PlayerInventory? _inventory;
    private int _index;

    public InventoryItem() => _swap = new Tween(2 * PlayerInventory.HalfSwapSeconds, TurnOver);

    /// <summary>A name that is no picture's changes nothing.</summary>
    public string ImageName
    {
        get => _image.PictureName;
        set
        {
            if (value != ImageName && !string.IsNullOrEmpty(value) && Picture.Exists(value))
            {
                _image.PictureName = value;
                _tile.Visible = value != FreeIcon;
                GlobalTools.DebugLog($"ImageName:{value},{_image.PictureName}");
            }
        }
    }

    public float Opacity
    {
        get => _image.Opacity;
        set => _image.Opacity = value;
    }

    /// <summary>Shows that slot of the inventory from now on, and answers the tween to play when it is about to change.</summary>
    public Tween Bind(PlayerInventory inventory, int index)
    {
        (_inventory, _index) = (inventory, index);
        return _swap;
    }

    protected override void OnCreate()
    {
        Owner.Add(_tile);
        Owner.Add(_image);
        Owner.Attach(_swap);
    }

    protected override void OnLateUpdate()
    {
        if (_inventory is not null)
        {
            (ImageName, Opacity) = _inventory[_index];
        }
    }

    /// <summary>The slot jumps at once, spins while it waits for its icon, and is edge on at the moment the icon changes.</summary>
    private void TurnOver(float t)
    {
        var slot = (Control)Owner;
        var arrival = Ease.OutBack(Math.Clamp((t - 0.5f) * 5, 0, 1));
        var swell = 1 + 0.5f * MathF.Sin(MathF.Min(t * 2, 1) * MathF.PI) * (_tile.Visible ? 0.2f : 1);
        slot.Scale = t < 0.5f ? new Vector2(MathF.Abs(MathF.Cos(t * 3 * MathF.PI)), 1) * swell : new Vector2(arrival, 1);
    }
}
