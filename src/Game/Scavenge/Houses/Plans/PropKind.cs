namespace DownTheHatch.Scavenge;

/// <summary>What there is to know about a prop apart from its looks, from <c>content/props.yaml</c>. Its model has the same name.</summary>
public sealed class PropKind
{
    /// <summary>Furniture is modelled life size and stands larger, to be known at a glance and at a run.</summary>
    public const float Enlargement = 1.3f;

    private static readonly Lazy<Dictionary<string, PropKind>> Library = new(() => Content.Load<Dictionary<string, PropKind>>("Props"));

    public required Numbers Box { get; init; }

    /// <summary>Zero for what cannot be moved.</summary>
    public float Mass { get; init; }

    /// <summary>Zero for what cannot be broken.</summary>
    public int HitPoints { get; init; }

    public PropRole Role { get; init; }

    /// <summary>Hangs on a wall, which is at its z = 0.</summary>
    public bool Hung { get; init; }

    /// <summary>Lies on the floor, to be walked over.</summary>
    public bool Flat { get; init; }

    /// <summary>The props that take its place on a wall between two rooms, where it would make no sense.</summary>
    public IReadOnlyList<string> Indoors { get; init; } = [];

    /// <summary>The places on it where something can stand: x y z of each.</summary>
    public Numbers Spots { get; init; } = new();

    /// <summary>The box that stands on its origin, in world units.</summary>
    public Vector3 Size => Box.AsVector() * Enlargement;

    public bool Solid => !Hung && !Flat;

    public static PropKind Named(string name) =>
        Library.Value.GetValueOrDefault(name) ?? throw new ContentException($"props.yaml: there is no prop '{name}'");
}
