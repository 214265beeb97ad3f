namespace Vellmoor.Rendering;

/// <summary>Owns a scene's light, weather and fog, and publishes them as the global shader values.</summary>
public sealed class Editor_UnlitLighting : Component
{
    // How the designer's tools show the component; no effect in play.
    public bool UpdateInEditor;
    public float HandleSize = 1;
    public bool UseDebugFps;
    public bool ForceRepaint;

    public SharedAssetDef SharedLevelParameters = new();
    public InteriorDef InteriorParameters = new();
    public BlobShadowsConfig BlobShadows = new();
    public FogParameters Fog = new();

    // The four lights shine along these objects' forward axes.
    public Light? MainLight;
    public SceneObject? MainLightContraDirection;
    public SceneObject? MainLightAddDirection;
    public SceneObject? MainLightAddBDirection;

    // Baked shadows, for materials to which no room has given its own settings.
    public Color BakedTerrainShadowColor = Color.Black;
    public Vector2 BakedShadowCrispRange = new(0, 1);
    public float BakedShadowPushUp;

    /// <summary>Scales all four lights.</summary>
    public float LightingMultiply = 1;

    // Multiply the colour of the ground.
    public Color TerrainTint = Color.White;
    public float TerrainMultiply = 1;

    // Cloud shadows: their pattern, colour, repeats per unit and drift per second.
    public Texture? CloudTexture;
    public Color CloudTint = new(0, 0, 0, 0);
    public Vector2 CloudUV = Vector2.One;
    public Vector2 CloudDirectionSpeed = Vector2.One;

    // Wind: the pattern of its gusts, how far a full gust bends foliage, the gusts' drift and their repeats per unit.
    public Texture? WindNoiseTexture;
    public Vector3 WindOffet = Vector3.One;
    public Vector2 WindDirectionSpeed = Vector2.One;
    public Vector2 WindUV = Vector2.One;

    public SandWindDef SandWindParameters = new();

    // The colours of the four lights.
    public Color SunColor = Color.White;
    public Color SunContraColor = Color.White;
    public Color SunAddColor = Color.White;
    public Color SunAddBColor = Color.White;

    // The pattern projected on the ground. It spans the area between the two boundaries once.
    public SceneObject? ProjectionGridBoundaryA;
    public SceneObject? ProjectionGridBoundaryB;
    public Texture? ProjectionGridTexture;
    public Color ProjectionGridColor = Color.Black;
    public Vector2 ProjectionGridUV = Vector2.One;
    public Vector3 ProjectionGridOffset;

    // Aids for baking terrain in the designer's tools; no effect in play.
    public Material? ShadowRenderMaterial;
    public SceneObject? LevelRoot;
    public SceneObject? TerrainRoot;
    public Material? TerrainMaterial;
    public Material? BakedTerrainMaterial;

    /// <summary>Boundary A minus boundary B, as last computed.</summary>
    public Vector3 deltaUV;

    /// <summary>Maps the grid, publishes everything and leaves the scene's own light and ambience neutral.</summary>
    public void StartUp()
    {
        if (GroundMapping.Between(ProjectionGridBoundaryA, ProjectionGridBoundaryB) is { } mapping)
            (deltaUV, ProjectionGridUV, ProjectionGridOffset) = mapping;

        SetGlobalShaderParameters();
        if (MainLight is not null)
        {
            MainLight.ShadowStrength = 0.5f;
            MainLight.Shadows = LightShadows.None;
        }

        var ambient = AmbientLight.Current;
        ambient.Mode = AmbientMode.Flat;
        ambient.SkyColor = RenderingDefaults.Grey;
        ambient.Intensity = 0.5f;
    }

    /// <summary>Publishes every value from the current fields, and hands the interior rooms what they share.</summary>
    public void SetGlobalShaderParameters()
    {
        WriteTo(ShaderGlobals.Values);
        foreach (var room in InteriorParameters.InteriorRooms.OfType<LevelRoomModule>())
        {
            if (InteriorParameters.SyncLighting)
                ShareLights(room);
            if (InteriorParameters.SyncSharedTexture)
                ShareTextures(room);
        }
    }

