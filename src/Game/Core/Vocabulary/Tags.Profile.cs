namespace DownTheHatch.Core;

public static partial class Tags
{
    // Achievements
    public const string ACH_SURVIVE_5_DAYS = nameof(ACH_SURVIVE_5_DAYS);
    public const string ACH_SURVIVE_10_DAYS = nameof(ACH_SURVIVE_10_DAYS);
    public const string ACH_SURVIVE_20_DAYS = nameof(ACH_SURVIVE_20_DAYS);
    public const string ACH_SURVIVE_40_DAYS = nameof(ACH_SURVIVE_40_DAYS);
    public const string ACH_SURVIVE_111_DAYS = nameof(ACH_SURVIVE_111_DAYS);
    public const string ACH_10_SOUP = nameof(ACH_10_SOUP);
    public const string ACH_10_WATER = nameof(ACH_10_WATER);
    public const string ACH_ALL_BROKEN = nameof(ACH_ALL_BROKEN);
    public const string ACH_BROKEN = nameof(ACH_BROKEN);
    public const string ACH_ALL_CRAZY = nameof(ACH_ALL_CRAZY);
    public const string ACH_ALL_ITEMS = nameof(ACH_ALL_ITEMS);
    public const string ACH_ATOMIC_DRILL = nameof(ACH_ATOMIC_DRILL);
    public const string ACH_BAD_ENDING = nameof(ACH_BAD_ENDING);
    public const string ACH_GOOD_ENDING = nameof(ACH_GOOD_ENDING);
    public const string ACH_BUG_KILLER = nameof(ACH_BUG_KILLER);
    public const string ACH_DEAD = nameof(ACH_DEAD);
    public const string ACH_DOGE = nameof(ACH_DOGE);
    public const string ACH_FAMILY_GUY = nameof(ACH_FAMILY_GUY);
    public const string ACH_KAMIKAZE = nameof(ACH_KAMIKAZE);
    public const string ACH_LUMBERSEXUAL = nameof(ACH_LUMBERSEXUAL);
    public const string ACH_MADE_IT = nameof(ACH_MADE_IT);
    public const string ACH_MUTANT = nameof(ACH_MUTANT);
    public const string ACH_NOT_MADE_IT = nameof(ACH_NOT_MADE_IT);
    public const string ACH_PAN_KROWA = nameof(ACH_PAN_KROWA);
    public const string ACH_FIRE_POLICE = nameof(ACH_FIRE_POLICE);
    public const string ACH_TOILET_BUSTER = nameof(ACH_TOILET_BUSTER);
    public const string ACH_EASY = nameof(ACH_EASY);
    public const string ACH_NORMAL = nameof(ACH_NORMAL);
    public const string ACH_HARD = nameof(ACH_HARD);
    public const string ACH_YESMAN = nameof(ACH_YESMAN);
    public const string ACH_TRADER = nameof(ACH_TRADER);
    public const string ACH_ROBBERY = nameof(ACH_ROBBERY);
    public const string ACH_RESCUE = nameof(ACH_RESCUE);
    public const string ACH_PRESENT = nameof(ACH_PRESENT);
    public const string ACH_NAYSAYER = nameof(ACH_NAYSAYER);
    public const string ACH_HELP = nameof(ACH_HELP);
    public const string ACH_EXPLORE_SHELTER = nameof(ACH_EXPLORE_SHELTER);
    public const string ACH_DEFEND_THREE = nameof(ACH_DEFEND_THREE);
    public const string ACH_DEFEND = nameof(ACH_DEFEND);
    public const string ACH_BE_PREPARED = nameof(ACH_BE_PREPARED);
    public const string ACH_BLUE_HARVEST = nameof(ACH_BLUE_HARVEST);
    public const string ACH_PRO_GAMER = nameof(ACH_PRO_GAMER);
    public const string ACH_MADHATTER = nameof(ACH_MADHATTER);
    public const string ACH_HOLIDAYS = nameof(ACH_HOLIDAYS);
    public const string ACH_CHALLENGER = nameof(ACH_CHALLENGER);
    public const string ACH_CATLADY = nameof(ACH_CATLADY);
    public const string ACH_CATDOM = nameof(ACH_CATDOM);
    public const string ACH_DOCEND = nameof(ACH_DOCEND);
    public const string ACH_MIB = nameof(ACH_MIB);
    public const string ACH_CATVSDOG = nameof(ACH_CATVSDOG);
    public const string ACH_CAT = nameof(ACH_CAT);
    public const string ACH_VELMIRA = nameof(ACH_VELMIRA);
    public const string ACH_ENIGMA = nameof(ACH_ENIGMA);
    public const string ACH_DISCO = nameof(ACH_DISCO);
    public const string ACH_DEEDEE = nameof(ACH_DEEDEE);
    public const string ACH_RICK = nameof(ACH_RICK);

