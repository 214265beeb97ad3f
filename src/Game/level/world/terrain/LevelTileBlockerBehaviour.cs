/*
 * Makes a tile impassable while its record says that the blocker is active, and hides the mesh so
 * that the wall is not seen. ChangeBlocker hands a change to a command, while IsWalkable and the
 * gizmo read the record afresh each time.
 */
namespace Vellmoor.Game.Level;

/// <summary>An invisible wall on one tile, which level actions switch on and off.</summary>
public sealed class LevelTileBlockerBehaviour() : LevelContentBehaviour<ContentTileBlocker>(new(""))
{
    private const float GizmoHeight = 2;

    // Switched off on every visit, whatever its record says.
    private static readonly (string Level, int X, int Y) AlwaysOpenBlocker = ("Red1.2", 11, 11);

    public override void Init()
    {
        base.Init();
        if (Owner.Get<MeshRenderer>() is { } renderer)
            renderer.Enabled = false;

        if ((CurrentLevel.GetLevelName(), Content.TileX, Content.TileY) == AlwaysOpenBlocker)
            ChangeBlocker(false);
    }

    public override bool IsWalkable() => !Content.IsBlockerActive;

    public void ChangeBlocker(bool isActivated) => new BlockerChangedCommand(Content, isActivated);

    public override void DrawGizmos()
    {
        // Raised by half the height, 1 of 2, so that the cube stands on the tile instead of
        // sinking halfway into it.
        var centre = Owner.Position + Vector3.UnitY * GizmoHeight / 2;
        DrawGizmoHelper.DrawGizmoWireCube(Owner.Position, new Vector3(1, 0, 1), DrawGizmoHelper.COLOR_BLOCKER);
        DrawGizmoHelper.DrawGizmoCube(centre, new Vector3(1, GizmoHeight, 1), DrawGizmoHelper.COLOR_BLOCKER);
        if (!Content.IsBlockerActive)
            DrawGizmoHelper.DrawGizmoIcon(centre, DrawGizmoHelper.IMAGE_BLOCKER_OFF);
    }
}
