namespace Vellmoor.Game.Level;

/// <summary>Where the level is left for another, and entered from it. Two entrances pair by their common id.</summary>
public sealed class LevelEntranceBehaviour() : LevelContentBehaviour<ContentEntrance>(new(""))
{
    /// <summary>The tile to which the character walks after arriving.</summary>
    public LevelGridPointBehaviour? TargetLandingPosition;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_ENTRANCE;

    public override void Init()
    {
        base.Init();
        Manager.RegisterEntrance(this);
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        var destination = $"{Content.EntranceId} -> {Content.EntranceToLevel}";
        DrawGizmoHelper.DrawGizmoText(Owner.Position + Vector3.UnitY, destination, GizmoColor);
    }
}