    // Records
    public const string RECORD_LONGEST_SURVIVAL = "LongestSurvival";
    public const string RECORD_SURVIVED_SCAVENGE = "SurvivedScavenge";
    public const string RECORD_PERISHED_SCAVENGE = "PerishedScavenge";
    public const string RECORD_SURVIVED_SURVIVAL = "SurvivedSurvival";
    public const string RECORD_PERISHED_SURVIVAL = "PerishedSurvival";
    public const string RECORD_MOST_ITEMS_COLLECTED = "MostItemsCollected";
    public const string RECORD_TOTAL_ITEMS_COLLECTED = "TotalItemsCollected";
    public const string RECORD_EXPEDITIONS_UNDERTAKEN = "ExpeditionsUndertaken";
    public const string RECORD_TOTAL_SURVIVAL = "TotalSurvival";
    public const string RECORD_EXPEDITIONS_PERISHED = "ExpeditionsPerished";
    public const string RECORD_HUNGER_PERISHED = "HungerPerished";
    public const string RECORD_THIRST_PERISHED = "ThirstPerished";
    public const string RECORD_SICKNESS_PERISHED = "SicknessPerished";
    public const string RECORD_INJURY_PERISHED = "InjuryPerished";
    public const string RECORD_INSANE_PERISHED = "InsanityPerished";
    public const string RECORD_NUKE_PERISHED = "NukePerished";
    public const string RECORD_SURVIVAL_COUNT = "SurvivalCount";
    public const string RECORD_SCAVENGE_COUNT = "ScavengeCount";
    public const string RECORD_SOUP_COUNT = "SoupCount";
    public const string RECORD_WATER_COUNT = "WaterCount";
    public const string RECORD_PANKROWA = "Pankrowa";
    public const string RECORD_DONE_DIFF_EASY = "EasyModesDone";
    public const string RECORD_DONE_DIFF_NORMAL = "NormalModesDone";
    public const string RECORD_DONE_DIFF_HARD = "HardModesDone";
    public const string RECORD_COLLISIONS = "Collisions";
    public const string RECORD_ITEMS_COLLECTED = "ItemsCollected";
    public const string RECORD_DAD_EXPEDITION = "DadExpeditions";
    public const string RECORD_MOM_EXPEDITION = "MomExpeditions";
    public const string RECORD_SON_EXPEDITION = "SonExpeditions";
    public const string RECORD_DAUGHTER_EXPEDITION = "DaughterExpeditions";
    public const string RECORD_MOM_RESCUED = "MomRescued";
    public const string RECORD_SON_RESCUED = "SonRescued";
    public const string RECORD_DAUGHTER_RESCUED = "DaughterRescued";
    public const string RECORD_SACRIFICE = "Sacrifice";
    public const string RECORD_TRADES = "TradeCount";
    public const string RECORD_DEFEND_THREE = "DefendThree";
    public const string RECORD_DAD_HAT = "DadHat";
    public const string RECORD_SON_HAT = "SonHat";
    public const string RECORD_MOM_HAT = "MomHat";
    public const string RECORD_DAUGHTER_HAT = "DaughterHat";
    public const string RECORD_DOG_HAT = "DogHat";
    public const string RECORD_SOUP_CONSUMED = "SoupConsumed";
    public const string RECORD_WATER_CONSUMED = "WaterConsumed";
    public const string CONCLUSION_TIMES_DEFENDED_BUNKER = "TimesDefendedBunker";

    public static readonly IReadOnlyList<string> Leaderbords_List = [RECORD_LONGEST_SURVIVAL, RECORD_MOST_ITEMS_COLLECTED];

    public static readonly IReadOnlyList<string> Records_List =
    [
        RECORD_LONGEST_SURVIVAL, RECORD_SURVIVED_SCAVENGE, RECORD_PERISHED_SCAVENGE, RECORD_SURVIVED_SURVIVAL,
        RECORD_PERISHED_SURVIVAL, RECORD_MOST_ITEMS_COLLECTED, RECORD_TOTAL_ITEMS_COLLECTED, RECORD_EXPEDITIONS_UNDERTAKEN,
        RECORD_TOTAL_SURVIVAL, RECORD_EXPEDITIONS_PERISHED, RECORD_HUNGER_PERISHED, RECORD_THIRST_PERISHED,
        RECORD_SICKNESS_PERISHED, RECORD_INJURY_PERISHED, RECORD_INSANE_PERISHED, RECORD_NUKE_PERISHED, RECORD_SURVIVAL_COUNT,
        RECORD_SCAVENGE_COUNT, RECORD_SOUP_COUNT, RECORD_WATER_COUNT, RECORD_PANKROWA, RECORD_DONE_DIFF_EASY,
        RECORD_DONE_DIFF_NORMAL, RECORD_DONE_DIFF_HARD, RECORD_COLLISIONS, RECORD_ITEMS_COLLECTED, RECORD_DAD_EXPEDITION,
        RECORD_MOM_EXPEDITION, RECORD_SON_EXPEDITION, RECORD_DAUGHTER_EXPEDITION, RECORD_MOM_RESCUED, RECORD_SON_RESCUED,
        RECORD_DAUGHTER_RESCUED, RECORD_SACRIFICE, RECORD_TRADES, RECORD_DEFEND_THREE,
    ];
}
