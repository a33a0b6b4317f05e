/*
 * Checks house layouts, both those that ship as content and small plans written in the tests.
 * Content tests load houses by name and look at their rooms, props, spawn points and doorways; the
 * plan tests pass YAML through Layout and compare what HouseLayout makes of it. One test puts a
 * whole house and a camera on the stage, to compare what the view draws with what the walls really
 * hide. No level is played, so the class keeps its own Rig instead of deriving from InAHouse.
 */
using DownTheHatch.Core;
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

public sealed class HouseTests : IDisposable
{
    private readonly Rig _rig = new();

    public static TheoryData<string> Houses => [.. Enumerable.Range(1, 6).Select(number => $"house_{number}")];

    /// <summary>The ordinary houses and the class's, which is smaller and holds only what the warden asks for.</summary>
    public static TheoryData<string> EveryHouse => [.. Houses, TutorialLevel.House];

    public void Dispose() => _rig.Dispose();

    [Theory]
    [MemberData(nameof(Houses))]
    public void AHouseHasAllThatAGameNeeds(string name)
    {
        var house = HouseLayout.Load(name);

        Assert.True(house.Rooms.Count >= 7);
        // Food and water need at least seven spawn points and other items three. The item's name
        // is the message, so a failure tells which one is short.
        Assert.All(ItemCatalogue.All.Select(item => item.SurvivalName), item =>
            Assert.True(house.SpawnPoints.Count(point => point.Item == item) >= (item is "food" or "water" ? 7 : 3), item));
        // Comparing the sorted distinct roles with the enum's values demands at least one prop of
        // each role.
        Assert.Equal(Enum.GetValues<PropRole>(), house.Props.Select(prop => prop.Kind.Role).Distinct().Order());
        Assert.Contains(house.Props, prop => prop.Kind.HitPoints > 0);
        Assert.DoesNotContain(house.SpawnPoints, point => house.IsNearHatch(point.Position));
    }

    /// <summary>A fixed thing by a doorway leaves a slot beside it that a runner can be wedged in. This holds for every house that
    /// ships, the challenges' and the scenario's among them.</summary>
    [Fact]
    public void NothingFixedStandsInADoorway()
    {
        // Fixed means solid with no mass, so things that can be pushed are let through. The
        // footprint is turned by the prop's yaw before it is compared with the doorway's approach.
        // Offenders are gathered as sentences, so a failure lists them all together.
        var inDoorways =
            from name in Content.FilesOf("Houses").Select(Path.GetFileNameWithoutExtension).OfType<string>()
            let house = HouseLayout.Load(name)
            from prop in house.Props
            where prop.Kind is { Solid: true, Mass: 0 }
                && house.Doorways.Any(door => door.Approach.Overlaps(Area.Under(prop.Position, prop.Kind.Size, prop.Yaw)))
            select $"the {prop.Name} in the {prop.Room.Name} of {name}";

        Assert.Empty(inDoorways);
    }

    [Theory]
    [MemberData(nameof(EveryHouse))]
    public void NoWallHidesThePlayerAndNothingInPlainSightIsCulled(string name)
    {
        var house = Stage.Scene.Add(new House(HouseLayout.Load(name)));
        var camera = Stage.Scene.Add(new Camera { Focus = Stage.Scene.Add(new Spatial()) });
        // The fixed seed gives the same forty places and camera angles on each run, so a failure
        // can be repeated.
        var (view, random, culled) = (new WorldView(), new Random(1), 0);
        for (var trial = 0; trial < 40; trial++)
        {
            // Goes through the rooms in turn, starting over after the last, and keeps 0.6 from the
            // edges so that the player is not put inside a wall.
            var floor = house.Layout.Rooms[trial % house.Layout.Rooms.Count].Area.Grown(-0.6f);
            var player = new Vector3(floor.X + floor.Width * random.NextSingle(), 0, floor.Z + floor.Depth * random.NextSingle());
            camera.Focus!.Position = player;
            // The camera sits 6.8 up and 7.4 back, swung around the player by a random whole
            // number of degrees.
            camera.Position = player + Vector3.Transform(new(0, 6.8f, -7.4f), Angles.Yaw(random.Next(360)));
            camera.LookAt(player + Vector3.UnitY * 2);
            // The walls need time to cut away for the new camera place before their boxes are
            // measured.
            _rig.Wait(0.2f);
            view.Gather(camera);

            var walls = house.FindAll<CutAwayWall>().SelectMany(Boxes).ToList();
            Assert.True(IsClear(player + Vector3.UnitY * 0.4f), $"a wall hides {player} from {camera.Position}");

            var drawn = view.Solid.ToArray().Select(sighting => sighting.Model);
            // What remains is visible in principle but was not drawn. Leaving it out is right only
            // if it is off the screen or a wall stands before it.
            foreach (var model in house.Props.Select(prop => prop.Model).Where(model => model.Visible).Except(drawn))
            {
                var box = model.Mesh.Bounds.Transformed(model.ToWorld);
                // The middle of the top face stands for the whole model, being the point most
                // likely to show over a wall.
                var top = box.Centre with { Y = box.Max.Y };
                if (camera.TryProject(top, out var onScreen) && Rect.Of(Screen.Size).Contains(onScreen))
                {
                    Assert.False(IsClear(top), $"{model} at {top} is in sight from {camera.Position}");
                    culled++;
                }
            }

            bool IsClear(Vector3 point) => !walls.Exists(wall => wall.IsCrossedBy(camera.Position, point));
        }

        // Without at least one culled model on the screen, the check inside the loop would have
        // passed without testing anything.
        Assert.True(culled > 0);

        // Turns each solid span into a box as high as the wall stands at that moment, so a lowered
        // wall blocks less.
        static IEnumerable<Bounds> Boxes(CutAwayWall wall) =>
            wall.SolidSpans.Select(span => Bounds.Empty.Including(span.From).Including(span.To with { Y = wall.Height }));
    }

