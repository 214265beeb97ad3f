namespace Vellmoor.Rendering;

/// <summary>Fills or drains a pool, or starts or stops a waterfall, through its own copy of the water material.</summary>
public sealed class AssetCustomAnimationWater : AssetCustomAnimationBase
{
    private const string _waterFlowParameter = "_FlowHandle";
    private const string _waterFlowDirection = "_FlowDirection";

    // The flow overshoots 0..1 by the width of the water's soft edge.
    private const float FlowLow = -0.25f;
    private const float FlowHigh = 1.25f;
    private const float Edge = 0.25f;

    public Material? WaterMaterial;

    /// <summary>The copy that all of <see cref="Renderers"/> share.</summary>
    public Material? WaterMaterialInstace;
    public List<Renderer> Renderers = [];

    // The values last applied.
    public float FlowParameter;
    public float DirectionParameter;

    /// <summary>1 forward, -1 reverse. Set it to 1 in the scene: at 0, on and off look the same until it has played.</summary>
    public int Direction;

    // Which kind of water it is. With both set it is a pool.
    public bool IsWaterFall;
    public bool IsPool;

    private float _flowStart;
    private float _flowEnd;
    private float _directioStart;
    private float _directioEnd;

    public override void PlayForward()
    {
        Direction = 1;
        base.PlayForward();
    }

    public override void PlayReverse()
    {
        // Time runs forwards either way: the direction is in the ranges.
        Direction = -1;
        base.PlayForward();
    }

    public override void PrePlayInit()
    {
        if (this.IsInPlay() && WaterMaterialInstace is null && WaterMaterial is not null)
        {
            WaterMaterialInstace = WaterMaterial.Copy(WaterMaterial.Name + "_Inst");
            Renderers.ForEach(renderer => renderer.Material = WaterMaterialInstace);
        }

        if (Direction is not (1 or -1) || !(IsPool || IsWaterFall))
            return;

        (_flowStart, _flowEnd) = IsPool && Direction == 1 ? (FlowHigh, FlowLow) : (FlowLow, FlowHigh);
        _directioStart = _directioEnd = !IsPool && Direction == 1 ? Edge : -Edge;
    }

    public override void OnUpdate(float t)
    {
        FlowParameter = MathEx.Lerp(_flowStart, _flowEnd, t);
        DirectionParameter = MathEx.Lerp(_directioStart, _directioEnd, t);
        WaterMaterialInstace?.SetFloat(_waterFlowParameter, FlowParameter);
        WaterMaterialInstace?.SetFloat(_waterFlowDirection, DirectionParameter);
    }

    /// <summary>A designer's aid: puts the shared material back on the renderers.</summary>
    public void RevertBackToSharedMaterial() => Renderers.ForEach(renderer => renderer.Material = WaterMaterial);
}
