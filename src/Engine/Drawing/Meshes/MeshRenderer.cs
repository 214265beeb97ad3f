namespace Vellmoor.Engine.Drawing;

public enum ShadowMode
{
    Off,
    Cast,
    ShadowsOnly,
}

/// <summary>Draws a mesh where its object stands. Renderers that share both mesh and material are drawn in one call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh;

    /// <summary>Multiplies the mesh's colours, at no cost in batching.</summary>
    public Color Tint = Color.White;

    /// <summary>Its part in shadow bakes.</summary>
    public ShadowMode ShadowMode;

    /// <summary>The designer's promise that it never moves.</summary>
    public bool IsStatic;

    public MeshRenderer(Mesh? mesh = null, Material? material = null) => (Mesh, Material) = (mesh, material);
}
