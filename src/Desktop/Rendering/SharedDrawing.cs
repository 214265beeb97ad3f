using Silk.NET.OpenGL;
using Vellmoor.Content;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// On a software rasteriser, shares the drawing of a full view's solids between this thread and a helper's. Each program
/// in view is given to one of the two, and keeps to it: the helper draws with copies of its own, compiled in its context
/// the first time that it is given a program, which is slow.
/// </summary>
internal sealed class SharedDrawing(GL gl, GpuResources resources, BatchPainter painter, Func<SharedContext?> shareContext)
    : IDisposable
{
    /// <summary>Below this much work, handing over costs more than it saves.</summary>
    private const int LeastShared = 20000;

    /// <summary>How far from even the work may lie before it is shared out again, as a part of all of it.</summary>
    private const float LeastImbalance = 0.1f;

    private readonly DrawPlan _whole = new();
    private readonly DrawPlan _own = new();
    private readonly DrawPlan _after = new();
    private readonly DrawPlan _merge = new();
    private readonly DrawList _square = DrawList.FullScreen(new Material("Depth merge", Shaders.DepthMerge));
    private readonly Dictionary<GpuProgram, bool> _isHelpers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<GpuProgram, long> _costs = new(ReferenceEqualityComparer.Instance);
    private readonly List<(GpuProgram Program, long Cost)> _byCost = [];
    private HelperPainter? _helper;
    private bool _isUnavailable;

    public void Paint(DrawList list, in View view, (int Width, int Height) size, (int X, int Y, int Width, int Height)? sealedArea,
        Color background)
    {
        _whole.Clear();
        painter.Plan(list.Batches, view, _whole);
        var solids = SolidsFirst();
        SharedTriangles = 0;
        if (solids.Cost < LeastShared || Helper() is not { } helper)
        {
            painter.Paint(_whole, view);
            return;
        }

        // With one program in view, all is this thread's, and a merge would only cost.
        Split(solids.Count, helper.Plan);
        if (helper.Plan.Count == 0)
        {
            painter.Paint(_whole, view);
            return;
        }

        bool isDrawn;
        helper.Start(view, size.Width, size.Height, sealedArea, background);
        try
        {
            painter.Paint(_own, view);
        }
        finally
        {
            // The helper reads the plan until it is done, so it is waited for even when this thread fails.
            isDrawn = helper.Finish();
        }

        if (isDrawn)
            Merge(helper);
        else
            painter.Paint(helper.Plan, view);
        painter.Paint(_after, view);
        SharedTriangles = isDrawn ? TrianglesOf(helper.Plan) : 0;
    }

    /// <summary>The triangles of the last frame that the helper drew.</summary>
    public int SharedTriangles { get; private set; }

    /// <summary>A new place shares its work out afresh.</summary>
    public void Rebalance() => _isHelpers.Clear();

    public void Dispose() => _helper?.Dispose();

    private static int TrianglesOf(DrawPlan plan)
    {
        var triangles = 0;
        foreach (var step in plan.Steps)
            triangles += step.Batch.Count * step.Mesh.TriangleCount;
        return triangles;
    }

    /// <summary>The solids that the plan begins with: they may be drawn in any order, since the depth test sorts them.</summary>
    private (int Count, long Cost) SolidsFirst()
    {
        var (count, cost) = (0, 0L);
        while (count < _whole.Count && _whole.Steps[count].IsSolid)
            cost += _whole.Steps[count++].Cost;
        return (count, cost);
    }

    /// <summary>
    /// Gives the helper the solids whose programs are its own. When the work of the programs in view has come to lie too
    /// much on one side, or a program is new to both, they are shared out again, the dearest first, each to the side with
    /// less to do: a program that moves is compiled anew for its new context the first time, so they move seldom.
    /// </summary>
    private void Split(int solids, DrawPlan helpers)
    {
        _costs.Clear();
        var (total, helped, isKnown) = (0L, 0L, true);
        for (var i = 0; i < solids; i++)
        {
            var step = _whole.Steps[i];
            _costs[step.Program] = _costs.GetValueOrDefault(step.Program) + step.Cost;
            total += step.Cost;
            if (_isHelpers.TryGetValue(step.Program, out var isHelpers))
                helped += isHelpers ? step.Cost : 0;
            else
                isKnown = false;
        }

        if (!isKnown || Math.Abs(helped - total / 2) > total * LeastImbalance)
            ShareOut();

        _own.Clear();
        helpers.Clear();
        _after.Clear();
        for (var i = 0; i < _whole.Count; i++)
            (i >= solids ? _after : _isHelpers[_whole.Steps[i].Program] ? helpers : _own).Add(_whole, _whole.Steps[i]);
    }

    private void ShareOut()
    {
        _byCost.Clear();
        foreach (var (program, cost) in _costs)
            _byCost.Add((program, cost));
        _byCost.Sort(static (a, b) => b.Cost.CompareTo(a.Cost));

        var (own, helped) = (0L, 0L);
        foreach (var (program, cost) in _byCost)
        {
            var isHelpers = helped < own;
            _isHelpers[program] = isHelpers;
            if (isHelpers)
                helped += cost;
            else
                own += cost;
        }
    }

    /// <summary>The helper, made when first wanted; none if the driver gives no second context or the helper failed.</summary>
    private HelperPainter? Helper()
    {
        if (_helper is null && !_isUnavailable)
            _helper = shareContext() is { } context ? new HelperPainter(gl, resources, context) : null;

        if (_helper is { IsWorking: false })
        {
            _helper.Dispose();
            _helper = null;
        }

        _isUnavailable = _helper is null;
        return _helper;
    }

    /// <summary>Lays the helper's picture into the one bound, wherever it is nearer.</summary>
    private void Merge(HelperPainter helper)
    {
        _merge.Clear();
        painter.Plan(_square.Batches, default, _merge);
        var step = _merge.Steps[0];
        _merge.Textures[step.FirstTexture + step.Program.TextureNames.IndexOf("_MainTex")] = helper.Picture;
        _merge.Textures[step.FirstTexture + step.Program.TextureNames.IndexOf("_DepthTex")] = helper.Depth;
        painter.Paint(_merge, default);
    }
}
