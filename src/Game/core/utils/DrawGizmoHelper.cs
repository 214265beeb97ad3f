/*
 * Every draw method checks its own switch in Constants before it calls Gizmos, so cubes, wire
 * cubes, icons, lines and texts can be hidden independently of each other. The class keeps no
 * state beyond its palette: callers pass a position with one of the COLOR_ fields or IMAGE_ names,
 * and nothing here ties a colour to its icon except the shared suffix. DrawGizmoLine is the one
 * method that builds on another, handing its label to DrawGizmoText, so a label passes two
 * switches.
 */
namespace Vellmoor.Utils;

/// <summary>Draws the level designer's overlay, with a colour and an icon for each kind of object. Idle during play.</summary>
public static class DrawGizmoHelper
{
    /// <summary>
    /// Static field initializers run from top to bottom, so Yellow and Brown have to stay above the
    /// COLOR_ fields that copy them. Moved below, they would still hold the default Color when
    /// copied, and the compiler would not object.
    /// </summary>
    private static readonly Color Yellow = Color.FromBytes(255, 235, 4);
    /// <summary>
    /// These channels are fractions from 0 to 1, while FromBytes above takes 0 to 255; 0.65 is
    /// about 166 in bytes.
    /// </summary>
    private static readonly Color Brown = new(0.65f, 0.28f, 0f);

    /// <summary>
    /// Several kinds share a colour: this one, effects, the four laser parts, quests and tiles are
    /// all Yellow. Colour alone therefore does not identify a kind, but the icon names below are
    /// all different.
    /// </summary>
    public static readonly Color COLOR_DEFAULT = Yellow;
    public static readonly Color COLOR_ANALYTICS = Color.Cyan;
    public static readonly Color COLOR_BLOCKER = Color.Red;
    public static readonly Color COLOR_CAMERA = Color.Gray;
    public static readonly Color COLOR_CAMERA_SEQUENCE = Color.Green;
    public static readonly Color COLOR_DECORATION = Color.White;
    public static readonly Color COLOR_DOOR = Brown;
    public static readonly Color COLOR_DRAGGABLE = Color.Magenta;
    public static readonly Color COLOR_EFFECT = Yellow;
    public static readonly Color COLOR_FLUID = Color.Blue;
    public static readonly Color COLOR_LASER_FILTER = Yellow;
    public static readonly Color COLOR_LASER_MIRROR = Yellow;
    public static readonly Color COLOR_LASER_SENZOR = Yellow;
    public static readonly Color COLOR_LASER_SOURCE = Yellow;
    public static readonly Color COLOR_LEVEL_DATA = Color.Black;
    public static readonly Color COLOR_LOOT = Brown;
    public static readonly Color COLOR_NPC_SPEECH = Color.Cyan;
    public static readonly Color COLOR_NPC_STATE = Color.Cyan;
    public static readonly Color COLOR_NPC_MOVE = Color.Cyan;
    public static readonly Color COLOR_NPC_DRAGGING = Color.Cyan;
    public static readonly Color COLOR_PLAYER_MOVE = Color.Green;
    public static readonly Color COLOR_QUEST = Yellow;
    public static readonly Color COLOR_ROOM = Color.Blue;
    public static readonly Color COLOR_PUZZLE = Color.Green;
    public static readonly Color COLOR_TILE = Yellow;
    public static readonly Color COLOR_TRIGGER_FLOOR = Color.Gray;
    public static readonly Color COLOR_TRIGGER_LEVER = Color.Magenta;
    public static readonly Color COLOR_TUTORIAL = Color.Cyan;
    public static readonly Color COLOR_ENTRANCE = Color.Cyan;
    public static readonly Color COLOR_TRIGGER_AREA = Color.Green;
    public static readonly Color COLOR_CONDITION = Color.Green;
    public static readonly Color COLOR_OPEN_RATE_BOX = Color.Cyan;
    public static readonly Color COLOR_UNLOCK_SPECIAL_OFFER_POPUP = Color.Cyan;

