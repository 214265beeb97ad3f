namespace Vellmoor.Game.Level;

/// <summary>A puzzle that a level action starts and the player solves in a popup.</summary>
public abstract class LevelSocketPuzzleBehaviour() : LevelContentBehaviour<ContentSocketPuzzle>(new(""))
{
    protected override Color GizmoColor => DrawGizmoHelper.COLOR_PUZZLE;

    public abstract void StartPuzzle();
}
