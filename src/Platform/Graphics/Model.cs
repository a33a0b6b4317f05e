namespace DownTheHatch.Platform.Graphics;

/// <summary>A rigid thing to draw. The joints of a model are models below it.</summary>
public sealed class Model(string name, Lazy<Mesh> mesh) : Spatial(name)
{
    /// <summary>Cut into triangles when first asked for, which a game without a window never does.</summary>
    public Mesh Mesh => mesh.Value;

    /// <summary>Off, neither it nor anything below it is drawn.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>Shown in place of the picture that the model was made with.</summary>
    public string? Picture { get; set; }

    /// <summary>When set, the model is drawn flat in this colour, and the world shows through it.</summary>
    public Colour? Tint { get; set; }

    /// <summary>For a model that never moves: the patch of floor on which its shadow may fall.</summary>
    public Bounds? ShadowFallsOn { get; set; }

    /// <summary>A floor or a rug: it takes the shadows of what stands still.</summary>
    public bool IsGround { get; set; }

    public Spatial Joint(string jointName) =>
        Find(jointName, includeInactive: true) as Spatial ?? throw new ArgumentException($"'{Name}' has no joint '{jointName}'.");
}
