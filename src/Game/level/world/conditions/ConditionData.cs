namespace Vellmoor.Game.Level;

/// <summary>One set of a level condition. It is satisfied when all its records hold, and so also when it has none.</summary>
public sealed class ConditionData
{
    /// <summary>NPCs that must be in a given dialogue state.</summary>
    public List<ConditionNpcData> ConditionNpcs = [];

    /// <summary>Levers that must be on or off.</summary>
    public List<ConditionTriggerLeverData> ConditionTriggerLevers = [];

    /// <summary>Pressure floors that must be on or off.</summary>
    public List<ConditionTriggerFloorData> ConditionTriggerFloors = [];

    /// <summary>Trigger areas that must be entered.</summary>
    public List<ConditionTriggerAreaData> ConditionTriggerAreas = [];

    /// <summary>Valves that must be in a given state.</summary>
    public List<ConditionFluidValveData> ConditionFluidValves = [];

    /// <summary>Decorations that must be in a given state.</summary>
    public List<ConditionDecorationData> ConditionDecorations = [];

    /// <summary>Run when this set is satisfied.</summary>
    public List<LevelActionBase?> LevelActions = [];

    /// <summary>The records of all six kinds.</summary>
    public IReadOnlyList<ConditionRecord> GetRecords() =>
    [
        .. ConditionNpcs,
        .. ConditionDecorations,
        .. ConditionFluidValves,
        .. ConditionTriggerLevers,
        .. ConditionTriggerAreas,
        .. ConditionTriggerFloors,
    ];
}
