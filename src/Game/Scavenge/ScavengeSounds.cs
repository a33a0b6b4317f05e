namespace DownTheHatch.Scavenge;

/// <summary>The clips and groups that a house plays.</summary>
public static class ScavengeSounds
{
    public const string Collection = "house";

    public const string Siren = "Siren";
    public const string Bomb = "Bomb";
    public const string Tick = "Tick2";
    public const string WatchRing = "WatchRing";
    public const string Nope = "Nope";
    public const string NopeMale = "NopeMale";
    public const string RestartPressed = "MenuSelectMinor";
    public const string Smash = "vase_smash";
    public const string ToiletBurst = "toilet_burst";

    public const string NopeFemaleGroup = "Scavenge_NopeFem";
    public const string GrabGroup = "Scavenge_Grab";
    public const string DropGroup = "Scavenge_Drop";
    public const string CollisionGroup = "Scavenge_Collision";
    public const string RadioGroup = "Scavenge_Radio";
    public const string TelevisionGroup = "Scavenge_Television";
    public const string TelephoneGroup = "Scavenge_Telephone";

    /// <summary>A remark of Warden Plume's, in his voice but no words, as he starts to speak.</summary>
    public const string PlumeGroup = "Tutorial_Plume";

    /// <summary>A wireless bulletin that the class could play under the warden's lines.</summary>
    public const string BroadcastGroup = "Broadcast";
}
