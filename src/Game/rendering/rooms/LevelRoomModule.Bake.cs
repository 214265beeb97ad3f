/*
 * Photographs the room from above and filters the picture into the persistent shadow map, either
 * at once in BakeAhead or over many frames in Bake, which runs the numbered actions of BakeStep.
 * Both create and place a temporary camera, collect renderers, set them to cast, take the picture,
 * set them to rest and destroy the camera, each step relying on fields that earlier ones filled.
 * The routine also swaps light and ambience for neutral ones, and FinishBake puts their colours
 * and intensities back.
 */
namespace Vellmoor.Rendering;

// The bake of the room's shadow map: a camera looks down on the room, and its picture is filtered into the map.
public sealed partial class LevelRoomModule
{
    /// <summary>
    /// Has to stay above 27, the last step with work, or the materials would not be updated after
    /// the bake.
    /// </summary>
    private const int BakeSteps = 30;
    private const float BakeCameraHeight = 100;
    private const int CastingChannel = 0;
    private const int RestingChannel = 1;

    /// <summary>Boundary A minus boundary B of the shadow map, as last computed.</summary>
    public Vector3 deltaUV;

    private readonly List<MeshRenderer> LevelMeshRenderers = [];
    private readonly List<MeshRenderer> LevelAssetMeshRenderers = [];
    private Camera? DynPBRShadowPassCamera;
    private SceneObject? DynGo;
    /// <summary>
    /// Filled by PrepareBakeLighting and read by FinishBake. Preparing twice before finishing would
    /// store the bake's black ambience and white light as the scene's own.
    /// </summary>
    private Color StoredAmbientColor;
    private float StoredAmbientAmount;
    private float StoredMainLightIntensity;
    private Color StoredMainLightColor;

    /// <summary>Does nothing: a master that bakes on the device starts by itself.</summary>
    public void Call_ComputeShadows()
    {
    }

    /// <summary>The whole bake in one call, for a room that is still being built and should open with its shadows.</summary>
    public void BakeAhead()
    {
        ComputeProjectionUVOffset_Runtime();
        CreateBakeCamera();
        PlaceBakeCamera();
        CollectLevelRenderers();
        CollectAssetRenderers();
        SetRenderMaterialChannel_Runtime(CastingChannel);
        KeepShadowMap(LevelMeshRenderers.Concat(LevelAssetMeshRenderers));
        SetRenderMaterialChannel_Runtime(RestingChannel);
        DestroyBakeCamera();
        BakeShadowParams.BakedShadowTexture = BakeShadowParams.PersistentRTTShadowMap;
    }

    /// <summary>
    /// With A at (10, 0, 6) and B at (-10, 0, -2) the extent is (20, 0, 8), the scale (0.05, 0.125)
    /// and the offset (10, 0, 2), so world x 0 maps to (0 + 10) * 0.05 = 0.5. When a boundary is
    /// missing, the earlier values stay.
    /// </summary>
    public void ComputeProjectionUVOffset_Runtime()
    {
        var bake = BakeShadowParams;
        if (GroundMapping.Between(bake.ProjectionShadowBoundaryA, bake.ProjectionShadowBoundaryB) is { } mapping)
            (deltaUV, bake.ProjectionShadowUV, bake.ProjectionShadowOffset) = mapping;
    }

    /// <summary>Sets how the renderers collected for the bake take part in it.</summary>
    public void SetRenderMaterialChannel_Runtime(int channelId)
    {
        (ShadowMode Level, ShadowMode Assets)? channel = channelId switch
        {
            0 => (ShadowMode.Cast, ShadowMode.ShadowsOnly),
            1 or 3 => (ShadowMode.Off, ShadowMode.Off),
            2 => (ShadowMode.ShadowsOnly, ShadowMode.ShadowsOnly),
            _ => null,
        };
        if (channel is not { } modes)
            return;

        // Assets set to ShadowsOnly darken the level without covering it in the picture. Earlier
        // modes are not stored: the resting channel sets Off.
        LevelMeshRenderers.ForEach(renderer => renderer.ShadowMode = modes.Level);
        LevelAssetMeshRenderers.ForEach(renderer => renderer.ShadowMode = modes.Assets);
    }

