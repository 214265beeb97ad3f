/*
 * Describes each placeable kind once, as data plus a few delegates, so that lookups by name or by
 * component lead to the same description. The descriptions are built when the class is
 * initialised; their plans and checks only run later, when a tap is planned or a level is checked.
 * Kinds that need more than a lambda get their delegates from the private methods at the end, and
 * the laser pieces share one factory. Lookups go through All, which joins the fixed array with the
 * kinds that Add has put in; that list is the only state here that changes.
 */
namespace Vellmoor.Game.Level;

/// <summary>
/// The closed list of what a level file can place, in the order of the level guide. A kind's models and any special
/// binding are keyed by its description in the level content; its record's list in the save is found by its type.
/// </summary>
public static class LevelObjectKinds
{
    /// <summary>
    /// Shared by the laser pieces: LaserPiece puts it after a piece's own keys. As a constant it is
    /// ready whenever the static fields below are built.
    /// </summary>
    private const string LaserPieceKeys =
        "`facing`, `draggable`, `rotatable` (each tap turns it clockwise), `dragDirection`, `showRotationMarker`";

    /// <summary>
    /// A tile that is already dug answers null, so a tap on it starts no walk. Only a permanent
    /// tile is in the way for good; the checker may count on any other being dug.
    /// </summary>
    public static readonly LevelObjectKind Tile = new("tile", typeof(LevelTileBehaviour))
    {
        Keys = "`energy` (class), `loot`, `lootArea`, `chest` (id), `permanent` (chests are), `onDug`",
        Note = "Rock wants the hammer.",
        PlanTap = LevelObjectKind.Plan<LevelTileBehaviour>((tile, tap) => tile.Content.IsRemoved ? null : tap.Dig(tile)),
        IsForUse = _ => true,
        IsInTheWayForGood = tile => tile is LevelTileBehaviour { Content.IsPermanent: true },
    };

    /// <summary>
    /// IsForUse keeps its default of false, so an NPC that the digger cannot reach is no fault of
    /// the level.
    /// </summary>
    public static readonly LevelObjectKind Npc = new("npc", typeof(LevelNPCBehaviour))
    {
        Keys = "`say`, `emote` (normal, sad, angry, afraidOf, talk, questNew, questFinished), `onOpen`, `onClose`, `onSwitch`, "
            + "`rewards`, `bubble`, `remote` (talks from afar), `stripes`, `focusBack`; or `states`, a list of these, and "
            + "`state`",
        Note = "Unless `model` says otherwise, it has the model of the object's name.",
        PlanTap = LevelObjectKind.Plan<LevelNPCBehaviour>((npc, tap) => tap.Use(npc)),
    };

    /// <summary>
    /// The plan depends on the door's state and on the player's materials at the moment of the tap,
    /// see PlanDoor. IsForUse stays false, so a door out of reach is not reported.
    /// </summary>
    public static readonly LevelObjectKind Door = new("door", typeof(LevelDoorBehaviour))
    {
        Keys = "`keys` (materials; they are not taken), `tap` (any tap opens it: wooden), `open`, `oneWay`, `onOpen`",
        Note = "Turns to fit its walls.",
        PlanTap = LevelObjectKind.Plan<LevelDoorBehaviour>(PlanDoor),
    };

    /// <summary>
    /// The plan is typed to ActorDraggable rather than to the behaviour named here; Plan answers
    /// null for an object that is not of its type. A block that cannot be dragged now is not worth
    /// the walk.
    /// </summary>
    public static readonly LevelObjectKind Block = new("block", typeof(LevelDraggableBehaviour))
    {
        Keys = "`draggable`, `dragDirection` (all, horizontal, vertical), `rolls`",
        PlanTap = LevelObjectKind.Plan<ActorDraggable>((block, tap) => block.IsDraggable() ? tap.TakeHold(block) : null),
        IsForUse = IsHeld,
    };

    /// <summary>
    /// Has no plan, so a tap on a plate asks for nothing beyond what the tap control does by
    /// itself.
    /// </summary>
    public static readonly LevelObjectKind Plate = new("plate", typeof(LevelTriggerFloorBehaviour))
    {
        Keys = "`by` (who presses it; anything, if left out), `onEnter`, `onExit`, `oneWay`, `locked`, `specials`",
    };

