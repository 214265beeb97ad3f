namespace Vellmoor.Game.Level;

/// <summary>The state changes of a level's objects, to which level conditions listen.</summary>
public sealed class LevelManagerEvent
{
    public Action<TriggerLeverActivateChangedEvent>? OnTriggerLeverActivateChangedEvent;
    public Action<TriggerFloorActivateChangedEvent>? OnTriggerFloorActivateChangedEvent;
    public Action<TriggerAreaActivateChangedEvent>? OnTriggerAreaActivateChangedEvent;
    public Action<NpcStateChangedEvent>? OnNpcStateChangedEvent;
    public Action<DecorationStateChangedEvent>? OnDecorationStateChangedEvent;
    public Action<FluidValveStateChangedEvent>? OnFluidValveStateChangedEvent;
}

/// <summary>A lever was used.</summary>
public sealed record TriggerLeverActivateChangedEvent(LevelTriggerLeverBehaviour TriggerLever, bool IsActivated);

/// <summary>A pressure floor went on or off.</summary>
public sealed record TriggerFloorActivateChangedEvent(LevelTriggerFloorBehaviour TriggerFloor, bool IsActivated);

/// <summary>A trigger area reacted to an actor. It counts as activated while any of its entries is entered.</summary>
public sealed record TriggerAreaActivateChangedEvent(LevelTriggerAreaBehaviour TriggerArea, bool IsActivated);

/// <summary>An NPC switched to another dialogue state.</summary>
public sealed record NpcStateChangedEvent(LevelNPCBehaviour Npc, int State);

/// <summary>A decoration switched to another state.</summary>
public sealed record DecorationStateChangedEvent(LevelDecorationBehaviour Decoration, int State);

/// <summary>A valve switched to another fluid height.</summary>
public sealed record FluidValveStateChangedEvent(LevelFluidValveBehaviour FluidValve, int State);