    /// <summary>
    /// The bare stem of the icon names; the others add an underscore and a suffix to it. They are
    /// looked up as plain text, so a renamed image needs the same change here, which the compiler
    /// cannot check.
    /// </summary>
    public const string IMAGE_DEFAULT = "Gizmo_LevelAction";
    public const string IMAGE_ANALYTICS = "Gizmo_LevelAction_Analytics";
    public const string IMAGE_BLOCKER = "Gizmo_LevelAction_Blocker";
    /// <summary>
    /// The only icon without a COLOR_ field of the same suffix.
    /// </summary>
    public const string IMAGE_BLOCKER_OFF = "Gizmo_LevelAction_BlockerOff";
    public const string IMAGE_CAMERA = "Gizmo_LevelAction_Camera";
    public const string IMAGE_CAMERA_SEQUENCE = "Gizmo_LevelAction_CameraSequence";
    public const string IMAGE_DECORATION = "Gizmo_LevelAction_Decoration";
    public const string IMAGE_DOOR = "Gizmo_LevelAction_Door";
    public const string IMAGE_DRAGGABLE = "Gizmo_LevelAction_Draggable";
    public const string IMAGE_EFFECT = "Gizmo_LevelAction_Effect";
    public const string IMAGE_FLUID = "Gizmo_LevelAction_Fluid";
    public const string IMAGE_LASER_FILTER = "Gizmo_LevelAction_LaserFilter";
    public const string IMAGE_LASER_MIRROR = "Gizmo_LevelAction_LaserMirror";
    public const string IMAGE_LASER_SENZOR = "Gizmo_LevelAction_LaserSenzor";
    public const string IMAGE_LASER_SOURCE = "Gizmo_LevelAction_LaserSource";
    public const string IMAGE_LEVEL_DATA = "Gizmo_LevelAction_LevelData";
    public const string IMAGE_LOOT = "Gizmo_LevelAction_Loot";
    public const string IMAGE_NPC_SPEECH = "Gizmo_LevelAction_Npc_Speech";
    public const string IMAGE_NPC_STATE = "Gizmo_LevelAction_Npc_State";
    public const string IMAGE_NPC_MOVE = "Gizmo_LevelAction_Npc_Move";
    public const string IMAGE_NPC_DRAGGING = "Gizmo_LevelAction_Npc_Dragging";
    public const string IMAGE_PLAYER_MOVE = "Gizmo_LevelAction_Player_Move";
    public const string IMAGE_QUEST = "Gizmo_LevelAction_Quest";
    public const string IMAGE_ROOM = "Gizmo_LevelAction_Room";
    public const string IMAGE_PUZZLE = "Gizmo_LevelAction_Puzzle";
    public const string IMAGE_TILE = "Gizmo_LevelAction_Tile";
    public const string IMAGE_TRIGGER_FLOOR = "Gizmo_LevelAction_TriggerFloor";
    public const string IMAGE_TRIGGER_LEVER = "Gizmo_LevelAction_TriggerLever";
    public const string IMAGE_TUTORIAL = "Gizmo_LevelAction_Tutorial";
    public const string IMAGE_ENTRANCE = "Gizmo_LevelAction_Entrance";
    public const string IMAGE_TRIGGER_AREA = "Gizmo_LevelAction_TriggerArea";
    /// <summary>
    /// The image's suffix differs from the constant's here, and again in
    /// IMAGE_UNLOCK_SPECIAL_OFFER_POPUP, so an image name cannot be derived from the constant's
    /// name.
    /// </summary>
    public const string IMAGE_CONDITION = "Gizmo_LevelAction_LevelCondition";
    public const string IMAGE_OPEN_RATE_BOX = "Gizmo_LevelAction_OpenRateBox";
    public const string IMAGE_UNLOCK_SPECIAL_OFFER_POPUP = "Gizmo_LevelAction_OpenSpecialOfferPopup";

    public static void DrawGizmoCube(Vector3 center, Vector3 size, Color color)
    {
        // Filled cubes follow the blockers switch and wire cubes the areas switch, so the choice
        // of method also decides which setting hides the shape.
        if (Constants.CONFIG_GIZMO_LEVEL_ACTION_SHOW_BLOCKERS)
            Gizmos.DrawCube(center, size, color);
    }

    public static void DrawGizmoWireCube(Vector3 center, Vector3 size, Color color)
    {
        if (Constants.CONFIG_GIZMO_LEVEL_ACTION_SHOW_AREAS)
            Gizmos.DrawWireCube(center, size, color);
    }

    public static void DrawGizmoIcon(Vector3 position, string iconName)
    {
        if (Constants.CONFIG_GIZMO_LEVEL_ACTION_SHOW_ICONS)
            Gizmos.DrawIcon(position, iconName);
    }

    /// <summary>A line, with its label half way along it.</summary>
    public static void DrawGizmoLine(Vector3 from, Vector3 to, Color color, string? label = null)
    {
        // Returning here drops the label as well, even when texts are switched on, so no label
        // floats without its line.
        if (!Constants.CONFIG_GIZMO_LEVEL_ACTION_SHOW_LINES)
            return;

        Gizmos.DrawLine(from, to, color);
        // The mean of both ends is the midpoint: from (0, 0, 0) to (4, 0, 2) the label stands at
        // (2, 0, 1). A null label needs no check here, because DrawGizmoText skips it.
        DrawGizmoText((from + to) / 2, label, color);
    }

    public static void DrawGizmoText(Vector3 position, string? text, Color color)
    {
        // Null and empty texts are skipped, which is what lets DrawGizmoLine pass on its optional
        // label unchecked.
        if (Constants.CONFIG_GIZMO_LEVEL_ACTION_SHOW_TEXTS && !string.IsNullOrEmpty(text))
            Gizmos.DrawText(position, text, color);
    }
}