    /// <summary>
    /// The lock is read from the record at each tap, so a lever that is unlocked during play
    /// answers from then on. It blocks its own cell for good, which means that the checker needs a
    /// way to it, not onto it.
    /// </summary>
    public static readonly LevelObjectKind Lever = new("lever", typeof(LevelTriggerLeverBehaviour))
    {
        Keys = "`do` (each use), `onActivated`, `onDeactivated`, `oneWay`, `locked`, `active`",
        PlanTap = LevelObjectKind.Plan<LevelTriggerLeverBehaviour>((lever, tap) =>
            lever.Content.IsLocked ? null : tap.Use(lever)),
        IsForUse = _ => true,
        IsInTheWayForGood = _ => true,
    };

    /// <summary>
    /// One object covers all its cells, so a level file's "at" with five cells makes one area, not
    /// five.
    /// </summary>
    public static readonly LevelObjectKind Area = new("area", typeof(LevelTriggerAreaBehaviour))
    {
        HasModels = false,
        IsRegion = true,
        Keys = "`at` (all its cells), `who` (the player), `onEnter`, `onExit`, `oneWay`, `needs` (materials), "
            + "`conditionDoors` (`{door, shouldBeOpened}`), `conditionDecorations` (`{decoration, shoulBeActive}`), "
            + "`conditionTriggerFloors` (`{triggerFloor, shouldBeActive}`), `heightConditioned`, `minHeight`, `maxHeight`; "
            + "or `entries`, a list of these",
    };

    /// <summary>
    /// Stands nowhere and shows nothing, hence both flags are off: "at" may be left out, and no
    /// models are looked for.
    /// </summary>
    public static readonly LevelObjectKind Condition = new("condition", typeof(LevelConditionBehaviour))
    {
        HasModels = false,
        NeedsPlace = false,
        Keys = "`when` (all must hold: `[lever, area, {plate: false, wren: 2, valve: 1}]`), `or` (a list of further such "
            + "lists), `do`, `oneWay`",
        Note = "Looks whenever one of them changes, never at the start.",
    };

    /// <summary>
    /// Like a lever, it is used from beside it: it must be within reach, yet its own cell is never
    /// part of the way.
    /// </summary>
    public static readonly LevelObjectKind Sign = new("sign", typeof(LevelSignBehaviour))
    {
        Keys = "`text` or `localizationId`, `onOpen`, `onClose`, `onFirstOpen`, `onFirstClose`",
        PlanTap = LevelObjectKind.Plan<LevelSignBehaviour>((sign, tap) => tap.Use(sign)),
        IsForUse = _ => true,
        IsInTheWayForGood = _ => true,
    };

    /// <summary>
    /// Must be within reach like a sign, but it is not in the way for good, so the checker's reach
    /// may pass over its cell.
    /// </summary>
    public static readonly LevelObjectKind Pickup = new("pickup", typeof(LevelPickupBehaviour))
    {
        Keys = "`loot`, `popup`, `onPickup`",
        PlanTap = LevelObjectKind.Plan<LevelPickupBehaviour>((pickup, tap) => tap.Use(pickup)),
        IsForUse = _ => true,
    };

    /// <summary>
    /// The empty plan differs from null: the digger still walks there and then has nothing more to
    /// do, while null would call off the walk.
    /// </summary>
    public static readonly LevelObjectKind Entrance = new("entrance", typeof(LevelEntranceBehaviour))
    {
        Keys = "`to` (a level's name, never a path), `id` (pairs two ways between the same levels; never a level's name), `landing` (the cell in "
            + "front)",
        Note = "The other level needs one that leads back.",
        PlanTap = (_, _) => [],
        IsForUse = _ => true,
        FindFaults = LevelObjectKind.Check<LevelEntranceBehaviour>(EntranceFaults),
    };

    public static readonly LevelObjectKind Ladder = new("ladder", typeof(LevelLadderBehaviour))
    {
        Note = "Stands on one of its two cells, and leads to the steepest side or to `facing`.",
    };

