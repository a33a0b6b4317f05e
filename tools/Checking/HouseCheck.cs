using DownTheHatch.Core;
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Every house can be built, has a hatch and a start, and keeps its spawn points apart and away from the hatch.</summary>
public sealed class HouseCheck : IContentCheck
{
    private const float LeastBetweenSpawnPoints = 0.9f;

    /// <summary>Nearer than this, a thing would be picked up by just standing at the hatch.</summary>
    private const float LeastFromHatch = 3.5f;

    public void Run(CheckReport report)
    {
        foreach (var name in Content.FilesOf("Houses").Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            var (house, where) = (HouseLayout.Load(name), $"houses/{name}.yaml");
            ModelCheck.RequireSound(new House(house).FindAll<Model>(), report, where);
            report.Require(house.Points.ContainsKey(HouseLayout.PlayerPoint), where, "no room has the point 'player'");
            if (house.Points.TryGetValue(HouseLayout.HatchPoint, out var hatch))
                CheckSpawnPoints(house, hatch.Position, report, where);
            else
                report.Error($"{where}: no room has the point 'hatch'");
        }
    }

    private static void CheckSpawnPoints(HouseLayout house, Vector3 hatch, CheckReport report, string where)
    {
        foreach (var (index, point) in house.SpawnPoints.Index())
        {
            var which = $"the {point.Item} in {house.Rooms.FirstOrDefault(room => room.Area.Contains(point.Position))?.Name ?? "the garden"}";
            report.Require(ItemCatalogue.All.Any(item => item.SurvivalName == point.Item), where, $"{which} is not an item");
            report.Require(Apart(point.Position, hatch) >= LeastFromHatch, where, $"{which} is too near the hatch");
            foreach (var other in house.SpawnPoints.Take(index).Where(other => Apart(point.Position, other.Position) < LeastBetweenSpawnPoints))
                report.Error($"{where}: {which} is too near the {other.Item}");
        }
    }

    private static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);
}
