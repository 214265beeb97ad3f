namespace Vellmoor.Rendering;

/// <summary>The shaders that the game asks for by name.</summary>
public static class ShaderNames
{
    public const string Room = "Shader Graphs/Shader_BaseVCATex_Chroma_Advanced_3Lights_Unlit";
    public const string Trees = Room + "_Trees";
    public const string Transparent = Room + "_Transparent";
    public const string Mirror = Room + "_Mirror";
    public const string CampInterior = "Shader Graphs/Shader_BaseVCATex_Cloud_1Light_Unlit";

    /// <summary>Gives a material the shader of that name; it keeps its own when there is none.</summary>
    internal static void UseShader(this Material material, string name) => material.Shader = Shader.Find(name) ?? material.Shader;
}
