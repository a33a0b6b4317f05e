/*
 * Gives level tests a running game and short steps to play it with. A test calls Enter to load the
 * house, or Begin to go on to the siren as well, and only then may it use Flow, Player or the
 * helpers that place the player and items. Helpers that change the scene also step the Rig, so the
 * game has reacted by the time they return.
 */
using DownTheHatch.Scavenge;

namespace DownTheHatch.Tests;

/// <summary>The real first house, empty of items unless a test's game mode spawns some.</summary>
public abstract class InAHouse : IDisposable
{
    protected const string FirstHouse = "level_house_1";

    /// <summary>
    /// Rig is already there, because property initialisers run before the constructor's body.
    /// </summary>
    protected InAHouse() => Rig.StartServices();

    protected Rig Rig { get; } = new();

    protected GameFlow Flow { get; private set; } = null!;

    protected ScavengePlayer Player { get; private set; } = null!;

    protected static GameSessionData Session => GameSessionData.Instance;

    protected static Profile Profile => Settings.Data.PlayerProfile;

    /// <summary>
    /// Evaluated on each enumeration, so it shows the shelter as it is at that moment.
    /// </summary>
    protected IEnumerable<string> InShelter => Flow.ShelterInventory!.GetItems().Select(item => item.SurvivalName);

    public void Dispose()
    {
        Rig.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// LevelItems is left empty, so nothing spawns until a test adds to it.
    /// </summary>
    protected static GameSetup Mode(
        int prepareTime = 0, int gameTime = 60, string? flowData = null, EGameType type = EGameType.FULL) => new()
        {
            GameType = type,
            PrepareTime = prepareTime,
            GameTime = gameTime,
            ForcedLevelStem = "level_house_",
            ForcedLevelMax = 2,
            LevelData = new SLevelData { FlowData = flowData, PlayerTemplate = "dad", VelmiraTemplate = "mom" },
        };

    /// <summary>
    /// Entering again replaces Flow and Player; references taken earlier still point to the former
    /// level.
    /// </summary>
    protected void Enter(GameSetup? mode = null, ECharacter parent = ECharacter.DAD)
    {
        Flow = Rig.EnterHouse(FirstHouse, mode ?? Mode(), parent: parent);
        Player = Flow.ScavengePlayer!;
    }

    /// <summary>Enters, and waits for the siren.</summary>
    protected void Begin(GameSetup? mode = null, ECharacter parent = ECharacter.DAD)
    {
        Enter(mode, parent);
        Rig.GetPastTheHint();
        Rig.WaitUntil(() => Flow.GameRunning);
    }

    protected void Stand(Vector3 place, float heading = 0)
    {
        Player.Body.Position = place;
        // Both rotations are set, or the player would go on turning from the old heading to the
        // new one.
        Player.PlayerMovement.TargetRotation = Player.PlayerMovement.CurrentRotation = heading;
        Rig.Step(6);
    }

    /// <summary>In the middle of the room furthest from the hatch, facing north.</summary>
    protected void StandFarAway() =>
        Stand(Stage.Find<House>()!.Layout.Rooms.MaxBy(room => Vector3.Distance(room.Area.Centre, Flow.Shelter!.Position))!.Area.Centre);

    /// <summary>
    /// Two units south of the hatch, so heading 0 looks at it and 180 away from it.
    /// </summary>
    protected void StandAtHatch(bool facingIt) => Stand(Flow.Shelter!.Position - Vector3.UnitZ * 2, facingIt ? 0 : 180);

    /// <summary>Like any real item, it comes into view before it comes into reach.</summary>
    protected Item Put(string name, Vector3 fromPlayer)
    {
        var thing = Templates.Collectable(name);
        thing.Position = Player.Body.Position + Player.Body.Forward * 4;
        Stage.Scene.Add(thing);
        Rig.Step();
        // The offset follows the world's axes, not the player's heading: UnitZ lies ahead only
        // while he faces north.
        thing.Position = Player.Body.Position + fromPlayer;
        Rig.Step(6);
        return thing.Get<Item>()!;
    }

    /// <summary>Puts each in front of the player in turn, and taps.</summary>
    protected void Grab(params string[] names)
    {
        foreach (var name in names)
        {
            // Uses the player's own forward direction, so that it works at any heading.
            Put(name, Player.Body.Forward);
            Rig.Press(Key.Space);
            // Lets one grab finish before the next item appears.
            Rig.Wait(0.8f);
        }
    }

    protected void Hold(Key key, float seconds)
    {
        InputQueue.KeyDown(key);
        Rig.Wait(seconds);
        InputQueue.KeyUp(key);
    }
}
