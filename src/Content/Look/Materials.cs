namespace Vellmoor.Content;

/// <summary>
/// The materials that all models share. Colour comes from the mesh (times the renderer's tint), so a material only says
/// what kind of surface it is. <see cref="Lighting"/> writes each place's light into the lit ones; for a variation that
/// still gets that light, take a <see cref="Material.Copy"/>.
/// </summary>
public static class Materials
{
    /// <summary>Nearly everything: props, characters, tiles, flying chunks.</summary>
    public static readonly Material Lit = new("Lit", Shaders.Room);

    /// <summary>Lit, and breathing light until the game switches its active state off.</summary>
    public static readonly Material Usable = Lit.With("Usable", "_ActiveState", 1);

    /// <summary>Ground: it takes the grain, the tile pattern and blown sand.</summary>
    public static readonly Material Floor = new("Floor", Shaders.Terrain);

    /// <summary>Walls, cliffs and rocks: lit, with the grain.</summary>
    public static readonly Material Wall = new("Wall", Shaders.Room);

    /// <summary>Moves in the wind where the mesh has <see cref="Mesh.Sway"/>.</summary>
    public static readonly Material Foliage = new("Foliage", Shaders.Trees);

    /// <summary>Metal, gems and mirrors: lit, with a glint.</summary>
    public static readonly Material Shiny = new("Shiny", Shaders.Mirror);

    /// <summary>Lit, and as see-through as the mesh's colours are.</summary>
    public static readonly Material Transparent = new("Transparent", Shaders.Transparent);

    /// <summary>
    /// Ripples where it is level, streams down where it is steep. A fall needs <see cref="Mesh.Sway"/> to drain from its top.
    /// </summary>
    public static readonly Material Water = new("Water", Shaders.Water);

    /// <summary>Softly lit, and never in shadow.</summary>
    public static readonly Material Cloud = new("Cloud", Shaders.Cloud);

    /// <summary>The mesh's colours as they are, without light or fog: markers, ropes.</summary>
    public static readonly Material Flat = new("Flat", Shaders.Flat);

    /// <summary>Flat, and drawn after water, so that a fall hides the digits over a tile behind it.</summary>
    public static readonly Material Number = new("Number", Shaders.Number);

    /// <summary>Flat, and in front of everything else: a mark that a wall must not hide.</summary>
    public static readonly Material Overlay = new("Overlay", Shaders.Overlay);

    /// <summary>Flat, and behind everything else: a backdrop or an inside-out dome.</summary>
    public static readonly Material Sky = new("Sky", Shaders.Sky);

    /// <summary>Flat and see-through, lying on the ground: footprints, rings, stains.</summary>
    public static readonly Material Decal = new("Decal", Shaders.Decal);

    /// <summary>See <see cref="Lighting.Blob"/>.</summary>
    public static readonly Material BlobShadow = new("BlobShadow", Shaders.BlobShadow);

    /// <summary>See-through, with waves that run outwards from the block being held.</summary>
    public static readonly Material DragPath = new("DragPath", Shaders.DragPath);

    /// <summary>A pale, see-through double of a thing.</summary>
    public static readonly Material Ghost = new("Ghost", Shaders.Ghost);

    /// <summary>For a line about 0.4 wide: a white core in a halo of the line's colour.</summary>
    public static readonly Material Laser = new("Laser", Shaders.Beam);

    /// <summary>Adds a mesh's colours, times their alpha, to what lies behind: shafts and cones of light.</summary>
    public static readonly Material Glow = new("Glow", Shaders.Glow);

    /// <summary>Round particles that cover: dust, smoke, spray.</summary>
    public static readonly Material Puff = new Material("Soft", Shaders.Puff).With("Puff", "_Hardness", 1);

    /// <summary>Round particles that shine: sparks, flames, halos.</summary>
    public static readonly Material Spark = new("Spark", Shaders.Spark);

    /// <summary>The materials that a place's light is written into.</summary>
    public static IReadOnlyList<Material> AllLit { get; } = [Lit, Floor, Wall, Foliage, Shiny, Transparent, Water, Cloud];

    private static Material With(this Material original, string name, string property, float value)
    {
        var copy = original.Copy(name);
        copy.SetFloat(property, value);
        return copy;
    }
}
