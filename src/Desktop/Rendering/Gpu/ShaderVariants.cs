using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Vellmoor.Engine.Drawing.Shader;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// The programs compiled from one shader. Its source tests <c>HAS_Name</c> for each optional texture "_Name", and each
/// combination in use gets its own program, so a texture that is not set costs nothing. Likewise <c>USES_Name</c> for a
/// value "_Name" that scales work which adds nothing while it is zero. A shader that takes fake lights
/// gets a program for each number of them that <see cref="FakeLightPicker.RoomFor"/> gives. One that tests
/// <c>FLAT_COLOUR</c> gets programs of their own with it, which only a measurement draws with.
/// </summary>
internal sealed partial class ShaderVariants : IDisposable
{
    /// <summary>
    /// A program's key holds its room for lights in its lowest bits, whether it draws flat colour in the next, and the
    /// textures and values present above them.
    /// </summary>
    private const int LightBits = 5;

    private const int LightMask = (1 << LightBits) - 1;
    private const int FlatBit = 1 << LightBits;
    private const int PresentShift = LightBits + 1;

    private const string FlatColour = "FLAT_COLOUR";

    /// <summary>What the source of a shader that takes fake lights declares.</summary>
    private const string FakeLightsTest = "lightPlaces";

    private readonly GL _gl;
    private readonly Shader _shader;
    private readonly string _source;
    private readonly string[] _optionalTextures;
    private readonly string[] _optionalValues;
    private readonly Dictionary<int, (GpuProgram Program, int LastUsed)> _programs = [];
    private readonly bool _hasFlatColour;

    public ShaderVariants(GL gl, Shader shader)
    {
        (_gl, _shader, _source) = (gl, shader, ReadWithIncludes(shader.SourcePath));
        _optionalTextures = [.. TextureTest().Matches(_source).Select(match => match.Groups[1].Value).Distinct()];
        _optionalValues = [.. ValueTest().Matches(_source).Select(match => match.Groups[1].Value).Distinct()];
        TakesFakeLights = _source.Contains(FakeLightsTest, StringComparison.Ordinal);
        _hasFlatColour = _source.Contains(FlatColour, StringComparison.Ordinal);
    }

    public bool TakesFakeLights { get; }

    /// <summary>The programs compiled so far.</summary>
    public int Made { get; private set; }

    /// <param name="frame">The frame that draws with it, for <see cref="ReleaseUnusedSince"/>.</param>
    /// <param name="lights">The fake lights that it must have room for.</param>
    /// <param name="isFlat">Whether it is to draw flat colour, where the shader can.</param>
    public GpuProgram For(Material material, int frame, int lights = 0, bool isFlat = false)
    {
        var present = 0;
        for (var i = 0; i < _optionalTextures.Length; i++)
        {
            if (material.ResolveTexture(_optionalTextures[i]) is not null)
                present |= 1 << i;
        }

        for (var i = 0; i < _optionalValues.Length; i++)
        {
            if (material.ResolveVector(_optionalValues[i]) != Vector4.Zero)
                present |= 1 << (_optionalTextures.Length + i);
        }

        var key = present << PresentShift | (isFlat && _hasFlatColour ? FlatBit : 0) |
            (TakesFakeLights ? FakeLightPicker.RoomFor(lights) : 0);
        var program = _programs.TryGetValue(key, out var known) ? known.Program : Compile(key);
        _programs[key] = (program, frame);
        return program;
    }

    /// <summary>Deletes the programs that no frame since this one has drawn with.</summary>
    public void ReleaseUnusedSince(int frame)
    {
        foreach (var (key, (program, lastUsed)) in _programs)
        {
            if (lastUsed < frame)
            {
                program.Dispose();
                _programs.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var (program, _) in _programs.Values)
            program.Dispose();
    }

    private static string ReadWithIncludes(string path) => Include().Replace(
        File.ReadAllText(path), match => ReadWithIncludes(Path.Combine(Path.GetDirectoryName(path)!, match.Groups[1].Value)));

    [GeneratedRegex("""#include "(.+)" *""")]
    private static partial Regex Include();

    [GeneratedRegex(@"\bHAS(_\w+)")]
    private static partial Regex TextureTest();

    [GeneratedRegex(@"\bUSES(_\w+)")]
    private static partial Regex ValueTest();

    private GpuProgram Compile(int key)
    {
        var present = key >> PresentShift;
        var defines = _optionalTextures.Select(name => "HAS" + name).Concat(_optionalValues.Select(name => "USES" + name))
            .Where((_, i) => (present >> i & 1) != 0)
            .Concat(_shader.Defines)
            .Concat((key & FlatBit) != 0 ? [FlatColour] : [])
            .Append($"MOST_LIGHTS {FakeLightPicker.Capacity}")
            .Append($"LIGHTS {key & LightMask}");
        Made++;
        return new GpuProgram(_gl, _shader.Name, string.Concat(defines.Select(define => $"#define {define}\n")) + _source);
    }
}
