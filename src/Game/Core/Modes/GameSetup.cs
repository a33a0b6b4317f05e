namespace DownTheHatch.Core;

/// <summary>The definition of one playable mode, challenge or scenario.</summary>
public sealed class GameSetup : IAsset, ISaveable
{
    [ContentKey("levelItems")]
    private List<Item> _levelItems = [];

    [ContentKey("collectItems")]
    private List<Item> _collectItems = [];

    /// <summary>The name of the mode's file, under which a challenge's results are kept.</summary>
    public string AssetName { get; set; } = "";

    public bool Enabled { get; init; } = true;

    /// <summary>A challenge is listed from this <see cref="Settings.VersionId"/> on.</summary>
    public int Version { get; init; }

    /// <summary>The key of the title. With the type, it tells a saved game's mode from the others.</summary>
    public string SetupName { get; set; } = "";

    public string SetupDescription { get; set; } = "";

    public string SetupIcon { get; set; } = "";

    /// <summary>The unlock that a win grants.</summary>
    public string RewardId { get; init; } = "";

    public string AchievementId { get; init; } = "";

    public string ScoreId { get; init; } = "";

    public EGameType GameType { get; set; }

    public int PrepareTime { get; set; }

    public int GameTime { get; set; } = Tags.GLOBAL_GAME_TIME;

    public int ComfortZoneTimeout { get; set; } = 20;

    public int CautionZoneTimeout { get; set; } = 40;

    /// <summary>A level's scene name is this stem and a number between the minimum and the maximum.</summary>
    public string ForcedLevelStem { get; init; } = "";

    public int ForcedLevelMin { get; init; } = 1;

    public int ForcedLevelMax { get; init; } = 1;

    public SLevelData LevelData { get; set; } = new();

    public SDifficultyCollection Difficulties { get; init; } = new();

    /// <summary>Keys of the lines that the menu shows before the game starts.</summary>
    public IReadOnlyList<string> SetupExtraInfo { get; init; } = [];

    /// <summary>The items placed in the house.</summary>
    public List<Item> LevelItems
    {
        get => field ?? _levelItems;
        set;
    }

    /// <summary>The items that a challenge asks for.</summary>
    public List<Item> CollectItems
    {
        get => field ?? _collectItems;
        set;
    }

    /// <summary>The resource folder of a game type's modes; null for a type that has none.</summary>
    public static string? FolderOf(EGameType gameType) => gameType switch
    {
        EGameType.TUTORIAL => "Setups/Tutorial",
        EGameType.FULL => "Setups/Full",
        EGameType.SCAVENGE => "Setups/Scavenge",
        EGameType.SURVIVAL => "Setups/Survival",
        EGameType.CHALLENGE_SCAVENGE => "DLC/Setups/Challenge/Scavenge",
        EGameType.CHALLENGE_SURVIVAL => "DLC/Setups/Challenge/Survival",
        EGameType.SCENARIO => "DLC/Setups/Scenario",
        _ => null,
    };

    public static GameSetup[]? LoadGameSetup(EGameType gameType) =>
        FolderOf(gameType) is { } folder ? [.. Content.LoadAll<GameSetup>(folder)] : null;

    public bool IsScavengeGame() => GameType is EGameType.FULL or EGameType.SCAVENGE or EGameType.CHALLENGE_SCAVENGE;

    public bool IsSurvivalGame() => GameType is EGameType.FULL or EGameType.SURVIVAL or EGameType.CHALLENGE_SURVIVAL or EGameType.SCENARIO;

    public bool IsChallengeGame() => GameType is EGameType.CHALLENGE_SCAVENGE or EGameType.CHALLENGE_SURVIVAL;

    public bool AreSpecificItemsToBeCollected() => _collectItems.Count > 0;

    public bool IsThereExtraInfo() => SetupExtraInfo.Count > 0;

    public bool DoesUnlockAchievement() => AchievementId != "";

    public bool DoesUnlockRewards() => RewardId != "";

    /// <summary>Null unless there is a choice of levels.</summary>
    public string? GetRandomScavengeLevelName() =>
        ForcedLevelStem != "" && ForcedLevelMin < ForcedLevelMax ? ForcedLevelStem + Dice.Range(ForcedLevelMin, ForcedLevelMax + 1) : null;

    /// <summary>Leaves the player's own character out of both item lists, starting afresh from what was authored.</summary>
    public void SetItemsForCharacter(ECharacter character)
    {
        LevelItems = _levelItems.FindAll(item => item.Character != character);
        CollectItems = _collectItems.FindAll(item => item.Character != character);
    }

    public void SaveGame(SaveWriter writer)
    {
        writer.Write(SetupName);
        writer.Write(SetupDescription);
        writer.Write((int)GameType);
    }

    public void LoadGame(SaveReader reader)
    {
        SetupName = reader.ReadString();
        SetupDescription = reader.ReadString();
        GameType = reader.ReadIntAs<EGameType>();
    }
}