    /// <summary>
    /// Without a plan or IsForUse, only the target is checked, by TeleportFaults; a teleport out of
    /// reach is not reported.
    /// </summary>
    public static readonly LevelObjectKind Teleport = new("teleport", typeof(LevelTeleportBehaviour))
    {
        Keys = "`to` (a cell that is no teleport)",
        FindFaults = LevelObjectKind.Check<LevelTeleportBehaviour>(TeleportFaults),
    };

    /// <summary>
    /// May be left without a place, but unlike a condition it keeps HasModels at true, so it still
    /// has models when it is placed.
    /// </summary>
    public static readonly LevelObjectKind Valve = new("valve", typeof(LevelFluidValveBehaviour))
    {
        NeedsPlace = false,
        Keys = "`water` (cells), `states` (the water's heights), `state`, `oneWay`",
        Note = "Water above the floor blocks. Levers turn it.",
    };

    public static readonly LevelObjectKind Lock = new("lock", typeof(LevelSocketPuzzleCombinationLockBehaviour))
    {
        NeedsPlace = false,
        Keys = "`codes` (`{\"417\": actions}`)",
        Note = "Start it with a lever: `{model: lock, oneWay: false, do: [socketPuzzleStart: name]}`.",
    };

    /// <summary>
    /// The third argument holds only what is special to a source; LaserPiece adds the shared keys,
    /// the tap plan and the test for use.
    /// </summary>
    public static readonly LevelObjectKind Source = LaserPiece("source", typeof(LevelLaserSourceBehaviour),
        "`color`, `active`; or `beams`, a list of `{color, side, active}` with sides front, right, back, left of its `facing`");

    /// <summary>
    /// Has no keys of its own, so its table entry lists just the shared ones.
    /// </summary>
    public static readonly LevelObjectKind Mirror = LaserPiece("mirror", typeof(LevelLaserMirrorBehaviour), "",
        "Joins the side that it faces and the one to its left: facing north it joins north and west, east: east and north, "
        + "south: south and east, west: west and south.");

    public static readonly LevelObjectKind Filter = LaserPiece("filter", typeof(LevelLaserBeamFilterBehaviour),
        "`to` (colour), `from` (any, if left out); or `rules`");

    public static readonly LevelObjectKind Sensor = LaserPiece("sensor", typeof(LevelLaserBeamSenzorBehaviour),
        "`color` (any, if left out), `onEnter`, `onExit`, `active`, `specials`",
        "`onEnter` runs again at each load while it is lit.");

    /// <summary>
    /// Shares its behaviour with Decoration, so the type alone cannot tell the two apart. An object
    /// needs its NamedKind to be known as a decoration; without one, Of answers Platform, which
    /// comes first in Shipped.
    /// </summary>
    public static readonly LevelObjectKind Platform = new("platform", typeof(LevelDecorationBehaviour))
    {
        Note = "A decoration in place of the floor. It rides when an action changes its cell's height.",
    };

    public static readonly LevelObjectKind Decoration = new("decoration", typeof(LevelDecorationBehaviour))
    {
        Keys = "`active`, `solid` (**also while hidden**: to open a way, use a `blocker`), `linked` (objects shown while it is "
            + "not), `pit` (no floor under it, as under a bridge), `state`, `states` (`{at, rotation, path, do}`; a `path` is "
            + "cells or `{cells, speed}`, and its end gives `at` and `rotation` if they are left out)",
        Note = "The flyover is a cinematic camera: whenever it is switched on, or the level opens with it on, it swings round "
            + "its cell for some five seconds and hurries the digger along.",
    };

    /// <summary>
    /// Has a behaviour type of its own, and Of looks for the exact type before it accepts a base
    /// type, so a butterfly is found as itself.
    /// </summary>
    public static readonly LevelObjectKind Butterfly = new("butterfly", typeof(DecorationButterfly))
    {
        Keys = "as a decoration, and `radius`, `speed`",
    };

    public static readonly LevelObjectKind Water = new("water", typeof(LevelDecorationWaterBehaviour))
    {
        Keys = "`active`",
        Note = "Only for show.",
    };

    public static readonly LevelObjectKind Blocker = new("blocker", typeof(LevelTileBlockerBehaviour))
    {
        Keys = "`active`",
        Note = "An unseen obstacle.",
    };

