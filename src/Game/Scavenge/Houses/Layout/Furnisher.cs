namespace DownTheHatch.Scavenge;

/// <summary>Puts one room's furniture and spawn points into a layout, keeping its doorways and the hatch clear.</summary>
internal sealed class Furnisher(HouseLayout house, Room room, Swaps swaps)
{
    private const float SlideStep = 0.05f;

    /// <summary>Furniture stands clear of the skirting board.</summary>
    private const float WallGap = 0.06f;

    private static readonly Vector3 HatchSpace = new(5.4f), PointSpace = new(1.6f);

    private readonly List<Area> _taken = [.. house.Doorways.Where(door => door.From == room || door.To == room).Select(door => door.Approach)];

    public void Furnish(RoomPlan plan, bool usualSpawns)
    {
        var centre = new Placement(room.Area.Centre, (int)(plan.Facing ?? Compass.North));
        foreach (var (name, numbers) in plan.Points)
        {
            var point = house.Points[name] = From(centre, numbers);
            _taken.Add(Area.Under(point.Position, name == HouseLayout.HatchPoint ? HatchSpace : PointSpace));
        }

        foreach (var entry in plan.Extra ?? [])
            StandFree(entry, centre, withSpawns: true);
        foreach (var entry in plan.Middle ?? [])
            StandFree(entry, centre, usualSpawns);

        foreach (var (entries, turn) in new[] { (plan.Back, 0), (plan.Front, 180), (plan.Left, 270), (plan.Right, 90) })
            LineWall([.. (entries ?? []).Select(entry => RowOf(entry, usualSpawns))], centre.Offset(default, turn));
    }

    private static Placement From(Placement centre, Numbers place) => centre.Offset(new(place[0], 0, place.Or(1, 0)), place.Or(2, 0));

    private Row RowOf(string entry, bool withSpawns) =>
        new(entry, [.. entry.Split(' ').Select(word => Piece.Parse(word, swaps, withSpawns)).OfType<Piece>()]);

    /// <summary>Rugs and loose things may lie in anybody's way; fixed ones give way to doors and the hatch.</summary>
    private void StandFree(string entry, Placement centre, bool withSpawns)
    {
        var words = entry.Split(' ', 2);
        if (Piece.Parse(words[0], swaps, withSpawns) is not { } piece)
            return;

        var place = From(centre, Numbers.Parse(words.ElementAtOrDefault(1) ?? "0 0"));
        var foot = Area.Under(place.Position, piece.Size, place.Yaw);
        if (piece.Kind is { Solid: true, Mass: 0 } && _taken.Exists(foot.Overlaps))
        {
            house.LeftOut.Add($"{room.Name}: {entry}");
            return;
        }

        if (piece.Kind is not { Flat: true })
            _taken.Add(foot);
        Put(piece, place);
    }

    /// <summary>Spreads rows evenly along a wall. The widest choose first, and each slides aside to the nearest free place.</summary>
    private void LineWall(List<Row> rows, Placement towardsWall)
    {
        var inside = Area.Under(default, room.Area.Grown(-Wall.Thickness / 2).Size, towardsWall.Yaw);
        var wall = towardsWall.Offset(Vector3.UnitZ * inside.Depth / 2);
        var length = inside.Width - 2 * WallGap;
        var gap = (length - rows.Sum(row => row.Width)) / rows.Count;
        var wishes = rows.Select((row, i) => (Row: row, Start: -length / 2 + gap * (i + 0.5f) + rows.Take(i).Sum(before => before.Width)));
        foreach (var (row, wish) in wishes.OrderByDescending(wish => wish.Row.Width))
        {
            var start = Enumerable.Range(0, Math.Max(0, (int)((length - row.Width) / SlideStep) + 1))
                .Select(step => -length / 2 + step * SlideStep)
                .OrderBy(start => MathF.Abs(start - wish))
                .FirstOrDefault(start => Arrange(row, wall, start).All(piece => !_taken.Exists(piece.Foot.Overlaps)), float.NaN);
            if (float.IsNaN(start))
            {
                house.LeftOut.Add($"{room.Name}: {row.Written}");
                continue;
            }

            foreach (var (piece, place, foot) in Arrange(row, wall, start))
            {
                _taken.Add(foot);
                Put(piece, place);
            }
        }
    }

    private static IEnumerable<(Piece Piece, Placement Place, Area Foot)> Arrange(Row row, Placement wall, float start)
    {
        foreach (var piece in row.Pieces)
        {
            var place = wall.Offset(new Vector3(start + piece.Space.X / 2, 0, -WallGap - piece.Size.Z / 2), 180);
            yield return (piece, place, Area.Under(place.Position, piece.Space, place.Yaw));
            start += piece.Space.X;
        }
    }

    private void Put(Piece piece, Placement place)
    {
        if (piece.Kind is null)
            house.SpawnPoints.Add(new SpawnPoint(piece.Name, place.Position, place.Yaw));
        else if (piece.Kind.Hung)
            Hang(piece, place.Offset(-Vector3.UnitZ * (WallGap + piece.Size.Z / 2)));
        else
            house.Props.Add(new PlacedProp(piece.Name, piece.Kind, place.Position, place.Yaw, piece.Paint, room));

        var spots = new Queue<Vector3>(piece.Kind?.Spots.AsTriples() ?? []);
        foreach (var other in piece.With)
        {
            if (other.Kind is { Hung: true })
                Hang(other, place.Offset(-Vector3.UnitZ * (WallGap + piece.Size.Z / 2)));
            else if (spots.TryDequeue(out var spot))
                Put(other, place.Offset(spot * PropKind.Enlargement));
            else
                house.LeftOut.Add($"{room.Name}: {other.Name} on {piece.Name}");
        }
    }

    private void Hang(Piece piece, Placement place)
    {
        var wall = house.WallNearest(place.Position);
        var overhangs = MathF.Abs(wall.Along(place.Position)) + piece.Size.X / 2 > wall.Length / 2;
        var (name, paint) = piece.Kind!.Indoors is { } instead && (wall.Behind is not null || overhangs) ? (instead, null) : (piece.Name, piece.Paint);
        house.Props.Add(new PlacedProp(name, PropKind.Named(name), place.Position, place.Yaw, paint, room));
    }

    /// <summary>Pieces that stand shoulder to shoulder.</summary>
    private sealed record Row(string Written, Piece[] Pieces)
    {
        public float Width { get; } = Pieces.Sum(piece => piece.Space.X);
    }
}
