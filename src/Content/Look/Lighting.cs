namespace Vellmoor.Content;

/// <summary>
/// Lights one place, a level, the camp or the map, through the game's own lighting components:
/// <code>
/// var lighting = new Lighting(new Mood { TileJoints = joints });
/// lighting.AddLamp(torch, 0xFFA040);
/// return [scenery, lighting.Finish(scenery)];
/// </code>
/// </summary>
public sealed class Lighting
{
    private const float TexelsPerUnit = 14;
    private const int LargestShadowMap = 1024;

    /// <summary>The map reaches this far beyond the scenery, so that its rim is empty.</summary>
    private const float Margin = 1;

    private static readonly Mesh BlobMesh = MeshBuilder.Disc(0.54f, Color.White, sides: 8).At(y: 0.01f);

    private readonly Mood _mood;

    public Lighting(Mood mood)
    {
        _mood = mood;
        Globals = LightRig.Build(mood);
        Room = Globals.Owner.Add(new LevelRoomModule
        {
            UniqueMaterials_IsMaster = true,
            UseDynamicMaterialSolution = true,
            RoomRootShadows = true,
            AmbientColor = mood.Ambient,
            MainLightGo = Globals.MainLight,
            MainLightContraDirection = Globals.MainLightContraDirection,
            MainLightAddDirection = Globals.MainLightAddDirection,
            MainLightAddBDirection = Globals.MainLightAddBDirection,
            RoomMaterialHandleList = [.. Materials.AllLit.Select(HandleOf)],
        });
        Globals.InteriorParameters = new InteriorDef { SyncLighting = true, InteriorRooms = [Room] };
    }

    /// <summary>Publishes the mood. The camp's camera wants a reference to it.</summary>
    public Editor_UnlitLighting Globals { get; }

    /// <summary>Writes the lamps and the shadows into the shared materials.</summary>
    public LevelRoomModule Room { get; }

    /// <summary>The soft spot under something that moves or can go away, and so is not part of the baked scenery.</summary>
    public static SceneObject Blob(float radius)
    {
        var blob = new SceneObject("BlobShadow") { LocalScale = new Vector3(radius * 2, 1, radius * 2) };
        blob.Add(new MeshRenderer(BlobMesh, Materials.BlobShadow));
        return blob;
    }

    /// <summary>A pool of light round an object, which stays where that object is when the place opens.</summary>
    public void AddLamp(SceneObject at, Color color, float range = 3.5f, float intensity = 0.5f)
    {
        var slot = FakeLightNames.Slots.ElementAtOrDefault(Room.FakeLightProps.Count)
            ?? throw new ContentException($"A place can have no more than {FakeLightNames.Slots.Count} lamps.");
        Room.FakeLightProps.Add(new FakeLightProperties
        {
            FakeLight = at,
            ShaderParamPrefix = slot.Prefix,
            Color = color,
            Range = range,
            Intensity = intensity,
        });
    }

    /// <summary>A pool of light round a point of the world.</summary>
    public void AddLamp(Vector3 at, Color color, float range = 3.5f, float intensity = 0.5f) =>
        AddLamp(Globals.Owner.AddChild(new SceneObject("Lamp") { LocalPosition = at }), color, range, intensity);

    /// <summary>Bakes the shadows, lights the shared materials and returns the object to put in the scene, at its root.</summary>
    /// <param name="scenery">
    /// All that casts shadows, the ground included, in its final place; null for no shadows. Keep it shallow: the bake
    /// looks into the first thousand objects only (all of their children count) and skips names with "Shadow" in them.
    /// </param>
    /// <param name="bakesAgainInPlay">Bakes once more a second after the start, for scenery that the save game changes.</param>
    public SceneObject Finish(SceneObject? scenery, bool bakesAgainInPlay = false)
    {
        foreach (var material in Materials.AllLit)
            ForgetLastPlace(material);
        if (scenery is not null && BoundsOf(scenery) is { } bounds)
        {
            Room.RoomRoot = scenery;
            Room.BakeShadowParams = BakeOver(bounds, bakesAgainInPlay);
            Room.BakeAhead();
        }

        Room.UpdateMaterials_DynamicSolution();
        return Globals.Owner;
    }