    /// <summary>
    /// A region like an area: one object holds all the cells, so they are hidden or shown together.
    /// </summary>
    public static readonly LevelObjectKind Room = new("room", typeof(LevelRoomBehaviour))
    {
        HasModels = false,
        IsRegion = true,
        Keys = "`at` (all its cells), `visible` (false)",
        Note = "While hidden, they pass for solid wall; put a door or tiles in the way in.",
    };

    public static readonly LevelObjectKind Arrow = new("arrow", typeof(TutorialArrowBehaviour))
    {
        HasModels = false,
        Note = "A tutorial arrow, there while the object is: name it in a decoration's `linked`.",
    };

    public static readonly LevelObjectKind Note = new("note", typeof(DeveloperNote))
    {
        HasModels = false,
        Keys = "`text`, `target`",
        Note = "For other designers.",
    };

    public static readonly LevelObjectKind Player = new("player", typeof(LevelPlayerBehaviour)) { Note = "What `@` makes." };

    public static readonly LevelObjectKind Fluid =
        new("fluid", typeof(LevelFluidBehaviour)) { Note = "What a valve's `water` makes." };

    /// <summary>
    /// With no behaviour there is no record either, and no component's type can match it: Of
    /// answers Prop only for an object whose NamedKind says so.
    /// </summary>
    public static readonly LevelObjectKind Prop = new("prop", null) { Note = "What `props` make." };

    /// <summary>
    /// Filled by Add and emptied by the disposal of what Add returns.
    /// </summary>
    private static readonly List<LevelObjectKind> Extra = [];

    /// <summary>
    /// Must stay below the kinds: static fields are initialised from top to bottom, and a kind
    /// declared further down would enter the array as null. A new kind has to be listed here too,
    /// or no lookup finds it. The order counts where two kinds share a behaviour, as Of takes the
    /// first.
    /// </summary>
    private static readonly LevelObjectKind[] Shipped =
    [
        Tile, Npc, Door, Block, Plate, Lever, Area, Condition, Sign, Pickup, Entrance, Ladder, Teleport, Valve, Lock,
        Source, Mirror, Filter, Sensor, Platform, Decoration, Butterfly, Water, Blocker, Room, Arrow, Note, Player, Fluid, Prop,
    ];

    /// <summary>
    /// Joined anew at each enumeration, so an added kind is seen by the next lookup. Shipped kinds
    /// come first and win when an added one has the same behaviour. Adding or removing a kind while
    /// a loop is among the added ones makes that loop throw.
    /// </summary>
    public static IEnumerable<LevelObjectKind> All => Shipped.Concat(Extra);

    /// <summary>
    /// The name must match exactly, upper and lower case included; an unknown one throws
    /// InvalidOperationException instead of giving null.
    /// </summary>
    public static LevelObjectKind Named(string name) => All.First(kind => kind.Name == name);

    /// <summary>
    /// The kind that the level file named on the object. For one that no file placed, the kind of its behaviour; of two
    /// kinds with one behaviour, the first.
    /// </summary>
    public static LevelObjectKind? Of(Component levelObject) =>
        (levelObject as LevelBaseComponentBehaviour)?.NamedKind
        ?? All.FirstOrDefault(kind => kind.Behaviour == levelObject.GetType())
        ?? All.FirstOrDefault(kind => kind.Behaviour?.IsInstanceOfType(levelObject) is true);

    /// <summary>
    /// Adds a kind that the game does not ship, until the answer is disposed. Its record must be of a kind that the
    /// save already keeps.
    /// </summary>
    public static IDisposable Add(LevelObjectKind kind)
    {
        // Names are the key for Named, which would only ever find the first of two. All includes
        // the kinds added earlier, so adding the same kind twice without disposing the first
        // answer throws as well.
        if (All.Any(other => other.Name == kind.Name))
            throw new ArgumentException($"There is a kind '{kind.Name}' already.", nameof(kind));

        // A kind without a record passes, as there is nothing to save. Both checks come before the
        // list is touched, so a refused kind leaves no trace.
        if (kind.Content is { } record && !SavedContentLists.Keeps(record))
            throw new ArgumentException($"The save keeps no list of {record.Name}.", nameof(kind));

        Extra.Add(kind);
        // The caller owns the answer and must keep it: disposing it is the only way to take the
        // kind out again.
        return new Removal(() => Extra.Remove(kind));
    }

