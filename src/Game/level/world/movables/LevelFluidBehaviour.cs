namespace Vellmoor.Game.Level;

/// <summary>Water on one tile. It blocks the way while its surface is above the floor.</summary>
public sealed class LevelFluidBehaviour() : LevelContentBehaviour<ContentFluid>(new(""))
{
    protected override Color GizmoColor => DrawGizmoHelper.COLOR_FLUID;

    public override void Init()
    {
        base.Init();
        RefreshPosition();
    }

    public override bool IsWalkable() => Content.FluidHeight <= CurrentLevel.GetHeightByTileId(TileIdUnderneath);

    public void RefreshPosition() => Owner.SetWorldY(Content.FluidHeight);
}
