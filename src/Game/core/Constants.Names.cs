/*
 * Holds the strings by which code finds scenes, templates, sprites, animator states, saved files
 * and preferences, so that each is spelled in one place. Renaming a constant is checked by the
 * compiler, but a changed value is not: it simply points to something else, and what bears the old
 * name is no longer found. The other part of the class takes its two setting keys from here. As
 * constants, the values are copied into the assemblies that use them, which must be rebuilt after
 * a change.
 */
namespace Vellmoor;

// The names by which the game reaches its content and its stored data.
public static partial class Constants
{
    // Scenes, and names inside them.
    public const string LEVEL_SCENE_GRAPHICS_POSTFIX = "__graphics";
    /// <summary>
    /// A name despite the ID in the constant, so it has to match the shader's spelling, leading
    /// underscore included.
    /// </summary>
    public const string SHADER_ACTIVE_STATE_ID = "_ActiveState";
    /// <summary>
    /// Ends in a slash, so that a level's name can be appended directly. The scene names below are
    /// complete as they stand.
    /// </summary>
    public const string SRC_LEVEL = "Levels/";
    public const string SCENE_CAMP = "CampScene";
    public const string SCENE_LEVEL = "LevelScene";
    public const string SCENE_CHARACTER_SELECTOR = "CharacterSelectionScene";
    public const string SCENE_MAP = "MapScene";
    public const string SCENE_MAIN = "MainScene";
    public const string SCENE_UI = "UIScene";
    public const string LEVEL_MANAGER_GRID_GO_NAME = "Grid";

    // Templates, by resource path.
    public const string PREFAB_DRAGGABLE_PATH = "DynamicPrefabs/Others/LevelDraggablePath";
    public const string PREFAB_PLAYER_PATH = "DynamicPrefabs/Others/LevelPlayerPath";
    public const string PREFAB_TILE_BLOCKER_PATH = "DynamicPrefabs/Blocker/LevelTileBlocker";
    public const string PREFAB_PLAYER_TARGET_PATH = "DynamicPrefabs/Others/LevelPlayerTargetPath";
    public const string PREFAB_MOVING_DUST_PATH = "DynamicPrefabs/Others/LevelMovingDust";
    public const string PREFAB_MOVING_DUST_FINISH_PATH = "DynamicPrefabs/Others/LevelMovingDustFinish";
    public const string PREFAB_HIGHLIGHT = "DynamicPrefabs/Others/LevelHighlight";
    public const string PREFAB_CLICK_INCORRECT = "DynamicPrefabs/Others/LevelClickIncorrect";
    /// <summary>
    /// A folder prefix with its closing slash, unlike the neighbouring paths, which each name one
    /// template.
    /// </summary>
    public const string PREFAB_CAMP_NPCS_PATH = "Camp/NPCs/";
    public const string PREFAB_GRID_POINT = "DynamicPrefabs/Editor/GridPoint";
    public const string PREFAB_LASERBEAM_RED = "DynamicPrefabs/LaserBeams/LaserBeam_Red";
    public const string PREFAB_LASERBEAM_GREEN = "DynamicPrefabs/LaserBeams/LaserBeam_Green";
    public const string PREFAB_LASERBEAM_BLUE = "DynamicPrefabs/LaserBeams/LaserBeam_Blue";
    public const string PREFAB_LASERBEAM_YELLOW = "DynamicPrefabs/LaserBeams/LaserBeam_Yellow";
    public const string PREFAB_LASERBEAM_WHITE = "DynamicPrefabs/LaserBeams/LaserBeam_White";

    // Sprite folders.
    public const string SRC_SPRITES_MATERIALS = "Materials";
    /// <summary>
    /// The sprite folders carry no closing slash: code that appends a file name has to put one in
    /// between.
    /// </summary>
    public const string SRC_SPRITES_NPCS = "NPCs";
    public const string SRC_SPRITES_TRAILER_DECORATIONS = "Camp/TrailerDecorationPreview";
    public const string SRC_SPRITES_DYNAMIC = "DynamicSprites";
    public const string SRC_SPRITES_ARTIFACTS = "Artifacts";
    public const string SRC_SPRITES_SHOP_OFFER_SPRITES = "ShopOfferSprites";
    public const string SRC_SPRITES_SHOP_BACKGROUND_SPRITES = "ShopBackgroundSprites";
    public const string SRC_SPRITES_ACHIEVEMENTS = "Achievements";
    public const string SRC_SPIRIT_ASSETS = "Camp/Spirits";
    public const string SRC_EMOTICON = "Emoticons";

