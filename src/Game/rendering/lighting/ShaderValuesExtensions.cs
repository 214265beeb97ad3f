namespace Vellmoor.Rendering;

/// <summary>Writes that leave a shader value as it was when the designer has set nothing.</summary>
internal static class ShaderValuesExtensions
{
    /// <summary>Shaders take the direction towards a light, which is against its forward axis.</summary>
    public static void SetLightDirection(this ShaderValues values, string name, SceneObject? light)
    {
        if (light is not null)
            values.SetVector(name, -light.Forward);
    }

    public static void SetTextureIfAny(this ShaderValues values, string name, Texture? texture)
    {
        if (texture is not null)
            values.SetTexture(name, texture);
    }
}
