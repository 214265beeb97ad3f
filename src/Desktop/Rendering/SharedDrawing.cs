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

    private readonly DrawPlan _whole = new();
    private readonly DrawPlan _own = new();
    private readonly DrawPlan _after = new();
    private readonly DrawPlan _merge = new();
    private readonly DrawList _square = DrawList.FullScreen(new Material("Depth merge", Shaders.DepthMerge));
    private readonly ProgramSplit _sides = new();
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
            _sides.DrawnByOwn(_whole);
            painter.Paint(_whole, view);
            return;
        }

        // With one program in view, all is this thread's, and a merge would only cost.
        Split(solids.Count, helper);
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
    public void Rebalance() => _sides.Forget();

    /// <summary>Programs that the helper has compiled for its own context.</summary>
    public int CopiesMade => _helper?.CopiesMade ?? 0;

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

    /// <summary>Gives the helper the solids whose programs are its own.</summary>
    private void Split(int solids, HelperPainter helper)
    {
        _sides.Decide(_whole, solids, helper);
        _own.Clear();
        helper.Plan.Clear();
        _after.Clear();
        for (var i = 0; i < _whole.Count; i++)
            (i >= solids ? _after : _sides.IsHelpers(_whole.Steps[i].Program) ? helper.Plan : _own).Add(_whole, _whole.Steps[i]);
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
