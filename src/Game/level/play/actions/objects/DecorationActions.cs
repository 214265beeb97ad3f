namespace Vellmoor.Game.Level.LevelActions.Decorations;

/// <summary>Moves decorations on, or back, through their states.</summary>
public sealed class LevelActionDecorationAddState : LevelActionBase
{
    /// <summary>The decorations to change.</summary>
    public List<LevelDecorationBehaviour?> Decorations = [];

    /// <summary>How many states to move; negative moves back.</summary>
    public int AddToState;

    /// <summary>Stops at either end instead of going round to the other.</summary>
    public bool StopOnLastIndex;

    public override void Execute()
    {
        base.Execute();
        foreach (var decoration in Decorations.SetOrReported(this, "Decoration", isError: false))
        {
            int index = NextIndex(decoration.Content.StateIndex, decoration.DecorationStates.Count);
            if (CheckStateIndex(index, decoration.DecorationStates.Count))
                new DecorationSetStateCommand(decoration.Content, index, decoration);
        }
    }

    /// <summary>Going round lands on the first or last state, however far the step overshoots.</summary>
    private int NextIndex(int current, int count)
    {
        int index = current + AddToState;
        if (AddToState > 0 && index >= count)
            return StopOnLastIndex ? count - 1 : 0;
        if (AddToState < 0 && index < 0)
            return StopOnLastIndex ? 0 : count - 1;
        return index;
    }
}

/// <summary>Shows or hides decorations.</summary>
public sealed class LevelActionDecorationSetActive : LevelActionBase
{
    /// <summary>The decorations to change.</summary>
    public List<LevelDecorationBehaviour?> Decorations = [];

    /// <summary>True shows them.</summary>
    public bool isActive;

    public override void Execute()
    {
        base.Execute();
        foreach (var decoration in Decorations.SetOrReported(this, "Decoration", isError: false))
        {
            new DecorationSetActiveCommand(decoration.Content, isActive);
            decoration.Refresh(true);
        }
    }
}

/// <summary>Puts decorations into a given state.</summary>
public sealed class LevelActionDecorationSetState : LevelActionBase
{
    /// <summary>The decorations to change.</summary>
    public List<LevelDecorationBehaviour?> Decorations = [];

    /// <summary>The state, counted from 0.</summary>
    public int StateIndex;

    public override void Execute()
    {
        base.Execute();
        foreach (var decoration in Decorations.SetOrReported(this, "Decoration", isError: false))
        {
            if (CheckStateIndex(StateIndex, decoration.DecorationStates.Count))
                new DecorationSetStateCommand(decoration.Content, StateIndex, decoration);
        }
    }
}
