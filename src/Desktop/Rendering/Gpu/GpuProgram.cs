/*
 * Compiles one source as both the vertex and the fragment stage, links them, and sorts the active
 * uniforms into samplers, material numbers and a few with fixed names. Use then makes the program
 * current and fills it from a material and a view. SetFakeLights writes to whichever program is
 * current, so it must come after Use of the same program.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vellmoor.Desktop.Rendering;

/// <summary>
/// A linked program. Each uniform whose name begins with an underscore is fed the material's value of that name.
/// </summary>
internal sealed unsafe class GpuProgram : IDisposable
{
    /// <summary>
    /// HelperPainter unbinds this many units after each frame, so a program that samples more would
    /// leave textures bound there.
    /// </summary>
    public const int MostTextures = 8;

    /// <summary>Shader time starts again after this many seconds, before a float grows too coarse to animate with.</summary>
    private const float TimeWrap = 3600;

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly List<(string Name, int Location, UniformType Type)> _numbers = [];
    private readonly int _toClip, _eye, _time, _lightPlaces, _lightColors;

    public GpuProgram(GL gl, string name, string source)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // GLSL wants the version before all else, so it goes ahead of any defines the source
        // begins with. VERTEX is how the shared source tells its stages apart.
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VERTEX\n" + source, name);
        Attach(ShaderType.FragmentShader, "#version 330 core\n" + source, name);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new ContentException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(_handle)}");

        FindMaterialUniforms();
        (_toClip, _eye, _time) = (Locate("toClip"), Locate("eye"), Locate("time"));
        (_lightPlaces, _lightColors) = (Locate("lightPlaces"), Locate("lightColors"));
    }

    /// <summary>The textures it samples, in the order of their units.</summary>
    public List<string> TextureNames { get; } = [];

    public void Use(Material material, in View view, GpuResources resources)
    {
        _gl.UseProgram(_handle);
        var toClip = view.ToClip;
        _gl.UniformMatrix4(_toClip, 1, false, (float*)&toClip);
        _gl.Uniform3(_eye, view.Eye);
        // The remainder is taken before the cast: 3725.5 seconds becomes 125.5.
        _gl.Uniform1(_time, (float)(Clock.Time % TimeWrap));
        foreach (var (name, location, type) in _numbers)
            Set(location, type, material.ResolveVector(name));

        for (var unit = 0; unit < TextureNames.Count; unit++)
        {
            // Select the unit before asking for the texture: Of may have to upload it, which binds
            // it to the active unit and would otherwise replace the texture of the unit before.
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            var texture = material.ResolveTexture(TextureNames[unit]);
            _gl.BindTexture(TextureTarget.Texture2D, texture is null ? 0 : resources.Of(texture).Handle);
        }
    }

    public void SetFakeLights(FakeLightPicker lights)
    {
        // Sends all the slots whatever the picker's Count, since Choose zeroes those past it.
        _gl.Uniform4(_lightPlaces, FakeLightPicker.Capacity, MemoryMarshal.Cast<Vector4, float>(lights.Places));
        _gl.Uniform4(_lightColors, FakeLightPicker.Capacity, MemoryMarshal.Cast<Vector4, float>(lights.Colors));
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>
    /// Gives -1 for a uniform that the source lacks or the compiler dropped. GL ignores writes to
    /// -1, so callers need not check.
    /// </summary>
    private int Locate(string name) => _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType stage, string source, string name)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new ContentException($"The shader '{name}' does not compile: {_gl.GetShaderInfoLog(shader)}");

        _gl.AttachShader(_handle, shader);
        // Only marks it for deletion while it is attached; it goes when the program does.
        _gl.DeleteShader(shader);
    }

    private void FindMaterialUniforms()
    {
        // Setting a sampler's unit below writes to the current program.
        _gl.UseProgram(_handle);
        for (uint i = 0; i < _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            var name = _gl.GetActiveUniform(_handle, i, out _, out var type);
            if (type == UniformType.Sampler2D)
            {
                // The first sampler gets unit 0, the next 1, matching its index in TextureNames.
                // The program keeps this, so Use only binds textures.
                _gl.Uniform1(Locate(name), TextureNames.Count);
                TextureNames.Add(name);
            }
            else if (name.StartsWith('_'))
            {
                _numbers.Add((name, Locate(name), type));
            }
        }
    }

    /// <summary>
    /// The uniform's type decides how much of the vector is sent: a vec2 takes X and Y, and the
    /// rest is dropped.
    /// </summary>
    private void Set(int location, UniformType type, Vector4 value)
    {
        switch (type)
        {
            case UniformType.Float:
                _gl.Uniform1(location, value.X);
                break;
            case UniformType.FloatVec2:
                _gl.Uniform2(location, value.X, value.Y);
                break;
            case UniformType.FloatVec3:
                _gl.Uniform3(location, value.X, value.Y, value.Z);
                break;
            default:
                _gl.Uniform4(location, value.X, value.Y, value.Z, value.W);
                break;
        }
    }
}
