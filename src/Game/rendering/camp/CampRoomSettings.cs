namespace Vellmoor.Rendering;

/// <summary>The three lights of a camp interior, which shine along their objects' forward axes.</summary>
public sealed class GlobalLightingParams
{
    public SceneObject? MainLight;
    public SceneObject? MainLightContraDirection;
    public SceneObject? MainLightAddDirection;
    public Color SunColor = Color.White;
    public Color SunContraColor = Color.White;
    public Color SunAddColor = Color.White;
    public float LightingMultiply = 1;

    internal void WriteTo(Material material)
    {
        material.SetLightDirection("_GlobalLightDirection", MainLight);
        material.SetLightDirection("_GlobalLightDirectionContra", MainLightContraDirection);
        material.SetLightDirection("_GlobalLightDirectionAdd", MainLightAddDirection);
        material.SetColor("_GlobalSunColor", SunColor);
        material.SetColor("_GlobalSunContraColor", SunContraColor);
        material.SetColor("_GlobalSunAddColor", SunAddColor);
        material.SetFloat("_GlobalLightingMultiply", LightingMultiply);
    }
}

/// <summary>The way that a camp room's fake light travels, again and again.</summary>
public sealed class LightAnimate
{
    public bool UsePositionAnimation;
    public SceneObject? PositionA;
    public SceneObject? PositionB;
    public Curve PositionCurve = RenderingDefaults.EaseOut;

    /// <summary>Seconds from A to B.</summary>
    public float PositionDuration = 5;
}
