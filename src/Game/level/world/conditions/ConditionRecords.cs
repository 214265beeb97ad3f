namespace Vellmoor.Game.Level;

/// <summary>A demand on the saved state of one level object. A record without its object never holds.</summary>
public abstract class ConditionRecord
{
    public abstract LevelBaseComponentBehaviour? Watched { get; }

    public abstract bool Holds { get; }
}

/// <summary>Demands a dialogue state of an NPC.</summary>
public sealed class ConditionNpcData : ConditionRecord
{
    /// <summary>The NPC that is watched.</summary>
    public LevelNPCBehaviour? Npc;

    /// <summary>The index of the state it must be in.</summary>
    public int NpcState;

    public override LevelBaseComponentBehaviour? Watched => Npc;

    public override bool Holds => Npc?.Content.StatesIndex == NpcState;

    public override string ToString() => $"Npc - State:{NpcState}";
}

/// <summary>Demands a state of a decoration.</summary>
public sealed class ConditionDecorationData : ConditionRecord
{
    /// <summary>The decoration that is watched.</summary>
    public LevelDecorationBehaviour? Decoration;

    /// <summary>The index of the state it must be in.</summary>
    public int DecorationState;

    public override LevelBaseComponentBehaviour? Watched => Decoration;

    public override bool Holds => Decoration?.Content.StateIndex == DecorationState;

    public override string ToString() => $"Decoration - State:{DecorationState}";
}

/// <summary>Demands a state of a valve.</summary>
public sealed class ConditionFluidValveData : ConditionRecord
{
    /// <summary>The valve that is watched.</summary>
    public LevelFluidValveBehaviour? FluidValve;

    /// <summary>The index of the state it must be in.</summary>
    public int FluidState;

    public override LevelBaseComponentBehaviour? Watched => FluidValve;

    public override bool Holds => FluidValve?.Content.CurrentStateIndex == FluidState;

    public override string ToString() => $"Valve - State:{FluidState}";
}

/// <summary>A demand on something that is switched on and off.</summary>
public abstract class ConditionSwitchRecord(string kind) : ConditionRecord
{
    /// <summary>Whether it must be on.</summary>
    public bool IsActivated = true;

    /// <summary>Whether it must have been used.</summary>
    public bool IsUsedAtLeastOnce = true;

    public override string ToString() => $"{kind} - Active:{IsActivated}, Used:{IsUsedAtLeastOnce}";
}

/// <summary>Demands a state of a lever.</summary>
public sealed class ConditionTriggerLeverData() : ConditionSwitchRecord("Lever")
{
    /// <summary>The lever that is watched.</summary>
    public LevelTriggerLeverBehaviour? TriggerLever;

    public override LevelBaseComponentBehaviour? Watched => TriggerLever;

    public override bool Holds =>
        TriggerLever?.Content is { } lever && lever.IsActivated == IsActivated && lever.IsUsedAtLeastOnce == IsUsedAtLeastOnce;
}

/// <summary>Demands a state of a pressure floor.</summary>
public sealed class ConditionTriggerFloorData() : ConditionSwitchRecord("Floor")
{
    /// <summary>The floor that is watched.</summary>
    public LevelTriggerFloorBehaviour? TriggerFloor;

    public override LevelBaseComponentBehaviour? Watched => TriggerFloor;

    public override bool Holds =>
        TriggerFloor?.Content is { } floor && floor.IsActivated == IsActivated && floor.IsUsedAtLeastOnce == IsUsedAtLeastOnce;
}

/// <summary>Demands that a trigger area is entered, whatever <see cref="ConditionSwitchRecord.IsActivated"/> says.</summary>
public sealed class ConditionTriggerAreaData() : ConditionSwitchRecord("Area")
{
    /// <summary>The area that is watched.</summary>
    public LevelTriggerAreaBehaviour? TriggerArea;

    public override LevelBaseComponentBehaviour? Watched => TriggerArea;

    public override bool Holds =>
        TriggerArea is { IsActivated: true } && TriggerArea.Content.IsUsedAtLeastOnce == IsUsedAtLeastOnce;
}