    private static Bounds? BoundsOf(SceneObject scenery)
    {
        Bounds? all = null;
        foreach (var renderer in scenery.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (renderer is not { Mesh: { } mesh, Material: { } material } || material == Materials.Sky)
                continue;

            var bounds = mesh.Bounds.Transformed(renderer.Owner.WorldMatrix);

            // A map tells only 256 heights apart, and none is spent on the foot of a cliff.
            bounds = bounds with { Min = bounds.Min with { Y = MathF.Max(bounds.Min.Y, MathF.Min(bounds.Max.Y, 0)) } };
            all = all?.Including(bounds) ?? bounds;
        }

        return all;
    }

    private void ForgetLastPlace(Material material)
    {
        material.Clear();

        // The last place's weather stays among the globals, and would be sampled for nothing.
        if (Globals.CloudTexture is null || material == Materials.Cloud)
            material.SetTexture("_GlobalCloudTex", null);
        if (Globals.SandWindParameters.NoiseTexture is null)
            material.SetTexture("_GlobalSandTex", null);
    }

    private AssetMaterialHandle HandleOf(Material material) => new()
    {
        SourceMaterial = material,
        DynamicMaterial = material,
        HaveProperCorrectShader = true,
        HaveProperCorrectTreeShader = material == Materials.Foliage,
        Have_UnknownShader = false,
        UseShadowOverride = material != Materials.Cloud,
        BaseTint = Color.White,
        LeafTint = Color.White,
        WoodTint = Color.White,
        OutlineTint = _mood.Shadow,
        StructureTex = _mood.Grain is not null && (material == Materials.Floor || material == Materials.Wall)
            ? Textures.Grain
            : null,
        StructureTint = _mood.Grain ?? Color.White,
        StructureUV = new Vector2(0.17f),
    };

    private BakedShadowsParameters BakeOver(Bounds scenery, bool bakesInPlay)
    {
        var low = scenery.Min - new Vector3(Margin);
        var high = scenery.Max + new Vector3(Margin, 0, Margin);
        var extent = high - low;
        var longest = MathF.Max(extent.X, extent.Z);
        var density = MathF.Min(TexelsPerUnit, LargestShadowMap / longest);
        var (heights, filter) = (new Material("Heights", Shaders.Height), new Material("Shadow filter", Shaders.ShadowFilter));
        foreach (var material in Materials.AllLit.Concat([heights, filter]))
            material.SetFloat("_ShadowMapHeight", extent.Y);
        heights.SetVector("_GridOffsetVector", -low);
        return new BakedShadowsParameters
        {
            UseBakeOnDevice = bakesInPlay,
            PBRShadowPassCamera = new Template<Camera>(() => CameraFromAbove(heights)),
            DynamicRTTShadowMap = new RenderTexture((int)(longest * density * 2), (int)(longest * density * 2)),
            PersistentRTTShadowMap = new RenderTexture((int)(extent.X * density), (int)(extent.Z * density)),
            ShadowPassFilterMaterial = filter,
            ProjectionShadowBoundaryA = Globals.Owner.AddChild(new SceneObject("Bake A") { LocalPosition = high }),
            ProjectionShadowBoundaryB = Globals.Owner.AddChild(new SceneObject("Bake B") { LocalPosition = low }),
            BakedShadowColor = new Color(0.12f, 0.06f, 0.22f),
            BakedShadowPushUp = 0.11f,
        };
    }

    private static SceneObject CameraFromAbove(Material heights)
    {
        var camera = new SceneObject("Bake camera") { LocalEulerAngles = new Vector3(90, 0, 0) };
        camera.Add(new Camera { ReplacementMaterial = heights });
        return camera;
    }
}
