namespace Vellmoor.Engine.Drawing;

/// <summary>The values that every shader sees unless its material has its own. They outlast scene changes.</summary>
public static class ShaderGlobals
{
    public static ShaderValues Values => Runtime.Current.Drawing.Globals;

    public static void SetFloat(string name, float value) => Values.SetFloat(name, value);

    public static void SetColor(string name, Color value) => Values.SetColor(name, value);

    public static void SetVector(string name, Vector2 value) => Values.SetVector(name, value);

    public static void SetVector(string name, Vector3 value) => Values.SetVector(name, value);

    public static void SetVector(string name, Vector4 value) => Values.SetVector(name, value);

    public static void SetTexture(string name, Texture? value) => Values.SetTexture(name, value);
}
