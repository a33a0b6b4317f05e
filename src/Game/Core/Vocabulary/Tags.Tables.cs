namespace DownTheHatch.Core;

public static partial class Tags
{
    /// <summary>The family. Like every table here, it starts with the empty text that stands for none.</summary>
    public static readonly IReadOnlyList<string> CHARACTERS = ["", "dad", "mom", "son", "daughter"];

    /// <summary>Everything that can be carried into the shelter.</summary>
    public static readonly IReadOnlyList<string> ITEMS =
    [
        "", "food", "water", "ammo", "axe", "rifle", "checkers", "firstaid", "gasmask", "map", "cards", "handbook", "radio",
        "spray", "torch", "padlock", "suitcase", "harmonica",
    ];

    /// <summary>Everything that an event can test or act on.</summary>
    public static readonly IReadOnlyList<string> TARGETS =
    [
        "", "dad", "mom", "daughter", "son", "dog", "ammo", "axe", "rifle", "checkers", "firstaid", "gasmask", "map", "cards",
        "handbook", "radio", "spray", "torch", "suitcase", "padlock", "food", "water", "Roach1", "Roach2", "Drawing1", "Drawing2",
        "Drawing3", "Drawing4", "BloodyHand", "EmptyCan1", "EmptyCan2", "EmptyCan3", "EmptyBottle1", "EmptyBottle2", "EmptyBottle3",
        "CURRENT_EXPEDITION_CHAR", "ANY_CHAR_IN_SHELTER", "ALL_CHARS_IN_SHELTER", "Plane1", "Plane2", "Plane3", "Photo",
        "PlantEvil", "PlantEvilDead", "PlantGrowing", "PlantGood", "cat", "doc", "Fire", "Flood", "Earthquake", "EndCat1",
        "EndCat2", "EndCat3", "EndCat4", "EndCat5", "EndCat6", "EndCat7", "EndCat8", "EndCat9", "none", "harmonica",
    ];

    /// <summary>The journal's drawings.</summary>
    public static readonly IReadOnlyList<string> DOODLES =
    [
        "", "DoodleAngry", "DoodleSuntan", "DoodleBeach", "DoodleFlies", "DoodleCake", "DoodleGun", "DoodleHappy", "DoodleSuperman",
        "DoodleLines", "DoodleDuck", "DoodleCatMouse", "DoodleKiller", "DoodleCarHill", "DoodleKiller", "DoodleDates", "DoodleCar",
        "DoodleMom", "DoodleSax", "DoodleSad", "DoodleHouse", "DoodleSkull", "DoodleBurger",
    ];

    /// <summary>What events show and hide in the shelter picture.</summary>
    public static readonly IReadOnlyList<string> SURVIVAL_PARAMETERS =
    [
        "", "dog", "Roach1", "Roach2", "Drawing1", "Drawing2", "Drawing3", "Drawing4", "BloodyHand", "EmptyCan1", "EmptyCan2",
        "EmptyCan3", "EmptyBottle1", "EmptyBottle2", "EmptyBottle3", "Plane1", "Plane2", "Plane3", "Photo", "PlantEvil",
        "PlantEvilDead", "PlantGrowing", "PlantGood", "cat", "doc", "Fire", "Flood", "Earthquake", "EndCat1", "EndCat2", "EndCat3",
        "EndCat4", "EndCat5", "EndCat6", "EndCat7", "EndCat8", "EndCat9",
    ];
}