    /// <summary>Writes the values under their global names.</summary>
    public void WriteTo(ShaderValues values)
    {
        WriteLights(values);
        WriteWeather(values);
        WriteGround(values);
        if (!Fog.DontSetFog)
            Fog.WriteTo(values);
    }

    protected override void OnStart() => StartUp();

    private void WriteLights(ShaderValues values)
    {
        values.SetLightDirection("_GlobalLightDirection", MainLight?.Owner);
        values.SetLightDirection("_GlobalLightDirectionContra", MainLightContraDirection);
        values.SetLightDirection("_GlobalLightDirectionAdd", MainLightAddDirection);
        values.SetLightDirection("_GlobalLightDirectionAddB", MainLightAddBDirection);
        values.SetColor("_GlobalBlobShadowsColor", BlobShadows.BlobColor);
        values.SetFloat("_GlobalCameraZOffset", BlobShadows.BlobShadowZOffset);
        values.SetColor("_GlobalSunColor", SunColor);
        values.SetColor("_GlobalSunContraColor", SunContraColor);
        values.SetColor("_GlobalSunAddColor", SunAddColor);
        values.SetColor("_GlobalSunAddBColor", SunAddBColor);
        values.SetFloat("_GlobalLightingMultiply", LightingMultiply);
    }

    private void WriteWeather(ShaderValues values)
    {
        values.SetTextureIfAny("_GlobalCloudTex", CloudTexture);
        values.SetColor("_GlobalCloudTint", CloudTint);
        values.SetVector("_GlobalCloudUV", CloudUV);
        values.SetVector("_GlobalCloudDirectionSpeed", CloudDirectionSpeed);
        values.SetTextureIfAny("_GlobalWindTex", WindNoiseTexture);
        values.SetVector("_GlobalWindDirectionSpeed", WindDirectionSpeed);
        values.SetVector("_GlobalWindUV", WindUV);
        values.SetVector("_GlobalWindVector", WindOffet);
        SandWindParameters.WriteTo(values);
    }

    private void WriteGround(ShaderValues values)
    {
        values.SetColor("_GlobalTerrainTint", TerrainTint);
        values.SetFloat("_GlobalTerrainMultiply", TerrainMultiply);
        values.SetTexture("_GlobalGridTexture", ProjectionGridTexture);
        values.SetColor("_GlobalGridColor", ProjectionGridTexture is null ? Color.White : ProjectionGridColor);
        values.SetVector("_GlobalGridUV", ProjectionGridUV);
        values.SetVector("_GlobalGridOffsetVector", ProjectionGridOffset);

        // Always none: shadow maps belong to rooms, which give them to their own materials.
        values.SetTexture("_GlobalBakedShadowTex", null);
        values.SetVector("_GlobalShadowCrispy", BakedShadowCrispRange);
        values.SetFloat("_GlobalShadowPushUp", BakedShadowPushUp);
        values.SetColor("_GlobalBakedShadowColor", BakedTerrainShadowColor);
    }

    private void ShareLights(LevelRoomModule room)
    {
        room.MainLightGo = MainLight ?? room.MainLightGo;
        room.MainLightContraDirection = MainLightContraDirection ?? room.MainLightContraDirection;
        room.MainLightAddDirection = MainLightAddDirection ?? room.MainLightAddDirection;
        room.MainLightAddBDirection = MainLightAddBDirection ?? room.MainLightAddBDirection;
    }

    private void ShareTextures(LevelRoomModule room)
    {
        var overrides = SharedLevelParameters.SharedTextureOverrides;
        Share(room.RoomMaterial, InteriorParameters.IgnoreRoomMaterial, overrides.RoomSharedTexture);
        Share(room.RoomFloorMaterial, InteriorParameters.IgnoreFloorMaterial, overrides.FloorSharedTexture);
        Share(room.RoomWallMaterial, InteriorParameters.IgnoreWallMaterial, overrides.WallSharedTexture);

        void Share(Material? material, bool isIgnored, Texture? own)
        {
            if (!isIgnored)
                material?.SetTexture("_MainTex", overrides.UseAdvancedSync ? own : SharedLevelParameters.MainSharedTexture);
        }
    }
}
