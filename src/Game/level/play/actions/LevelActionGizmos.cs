/*
 * Draws an action's icon and note, then follows its object references by reflection. The style is
 * settled once per action: StyleOf tests the action's type and, where no type matches, hands the
 * last part of its namespace to StyleOfGroup. The colour then goes down with the action's position
 * into DrawLines, which calls itself for plain data objects held in lists, so nested targets are
 * still joined to the action itself. Nothing is kept between calls, so a changed field shows at
 * the next draw.
 */
using System.Collections;
using System.Reflection;
using Vellmoor.Game.Level.LevelActions.Blocker;
using Vellmoor.Game.Level.LevelActions.Camera;
using Vellmoor.Game.Level.LevelActions.Npc;
using static Vellmoor.Utils.DrawGizmoHelper;

namespace Vellmoor.Game.Level;

/// <summary>
/// How the editor shows a level action: its family's icon, its note, and a line to each object that it names. It reads the
/// action's fields, so a new action needs no drawing code.
/// </summary>
internal static class LevelActionGizmos
{
    public static void Draw(LevelScriptComponent action)
    {
        var (color, icon) = StyleOf(action);
        var position = action.Owner.Position;
        DrawGizmoIcon(position, icon);
        DrawGizmoText(position, $"{action.Description}\n[{action.Owner.Name}]", color);
        DrawLines(position, action, color);
    }

    /// <summary>Each line is labelled with the field that holds the target, and with the settings beside that field.</summary>
    private static void DrawLines(Vector3 from, object holder, Color color)
    {
        // Inherited public fields are included, but properties and private fields are not, so a
        // sequence step's isStarted never reaches a label.
        var fields = holder.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);
        // Each setting brings its own leading line break, so the text can be appended straight to
        // a field name. A sequence step with a Delay of 2.5 labels its line "Action", then "Delay:
        // 2.5" below it.
        string settings = string.Concat(fields
            .Where(field => field.FieldType.IsValueType)
            .Select(field => FormattableString.Invariant($"\n{field.Name}: {field.GetValue(holder)}")));

        foreach (var field in fields)
        {
            object? value = field.GetValue(holder);
            // A single value is wrapped in a one-item array so that it shares the loop with lists.
            // An empty field becomes one null entry, which draws nothing.
            foreach (object? entry in value as IList ?? new[] { value })
            {
                if ((entry as SceneObject ?? (entry as Component)?.Owner) is { } target)
                    DrawGizmoLine(from, target.Position, color, field.Name + settings);
                else if (value is IList && entry is not null)
                    DrawLines(from, entry, color);
            }
        }
    }

    /// <summary>
    /// The first match wins, so types that need a look of their own must stand before the namespace
    /// fallback. LevelActionSequence, for one, would otherwise get the general Camera style. The
    /// fallback needs the action to be declared in a namespace.
    /// </summary>
    private static (Color Color, string Icon) StyleOf(LevelScriptComponent action) => action switch
    {
        LevelActionSetupBase => (COLOR_DEFAULT, "Gizmo_LevelActionSetup"),
        LevelActionSpecialBase => (COLOR_DEFAULT, "Gizmo_LevelActionSpecial"),
        LevelActionBlockerActivator blocker => (COLOR_BLOCKER, blocker.SetToActive ? IMAGE_BLOCKER : IMAGE_BLOCKER_OFF),
        LevelActionSequence => (COLOR_CAMERA_SEQUENCE, IMAGE_CAMERA_SEQUENCE),
        LevelActionShowSpeech => (COLOR_NPC_SPEECH, IMAGE_NPC_SPEECH),
        LevelActionNPCMove => (COLOR_NPC_MOVE, IMAGE_NPC_MOVE),
        LevelActionNpcDragging => (COLOR_NPC_DRAGGING, IMAGE_NPC_DRAGGING),
        _ => StyleOfGroup(action.GetType().Namespace!.Split('.')[^1]),
    };

    /// <summary>
    /// The nameof cases yield just the last part, so "Vellmoor.Game.Level.LevelActions.Doors"
    /// arrives as "Doors" and matches. A group without a case gets the default look.
    /// </summary>
    private static (Color Color, string Icon) StyleOfGroup(string group) => group switch
    {
        nameof(LevelActions.Analytics) => (COLOR_ANALYTICS, IMAGE_ANALYTICS),
        nameof(LevelActions.Camera) => (COLOR_CAMERA, IMAGE_CAMERA),
        nameof(LevelActions.Decorations) => (COLOR_DECORATION, IMAGE_DECORATION),
        nameof(LevelActions.DecorationWaters) => (COLOR_DECORATION, IMAGE_DECORATION),
        nameof(LevelActions.Doors) => (COLOR_DOOR, IMAGE_DOOR),
        nameof(LevelActions.Draggables) => (COLOR_DRAGGABLE, IMAGE_DRAGGABLE),
        nameof(LevelActions.Effects) => (COLOR_EFFECT, IMAGE_EFFECT),
        nameof(LevelActions.FluidValves) => (COLOR_FLUID, IMAGE_FLUID),
        nameof(LevelActions.LaserFilters) => (COLOR_LASER_FILTER, IMAGE_LASER_FILTER),
        nameof(LevelActions.LaserMirrors) => (COLOR_LASER_MIRROR, IMAGE_LASER_MIRROR),
        nameof(LevelActions.LaserSenzors) => (COLOR_LASER_SENZOR, IMAGE_LASER_SENZOR),
        nameof(LevelActions.LaserSources) => (COLOR_LASER_SOURCE, IMAGE_LASER_SOURCE),
        nameof(LevelActions.LevelData) => (COLOR_LEVEL_DATA, IMAGE_LEVEL_DATA),
        nameof(LevelActions.Loot) => (COLOR_LOOT, IMAGE_LOOT),
        nameof(LevelActions.Npc) => (COLOR_NPC_STATE, IMAGE_NPC_STATE),
        nameof(LevelActions.Player) => (COLOR_PLAYER_MOVE, IMAGE_PLAYER_MOVE),
        nameof(LevelActions.Quests) => (COLOR_QUEST, IMAGE_QUEST),
        nameof(LevelActions.RateBox) => (COLOR_OPEN_RATE_BOX, IMAGE_OPEN_RATE_BOX),
        nameof(LevelActions.Rooms) => (COLOR_ROOM, IMAGE_ROOM),
        nameof(LevelActions.SocketPuzzles) => (COLOR_PUZZLE, IMAGE_PUZZLE),
        nameof(LevelActions.SpecialOffer) => (COLOR_UNLOCK_SPECIAL_OFFER_POPUP, IMAGE_UNLOCK_SPECIAL_OFFER_POPUP),
        nameof(LevelActions.Tiles) => (COLOR_TILE, IMAGE_TILE),
        nameof(LevelActions.TriggerFloors) => (COLOR_TRIGGER_FLOOR, IMAGE_TRIGGER_FLOOR),
        nameof(LevelActions.TriggerLevers) => (COLOR_TRIGGER_LEVER, IMAGE_TRIGGER_LEVER),
        nameof(LevelActions.Tutorial) => (COLOR_TUTORIAL, IMAGE_TUTORIAL),
        _ => (COLOR_DEFAULT, IMAGE_DEFAULT),
    };
}
