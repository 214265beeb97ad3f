namespace Vellmoor.Game.Level.LevelActions.Doors;

/// <summary>Opens those of its doors that are closed.</summary>
public sealed class LevelActionDoorEnable : LevelActionBase
{
    /// <summary>The doors; a one-way door that was used stays as it is.</summary>
    public List<LevelDoorBehaviour?> Doors = [];

    public override void Execute()
    {
        base.Execute();
        foreach (var door in Doors.SetOrReported(this, "Door"))
            door.InteractionEnable();
    }
}

/// <summary>Closes those of its doors that are open.</summary>
public sealed class LevelActionDoorDisable : LevelActionBase
{
    /// <summary>The doors; a one-way door that was used stays as it is.</summary>
    public List<LevelDoorBehaviour?> Doors = [];

    public override void Execute()
    {
        base.Execute();
        foreach (var door in Doors.SetOrReported(this, "Door"))
            door.InteractionDisable();
    }
}

/// <summary>Opens its closed doors and closes its open ones.</summary>
public sealed class LevelActionDoorToggle : LevelActionBase
{
    /// <summary>The doors; a one-way door that was used stays as it is.</summary>
    public List<LevelDoorBehaviour?> Doors = [];

    public override void Execute()
    {
        base.Execute();
        foreach (var door in Doors.SetOrReported(this, "Door"))
            door.InteractionToggle();
    }
}
