namespace Vellmoor.Game.Level;

/// <summary>A puzzle that a level action starts and the player solves in a popup.</summary>
public class LevelSocketPuzzleBehaviour() : LevelContentBehaviour<ContentSocketPuzzle>(new(""))
{
    protected override Color GizmoColor => DrawGizmoHelper.COLOR_PUZZLE;

    /// <summary>Does nothing here: each kind of puzzle opens its own popup.</summary>
    public virtual void StartPuzzle()
    {
    }
}
