namespace Vellmoor.Game.Level.LevelActions.SocketPuzzles;

/// <summary>Opens a puzzle, such as a combination lock.</summary>
public sealed class LevelActionSocketPuzzleStart : LevelActionBase
{
    /// <summary>The puzzle.</summary>
    public LevelSocketPuzzleBehaviour? SocketPuzzle;

    public override void Execute()
    {
        base.Execute();
        if (SocketPuzzle is null)
            ReportEmpty(nameof(SocketPuzzle));
        else
            SocketPuzzle.StartPuzzle();
    }
}