    /// <summary>
    /// Joins a piece's own keys and the shared ones with "; and ", and leaves out the joint when it
    /// has none of its own. The plan is typed to ActorLaser, the base on which the different
    /// behaviours are handled alike.
    /// </summary>
    private static LevelObjectKind LaserPiece(string name, Type behaviour, string keys, string note = "") => new(name, behaviour)
    {
        Keys = keys == "" ? LaserPieceKeys : $"{keys}; and {LaserPieceKeys}",
        Note = note,
        PlanTap = LevelObjectKind.Plan<ActorLaser>(PlanLaserPiece),
        IsForUse = IsHeld,
    };

    /// <summary>
    /// A piece that can be neither dragged nor turned is mere scenery to the checker, and may stand
    /// out of reach. Anything that is not an ActorPiece counts as not held.
    /// </summary>
    private static bool IsHeld(LevelBaseComponentBehaviour piece) =>
        piece is ActorPiece held && (held.IsDraggable() || held.IsRotationable());

    /// <summary>
    /// Dragging goes before turning: a piece that allows both is taken hold of, and one that only
    /// turns is rotated by the tap. A fixed piece gives null, so no walk.
    /// </summary>
    private static ActionBaseCharacter[]? PlanLaserPiece(ActorLaser piece, TapPlan tap) =>
        piece.IsDraggable() ? tap.TakeHold(piece) : piece.IsRotationable() ? tap.Rotate(piece) : null;

    /// <summary>An open door is only walked through; a closed one is worth the walk when it will open.</summary>
    private static ActionBaseCharacter[]? PlanDoor(LevelDoorBehaviour door, TapPlan tap)
    {
        // An open door never gets to the key test below. If its cell cannot be walked on, the tap
        // comes to nothing.
        if (door.Content.IsOpened)
            return tap.IsWalkable ? tap.Arrive() : null;

        var keys = door.Content.MaterialIdsToOpen;
        // Either condition is enough. The pattern asks for at least one key, so a door with a null
        // or empty list never opens by materials: with CanBeOpenedByClick false and no keys,
        // canOpen is false and the player's materials are not looked up.
        bool canOpen = door.Content.CanBeOpenedByClick
            || (keys is [_, ..] && AppContext.Models.PlayerModelReadOnly.HasPlayerMaterials(keys, true));
        // Null keeps the digger from walking up to a door that would stay shut.
        return canOpen ? tap.Use(door) : null;
    }

    private static IEnumerable<string> EntranceFaults(LevelEntranceBehaviour way, ILevelSurvey level)
    {
        string? levelName = way.Content.EntranceToLevel;
        // At most one of these two faults is given: a name refused here is not looked up as a
        // file, while a blank one goes on to the second test. The check of the id below is
        // separate, so one entrance can have two faults.
        if (!string.IsNullOrWhiteSpace(levelName) && !LevelNames.IsSafe(levelName))
            yield return $"leads to '{levelName}', which the game refuses: 'to' takes a level's name, not a path";
        else if (!level.HasLevelFile(levelName))
            yield return "leads to a level without a file";

        // A restart takes the last level's name for the entrance it came by, and would match this one.
        if (way.Content.EntranceId is not "" and var id && level.HasLevelFile(id))
            yield return "has a level's name as its id";
    }

    /// <summary>A path that lands on a teleport is sent on at once, and two that lead to each other trap the digger.</summary>
    private static IEnumerable<string> TeleportFaults(LevelTeleportBehaviour teleport, ILevelSurvey level)
    {
        // A teleport without a target gives no fault here.
        var target = teleport.TargetPosition;
        if (target is not null && level.BehavioursAt(target.Position).Any(other => other is LevelTeleportBehaviour))
            yield return "leads onto another teleport";
    }

    private sealed class Removal(Action remove) : IDisposable
    {
        /// <summary>
        /// Runs the removal at each call; a repeated one finds the kind gone from the list and
        /// changes nothing, unless the same kind has been added again meanwhile.
        /// </summary>
        public void Dispose() => remove();
    }
}
