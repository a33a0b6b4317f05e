namespace DownTheHatch.Scavenge;

/// <summary>Makes the models of a wall: a foot that always stands, and above it a papered part that can be cut away.</summary>
internal static class WallBuilder
{
    private const float PaperTile = 1.3f;
    private const float DoorHeight = 2.9f;
    private const float SkirtingHeight = 0.28f;
    private const float PostWidth = Wall.Thickness + 0.12f;
    private const string Woodwork = "white";

    public static CutAwayWall Build(Wall wall, string siding, Spatial house)
    {
        var foot = house.Add(Along(wall, "Skirting", Skirting(wall)));
        foot.ShadowFallsOn = Area.Under(wall.Middle.Position, new Vector3(wall.Length + 1, 0, 2), wall.Middle.Yaw).ToBounds();

        var upright = house.Add(Along(wall, "Wall", wall.Spans.SelectMany(span => Papered(wall, span, 0, siding)).Concat(Posts(wall))));
        var cutAway = upright.Attach(new CutAwayWall(wall.PointAt(-wall.Length / 2), wall.PointAt(wall.Length / 2), Wall.Height));
        cutAway.SolidSpans.AddRange(wall.Spans.Select(span => (wall.PointAt(span.From), wall.PointAt(span.To))));
        if (wall.Doorway is { } door)
            cutAway.Fittings.Add(upright.Add(Along(wall, "Lintel", Lintel(wall, door, siding))));
        return cutAway;
    }

    private static Model Along(Wall wall, string name, IEnumerable<ModelShape> shapes) =>
        Models.Of(name, new ModelShape { Shapes = [.. shapes], At = wall.Middle.Position, Turn = new Numbers(0, wall.Middle.Yaw) });

    private static ModelShape Board((float From, float To) span, float bottom, float height, float thickness, string paint) => new()
    {
        Box = new Numbers(span.To - span.From, height, thickness),
        At = new Numbers((span.From + span.To) / 2, bottom),
        Round = 0,
        Paint = paint,
    };

    private static (float From, float To) Around(float middle, float width) => (middle - width / 2, middle + width / 2);

    private static IEnumerable<ModelShape> Skirting(Wall wall)
    {
        foreach (var span in wall.Spans)
            yield return Board(span, 0, SkirtingHeight, Wall.Thickness + 0.08f, Woodwork);

        if (wall.Doorway is { } door)
            yield return Board(Around(wall.Along(door.Centre), door.Width), 0, 0.025f, Wall.Thickness, "mustard");
    }

    private static IEnumerable<ModelShape> Papered(Wall wall, (float From, float To) span, float bottom, string siding)
    {
        var paper = new ModelShape { Size = new Numbers(span.To - span.From, Wall.Height - bottom), Tile = PaperTile };
        var front = new Vector3((span.From + span.To) / 2, bottom, Wall.Thickness / 2);
        yield return paper with { Picture = wall.InFront.Wallpaper, At = front };
        yield return paper with { Picture = wall.Behind?.Wallpaper ?? siding, At = front with { Z = -front.Z }, Turn = new Numbers(0, 180) };

        var overhang = PostWidth / 2 + 0.01f;
        var cap = Board((span.From - overhang, span.To + overhang), Wall.Height, 0.06f, 2 * overhang, "cut");
        yield return cap with { Ink = false, Glow = true };
    }

    /// <summary>They close the ends of the papered faces, and make the corners and door frames.</summary>
    private static IEnumerable<ModelShape> Posts(Wall wall) =>
        wall.Spans.SelectMany(span => (float[])[span.From, span.To]).Select(end => Board(Around(end, PostWidth), 0, Wall.Height, PostWidth, Woodwork));

    private static IEnumerable<ModelShape> Lintel(Wall wall, Doorway door, string siding)
    {
        var span = Around(wall.Along(door.Centre), door.Width);
        return Papered(wall, span, DoorHeight, siding).Append(Board(span, DoorHeight - 0.1f, 0.22f, PostWidth - 0.02f, Woodwork));
    }
}
