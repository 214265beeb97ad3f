using System.Reflection;
using System.Text.Json;

namespace Vellmoor.Content.Art;

/// <summary>A piece of scenery. Every public field of the prop collections is one, named in lower case with hyphens.</summary>
public sealed record Prop(Mesh Mesh, Material Material)
{
    private static readonly Dictionary<string, FieldInfo> ByName =
        new[] { typeof(Furniture), typeof(Plants), typeof(Plumbing), typeof(Curios) }
            .SelectMany(collection => collection.GetFields().Where(field => field.FieldType == typeof(Prop)))
            .ToDictionary(field => JsonNamingPolicy.KebabCaseLower.ConvertName(field.Name));

    private static readonly Mesh FlameMesh = Shapes.Flame(0.3f);

    private static readonly AnimationClip Flicker = AnimationClip.Loop("Flicker", 0.9f)
        .Squash("", (0, 1), (0.15f, 1.2f), (0.35f, 0.9f), (0.5f, 1.12f), (0.7f, 0.85f), (0.9f, 1))
        .Roll("", (0, -6), (0.4f, 7), (0.9f, -6));

    public static IEnumerable<string> Names => ByName.Keys;

    /// <summary>Where it shines from, if it does.</summary>
    public Vector3? LightAt { get; private init; }

    /// <summary>The colour of its steady light; without one, a light is a flame.</summary>
    public Color? LightColor { get; private init; }

    public static implicit operator Prop(Mesh mesh) => new(mesh, Materials.Lit);

    public static Prop Named(string name) => (Prop)ByName[name].GetValue(null)!;

    public static Prop Shiny(Mesh mesh) => new(mesh, Materials.Shiny);

    public static Prop Swaying(Mesh mesh, float amount = 0.6f) => new(mesh.Sway(amount), Materials.Foliage);

    public static Prop Burning(Mesh mesh, float y, float z = 0) => new(mesh, Materials.Lit) { LightAt = new Vector3(0, y, z) };

    public static Prop Shining(Mesh mesh, Color color, float y, float z = 0) => Burning(mesh, y, z) with { LightColor = color };

    /// <summary>A flickering flame with its halo and embers.</summary>
    public static SceneObject Fire() => new("Fire")
    {
        Rig.Part("Flame", FlameMesh).With(Rig.Playing(Flicker)),
        LevelEffects.Halo(Swatch.Fire, 1).Placed(y: 0.16f),
        LevelEffects.Embers().Placed(y: 0.2f),
    };

    public SceneObject Build()
    {
        var prop = Rig.Part("Prop", Mesh, Material);
        if (LightAt is not { } at)
            return prop;

        var light = LightColor is { } color ? LevelEffects.Halo(color, 1.1f) : Fire();
        return prop.With(light.Placed(at.X, at.Y, at.Z).With(new Lamp { Color = LightColor ?? Swatch.Fire }));
    }
}

/// <summary>Marks where a prop casts a pool of light.</summary>
public sealed class Lamp : Component
{
    private const float Range = 3.2f;
    private const float Intensity = 0.3f;

    /// <summary>The colour of the pool.</summary>
    public Color Color;

    /// <summary>Gives each lamp of the scenery its pool, for as long as the lighting has room.</summary>
    public static void LightAll(SceneObject scenery, Lighting lighting)
    {
        var room = FakeLightNames.Slots.Count - lighting.Room.FakeLightProps.Count;
        foreach (var lamp in scenery.GetAllInChildren<Lamp>(includeInactive: true).Take(room))
            lighting.AddLamp(lamp.Owner, lamp.Color, Range, Intensity);
    }
}
