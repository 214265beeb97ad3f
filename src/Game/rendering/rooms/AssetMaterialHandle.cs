namespace Vellmoor.Rendering;

/// <summary>Binds a source material to the dynamic copy that a room lights, and to the renderers that use it.</summary>
public sealed class AssetMaterialHandle
{
    private static readonly Vector2 DefaultInterval = new(0.33f, 1);

    /// <summary>The designer's tools pass it over. Play always lifts this.</summary>
    public bool SuspendHandle;
    public bool LockHandle;
    public bool ShowAssetHandle = true;

    /// <summary>Its renderers have been given the dynamic material.</summary>
    public bool IsSwitched;

    public Material? SourceMaterial;
    public Material? DynamicMaterial;

    // Which family the material's shader belongs to, and so which values it takes.
    public bool HaveProperCorrectShader;
    public bool HaveProperCorrectShader_Mirror;
    public bool HaveProperCorrectShader_Transparent;
    public bool HaveProperCorrectTreeShader;
    public bool Have_CloudMaterial;
    public bool Have_CloudMaterial_VC;
    public bool Have_CloudMaterial_VC_VCA;
    public bool Have_ActiveFade;
    public bool IgnoreConversion;
    public bool Have_UnknownShader = true;

    // Textures that replace the material's own.
    public bool UseOverrideMode;
    public string NameOverride = "";
    public string SearchStringA = "";
    public string SearchStringB = "";
    public Texture? MainTextureOverrride;
    public Texture? OccTextureOverride;

    /// <summary>It takes the room's shadow map.</summary>
    public bool UseShadowOverride;

    /// <summary>Without the map, it may still be shaded.</summary>
    public bool UseShadowShade = true;

    // The look that is written into the dynamic material.
    public Color BaseTint;
    public Vector2 VCAInterval = DefaultInterval;
    public Color LeafTint;
    public Color WoodTint;
    public Color BorderColor;
    public Color OutlineTint;
    public Texture? StructureTex;
    public Color StructureTint;
    public Texture? TopTexture;
    public bool UseTopTexture;
    public Color TopTextureTint;
    public Vector2 StructureUV;
    public float IndependentPush;
    public float VC_OffsetMultiply;

    public List<MeshRenderer?> MeshRendererList = [];

    internal void WriteLookTo(Material material)
    {
        if (HaveProperCorrectShader)
            WriteRoomLookTo(material);

        var sways = Have_CloudMaterial_VC || Have_CloudMaterial_VC_VCA;
        if (Have_CloudMaterial || sways)
        {
            material.SetColor("_TintColor", BaseTint);
            material.SetFloat("_AlbedoMultiply", IndependentPush);
        }

        if (sways)
            material.SetFloat("_OffsetMultiply", VC_OffsetMultiply);
        if (Have_ActiveFade)
            material.SetColor("_BaseTint", BaseTint);
    }

    private void WriteRoomLookTo(Material material)
    {
        if (UseOverrideMode)
        {
            material.SetTextureIfAny("_MainTex", MainTextureOverrride);
            material.SetTextureIfAny("_OccTex", OccTextureOverride);
        }

        material.SetColor("_BaseTint", BaseTint);
        if (VCAInterval == Vector2.Zero)
            VCAInterval = DefaultInterval;
        material.SetVector("_VCAInterval", VCAInterval);
        if (HaveProperCorrectTreeShader)
        {
            material.SetColor("_LeafTint", LeafTint);
            material.SetColor("_WoodTint", WoodTint);
        }

        material.SetColor("_BColor", BorderColor);
        material.SetColor("_OutlineTint", OutlineTint);
        material.SetTexture("_StructureTex", StructureTex);
        material.SetColor("_StructureTint", StructureTint);
        material.SetTexture("_TopTexture", TopTexture);
        material.SetColor("_TopTextureTint", TopTextureTint);
        material.SetVector("_StructureUVTiling", StructureUV);
        material.SetFloat("_IndependentPush", IndependentPush);
    }
}
