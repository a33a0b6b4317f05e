namespace DownTheHatch.Survival;

/// <summary>The sounds of the room itself. Hot spots and events name theirs in content.</summary>
public static class ShelterSounds
{
    public const string Collection = "shelter";

    public const string FlyBuzz = "FlyBuzz";
    public const string DoorClose = "BunkerDoorClose";
    public const string DoorOpen = "BunkerDoorOpen";
}
