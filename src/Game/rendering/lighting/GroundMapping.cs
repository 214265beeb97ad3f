namespace Vellmoor.Rendering;

/// <summary>Lays a texture over an area of the ground: a world position plus the offset, times the scale.</summary>
internal readonly record struct GroundMapping(Vector3 Extent, Vector2 Scale, Vector3 Offset)
{
    /// <summary>The mapping that puts 0 at corner B and 1 at corner A, or null when a corner is missing.</summary>
    public static GroundMapping? Between(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null)
            return null;

        var extent = a.Position - b.Position;
        var scale = extent.X == 0 || extent.Z == 0 ? Vector2.One : new Vector2(1 / extent.X, 1 / extent.Z);
        return new GroundMapping(extent, scale, -b.Position);
    }
}
