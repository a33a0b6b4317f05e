/*
 * Loads each house file, builds the house from it and reports bad meshes, missing named points and
 * things left out for lack of space. CheckSpawnPoints then takes the same layout and tests each
 * spawn point's item and its distance from the points before it.
 */
using DownTheHatch.Core;
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tools;

/// <summary>Every house can be built, has a hatch and a start, and keeps its spawn points apart.</summary>
public sealed class HouseCheck : IContentCheck
{
    private const float LeastBetweenSpawnPoints = 0.9f;

    public void Run(CheckReport report)
    {
        foreach (var name in Content.FilesOf("Houses").Select(file => Path.GetFileNameWithoutExtension(file)))
        {
            var (house, where) = (HouseLayout.Load(name), $"houses/{name}.yaml");
            ModelCheck.RequireSound(new House(house).FindAll<Model>(), report, where);
            foreach (var point in ((string[])[HouseLayout.HatchPoint, HouseLayout.PlayerPoint]).Except(house.Points.Keys))
                report.Error($"{where}: no room has the point '{point}'");
            foreach (var thing in house.LeftOut)
                report.Error($"{where}: there is no space for the {thing}");
            CheckSpawnPoints(house, report, where);
        }
    }

    private static void CheckSpawnPoints(HouseLayout house, CheckReport report, string where)
    {
        // Each point is compared only with those before it in the list, so a close pair is
        // reported once, under the later point.
        foreach (var (index, point) in house.SpawnPoints.Index())
        {
            // A point outside all rooms is allowed, and is described as lying in the garden.
            var room = house.Rooms.FirstOrDefault(room => room.Area.Contains(point.Position));
            var which = $"the {point.Item} in {room?.Name ?? "the garden"}";
            report.Require(ItemCatalogue.All.Any(item => item.SurvivalName == point.Item), where, $"{which} is not an item");
            foreach (var other in house.SpawnPoints.Take(index).Where(other => AreTooNear(point.Position, other.Position)))
                report.Error($"{where}: {which} is too near the {other.Item}");
        }
    }

    /// <summary>
    /// Height is ignored: offsets of 0.6 along X and 0.6 along Z give about 0.85, which is too
    /// near.
    /// </summary>
    private static bool AreTooNear(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z) < LeastBetweenSpawnPoints;
}
