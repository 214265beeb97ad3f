namespace Vellmoor.Rendering;

/// <summary>The textures that a level's rooms have in common.</summary>
public sealed class SharedAssetDef
{
    // The theme that the designer's tools take textures from; no effect in play.
    public string? LevelTheme;
    public bool SyncThemeAtlasTexture;

    public Texture? MainSharedTexture;
    public SharedAssetsTexturesDef SharedTextureOverrides = new();
}

/// <summary>One shared texture each for room, floor and wall, in place of one for all.</summary>
public sealed class SharedAssetsTexturesDef
{
    public bool UseAdvancedSync;
    public Texture? RoomSharedTexture;
    public Texture? FloorSharedTexture;
    public Texture? WallSharedTexture;
}

/// <summary>The interior rooms, and what they take over from the scene's lighting.</summary>
public sealed class InteriorDef
{
    public bool SyncLighting;
    public bool SyncSharedTexture;
    public bool IgnoreRoomMaterial;
    public bool IgnoreFloorMaterial;
    public bool IgnoreWallMaterial;
    public List<LevelRoomModule?> InteriorRooms = [];
}

/// <summary>The soft spots under things that move.</summary>
public sealed class BlobShadowsConfig
{
    public Color BlobColor = Color.Black;

    /// <summary>How far a blob is drawn towards the camera, so that the ground does not swallow it.</summary>
    public float BlobShadowZOffset;
}

/// <summary>Fog that thickens downwards, and fog that thickens with distance. A colour's alpha is its opacity.</summary>
public sealed class FogParameters
{
    // Hide a fog in the designer's tools; no effect in play.
    public bool FogHeight_DontUseInEditor;
    public bool FogDistance_DontUseInEditor;

    /// <summary>Leaves the fog to someone else, as on the map, whose camera blends it.</summary>
    public bool DontSetFog;

    /// <summary>The heights at which the fog is thickest and at which it ends.</summary>
    public Vector2 FogHeightInterval = new(0, 5);
    public float FogHeightDensity = 1;
    public Color FogUpColor = new(0, 0, 0, 0.5f);
    public Color FogDownColor = new(0, 0, 0, 0.5f);

    /// <summary>The distances at which the fog begins and at which it is thickest.</summary>
    public Vector2 FogDistanceInteval = new(10, 35);
    public float FogDistanceDensity = 1;
    public Color FogCloseColor = new(0, 0, 0, 0.5f);
    public Color FogFarColor = new(0, 0, 0, 0.5f);

    internal void WriteTo(ShaderValues values)
    {
        values.SetVector("_GlobalFogHeightInterval", FogHeightInterval);
        values.SetFloat("_GlobalFogHeightPower", FogHeightDensity);
        values.SetColor("_GlobalFogUpColor", FogUpColor);
        values.SetColor("_GlobalFogDownColor", FogDownColor);
        values.SetVector("_GlobalFogDistanceInterval", FogDistanceInteval);
        values.SetFloat("_GlobalFogDistancePower", FogDistanceDensity);
        values.SetColor("_GlobalFogCloseColor", FogCloseColor);
        values.SetColor("_GlobalFogFarColor", FogFarColor);
    }
}

/// <summary>Sand blown over the ground: two layers of noise, the second of which ripples the first.</summary>
public sealed class SandWindDef
{
    public Texture? NoiseTexture;
    public Color Color = RenderingDefaults.Grey;
    public Vector3 Direction = new(0.4f, 0.1f, 0);
    public Vector2 UV = new(0.27f, 0.5f);
    public Vector2 UV2 = new(0.5f, 0.75f);
    public Vector2 DissortRange = new(1, 1.035f);
    public Vector3 DissortDirection = new(0.22f, 0.15f, 0);

    internal void WriteTo(ShaderValues values)
    {
        values.SetTextureIfAny("_GlobalSandTex", NoiseTexture);
        values.SetColor("_GlobalSandTint", Color);
        values.SetVector("_GlobalSandDirectionSpeed", Direction);
        values.SetVector("_GlobalSandUV", UV);
        values.SetVector("_GlobalSandUV2", UV2);
        values.SetVector("_GlobalSandDissortRange", DissortRange);
        values.SetVector("_GlobalSandDissortDirection", DissortDirection);
    }
}
