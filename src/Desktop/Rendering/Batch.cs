namespace Vellmoor.Desktop.Rendering;

/// <summary>One copy of a mesh as the vertex shader gets it: three columns of its matrix, and its colour at either end.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Color Tint, Color EndTint)
{
    public const int Vectors = 5;

    public static Instance Of(in Matrix4x4 world, Color tint, Color endTint)
    {
        var columns = Matrix4x4.Transpose(world);
        return new Instance(columns.X, columns.Y, columns.Z, tint, endTint);
    }
}

/// <summary>The copies of one mesh in one material: one draw call.</summary>
internal sealed class Batch
{
    public Mesh Mesh = null!;
    public Material Material = null!;

    /// <summary>Its matrices turn the mesh inside out, so the winding must be reversed.</summary>
    public bool IsMirrored;

    /// <summary>The distance of its nearest copy.</summary>
    public float Depth;

    /// <summary>Where its copies lie, if known: lights that do not reach into it are left out.</summary>
    public Bounds? Area;

    public List<Instance> Instances { get; } = [];

    public int Count => Instances.Count;
}
