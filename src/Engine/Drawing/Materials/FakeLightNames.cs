namespace Vellmoor.Engine.Drawing;

/// <summary>The names of the four material values that describe one fake point light.</summary>
public sealed class FakeLightNames(string prefix)
{
    /// <summary>The lights that are drawn: "_FL", "_FL1", "_FL2" and so on, up to the first that a material lacks.</summary>
    public static readonly IReadOnlyList<FakeLightNames> Slots =
        [.. Enumerable.Range(0, 128).Select(slot => new FakeLightNames(slot == 0 ? "_FL" : $"_FL{slot}"))];

    public string Prefix => prefix;

    public string Intensity { get; } = prefix + "Intensity";

    public string Range { get; } = prefix + "Range";

    public string Color { get; } = prefix + "Color";

    public string Position { get; } = prefix + "Position";
}
