namespace Vellmoor.Game.Level;

/// <summary>Raises and lowers a group of fluids between the heights that its record lists.</summary>
public sealed class LevelFluidValveBehaviour() : LevelContentBehaviour<ContentFluidValve>(new(""))
{
    /// <summary>The parent of the fluids; it moves up and down as a whole.</summary>
    public SceneObject FluidHolder = null!;

    /// <summary>A splash effect, which the valve hides.</summary>
    public SceneObject ValveSparkleSplashHolder = null!;

    // Units a frame, whatever the frame's length.
    private const float Speed = 0.015f;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_FLUID;

    private List<ContentFluidValveSetting> States => Content.FluidStates!;

    public override void Init()
    {
        base.Init();
        ValveSparkleSplashHolder.SetActive(false);
        FluidHolder.SetWorldY(GetHeight());

        foreach (var fluid in FluidHolder.Children.SelectMany(child => child.GetAll<LevelFluidBehaviour>()))
        {
            // A fluid that started later would swap the record written here for its saved one.
            if (fluid.Owner.IsActive)
                fluid.JoinLevel();

            fluid.Content.FluidHeight = GetHeight();
            fluid.RefreshPosition();
        }
    }

    /// <summary>The fluid height of the current state.</summary>
    public float GetHeight() => States[Content.CurrentStateIndex].FluidHeight;

    public bool IsValidToInteract() => !(Content.IsOneWay && Content.IsUsedAtLeastOnce);

    /// <summary>The records, and with them the walkability, change at once; the surface follows slowly.</summary>
    public void SetToState(int stateIndex)
    {
        if (!IsValidToInteract() || stateIndex == Content.CurrentStateIndex)
            return;

        var isRaising = States[stateIndex].FluidHeight > GetHeight();
        new FluidValveInteractCommand(Content, TileIdUnderneath, stateIndex, this);
        foreach (var fluid in FluidHolder.GetAllInChildren<LevelFluidBehaviour>())
            new FluidChangeCommand(fluid.Content, fluid.TileIdUnderneath, GetHeight());

        StopAllRoutines();
        StartRoutine(MoveFluids(isRaising));
    }

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        foreach (var state in States)
            Gizmos.DrawWireCube(Owner.Position + Vector3.UnitY * state.FluidHeight, new Vector3(1, 0, 1), Color.Magenta);
    }

    private IEnumerator<Wait> MoveFluids(bool isRaising)
    {
        ValveSparkleSplashHolder.SetActive(false);
        yield return Wait.Seconds(Constants.ANIMATION_INTERACTIBLE_DELAY);

        // The pause ends in an update; the steps come at the ends of frames, one a frame from this one on.
        yield return Wait.EndOfFrame;
        while (isRaising ? FluidHolder.Position.Y < GetHeight() : FluidHolder.Position.Y > GetHeight())
        {
            FluidHolder.MoveAlongOwnAxes(Vector3.UnitY * (isRaising ? Speed : -Speed));
            yield return Wait.EndOfFrame;
        }

        FluidHolder.SetWorldY(GetHeight());
    }
}
