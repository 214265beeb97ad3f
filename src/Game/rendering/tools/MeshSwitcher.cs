namespace Vellmoor.Rendering;

/// <summary>Holds the meshes that a designer may choose between for one renderer.</summary>
public sealed class MeshSwitcher : Component
{
    public bool UpdateInEditor;
    public MeshRenderer? MainMeshRenderer;

    /// <summary>The index of the chosen variant.</summary>
    public int VariantID;
    public List<MeshVisualType> AssetVariants = [];

    /// <summary>What holds the mesh: here, the renderer itself.</summary>
    public MeshRenderer? MainMeshFilter => MainMeshRenderer;
}

/// <summary>One variant of a <see cref="MeshSwitcher"/>.</summary>
public sealed class MeshVisualType
{
    public Mesh? SharedMesh;
}
