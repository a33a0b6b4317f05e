namespace DownTheHatch.Survival;

/// <summary>One named object of the shelter picture, as content/shelter/picture.yaml places it.</summary>
public sealed class Prop
{
    public required string Name { get; init; }

    /// <summary>None for an inhabitant, who is put together from parts.</summary>
    public string? Sprite { get; init; }

    /// <summary>The top left corner, unless <see cref="Centred"/>.</summary>
    public required Vector2 At { get; init; }

    public bool Centred { get; init; }

    public bool Shown { get; init; }

    /// <summary>The key of its name.</summary>
    public string Tooltip { get; init; } = "";

    public Control Build()
    {
        var control = Sprite is null ? new Control() : new Sprite(Sprite);
        (control.Name, control.Position, control.Visible, control.Tooltip) = (Name, At, Shown, Tooltip);
        control.Pivot = Centred ? Align.Centre : Vector2.Zero;
        return control;
    }
}
