/*
 * Decides which fields a level file may set and which keys reach them. Of lists the settable
 * fields of a type, and Matches compares a key with a field's full name and with its short name.
 * ShortNameOf takes the short name from the table or else derives it from the field's name, and
 * the binder also uses it to list the known keys in its errors. The only state is the table, which
 * is built once and then just read.
 */
using System.Reflection;

namespace Vellmoor.Content.Levels;

/// <summary>What a level file calls things: by their own names in any case, or by the short names given here.</summary>
public static class FieldNames
{
    /// <summary>
    /// Each row is turned round into one entry per field name, so several fields can share a short
    /// name. A field name listed twice makes ToDictionary throw, and the class then cannot be used
    /// at all. The lookup is by name alone, whatever type declares the field, and is exact about
    /// case.
    /// </summary>
    private static readonly Dictionary<string, string> ShortNames = new (string Short, string Fields)[]
    {
        ("do", "Actions LevelActions"),
        ("say", "TextData TextDatas"),
        ("to", "TargetPosition TargetPositions EntranceToLevel laserBeamTypeTo NewHeight FluidStateSetTo DraggbaleMoveTarget"),
        ("from", "laserBeamTypeFrom NpcMoveTarget"),
        ("by", "ActorComponents AddToHeight AddToState AddToValveState"),
        ("who", "ActorComponent"),
        ("at", "TilePosition"),
        ("cells", "Tiles GridPoints"),
        ("state", "StateIndex StatesIndex CurrentStateIndex"),
        ("states", "DecorationStates FluidStates"),
        ("active", "IsBlockerActive SetToActive IsActivate IsActivated"),
        ("open", "IsOpened"),
        ("rotatable", "IsRotateable IsRotationable"),
        ("color", "LaserBeamType"),
        ("colors", "LevelActionLaserSenzorData"),
        ("side", "SourceSide"),
        ("beams", "LaserSourceData Data"),
        ("rules", "LaserFilterData"),
        ("specials", "LevelActionsSpecial LevelActionsSpecials"),
        ("entries", "LevelActionTriggerAreaData LevelActionDraggablePlatformData"),
        ("energy", "EnergyId"),
        ("loot", "LootMaterials MaterialPairs"),
        ("lootArea", "LootAreaId LootAreaIds"),
        ("chest", "ChestId"),
        ("keys", "MaterialIdsToOpen"),
        ("needs", "ConditionMaterials"),
        ("tap", "CanBeOpenedByClick"),
        ("rolls", "RotateOnDrag"),
        ("id", "EntranceId"),
        ("landing", "TargetLandingPosition"),
        ("solid", "IsBlockingWay"),
        ("path", "LevelDecorationPath"),
        ("linked", "LinkedSceneObjects"),
        ("emote", "NpcEmoticon"),
        ("bubble", "IsInBubble"),
        ("over", "BubbleTargetTransform"),
        ("stripes", "ShowCinematicStripes"),
        ("focus", "FocusOn"),
        ("focusBack", "FocusBackToPlayer"),
        ("stopPlayer", "StopPlayerActions"),
        ("steps", "ActionData"),
        ("onSwitch", "ActionsOnSwitchToState"),
        ("onComplete", "OnCompleteAction"),
        ("effect", "InstantMoveEffect EffectPrefab"),
        ("move", "MoveType"),
        ("before", "CustomAnimationBeforeMovement"),
        ("after", "CustomAnimationAfterMovement"),
        ("stop", "StopOnLastIndex"),
        ("with", "DraggbaleB"),
        ("popup", "ShowPopupOnTake"),
        ("show", "Materials"),
        ("material", "MaterialId"),
        ("final", "IsFinalTutorialStep"),
    }.SelectMany(row => row.Fields.Split(' ').Select(field => (field, row.Short))).ToDictionary();

    /// <summary>The fields that a designer may set, the type's own first.</summary>
    public static FieldInfo[] Of(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(field => !field.IsInitOnly && !IsLoaders(field))];

    /// <summary>What an action works on: its first field, or its family's if it has one. Null if it has only a note.</summary>
    public static FieldInfo? MainOf(Type action) => Of(action)
        .Where(field => field.DeclaringType != typeof(LevelScriptComponent))
        .MinBy(field => field.DeclaringType == action);

    /// <summary>
    /// A table entry takes the place of the derived name: IsOpened answers to "isOpened" and
    /// "open", but not to "opened".
    /// </summary>
    public static bool Matches(FieldInfo field, string key) => Same(field.Name, key) || Same(ShortNameOf(field), key);

    public static bool Same(string name, string key) => name.Equals(key, StringComparison.OrdinalIgnoreCase);

    /// <summary>Without an entry in the table, <c>IsOneWay</c> is "oneWay" and <c>ActionsOnEnter</c> is "onEnter".</summary>
    public static string ShortNameOf(FieldInfo field)
    {
        if (ShortNames.TryGetValue(field.Name, out var name))
            return name;

        // The longer prefix has to go first. Otherwise LevelActionsOnEnter would become
        // "LevelOnEnter" and miss the next step.
        name = field.Name.Replace("LevelActionsOn", "On").Replace("ActionsOn", "On");
        // OnEnterActions becomes "OnEnter" here, while a name that does not start with "On" keeps
        // its "Actions".
        name = name.StartsWith("On", StringComparison.Ordinal) ? name.Replace("Actions", "") : name;
        // The capital after "Is" shows that it is a word of its own, so IsOneWay loses it and a
        // name like Island stays whole.
        return CamelCase(name is ['I' or 'i', 's', >= 'A' and <= 'Z', ..] ? name[2..] : name);
    }

    public static string CamelCase(string name)
    {
        // Lowering the first letter alone would turn NPCState into "nPCState"; with this step it
        // becomes "npcState".
        name = name.Replace("NPC", "Npc").Replace("UID", "Uid");
        // The name must not be empty, as its first letter is read without a check.
        return char.ToLowerInvariant(name[0]) + name[1..];
    }

    /// <summary>A record is set key by key, and takes its identity and place from its object.</summary>
    private static bool IsLoaders(FieldInfo field) =>
        field.FieldType.IsAssignableTo(typeof(ContentBase))
        || (field.DeclaringType == typeof(ContentBase) && field.Name != nameof(ContentBase.Description));
}