    [Fact]
    public void FurnitureThatADoorDisplacesLeavesItsSpawnPointAndTheToiletBehind()
    {
        // The rooms meet at z = 8, the hall's back wall, so the door opens where the sofa would
        // stand.
        var house = Layout("""
            rooms:
              hall: { area: 0 0 4 8, back: [sofa/$axe/painting, toilet], right: [], front: [], left: [], middle: [] }
              study: { area: 0 8 4 8, back: [], right: [], front: [], left: [], middle: [] }
            doors: [hall study]
            """);

        Assert.Equal("toilet", Assert.Single(house.Props).Name);
        var point = Assert.Single(house.SpawnPoints);
        // The sofa is gone and with it the height of its seat, so the axe's point comes down to
        // the floor.
        Assert.Equal(("axe", 0), (point.Item, point.Position.Y));
        Assert.DoesNotContain(house.Walls, wall => Area.Under(wall.Centre, wall.Size).Contains(house.Doorways[0].Centre));
    }

    [Fact]
    public void AHouseCanSwapItsPropsInTurnAndKeepOnlyItsExtraSpawnPoints()
    {
        // Replacements are used in turn: three chairs become box, paint_tin, box. A fridge swapped
        // for none disappears.
        var house = Layout("""
            usualSpawns: false
            swap: { chair: box paint_tin, fridge: none, $axe: $map }
            rooms:
              kitchen: { area: 0 0 10 10, extra: [$axe 2 3 90] }
            """);

        var names = house.Props.Select(prop => prop.Name).ToList();
        // The filter keeps chair and fridge as well, so a prop that was not swapped would show up
        // and fail the comparison.
        Assert.Equal(["box", "paint_tin", "box"], names.Where(name => name is "box" or "paint_tin" or "chair" or "fridge"));
        Assert.Contains("stove", names);
        // The place counts from the room's centre: 5 + 2 gives x = 7 and 5 + 3 gives z = 8. The
        // swap also reaches spawn points, so the axe arrives as a map.
        Assert.Equal(new SpawnPoint("map", new Vector3(7, 0, 8), 90), Assert.Single(house.SpawnPoints));
    }

    /// <summary>
    /// The hall covers x from 0 to 8: a study at 9 leaves a gap, one at 8 touches, and one at 7
    /// overlaps by 1.
    /// </summary>
    [Theory]
    [InlineData("9 0 8 8", "hall study", "share no wall")]
    [InlineData("8 0 8 8", "hall study 3", "does not fit")]
    [InlineData("7 0 8 8", "hall study", "overlaps")]
    public void AnImpossiblePlanIsRefusedWithItsReason(string study, string door, string reason)
    {
        // With two dollar signs single braces are plain YAML, and only the double ones insert
        // values.
        var plan = $$"""{ rooms: { hall: { area: 0 0 8 8 }, study: { area: {{study}} } }, doors: [{{door}}] }""";

        Assert.Contains(reason, Assert.Throws<ContentException>(() => Layout(plan)).Message);
    }

    private static HouseLayout Layout(string yaml) => new(Content.Parse<HousePlan>(yaml)[0]);
}
