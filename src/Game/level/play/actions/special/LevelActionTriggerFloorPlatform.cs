namespace Vellmoor.Game.Level;

/// <summary>Runs actions when particular actors step onto a pressure floor or off it.</summary>
public sealed class LevelActionTriggerFloorPlatform : LevelActionTriggerFloorPlatformBase
{
    /// <summary>Every entry that names the actor runs.</summary>
    public List<LevelActionTriggerFloorPlatformData?> LevelActionDraggablePlatformData = [];

    public override void Execute(bool isOnEnter)
    {
        if (_activatedByActor is not { } actor || _levelFloor is not { } floor)
        {
            ReportMissingInit();
            return;
        }

        foreach (var entry in LevelActionDraggablePlatformData)
        {
            if (entry is null || !entry.Names(actor))
                continue;

            ExecuteEnterOrExit(isOnEnter, entry.ActionsOnEnter, entry.ActionsOnExit);
            if (isOnEnter)
                floor.SpawnParticleCorrect();
        }
    }
}

/// <summary>What a pressure floor does about some actors.</summary>
public sealed class LevelActionTriggerFloorPlatformData
{
    /// <summary>An actor that the entry answers to.</summary>
    public ActorBase? ActorComponent;

    /// <summary>Further such actors.</summary>
    public List<ActorBase?> ActorComponents = [];

    /// <summary>Run when one of them steps onto the floor.</summary>
    public List<LevelActionBase?> ActionsOnEnter = [];

    /// <summary>Run when it steps off.</summary>
    public List<LevelActionBase?> ActionsOnExit = [];

    public bool Names(ActorBase actor) => ActorComponent == actor || ActorComponents.Contains(actor);
}