    private IEnumerator<Wait> Bake()
    {
        for (var step = 0; step < BakeSteps; step++)
        {
            BakeStep(step)?.Invoke();
            if (step == 28)
                yield return Wait.Frame;
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>The work is spread over a second, so that no frame stutters.</summary>
    private Action? BakeStep(int step) => step switch
    {
        2 => PrepareBakeLighting,
        5 => CreateBakeCamera,
        8 => PlaceBakeCamera,
        11 => CollectLevelRenderers,
        12 => CollectAssetRenderers,
        15 => () => SetChannelWithSlaves(CastingChannel),
        18 => () => KeepShadowMap(Scenes.Enabled<MeshRenderer>()),
        21 => () => SetChannelWithSlaves(RestingChannel),
        24 => DestroyBakeCamera,
        25 => FinishBake,
        27 => Runtime_CallToUpdateMaterials,
        _ => null,
    };

    /// <summary>
    /// Black ambience and a white light of intensity 1 keep the scene's own light colours out of
    /// the picture. Shadow type and strength are not stored, as FinishBake sets fixed ones.
    /// </summary>
    private void PrepareBakeLighting()
    {
        var ambient = AmbientLight.Current;
        (StoredAmbientColor, StoredAmbientAmount) = (ambient.SkyColor, ambient.Intensity);
        if (MainLightGo is { } light)
        {
            light.Shadows = LightShadows.Soft;
            (StoredMainLightIntensity, StoredMainLightColor) = (light.Intensity, light.Color);
            (light.Intensity, light.Color, light.ShadowStrength) = (1, Color.White, 1);
        }

        (ambient.SkyColor, ambient.Intensity) = (Color.Black, 0);
        BakeShadowParams.BakedShadowTexture = null;
        ComputeProjectionUVOffset_Runtime();
    }

    /// <summary>
    /// With no camera to spawn, both fields end up null, and the placing, picture and destroying
    /// steps skip themselves.
    /// </summary>
    private void CreateBakeCamera()
    {
        DynPBRShadowPassCamera = BakeShadowParams.PBRShadowPassCamera?.Spawn(Owner);
        DynGo = DynPBRShadowPassCamera?.Owner;
        if (DynPBRShadowPassCamera is not { } camera)
            return;

        camera.FarClip = 1000;
        camera.Target = BakeShadowParams.DynamicRTTShadowMap;

        // Without a texture to draw into it would take over the screen.
        camera.Enabled = camera.Target is not null;
    }

    private void PlaceBakeCamera()
    {
        if (DynPBRShadowPassCamera is not { } camera
            || BakeShadowParams is not { ProjectionShadowBoundaryA: { } a, ProjectionShadowBoundaryB: { } b })
            return;

        var extent = a.Position - b.Position;
        // The longer side fills the viewport and the shorter takes its share: 20 by 8 gives (1,
        // 0.4), 8 by 20 gives (0.4, 1). A must lie at the higher X and Z, since signs are kept
        // here and in the size taken from Z.
        var used = extent.X > extent.Z ? new Vector2(1, extent.Z / extent.X) : new Vector2(extent.X / extent.Z, 1);
        camera.IsOrthographic = true;
        camera.Owner.Position = (a.Position + b.Position) / 2 + Vector3.UnitY * BakeCameraHeight;
        camera.OrthographicSize = extent.Z / 2;
        camera.Viewport = new Rect(0, 0, used.X, used.Y);
        BakeShadowParams.ShadowPassFilterMaterial?.SetVector("_UVCorrection", used);
    }

    /// <summary>
    /// Empties both lists, so it has to run before CollectAssetRenderers, which only appends.
    /// </summary>
    private void CollectLevelRenderers()
    {
        LevelMeshRenderers.Clear();
        LevelAssetMeshRenderers.Clear();
        Walk(RoomRoot, WalkLimit, LevelMeshRenderers.Add);
    }

    private void CollectAssetRenderers() => Walk(RoomAssetRoot, WalkLimit, LevelAssetMeshRenderers.Add);

    private void SetChannelWithSlaves(int channel)
    {
        foreach (var room in Slaves.Prepend(this))
            room.SetRenderMaterialChannel_Runtime(channel);
    }

    /// <summary>
    /// Camera, target, filter and persistent map must all exist. If one is missing, no picture is
    /// taken and a map that exists keeps its earlier content.
    /// </summary>
    private void KeepShadowMap(IEnumerable<MeshRenderer> renderers)
    {
        if (DynPBRShadowPassCamera is { Target: not null } camera && BakeShadowParams.ShadowPassFilterMaterial is { } filter)
            BakeShadowParams.PersistentRTTShadowMap?.CopyFrom(CameraShot.Of(camera, renderers, MainLightGo), filter);
    }

    private void DestroyBakeCamera()
    {
        DynGo.OrNull()?.DestroyNow();
        (DynGo, DynPBRShadowPassCamera) = (null, null);
    }

    /// <summary>
    /// Runs before step 27, so that the material update finds the new map and the restored light in
    /// place.
    /// </summary>
    private void FinishBake()
    {
        var ambient = AmbientLight.Current;
        (ambient.SkyColor, ambient.Intensity) = (StoredAmbientColor, StoredAmbientAmount);
        if (MainLightGo is { } light)
        {
            (light.Intensity, light.Color) = (StoredMainLightIntensity, StoredMainLightColor);
            (light.Shadows, light.ShadowStrength) = (LightShadows.None, 0.5f);
        }

        BakeShadowParams.BakedShadowTexture = BakeShadowParams.PersistentRTTShadowMap;
    }
}
