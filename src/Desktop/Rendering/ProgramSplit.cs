namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// Which of two threads draws each program of the solids in view. A program that a thread has not drawn with yet is
/// compiled for that thread's context when it first does, which holds up a frame, so programs keep to their side and
/// move only when the work lies too much on one side, those first that the other side has drawn with already.
/// </summary>
internal sealed class ProgramSplit
{
    /// <summary>How far from even the work may lie, as a part of all of it, before programs move.</summary>
    private const float MostImbalance = 0.15f;

    private readonly Dictionary<GpuProgram, bool> _isHelpers = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<GpuProgram> _drawnByOwn = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GpuProgram, long> _costs = new(ReferenceEqualityComparer.Instance);
    private readonly List<(GpuProgram Program, long Cost)> _new = [];
    private long _own, _helped;

    public bool IsHelpers(GpuProgram program) => _isHelpers[program];

    /// <summary>Notes the programs that this thread draws with when it draws all by itself.</summary>
    public void DrawnByOwn(DrawPlan plan)
    {
        foreach (var step in plan.Steps)
            _drawnByOwn.Add(step.Program);
    }

    /// <summary>Gives each program of the first solids of a plan a side, the new ones to the side with less to do.</summary>
    public void Decide(DrawPlan plan, int solids, HelperPainter helper)
    {
        _costs.Clear();
        for (var i = 0; i < solids; i++)
            _costs[plan.Steps[i].Program] = _costs.GetValueOrDefault(plan.Steps[i].Program) + plan.Steps[i].Cost;

        (_own, _helped) = (0, 0);
        _new.Clear();
        foreach (var (program, cost) in _costs)
        {
            if (!_isHelpers.TryGetValue(program, out var isHelpers))
                _new.Add((program, cost));
            else
                Count(isHelpers, cost);
        }

        _new.Sort(static (a, b) => b.Cost.CompareTo(a.Cost));
        foreach (var (program, cost) in _new)
            Give(program, cost, isHelpers: _helped < _own);

        while (MoveOne(helper))
        {
        }

        foreach (var (program, _) in _costs)
        {
            if (!_isHelpers[program])
                _drawnByOwn.Add(program);
        }
    }

    /// <summary>A new place shares its work out afresh.</summary>
    public void Forget()
    {
        _isHelpers.Clear();
        _drawnByOwn.Clear();
    }

    /// <summary>
    /// Moves the program from the side with more to do that evens the work best, preferring one that the other side has
    /// drawn with; false if the work is even enough, or no move would make it more so.
    /// </summary>
    private bool MoveOne(HelperPainter helper)
    {
        var fromHelper = _helped > _own;
        var difference = Math.Abs(_helped - _own);
        if (difference <= (_helped + _own) * MostImbalance)
            return false;

        (GpuProgram? Program, long Cost, bool IsFree) best = default;
        foreach (var (program, cost) in _costs)
        {
            if (_isHelpers[program] != fromHelper || cost >= difference)
                continue;

            var isFree = fromHelper ? _drawnByOwn.Contains(program) : helper.HasCopyOf(program);
            var isBetter = best.Program is null || (isFree && !best.IsFree)
                || (isFree == best.IsFree && Math.Abs(difference - 2 * cost) < Math.Abs(difference - 2 * best.Cost));
            if (isBetter)
                best = (program, cost, isFree);
        }

        if (best.Program is null)
            return false;

        Count(fromHelper, -best.Cost);
        Give(best.Program, best.Cost, !fromHelper);
        return true;
    }

    private void Give(GpuProgram program, long cost, bool isHelpers)
    {
        _isHelpers[program] = isHelpers;
        Count(isHelpers, cost);
    }

    private void Count(bool isHelpers, long cost)
    {
        if (isHelpers)
            _helped += cost;
        else
            _own += cost;
    }
}
