namespace Vellmoor.Rendering;

/// <summary>
/// Owns one room's look and writes it into the room's materials: tints, light directions, ambient colour, fake lights and
/// the baked shadow map. It writes once for each request, by one of three paths; only the dynamic values go every frame.
/// </summary>
public sealed partial class LevelRoomModule : Component
{
    /// <summary>Drives its own dynamic materials even when it is not the master.</summary>
    public bool UseUniqueMaterials;
    public bool UniqueMaterials_IsMaster;

    /// <summary>The room uses the theme's atlas, so its structure texture is cleared.</summary>
    public bool UseThemeAtlasTextures;

    /// <summary>Chooses the path that lights whatever materials the renderers already have.</summary>
    public bool DontOverrideMaterialsOnAssets = true;

    /// <summary>That path also writes the room's own materials; the set-up also assigns them.</summary>
    public bool UpdateMaterials;

    /// <summary>Chooses the path that writes through material handles.</summary>
    public bool UseDynamicMaterialSolution;

    public List<LevelRoomModule?> SlaveRoomModules = [];
    public bool UseSlaveModules;

    /// <summary>Whether the shadow-state tool lets the room's meshes cast.</summary>
    public bool UseShadows = true;

    /// <summary>The set-up marks the renderers static.</summary>
    public bool SetAllStatic;

    // The look of the room, floor and wall materials, unless one has an override.
    public float LightingMultiply = 1;
    public Color AmbientColor = RenderingDefaults.Grey;
    public Color BaseTint = Color.White;
    public Color OccColor = Color.Black;
    public Color BorderColor = Color.Black;
    public Texture? StructureTexture;
    public Color StructureTint = Color.White;
    public Vector2 StructureUV = Vector2.One;
    public RoomMaterialOverrideParams RoomMaterialOverride = new();
    public RoomMaterialOverrideParams RoomFloorMaterialOverride = new();
    public RoomMaterialOverrideParams RoomWallMaterialOverride = new();

    // The four lights shine along these objects' forward axes. None is written unless all four are set.
    public Light? MainLightGo;
    public SceneObject? MainLightContraDirection;
    public SceneObject? MainLightAddDirection;
    public SceneObject? MainLightAddBDirection;

    public BakedShadowsParameters BakeShadowParams = new();
    public List<FakeLightProperties> FakeLightProps = [];

    // The roots of the room's meshes, decoration and tiles, each with whether the baked shadow falls on it.
    public SceneObject? RoomRoot;
    public bool RoomRootShadows;
    public SceneObject? RoomAssetRoot;
    public bool RoomAssetRootShadows;
    public SceneObject? RoomTilesRoot;
    public bool RoomTilesRootShadows;

    // The room's own materials, each with whether the baked shadow falls on it.
    public Material? RoomMaterial;
    public bool RoomMaterialShadows;
    public Material? RoomFloorMaterial;
    public bool RoomFloorShadows;
    public Material? RoomWallMaterial;
    public bool RoomWallShadows;

    /// <summary>Given to meshes that are only there to cast.</summary>
    public Material? ShadowCasterMaterial;

    /// <summary>Given to meshes that stand for a shadow.</summary>
    public Material? FakeShadowMaterial;

    /// <summary>Further materials that get the light directions and the fake lights.</summary>
    public List<Material?> RoomMaterials = [];

    // The handles of the dynamic path, for the room's meshes, its decoration and its tiles.
    public List<AssetMaterialHandle> RoomMaterialHandleList = [];
    public List<AssetMaterialHandle> RoomAssetMaterialHandleList = [];
    public List<AssetMaterialHandle> RoomTileMaterialHandleList = [];

    /// <summary>The set-up sorts the room's renderers by name into room, floor and wall.</summary>
    public bool UserMaterialFloorWallSorting;

    // Filled by the set-up.
    public List<MeshRenderer?> RoomMeshRenderers = [];
    public List<MeshRenderer?> RoomMeshRenderers_Room = [];
    public List<MeshRenderer?> RoomMeshRenderers_Floors = [];
    public List<MeshRenderer?> RoomMeshRenderers_Walls = [];
    public List<MeshRenderer?> RoomAssetsMeshRenderers = [];
    public List<MeshRenderer?> RoomTilesMeshRenderers = [];
    public List<HideAble> WallHideAble = [];

    /// <summary>A request to write the materials is pending.</summary>
    public bool NeedSetMaterials;

    /// <summary>The dynamic values are written every frame.</summary>
    public bool NeedUpdateDynamicLights;

    private static List<LevelRoomModule> LoadedRooms => Scenes.FindAll<LevelRoomModule>();

    private IEnumerable<LevelRoomModule> Slaves => UseSlaveModules ? SlaveRoomModules.OfType<LevelRoomModule>() : [];

    public void Runtime_CallToUpdateMaterials() => NeedSetMaterials = true;

    /// <summary>Takes every other loaded module that is not a master as a slave.</summary>
    public void GetSlaveModules()
    {
        SlaveRoomModules.Clear();
        if (UseSlaveModules)
            SlaveRoomModules.AddRange(LoadedRooms.Where(room => room != this && !room.UniqueMaterials_IsMaster));
    }

    public void SetMeAsMaster(bool state)
    {
        if (state || !UseUniqueMaterials)
        {
            foreach (var room in LoadedRooms)
                room.UniqueMaterials_IsMaster = false;
            GetSlaveModules();
        }

        UniqueMaterials_IsMaster = state;
        if (!state)
            SlaveRoomModules.Clear();
    }

    protected override void OnCreated() => NeedSetMaterials = true;

    protected override void OnStart()
    {
        if (!UniqueMaterials_IsMaster)
            return;

        NeedSetMaterials = !BakeShadowParams.UseBakeOnDevice;
        if (BakeShadowParams.UseBakeOnDevice)
        {
            BakeShadowParams.BakedShadowTexture = null;
            StartRoutine(Bake());
        }
    }

    protected override void OnUpdate()
    {
        if (NeedSetMaterials)
        {
            SetMaterials();
            NeedSetMaterials = false;
        }

        if (NeedUpdateDynamicLights)
            RuntimeUpdate_DynamicSolution_DynamicParams();
    }

    private void SetMaterials()
    {
        if (UseDynamicMaterialSolution)
        {
            Switch_ToDynamicMaterials();
            UpdateMaterials_DynamicSolution();
        }
        else if (DontOverrideMaterialsOnAssets)
        {
            UpdateMaterialParameters_DontOverride();
        }
        else
        {
            UpdateMaterialParameters();
        }
    }
}
