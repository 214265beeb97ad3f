namespace Vellmoor.Rendering;

/// <summary>A look for the room, floor or wall material that replaces the module's.</summary>
public sealed class RoomMaterialOverrideParams
{
    public bool UseOverride;
    public Color BaseTint = Color.White;

    /// <summary>The outline tint.</summary>
    public Color OccColor = Color.Black;
    public Color BorderColor = Color.Black;
    public Texture? StructureTexture;
    public Color StructureTint = Color.White;
    public Vector2 StructureUV = Vector2.One;
}

/// <summary>A room's shadow map: how it is baked, where it lies and how it darkens.</summary>
public sealed class BakedShadowsParameters
{
    /// <summary>A master module bakes the map when it starts, and sets its materials only after that.</summary>
    public bool UseBakeOnDevice;

    /// <summary>The camera that looks down on the room during a bake.</summary>
    public Template<Camera>? PBRShadowPassCamera;

    /// <summary>What that camera draws into.</summary>
    public RenderTexture? DynamicRTTShadowMap;

    /// <summary>The filtered map that is kept.</summary>
    public RenderTexture? PersistentRTTShadowMap;
    public Material? ShadowPassFilterMaterial;

    // Opposite corners of the area that the map covers. A is the greater.
    public SceneObject? ProjectionShadowBoundaryA;
    public SceneObject? ProjectionShadowBoundaryB;

    // From a world position to the map: add the offset, then scale x and z.
    public Vector2 ProjectionShadowUV = Vector2.One;
    public Vector3 ProjectionShadowOffset;

    /// <summary>Handles that take no shadow map may still be shaded on the side away from the light.</summary>
    public bool UseShadowShade;

    /// <summary>The map that the materials are given.</summary>
    public Texture? BakedShadowTexture;
    public Color BakedShadowColor = Color.Black;

    /// <summary>The depths into a shadow at which its edge begins and ends.</summary>
    public Vector2 BakedShadowCrispRange = new(0, 1);

    /// <summary>How far from a surface the map is read, so that the surface does not shadow itself.</summary>
    public float BakedShadowPushUp;

    // Aids for baking in the designer's tools; no effect in play.
    public Material? EditorBakeMaterialRed;
    public Material? EditorBakeMaterialGreen;
    public Material? EditorBakeMaterialBlue;
    public Material? EditorBakeMaterialAlpha;

    internal void WriteTo(Material material, bool isOn)
    {
        material.SetInt("_UseBakedShadow", isOn ? 1 : 0);
        material.SetTexture("_BakedShadowTexture", isOn ? BakedShadowTexture : null);
        if (!isOn)
            return;

        material.SetColor("_BakedShadowColor", BakedShadowTexture is null ? Color.White : BakedShadowColor);
        material.SetVector("_ShadowCrispy", BakedShadowCrispRange);
        material.SetFloat("_ShadowPushUp", BakedShadowPushUp);
        material.SetVector("_GridUV", ProjectionShadowUV);
        material.SetVector("_GridOffsetVector", ProjectionShadowOffset);
    }
}

/// <summary>A pool of light round an object, such as a torch.</summary>
public sealed class FakeLightProperties
{
    public SceneObject? FakeLight;

    /// <summary>Starts the names of its four shader values. Lights with the same prefix overwrite each other.</summary>
    public string ShaderParamPrefix = "_FL";
    public float Range = 10;
    public float Intensity = 1;
    public Color Color = Color.White;

    // Kept, because a room may write its lights every frame.
    private FakeLightNames? _names;

    internal void WriteTo(Material material)
    {
        if (FakeLight is null)
            return;

        if (_names?.Prefix != ShaderParamPrefix)
            _names = new FakeLightNames(ShaderParamPrefix);
        material.SetFloat(_names.Intensity, Intensity);
        material.SetFloat(_names.Range, Range);
        material.SetColor(_names.Color, Color);
        material.SetVector(_names.Position, FakeLight.Position);
    }
}

/// <summary>A wall that the designer's preview folds away when it blocks the view.</summary>
public sealed class HideAble
{
    public SceneObject HideableGo = null!;
    public MeshRenderer HideableMr = null!;
    public bool IsHidden;
}
