namespace Vellmoor.Engine.Drawing;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>A way of drawing a surface. Content registers each one as an asset under its name.</summary>
/// <param name="Name">What <see cref="Find"/> knows it by.</param>
/// <param name="SourcePath">The GLSL file, which holds both stages.</param>
public sealed record Shader(string Name, string SourcePath)
{
    /// <summary>Preprocessor symbols that select one shader out of a source that several share.</summary>
    public IReadOnlyList<string> Defines { get; init; } = [];

    public Blending Blending { get; init; }

    /// <summary>Lower layers are drawn first. Within a layer, blended surfaces go from far to near.</summary>
    public int Layer { get; init; }

    public bool IsTwoSided { get; init; }

    /// <summary>
    /// Whether a blended surface still hides what later layers draw behind it, as water hides what lies beyond a fall.
    /// A solid always does.
    /// </summary>
    public bool HidesLaterLayers { get; init; }

    public bool WritesDepth => Blending == Blending.Opaque || HidesLaterLayers;

    /// <summary>How many times it runs as a filter, each pass reading what the one before wrote.</summary>
    public int Passes { get; init; } = 1;

    /// <summary>What it draws with where neither the material nor the globals have a value.</summary>
    public ShaderValues Defaults { get; init; } = new();

    public static Shader? Find(string name) => Assets.Load<Shader>(name);
}
