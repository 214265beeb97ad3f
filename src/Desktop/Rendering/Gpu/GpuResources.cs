using Silk.NET.OpenGL;
using Shader = Vellmoor.Engine.Drawing.Shader;
using Texture = Vellmoor.Engine.Drawing.Texture;

namespace Vellmoor.Desktop.Rendering;

/// <summary>Everything that the graphics driver holds for the world's meshes, textures and shaders.</summary>
internal sealed class GpuResources(GL gl) : IDisposable
{
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh));
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));

    // Programs are slow to compile, so they are kept until a place is left for one that does not need them.
    private readonly Dictionary<Shader, ShaderVariants> _shaders = new(ReferenceEqualityComparer.Instance);
    private int _frames, _lastRelease;

    public int Count => _meshes.Count + _textures.Count;

    public GpuMesh Of(Mesh mesh) => _meshes.Of(mesh);

    public GpuTexture Of(Texture texture) => _textures.Of(texture);

    /// <summary>Whether lit surfaces are drawn with flat colour, for measuring against.</summary>
    public bool IsFlat { get; set; }

    /// <param name="lights">The fake lights that it must have room for, if its shader takes them.</param>
    public GpuProgram ProgramFor(Material material, int lights = 0) =>
        VariantsOf(material.Shader).For(material, _frames, lights, IsFlat);

    public int ProgramsMade => _shaders.Values.Sum(variants => variants.Made);

    public bool TakesFakeLights(Material material) => VariantsOf(material.Shader).TakesFakeLights;

    public void Release(Texture texture) => _textures.Release(texture);

    public void EndFrame()
    {
        _frames++;
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>
    /// Frees at once the meshes and programs that were not drawn in this many of the last frames. A texture goes only if it
    /// was not drawn since the release before: places share some, and making those again would slow the next load more than
    /// all the rest.
    /// </summary>
    public void ReleaseUnusedFor(int frames)
    {
        _meshes.ReleaseUnusedFor(frames);
        _textures.ReleaseUnusedFor(Math.Max(frames, _frames - _lastRelease));
        foreach (var variants in _shaders.Values)
            variants.ReleaseUnusedSince(_frames - frames);
        _lastRelease = _frames;
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        foreach (var variants in _shaders.Values)
            variants.Dispose();
    }

    private ShaderVariants VariantsOf(Shader shader)
    {
        if (!_shaders.TryGetValue(shader, out var variants))
            _shaders[shader] = variants = new ShaderVariants(gl, shader);
        return variants;
    }
}
