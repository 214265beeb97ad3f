namespace Vellmoor.Game.Map;

/// <summary>The stepping stones between two islands, which follow them as they float.</summary>
public sealed class IslandPathParams
{
    /// <summary>An end of the path.</summary>
    public SceneObject? TargetA, TargetB;

    /// <summary>A designer's note; the path ignores it.</summary>
    public float RadiusOffset;

    /// <summary>How far the path bows out, along its length.</summary>
    public Curve ZOffsetCurve = new(new(0, 0, 0, 0), new(0.5f, 1, 0, 0), new(1, 0, 0, 0));

    /// <summary>The bow where the curve reaches 1.</summary>
    public Vector3 CurveOffset = Vector3.UnitZ;

    /// <summary>The stones, in path order.</summary>
    public List<SceneObject> PathPoints = [];

    /// <summary>The look of a path that is still closed.</summary>
    public Material LockedMaterial = null!;

    /// <summary>The look of an open path.</summary>
    public Material UnlockedMaterial = null!;

    public List<MeshRenderer> PathPointsMeshRenderers { get; } = [];

    /// <summary>How far along the path the stone placed last lies.</summary>
    public float LerpConst { get; private set; }

    /// <summary>That stone's place on the straight line.</summary>
    public Vector3 DynPosition { get; private set; }

    /// <summary>That stone's bow.</summary>
    public Vector3 DynOffsetPosition { get; private set; }

    public void SetLockedMaterial() => SetMaterial(LockedMaterial);

    public void SetUnlockedMaterial() => SetMaterial(UnlockedMaterial);

    public void PlacePoints()
    {
        if (TargetA is null || TargetB is null)
            return;

        for (var i = 0; i < PathPoints.Count; i++)
        {
            LerpConst = (i + 1f) / (PathPoints.Count + 1);
            DynPosition = Vector3.Lerp(TargetA.Position, TargetB.Position, LerpConst);
            DynOffsetPosition = CurveOffset * ZOffsetCurve.Evaluate(LerpConst);
            PathPoints[i].Position = DynPosition + DynOffsetPosition;
        }
    }

    private void SetMaterial(Material material)
    {
        PathPointsMeshRenderers.Clear();
        PathPointsMeshRenderers.AddRange(PathPoints.Select(point => point.Get<MeshRenderer>()).OfType<MeshRenderer>());
        foreach (var renderer in PathPointsMeshRenderers)
            renderer.Material = material;
    }
}
