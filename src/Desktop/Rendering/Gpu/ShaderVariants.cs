using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using Shader = Vellmoor.Engine.Drawing.Shader;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// The programs compiled from one shader. Its source tests <c>HAS_Name</c> for each optional texture "_Name", and each
/// combination in use gets its own program, so a texture that is not set costs nothing.
/// </summary>
internal sealed partial class ShaderVariants : IDisposable
{
    private readonly GL _gl;
    private readonly Shader _shader;
    private readonly string _source;
    private readonly string[] _optionalTextures;
    private readonly Dictionary<int, (GpuProgram Program, int LastUsed)> _programs = [];

    public ShaderVariants(GL gl, Shader shader)
    {
        (_gl, _shader, _source) = (gl, shader, ReadWithIncludes(shader.SourcePath));
        _optionalTextures = [.. TextureTest().Matches(_source).Select(match => match.Groups[1].Value).Distinct()];
    }

    /// <param name="frame">The frame that draws with it, for <see cref="ReleaseUnusedSince"/>.</param>
    public GpuProgram For(Material material, int frame)
    {
        var present = 0;
        for (var i = 0; i < _optionalTextures.Length; i++)
        {
            if (material.ResolveTexture(_optionalTextures[i]) is not null)
                present |= 1 << i;
        }

        var program = _programs.TryGetValue(present, out var known) ? known.Program : Compile(present);
        _programs[present] = (program, frame);
        return program;
    }

    /// <summary>Deletes the programs that no frame since this one has drawn with.</summary>
    public void ReleaseUnusedSince(int frame)
    {
        foreach (var (present, (program, lastUsed)) in _programs)
        {
            if (lastUsed < frame)
            {
                program.Dispose();
                _programs.Remove(present);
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

    private GpuProgram Compile(int present)
    {
        var defines = _optionalTextures.Where((_, i) => (present >> i & 1) != 0).Select(name => "HAS" + name)
            .Concat(_shader.Defines)
            .Append($"MOST_LIGHTS {FakeLightPicker.Capacity}");
        return new GpuProgram(_gl, _shader.Name, string.Concat(defines.Select(define => $"#define {define}\n")) + _source);
    }
}
