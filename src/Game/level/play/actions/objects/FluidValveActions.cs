namespace Vellmoor.Game.Level.LevelActions.FluidValves;

/// <summary>Turns a valve to one of its fluid states.</summary>
public abstract class LevelActionFluidValveBase : LevelActionBase
{
    /// <summary>The valve; one that is one-way and was used stays as it is.</summary>
    public LevelFluidValveBehaviour? Valve;

    public override void Execute()
    {
        base.Execute();
        if (Valve is null)
        {
            ReportEmpty(nameof(Valve));
            return;
        }

        int count = Valve.Content.FluidStates?.Count ?? 0;
        int index = PickState(Valve.Content.CurrentStateIndex, count);
        if (CheckStateIndex(index, count))
            Valve.SetToState(index);
    }

    protected abstract int PickState(int current, int count);
}

/// <summary>Moves a valve on, or back, through its states.</summary>
public sealed class LevelActionFluidValveAddVolume : LevelActionFluidValveBase
{
    /// <summary>How many states to move; negative moves back.</summary>
    public int AddToValveState;

    /// <summary>Stops at either end instead of going round to the other.</summary>
    public bool StopOnLastIndex;

    protected override int PickState(int current, int count)
    {
        int index = current + AddToValveState;
        if (index >= count)
            return StopOnLastIndex ? count - 1 : 0;
        if (index < 0)
            return StopOnLastIndex ? 0 : count - 1;
        return index;
    }
}

/// <summary>Turns a valve to its last state.</summary>
public sealed class LevelActionFluidValveMaxVolume : LevelActionFluidValveBase
{
    protected override int PickState(int current, int count) => count - 1;
}

/// <summary>Turns a valve to its first state.</summary>
public sealed class LevelActionFluidValveMinVolume : LevelActionFluidValveBase
{
    protected override int PickState(int current, int count) => 0;
}

/// <summary>Turns a valve to a given state.</summary>
public sealed class LevelActionFluidValveSetVolume : LevelActionFluidValveBase
{
    /// <summary>The state, counted from 0.</summary>
    public int FluidStateSetTo;

    protected override int PickState(int current, int count) => FluidStateSetTo;
}
