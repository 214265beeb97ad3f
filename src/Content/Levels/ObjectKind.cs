namespace Vellmoor.Content.Levels;

/// <summary>A kind of thing that a level file can place.</summary>
/// <param name="Behaviour">The component that the file's keys are written into; null for plain scenery.</param>
/// <param name="HasModels">False: it is unseen, a bare object with its behaviour.</param>
/// <param name="NeedsPlace">False: it works wherever it stands, so "at" may be left out.</param>
public sealed record ObjectKind(string Name, Type? Behaviour, bool HasModels = true, bool NeedsPlace = true)
{
    public static readonly ObjectKind Prop = new("prop", null);

    /// <summary>The closed list.</summary>
    public static IReadOnlyList<ObjectKind> All { get; } =
    [
        new("player", typeof(LevelPlayerBehaviour)),
        new("npc", typeof(LevelNPCBehaviour)),
        new("tile", typeof(LevelTileBehaviour)),
        new("door", typeof(LevelDoorBehaviour)),
        new("block", typeof(LevelDraggableBehaviour)),
        new("plate", typeof(LevelTriggerFloorBehaviour)),
        new("lever", typeof(LevelTriggerLeverBehaviour)),
        new("ladder", typeof(LevelLadderBehaviour)),
        new("teleport", typeof(LevelTeleportBehaviour)),
        new("entrance", typeof(LevelEntranceBehaviour)),
        new("pickup", typeof(LevelPickupBehaviour)),
        new("sign", typeof(LevelSignBehaviour)),
        new("valve", typeof(LevelFluidValveBehaviour), NeedsPlace: false),
        new("fluid", typeof(LevelFluidBehaviour)),
        new("lock", typeof(LevelSocketPuzzleCombinationLockBehaviour), NeedsPlace: false),
        new("source", typeof(LevelLaserSourceBehaviour)),
        new("mirror", typeof(LevelLaserMirrorBehaviour)),
        new("filter", typeof(LevelLaserBeamFilterBehaviour)),
        new("sensor", typeof(LevelLaserBeamSenzorBehaviour)),
        new("platform", typeof(LevelDecorationBehaviour)),
        new("decoration", typeof(LevelDecorationBehaviour)),
        new("butterfly", typeof(DecorationButterfly)),
        new("water", typeof(LevelDecorationWaterBehaviour)),
        new("blocker", typeof(LevelTileBlockerBehaviour)),
        new("area", typeof(LevelTriggerAreaBehaviour), HasModels: false),
        new("room", typeof(LevelRoomBehaviour), HasModels: false),
        new("condition", typeof(LevelConditionBehaviour), HasModels: false, NeedsPlace: false),
        new("arrow", typeof(TutorialArrowBehaviour), HasModels: false),
        new("note", typeof(DeveloperNote), HasModels: false),
        Prop,
    ];

    /// <summary>One object covers all the cells that it is "at"; of other kinds there is one on each.</summary>
    public bool IsRegion => Behaviour == typeof(LevelTriggerAreaBehaviour) || Behaviour == typeof(LevelRoomBehaviour);

    /// <summary>Where the catalogue keeps its models.</summary>
    public string Folder => this == Prop ? "Props/" : $"LevelObjects/{Name}/";

    public static ObjectKind Named(string name) => All.First(kind => kind.Name == name);

    public static ObjectKind Read(LevelNode node) =>
        All.FirstOrDefault(kind => kind.Name == node.Text) ?? throw node.Unknown("kind", All.Select(kind => kind.Name));
}
