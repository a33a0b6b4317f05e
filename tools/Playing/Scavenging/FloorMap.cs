using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Where in a house the player can stand, found by trying the real capsule on a fine grid.</summary>
public sealed class FloorMap
{
    public const float Pitch = 0.25f;

    private readonly Vector3 _corner;
    private readonly int _columns;

    /// <summary>What it costs to cross each cell: more close to furniture, and infinite inside it.</summary>
    private readonly float[] _effort;

    public FloorMap(IReadOnlyList<Room> rooms, CharacterCapsule capsule)
    {
        _corner = new Vector3(rooms.Min(room => room.Area.X), 0, rooms.Min(room => room.Area.Z));
        _columns = (int)((rooms.Max(room => room.Area.East) - _corner.X) / Pitch) + 2;
        var rows = (int)((rooms.Max(room => room.Area.North) - _corner.Z) / Pitch) + 2;
        _effort = [.. Enumerable.Range(0, _columns * rows).Select(PlaceOf).Select(Effort)];

        float Effort(Vector3 place) =>
            !rooms.Any(room => room.Area.Contains(place)) || !capsule.FitsAt(place, margin: 0.05f) ? float.PositiveInfinity
            : capsule.FitsAt(place, margin: 0.35f) ? 1
            : 2;
    }

    public Vector3 PlaceOf(int cell) => _corner + new Vector3(cell % _columns, 0, cell / _columns) * Pitch;

    /// <summary>The open cell nearest to a place. The player can stand a little closer to things than any cell is.</summary>
    public int CellAt(Vector3 place)
    {
        var cell = Under(place);
        var nearby = Around(cell).SelectMany(Around).Where(IsOpen).DefaultIfEmpty(cell);
        return IsOpen(cell) ? cell : nearby.MinBy(near => Floor.Distance(PlaceOf(near), place));
    }

    public IEnumerable<int> Neighbours(int cell) => Around(cell).Where(IsOpen);

    public bool IsStraightWayOpen(Vector3 from, Vector3 to)
    {
        var steps = (int)(Floor.Distance(from, to) / Pitch * 2) + 1;
        return Enumerable.Range(1, steps).All(step => IsOpen(Under(Vector3.Lerp(from, to, (float)step / steps))));
    }

    /// <summary>For every cell, how far it is to walk to the nearest place that passes the test.</summary>
    public float[] DistancesTo(Func<Vector3, bool> isGoal)
    {
        var distances = new float[_effort.Length];
        var frontier = new PriorityQueue<int, float>();
        for (var cell = 0; cell < distances.Length; cell++)
        {
            distances[cell] = IsOpen(cell) && isGoal(PlaceOf(cell)) ? 0 : float.PositiveInfinity;
            if (distances[cell] == 0)
            {
                frontier.Enqueue(cell, 0);
            }
        }

        while (frontier.TryDequeue(out var cell, out var distance))
        {
            foreach (var next in Neighbours(cell))
            {
                var further = distance + Vector3.Distance(PlaceOf(cell), PlaceOf(next)) * _effort[next];
                if (further < distances[next])
                {
                    distances[next] = further;
                    frontier.Enqueue(next, further);
                }
            }
        }

        return distances;
    }

    private int Under(Vector3 place)
    {
        var cells = Vector3.Round((place - _corner) / Pitch);
        return Math.Clamp((int)cells.Z * _columns + (int)cells.X, 0, _effort.Length - 1);
    }

    private bool IsOpen(int cell) => cell >= 0 && cell < _effort.Length && float.IsFinite(_effort[cell]);

    private int[] Around(int cell)
    {
        var (south, north) = (cell - _columns, cell + _columns);
        return [south - 1, south, south + 1, cell - 1, cell + 1, north - 1, north, north + 1];
    }
}
