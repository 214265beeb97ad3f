namespace Vellmoor;

/// <summary>The game's build switches and tuning values, and the small rules that follow from them.</summary>
public static partial class Constants
{
    /// <summary>The theme of this build: picks the theme config, the questlines and the themed sprites.</summary>
    public static readonly AppVersion APP_VERSION = AppVersion.RAVELOCK;

    // Build switches. They are fields, not constants, so that the code behind a switch that is off still compiles.
    public static bool USE_TEST_DEFINITIONS = false;
    public static bool SAVEGAME_ENABLED = true;
    public static bool LOG_TO_SERVER = true;
    public static bool DEBUG_SHOW_ALL_HIDDEN_UI = false;
    public static bool CONFIG_GIZMO_LEVEL_ACTION_SHOW_LINES = true;
    public static bool CONFIG_GIZMO_LEVEL_ACTION_SHOW_ICONS = true;
    public static bool CONFIG_GIZMO_LEVEL_ACTION_SHOW_TEXTS = true;
    public static bool CONFIG_GIZMO_LEVEL_ACTION_SHOW_AREAS = true;
    public static bool CONFIG_GIZMO_LEVEL_ACTION_SHOW_BLOCKERS = true;

    /// <summary>Fast mode: the player digs, walks, climbs and drags ten times as fast.</summary>
    public static bool CONFIG_SPEED_GAME = false;

    /// <summary>Shows hidden materials and the developer's labels and indicators.</summary>
    public static bool DEVELOPER_MODE { get; private set; } = false;

    /// <summary>Picks the analytics endpoint for the whole run, whatever becomes of developer mode later.</summary>
    public static readonly bool DEVELOPER_MODE_ONSTARTUP = DEVELOPER_MODE;

    public static event Action? OnDevModeChanged;

    public const string CLOUD_DB_ENVIRONMENT_NODE = "prod";

    public const int FPS = 30;
    public const int SAVEGAME_SLOT_COUNT = 10;
    public const int MAXIMUM_SPIRIT_SLOTS = 10;

    /// <summary>The farthest, in screen units, that a press may move and still be a tap.</summary>
    public const float CLICK_THRESHOLD = 20f;

    // Seconds.
    public const float TIME_TO_AUTOSAVE_SAVEGAME = 30f;
    public const float TIME_TO_SYNC_DWH = 60f;
    public const float PLAYER_DIG_TIME = 0.5f;
    public const float PLAYER_ANIMATION_DIG_HAMMER_DELAY = 0.6f;
    public const float ANIMATION_INTERACTIBLE_DELAY = 1f;
    public const float SEQUENCE_ANIMATION_ADDITIONAL_TIME = 0.75f;

    // Tiles per frame unit, see GetDeltaTime.
    public const float PLAYER_MOVEMENT_WALK_SPEED = 0.2f;
    public const float PLAYER_MOVEMENT_CLIMP_SPEED = 0.035f;
    public const float PLAYER_DRAGGING_SPEED = 0.08f;

    // Height steps between neighbouring tiles. A step equal to the limit already blocks.
    public const float MAXIMUM_WALKABLE_HEIGHT = 1f;
    public const float MAXIMUM_DRAGGABLE_HEIGHT = 0.15f;
    public const float MAXIMUM_LASER_BEAM_HEIGHT = 1f;

    public const int MAXIMUM_TILE_HEIGHT = 20;
    public const int MINIMUM_TILE_HEIGHT = 0;

    // The share of a location's tiles that must be dug for each star.
    public const float LEVEL_RATING_STAR_1 = 0.1f;
    public const float LEVEL_RATING_STAR_2 = 0.6f;
    public const float LEVEL_RATING_STAR_3 = 1f;

    public const int SHOP_CATEGORY_ID_SPECIAL = 1;
    public const int SHOP_CATEGORY_ID_HOT = 2;
    public const int SHOP_CATEGORY_ID_DAILY = 3;
    public const int SHOP_CATEGORY_ID_ENERGY = 4;
    public const int SHOP_CATEGORY_ID_GEMS = 5;
    public const int SHOP_CATEGORY_ID_SHARDS = 6;
    public const int SHOP_CATEGORY_ID_GOLD = 7;

    /// <summary>The device's A/B group: -1, 0 or 1, as the remainder keeps the sign of the hash.</summary>
    public static int AB_TEST => StringHash.Of(Device.Id) % 2;

    public static bool ENERGY_BONUS_ON_SUMMON_ENABLED => AB_TEST == 1;

    /// <summary>Character selection is switched off: the intro goes straight to the first level.</summary>
    public static bool IsCharacterScreenEnabled() => false;

    public static string GetAppVersionStringId() => APP_VERSION switch
    {
        AppVersion.SANDRETH => "sandreth",
        AppVersion.QUILLON => "quillon",
        AppVersion.MURKWELL => "murkwell",
        AppVersion.RAVELOCK => "ravelock",
        _ => throw new ArgumentOutOfRangeException(nameof(APP_VERSION), APP_VERSION, "A build must have a theme."),
    };

    public static bool IsAppVersionValid(AppVersion appVersion) => appVersion == APP_VERSION || appVersion == AppVersion.Default;

    public static void SetDevMode(bool isOn)
    {
        DEVELOPER_MODE = isOn;
        OnDevModeChanged?.Invoke();
    }

    public static string GetFirstLevel() =>
        AppContext.Definitions.GetThemeConfigDefinition(ThemeConfigDefinition.CONFIG_FIRST_LEVEL).Value;

    /// <summary>The frame time in frame units: 1 for a frame of exactly 1/<see cref="FPS"/> seconds.</summary>
    public static float GetDeltaTime() => Clock.DeltaTime * FPS;

    public static bool IsSettingGameAudioEnabled() => IsSettingOn(PLAYER_PREFS_SETTING_GAME_AUDIO);

    public static bool IsSettingCameraTiltEnabled() => IsSettingOn(PLAYER_PREFS_SETTING_CAMERA_TILT);

    /// <summary>Whether loot markers, pickups and warnings may show the material to the player.</summary>
    public static bool CanShowMaterial(int materialId) =>
        DEVELOPER_MODE || AppContext.Definitions.GetMaterialDefinition(materialId)?.Category
            is not (null or MaterialCategoryEnum.BASIC_CURRENCY or MaterialCategoryEnum.INVISIBLE_TOKENS);

    /// <summary>A setting that the player never touched (-1) is on.</summary>
    private static bool IsSettingOn(string key) => Preferences.GetInt(key, -1) is -1 or 1;
}
