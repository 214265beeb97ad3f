namespace Vellmoor.Engine.Drawing;

public enum LightShadows
{
    None,
    Hard,
    Soft,
}

/// <summary>A directional light that shines along its object's forward axis. Shadow bakes cast from it.</summary>
public sealed class Light : Component
{
    public Color Color = Color.White;
    public float Intensity = 1;
    public LightShadows Shadows;

    /// <summary>From 0, no shadow, to 1.</summary>
    public float ShadowStrength = 1;
}

public enum AmbientMode
{
    Sky,
    Flat,
}

/// <summary>The scene's light from all sides.</summary>
public sealed class AmbientLight
{
    public AmbientMode Mode;
    public Color SkyColor = new(0.5f, 0.5f, 0.5f, 1);
    public float Intensity = 1;

    public static AmbientLight Current => Runtime.Current.Drawing.Ambient;
}
