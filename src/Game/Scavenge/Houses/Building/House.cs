/*
 * Turns a finished HouseLayout into models, all in the constructor: floors first, then walls, then
 * props, then the garden. Hung props become fittings of the nearest wall, while the others stand
 * in the house itself. Props pairs each placed prop with its model, for code that needs to act on
 * them later. Furniture and Ground are shared with Garden.
 */
namespace DownTheHatch.Scavenge;

/// <summary>Everything that one sees of a house: floors, walls, furniture and garden. What it does in play is added by the level.</summary>
public sealed class House : Spatial
{
    private const float FloorTile = 2.6f;

    private readonly List<(PlacedProp, Model)> _props = [];

    public House(HouseLayout layout) : base("House")
    {
        Layout = layout;
        foreach (var room in layout.Rooms)
            Add(Ground(room.Name, room.Area, room.Floor));

        // Walls come before props because a hung prop looks its wall up here. WallNearest must
        // return one of WholeWalls, or the lookup throws.
        var walls = layout.WholeWalls.ToDictionary(wall => wall, wall => new WallBuilder(wall, layout.Siding).AddTo(this));
        foreach (var prop in layout.Props)
        {
            var model = Furniture(prop.Name, new Placement(prop.Position, prop.Yaw), prop.Paint);
            _props.Add((prop, model));
            if (prop.Kind.Hung)
                Hang(model, walls[layout.WallNearest(prop.Position)]);
            else
                Stand(model, prop);
        }

        Add(new Garden(layout));
    }

    public HouseLayout Layout { get; }

    public IReadOnlyList<(PlacedProp Placed, Model Model)> Props => _props;

    internal static Model Furniture(string name, Placement place, string? paint = null)
    {
        var model = Models.Create(name, paint);
        (model.LocalPosition, model.LocalRotation, model.Scale) = (place.Position, place.Rotation, new Vector3(PropKind.Enlargement));
        return model;
    }

    internal static Model Ground(string name, Area area, string picture)
    {
        // The picture is laid flat by a quarter turn and is anchored at the middle of its north
        // edge, not at its centre. An area at X 0, Z 2, 4 wide and 6 deep is placed at (2, 0, 8).
        var ground = Models.Of(name, new ModelShape
        {
            Picture = picture,
            Tile = FloorTile,
            Size = new Numbers(area.Width, area.Depth),
            Turn = new Numbers(-90),
            At = area.Centre with { Z = area.North },
        });
        ground.IsGround = true;
        return ground;
    }

    /// <summary>
    /// The fitting is a child of the wall's own object and is also listed in Fittings, which is how
    /// the cut-away wall knows of it.
    /// </summary>
    private static void Hang(Model fitting, CutAwayWall wall) => wall.Fittings.Add(wall.Owner.Add(fitting));

    private void Stand(Model model, PlacedProp prop)
    {
        Add(model);
        // The order matters: a flat prop counts as ground whatever its mass. A prop with mass gets
        // a round shadow, of radius 0.9 for a size of 2 by 1, and one without mass casts on its
        // room's floor.
        if (prop.Kind.Flat)
            model.IsGround = true;
        else if (prop.Kind.Mass > 0)
            model.Attach(new BlobShadow { Radius = (prop.Kind.Size.X + prop.Kind.Size.Z) * 0.3f });
        else
            model.ShadowFallsOn = prop.Room.Area.ToBounds();
    }
}
