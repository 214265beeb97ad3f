namespace Vellmoor.Rendering;

/// <summary>A designer's aid that gives several materials the same fake highlight.</summary>
public sealed class MaterialConfig : Component
{
    public bool UpdateInEditor;
    public SceneObject? LightGO;

    // Where the highlight comes from, how bright it is and how tight.
    public Vector3 FakeLightDirection = Vector3.UnitY;
    public float FakeSpec = 1;
    public float FakeGloss = 1;

    public List<Material?> SharedMaterials = [];

    public void SetItNow()
    {
        foreach (var material in SharedMaterials.OfType<Material>())
        {
            material.SetVector("_V3FakeDirection", FakeLightDirection);
            material.SetFloat("_FakeSpec", FakeSpec);
            material.SetFloat("_FakeGloss", FakeGloss);
        }
    }

    protected override void OnStart() => UpdateInEditor = false;
}
