/*
 * Ties code to scene objects, sprites, event names, files and sounds through shared constants.
 * Several values repeat entries of this class's tables word for word, so a changed constant must
 * change there too, or comparisons between the two stop matching. They are compile-time constants,
 * which lets them serve in patterns and switch labels, but an assembly that uses one holds a copy
 * of its value and must be rebuilt after a change.
 */
namespace DownTheHatch.Core;

/// <summary>The fixed strings by which content, code and stored data refer to the same things.</summary>
public static partial class Tags
{
    // Scene objects, tags and animation states
    public const string GAME_CONTROLLER = "GameController";
    public const string COLLECTABLE = "Collectable";
    public const string SECONDARY_CAM1 = "SecondaryCamera1";
    public const string SECONDARY_CAM2 = "SecondaryCamera2";
    public const string CURSOR_OBJ_NAME = "Cursor";
    public const string GRABBING = "grabbing";
    public const string RUNNING = "running";
    public const string DROPPING = "dropping";
    public const string JUMPING = "jumping";
    public const string DUCKING = "ducking";

    /// <summary>The default length of the scavenge, in seconds.</summary>
    public const int GLOBAL_GAME_TIME = 60;

    // Difficulty words
    public const string DIFFICULTY_EASY_STR = "easy";
    public const string DIFFICULTY_NORMAL_STR = "normal";
    public const string DIFFICULTY_HARD_STR = "hard";

    // Survival names, and the targets of events
    public const string ITEM_DAD = "dad";
    public const string ITEM_MOM = "mom";
    /// <summary>
    /// Positions differ between tables, so an index found in one must not be used in another: "son"
    /// is 3 in CHARACTERS but 4 in TARGETS.
    /// </summary>
    public const string ITEM_SON = "son";
    public const string ITEM_DAUGHTER = "daughter";
    public const string ITEM_GASMASK = "gasmask";
    public const string ITEM_MEDKIT = "firstaid";
    public const string ITEM_FOOD = "food";
    public const string ITEM_WATER = "water";
    public const string ITEM_CARDS = "cards";
    public const string ITEM_CHECKERS = "checkers";
    public const string ITEM_SUITCASE = "suitcase";
    public const string ITEM_PADLOCK = "padlock";
    public const string ITEM_TORCH = "torch";
    public const string ITEM_MAP = "map";
    /// <summary>
    /// The dog, doc and cat stand in TARGETS and SURVIVAL_PARAMETERS but not in CHARACTERS, so a
    /// search of the family table does not find them.
    /// </summary>
    public const string CHAR_DOG = "dog";
    public const string CHAR_DOC = "doc";
    public const string CHAR_CAT = "cat";
    public const string ID_CURRENT_EXPEDITION_CHAR = "CURRENT_EXPEDITION_CHAR";
    public const string ID_ANY_CHAR_IN_SHELTER = "ANY_CHAR_IN_SHELTER";
    public const string ID_ALL_CHARS_IN_SHELTER = "ALL_CHARS_IN_SHELTER";
    /// <summary>
    /// A listed target of its own, apart from the entry that opens TARGETS, so a test for one
    /// misses the other.
    /// </summary>
    public const string ID_NONE = "none";

    // Sprites
    public const string FOOD_ICON = "icon_soup";
    public const string WATER_ICON = "icon_bottle";
    /// <summary>
    /// Departs from the "char_..._head" pattern of the next three, so these sprite names cannot be
    /// built from the character's name alone.
    /// </summary>
    public const string EXPEDITION_CHAR_DAD_ICON = "journal_dad_head";
    public const string EXPEDITION_CHAR_MOM_ICON = "char_mom_head";
    public const string EXPEDITION_CHAR_SON_ICON = "char_son_head";
    public const string EXPEDITION_CHAR_DAUGHTER_ICON = "char_daughter_head";
    public const string ICON_INVENTORY_ITEM = "icon_hand";

    // Events and their flags
    public const string FALLOUT_END_EVENT_STR = "FalloutEnd";
    public const string RESCUE_RADIO_EVENT_STR = "RescueRadio";
    public const string TELEPHONE_EVENT_STR = "RebuildCall";
    public const string INVASION_ASSAULT_EVENT_STR = "InvasionAssault";
    /// <summary>
    /// The ending is capitalised: joining "CrazySabotage" to ITEM_DAD would give
    /// "CrazySabotagedad", which an ordinal comparison does not match.
    /// </summary>
    public const string CRAZY_SABOTAGE_DAD_EVENT_STR = "CrazySabotageDad";
    public const string CRAZY_SABOTAGE_MOM_EVENT_STR = "CrazySabotageMom";
    public const string CRAZY_SABOTAGE_SON_EVENT_STR = "CrazySabotageSon";
    public const string CRAZY_SABOTAGE_DAUGHTER_EVENT_STR = "CrazySabotageDaughter";
    public const string REBUILD_END_STR = "RebuildEnd";
    public const string RESCUE_END_STR = "RescueTime";
    public const string EVENT_MANHOLE = "Manhole";
    public const string EVENT_HIDDEN_DOOR = "SecretRoom";
    public const string EVENT_SAFE = "BehindMap";
    public const string STARTUP_EVENT_STR = "Startup";
    public const string ONDAYSTART_EVENT_STR = "OnDayStart";
    public const string ONDAYEND_EVENT_STR = "OnDayEnd";
    public const string FLAG_ABSENCE = "Absence";
    public const string FLAG_BARTER_OFFERED = "BarterOffered";
    public const string FLAG_BARTER_REQUIRED = "BarterRequired";

    // Files
    public const string SAVEFILE = "/LastGame.sav";
    public const string FILE_PREFIX = "file://";
    public const string PATH_SEP = "/";
    /// <summary>
    /// Unlike SAVEFILE, this has no leading slash and so needs PATH_SEP after a folder name; it
    /// already ends in ".png", so PIC_FORMAT must not be added.
    /// </summary>
    public const string LAST_SURVIVAL_DAY_START_FILE = "LastSurvivalDayStart.png";
    public const string LAST_SURVIVAL_DAY_END_FILE = "LastSurvivalDayEnd.png";
    public const string PIC_FORMAT = ".png";

    // Sound groups
    public const string SURVIVAL_FALLOUT_SOUND_GROUP = "Survival_Fallout";
    public const string SURVIVAL_ENDDAY_SOUND_GROUP = "Survival_EndDay";
    public const string SURVIVAL_SICK_SOUND_GROUP = "Survival_Sick";
    /// <summary>
    /// Lacks the "Survival_" prefix of the groups above, so a search by prefix misses it.
    /// </summary>
    public const string SURVIVAL_DIARY_CONFIRM = "DiaryConfirm";
}