    // Animator states.
    public const string PLAYER_ANIMATION_IDLE = "Idle";
    public const string PLAYER_ANIMATION_IDLE_HOLD = "IdleHold";
    public const string PLAYER_ANIMATION_MOVE = "Move";
    public const string PLAYER_ANIMATION_CLIMB = "Climb";
    public const string PLAYER_ANIMATION_CLIMB_DOWN = "ClimbDown";
    public const string PLAYER_ANIMATION_DIG = "Dig";
    public const string PLAYER_ANIMATION_DIG_HAMMER = "DigHammer";
    public const string PLAYER_ANIMATION_PUSH = "Push";
    public const string PLAYER_ANIMATION_PULL = "Pull";
    public const string PLAYER_ANIMATION_USE = "Use";
    public const string PLAYER_ANIMATION_USE_BUTTON = "UseButton";
    public const string TRIGGER_LEVER_ANIMATION_PULLDOWN = "PullDown";
    public const string TRIGGER_LEVER_ANIMATION_PULLUP = "PullUp";
    /// <summary>
    /// The lever, the tile and the door share the text "Open" but have a constant each, so that one
    /// can change without the others.
    /// </summary>
    public const string TRIGGER_LEVER_ANIMATION_OPEN = "Open";
    public const string TILE_ANIMATION_OPEN = "Open";
    public const string TRIGGER_DOOR_ANIMATION_OPEN = "Open";
    public const string TRIGGER_DOOR_ANIMATION_CLOSE = "Close";
    public const string TRIGGER_DOOR_ANIMATION_LOCK = "Lock";
    public const string TRIGGER_FLOOR_ANIMATION_TURN_ON = "TurnOn";
    public const string TRIGGER_FLOOR_ANIMATION_TURN_OFF = "TurnOff";

    // What the character says.
    public const string LOCA_DOOR_NOT_OPENED_YET = "Not opened yet!";
    public const string LOCA_DOOR_KEY_NOT_FOUND = "You are missing a something!";
    public const string LOCA_PICKUP_KEY = "You picked up a something!";
    /// <summary>
    /// Like its neighbours, the value is the whole English sentence, so an edit here changes the
    /// wording itself.
    /// </summary>
    public const string LOCA_LEVER_IS_LOCKED = "This lever is locked!";
    public const string LOCA_CANT_GO_THERE = "I can't go there! :(";

    // Folders and files of the saved game.
    public const string SRC_SAVE_GAME_DIR = "save";
    /// <summary>
    /// Has to stay different from SRC_SAVE_GAME_DIR, or the two folders could no longer be told
    /// apart.
    /// </summary>
    public const string SRC_SAVE_GAME_DIR_OBSOLETE = "savegame";
    public const string SRC_SAVEGAME_LEVELS_DIR = "levels";
    public const string SRC_SAVEGAME_SLOT_INDEX_DATA = "slot";
    /// <summary>
    /// Not to be confused with the "levels" folder above: the prefix keeps the two names distinct.
    /// </summary>
    public const string SRC_SAVEGAME_LEVELS_DATA = "data_levels";
    public const string SRC_SAVEGAME_PLAYER_DATA = "data_player";
    public const string SRC_SAVEGAME_CAMP_DATA = "data_camp";
    public const string SRC_SAVEGAME_QUESTS_DATA = "data_quests";
    /// <summary>
    /// The spelling is part of the stored name. Altering it would leave data saved under the
    /// present name unread.
    /// </summary>
    public const string SRC_SAVEGAME_DAILY_PUZZLE_CHALLANGE_DATA = "data_daily_puzzle_challange";
    public const string SRC_SAVEGAME_SHOP_DATA = "data_shop";
    public const string SRC_SAVEGAME_ACHIVEMENTS_DATA = "data_achievements";
    public const string SRC_SAVEGAME_CONTENTS_DATA = "contents";

    // Keys of the stored preferences.
    public const string PLAYER_PREFS_TRACKING_REGISTER = "register";
    public const string PLAYER_PREFS_SEEN_DISCLAIMER = "seen_disclaimer";
    /// <summary>
    /// Has the same text as ANALITICS_EVENT_LOADING_TIME, but this is a preference key and that is
    /// part of an event name, so neither has to follow the other.
    /// </summary>
    public const string PLAYER_PREFS_TRACKING_LOADING_TIME = "loading_time";
    /// <summary>
    /// Read through IsSettingOn, where a missing key gives -1 and counts as on. A stored 0 means
    /// off, so changing this key would turn the audio back on for a player who had switched it off.
    /// </summary>
    public const string PLAYER_PREFS_SETTING_GAME_AUDIO = "setting_game_audio";
    /// <summary>
    /// Follows the same rule as the audio key: missing or 1 is on, any other number is off.
    /// </summary>
    public const string PLAYER_PREFS_SETTING_CAMERA_TILT = "setting_camera_tilt";
    public const string PLAYER_PREFS_MAP_SEEN_FAME = "map_seen_fame";

    /// <summary>
    /// Kept by hand: a new key above is not in the list until it is added here too. The loading
    /// time event is left out because it is no preference key. The entries are constants, so the
    /// order of declarations does not matter.
    /// </summary>
    public static readonly IReadOnlyList<string> PLAYER_PREFS_ALL =
    [
        PLAYER_PREFS_TRACKING_REGISTER,
        PLAYER_PREFS_SEEN_DISCLAIMER,
        PLAYER_PREFS_TRACKING_LOADING_TIME,
        PLAYER_PREFS_SETTING_GAME_AUDIO,
        PLAYER_PREFS_SETTING_CAMERA_TILT,
        PLAYER_PREFS_MAP_SEEN_FAME,
    ];

    /// <summary>Name prefix of the analytics event that reports the first level load of a run.</summary>
    public const string ANALITICS_EVENT_LOADING_TIME = "loading_time";
}
