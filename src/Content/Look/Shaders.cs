/*
 * Declares each shader as a source file, a set of defines and drawing state, and lists them for
 * the asset catalog. Surface and Effect choose the file and From builds the shader; Blended and
 * the with expressions then return changed copies. Static fields are set in textual order, so
 * Defaults must stay above the shaders, which take it in From, and All must stay below them, or
 * they would pick up null. A new shader must also be entered in All, or AddTo leaves it out of the
 * catalog.
 */
namespace Vellmoor.Content;

/// <summary>The game's shaders: variants of the few GLSL files in Assets/Shaders.</summary>
public static class Shaders
{
    // The ground comes after what stands on it, so that its hidden pixels are never worked out.
    private const int GroundLayer = 1;
    private const int SkyLayer = 2;
    private const int DecalLayer = 3;
    private const int WaterLayer = 4;
    // Numbers over tiles come after the water, which hides those that stand behind a fall, as it hides a solid there.
    private const int NumberLayer = 5;
    private const int GlassLayer = 6;
    private const int EffectLayer = 7;

    /// <summary>What is drawn with where nothing has been set: neutral tints, and the light of the default mood.</summary>
    public static readonly ShaderValues Defaults = CreateDefaults();

    public static readonly Shader Room = Surface(ShaderNames.Room);
    public static readonly Shader Trees = Surface(ShaderNames.Trees, "FOLIAGE");
    public static readonly Shader Transparent = Surface(ShaderNames.Transparent, "TRANSPARENT").Blended(GlassLayer);
    public static readonly Shader Mirror = Surface(ShaderNames.Mirror, "SHINY");
    public static readonly Shader CampInterior = Surface(ShaderNames.CampInterior, "INTERIOR");
    public static readonly Shader Terrain = Surface("Terrain", "TERRAIN") with { Layer = GroundLayer };
    /// <summary>
    /// Blended over the ground and decals already drawn, yet it hides what later layers draw behind
    /// it: numbers, glass and effects.
    /// </summary>
    public static readonly Shader Water = Surface("Water", "WATER").Blended(WaterLayer) with { HidesLaterLayers = true };
    public static readonly Shader Cloud = Surface("Cloud", "CLOUD");

    public static readonly Shader Flat = Effect("Flat", "FLAT");
    public static readonly Shader Number = Effect("Number", "FLAT") with { Layer = NumberLayer };
    /// <summary>
    /// Calls From directly because Effect takes a single define and this needs two.
    /// </summary>
    public static readonly Shader Overlay = From("Overlay", "Effect", "FLAT", "OVERLAY");
    public static readonly Shader Sky = Effect("Sky", "SKY") with { Layer = SkyLayer };
    public static readonly Shader Decal = Effect("Decal", "DECAL").Blended(DecalLayer);
    public static readonly Shader BlobShadow = Effect("BlobShadow", "BLOB").Blended(DecalLayer);
    public static readonly Shader DragPath = Effect("DragPath", "PATH").Blended(GlassLayer);
    public static readonly Shader Ghost = Effect("Ghost", "GHOST").Blended(GlassLayer);
    public static readonly Shader Beam = Effect("Beam", "BEAM").Blended(EffectLayer);
    public static readonly Shader Puff = Effect("Puff", "SOFT").Blended(EffectLayer);
    public static readonly Shader Spark = Effect("Spark", "SOFT").Blended(EffectLayer, Blending.Additive);
    public static readonly Shader Glow = Effect("Glow", "GLOW").Blended(EffectLayer, Blending.Additive);

    /// <summary>
    /// Lighting puts this in the bake camera's replacement material, to draw the scenery from
    /// above.
    /// </summary>
    public static readonly Shader Height = From("Height", "Height") with { IsTwoSided = true };
    public static readonly Shader ShadowFilter = From("ShadowFilter", "ShadowFilter") with { Passes = 2 };
    public static readonly Shader EdgeFilter = From("EdgeFilter", "EdgeFilter");

    public static IReadOnlyList<Shader> All { get; } =
    [
        Room, Trees, Transparent, Mirror, CampInterior, Terrain, Water, Cloud,
        Flat, Number, Overlay, Sky, Decal, BlobShadow, DragPath, Ghost, Beam, Puff, Spark, Glow, Height, ShadowFilter, EdgeFilter,
    ];

    public static void AddTo(AssetCatalog catalog)
    {
        // The factory hands back the instance held in the static field and builds nothing.
        foreach (var shader in All)
            catalog.Add(shader.Name, () => shader);
    }

    private static Shader Surface(string name, params string[] defines) => From(name, "Surface", defines);

    private static Shader Effect(string name, string define) => From(name, "Effect", define);

    /// <summary>
    /// For example, Surface("Water", "WATER") reads Surface.glsl in the Shaders folder with WATER
    /// defined. The one Defaults object is handed to each shader.
    /// </summary>
    private static Shader From(string name, string file, params string[] defines) =>
        new(name, Path.Combine(GameContent.Folder, "Shaders", file + ".glsl")) { Defines = defines, Defaults = Defaults };

    private static Shader Blended(this Shader shader, int layer, Blending blending = Blending.Alpha) =>
        shader with { Layer = layer, Blending = blending };

    /// <summary>
    /// Runs while the shader fields are still null, so nothing called from here may use one, not
    /// even through Materials.
    /// </summary>
    private static ShaderValues CreateDefaults()
    {
        var values = new ShaderValues();
        var mood = new Mood();
        // The rig is built only for its values and is not kept. The default mood has no clouds,
        // blown sand or tile joints, so those textures are null in it.
        LightRig.Build(mood).WriteTo(values);
        values.SetColor("_FLAmbientColor", mood.Ambient);
        // White leaves a colour unchanged when multiplied, as 1 does for the factors below.
        foreach (var tint in (string[])["_BaseTint", "_LeafTint", "_WoodTint", "_StructureTint", "_BakedShadowColor"])
            values.SetColor(tint, Color.White);
        foreach (var factor in (string[])["_LightingMultiply", "_OffsetMultiply", "_FakeGloss"])
            values.SetFloat(factor, 1);

        // Stands until Lighting bakes a place and writes the height of its scenery, plus one unit
        // of margin below, into the lit materials.
        values.SetFloat("_ShadowMapHeight", 16);
        values.SetFloat("_FakeSpec", 0.45f);
        values.SetVector("_V3FakeDirection", new Vector3(-0.6f, 0.6f, -0.5f));
        values.SetTexture("_RippleTex", Textures.Noise);

        // Water is full until something drains it.
        values.SetFloat("_FlowHandle", -0.25f);
        values.SetFloat("_FlowDirection", -0.25f);
        return values;
    }
}
