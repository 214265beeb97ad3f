namespace Vellmoor.Engine.Drawing;

/// <summary>A shader and the values it draws with. A value set here overrides a global one of the same name.</summary>
public sealed class Material : ShaderValues
{
    public Material(string name, Shader shader) => (Name, Shader) = (name, shader);

    private Material(string name, Material original)
        : base(original) => (Name, Shader) = (name, original.Shader);

    public string Name { get; set; }

    /// <summary>Swapping the shader keeps the values.</summary>
    public Shader Shader { get; set; }

    /// <summary>
    /// A material that can be changed without touching this one. What is not set on the copy goes on following the
    /// original, so a copy made before a room is lit still receives the room's light.
    /// </summary>
    public Material Copy(string? name = null) => new(name ?? Name, this);

    /// <summary>The value that is drawn with: the material's, else the global one, else the shader's default.</summary>
    public Vector4 ResolveVector(string name) =>
        TryGetVector(name, out var value) || ShaderGlobals.Values.TryGetVector(name, out value)
            ? value
            : Shader.Defaults.GetVector(name);

    /// <inheritdoc cref="ResolveVector"/>
    public Texture? ResolveTexture(string name) =>
        TryGetTexture(name, out var value) || ShaderGlobals.Values.TryGetTexture(name, out value)
            ? value
            : Shader.Defaults.GetTexture(name);

    public override string ToString() => Name;
}
