namespace Vellmoor.Game.Level;

/// <summary>What a trigger area does about one actor. It reacts only while all its conditions hold.</summary>
public sealed class LevelActionTriggerAreaData
{
    /// <summary>The actor that is watched.</summary>
    public ActorBase? ActorComponent;

    /// <summary>Run when the actor enters.</summary>
    public List<LevelActionBase?> ActionsOnEnter = [];

    /// <summary>Run when the actor leaves.</summary>
    public List<LevelActionBase?> ActionsOnExit = [];

    /// <summary>Doors that must be open or closed.</summary>
    public List<TriggerAreaConditionDoor> ConditionDoors = [];

    /// <summary>Decorations that must be on or off.</summary>
    public List<TriggerAreaConditionDecoration> ConditionDecorations = [];

    /// <summary>Pressure floors that must be on or off.</summary>
    public List<TriggerAreaConditionFloorBehaviour> ConditionTriggerFloors = [];

    /// <summary>Materials that the player must own. They are not taken.</summary>
    public List<MaterialPair> ConditionMaterials = [];

    /// <summary>Counts an actor as outside unless its tile's height lies in the band below.</summary>
    public bool IsHeightConditioned;

    /// <summary>The lowest height of the band.</summary>
    public float MinHeight;

    /// <summary>The upper bound of the band.</summary>
    public float MaxHeight;

    /// <summary>Whether the upper bound itself lies in the band.</summary>
    public bool IsMaxHeightIncluded;

    /// <summary>Whether the actor was last seen inside.</summary>
    public bool IsInArea { get; internal set; }

    /// <summary>Conditions that name no object are passed over.</summary>
    public bool AreConditionsMet() =>
        AppContext.Models.PlayerModel.HasPlayerMaterials(ConditionMaterials, true)
        && ConditionDoors.TrueForAll(condition => condition.Holds)
        && ConditionDecorations.TrueForAll(condition => condition.Holds)
        && ConditionTriggerFloors.TrueForAll(condition => condition.Holds);

    public bool AcceptsHeight(float height) =>
        !IsHeightConditioned || (height >= MinHeight && (IsMaxHeightIncluded ? height <= MaxHeight : height < MaxHeight));
}

/// <summary>A trigger area's demand on a door.</summary>
public sealed class TriggerAreaConditionDoor
{
    /// <summary>The door that is tested.</summary>
    public LevelDoorBehaviour? Door;

    /// <summary>The state it must be in.</summary>
    public bool ShouldBeOpened;

    public bool Holds => Door is null || Door.Content.IsOpened == ShouldBeOpened;
}

/// <summary>A trigger area's demand on a decoration.</summary>
public sealed class TriggerAreaConditionDecoration
{
    /// <summary>The decoration that is tested.</summary>
    public LevelDecorationBehaviour? Decoration;

    /// <summary>The state it must be in.</summary>
    public bool ShoulBeActive;

    public bool Holds => Decoration is null || Decoration.Content.IsActivated == ShoulBeActive;
}

/// <summary>A trigger area's demand on a pressure floor.</summary>
public sealed class TriggerAreaConditionFloorBehaviour
{
    /// <summary>The floor that is tested.</summary>
    public LevelTriggerFloorBehaviour? TriggerFloor;

    /// <summary>The state it must be in.</summary>
    public bool ShouldBeActive;

    public bool Holds => TriggerFloor is null || TriggerFloor.Content.IsActivated == ShouldBeActive;
}
