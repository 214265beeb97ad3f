namespace Vellmoor.Rendering;

/// <summary>An inventory of a scene's materials, which can bind them afresh to the shaders of the same names.</summary>
public sealed class Runtime_MaterialListManager : Component
{
    public int SceneMaterialCount;
    public int SceneAllMeshRenderersCount;
    public int SceneMeshRenderersCount;
    public List<MaterialCollection> MaterialCollectionList = [];
    public List<Material> UniqueSceneMaterials = [];
    public List<Material> AllMaterials = [];

    public void FixMaterials()
    {
        foreach (var renderer in MaterialCollectionList.SelectMany(collection => collection.MeshRenderList))
            renderer.Material?.UseShader(renderer.Material.Shader.Name);
    }
}

/// <summary>A material and the renderers that share it.</summary>
public sealed class MaterialCollection
{
    public Material? SharedMaterial;
    public List<MeshRenderer> MeshRenderList = [];
}
