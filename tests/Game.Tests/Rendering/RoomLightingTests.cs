/*
 * Checks how room modules and the global lighting component write to materials and shader globals,
 * and how the shadow map is baked in play. Each case gets a game with an empty scene, to which Add
 * or the test itself attaches components; stepping frames lets them work. Materials.Lit and
 * ShaderGlobals are shared beyond a single case, so tests set the values they rely on first. The
 * other materials are created by the test that inspects them.
 */
using Vellmoor.Content;

namespace Vellmoor.Tests;

public sealed class RoomLightingTests : IDisposable
{
    private static readonly Mesh Block = MeshBuilder.Box(1, 1, 1, Color.White);

    private readonly TestGame _game = TestGame.WithScene(() => []);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AMasterThatBakesOnTheDeviceStartsByItselfAndLeavesTheSceneAsItWas()
    {
        var scenery = new SceneObject("Scenery") { Piece("Wall") };
        var lighting = new Lighting(new Mood());
        var rig = lighting.Finish(scenery, bakesAgainInPlay: true);
        // Added after the rig was finished, so only a bake made later, in play, can include it.
        scenery.Add(Piece("Late arrival"));
        // The material is shared, so a map left by an earlier test would otherwise be mistaken for
        // this one.
        Materials.Lit.SetTexture("_BakedShadowTexture", null);
        Scenes.Active.Add(new SceneObject("Place") { scenery, rig });

        // The bake waits for some frames: it must not have happened after 20 and must be done
        // after 32.
        _game.Step(20);
        Assert.Null(Materials.Lit.GetTexture("_BakedShadowTexture"));
        Assert.Null(Camera.Main);

        _game.Step(12);
        var map = Assert.IsType<RenderTexture>(Materials.Lit.GetTexture("_BakedShadowTexture"));
        // Both the wall and the late arrival cast shadows.
        Assert.Equal(2, map.Content!.Shot.Casters.Count);
        // The bake leaves no enabled camera behind in the scene.
        Assert.Empty(Scenes.Enabled<Camera>());
        Assert.Equal((0.5f, new Mood().Sun), (AmbientLight.Current.Intensity, lighting.Globals.MainLight!.Color));
    }

    [Fact]
    public void ModulesThatListEachOtherAreSetUpOnceEach()
    {
        var first = new LevelRoomModule { UseSlaveModules = true, RoomRoot = new SceneObject("A") { Piece("Floor") } };
        var second = new LevelRoomModule { UseSlaveModules = true, RoomRoot = new SceneObject("B") { Piece("WallHide") } };
        // The list holds a gap and a duplicate, and the second module points back at the first.
        // Setup has to skip the null, take the second once and not run in circles.
        first.SlaveRoomModules = [second, null, second];
        second.SlaveRoomModules = [first];

        first.InitRoom();

        Assert.Equal(["Floor", "WallHide"], first.RoomMeshRenderers.Select(renderer => renderer!.Owner.Name));
        // The second module's WallHide piece ends up in the first module's list, and only once.
        Assert.Single(first.WallHideAble);
    }

    /// <summary>
    /// When materials may be overridden, the floor gets the structure texture and no outline; with
    /// DontOverrideMaterialsOnAssets it is the other way round.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void ThePathsDifferOnStructureAndOutline(bool dontOverride, bool hasStructure, bool hasOutline)
    {
        var floor = new Material("Floor", Shaders.Room);
        Add(new LevelRoomModule
        {
            DontOverrideMaterialsOnAssets = dontOverride,
            UpdateMaterials = true,
            UseThemeAtlasTextures = true,
            StructureTexture = Textures.Grain,
            RoomFloorMaterial = floor,
            FakeLightProps = [new(), new() { FakeLight = new SceneObject("Torch"), ShaderParamPrefix = "_FL1" }],
        });
        _game.Step();

        Assert.Equal((hasStructure, hasOutline), (floor.GetTexture("_StructureTex") is not null, floor.Has("_OutlineTint")));
        // The first light entry has no FakeLight and writes no range, the second writes under its
        // prefix _FL1, and without a main light no direction is written.
        Assert.Equal((false, true, false), (floor.Has("_FLRange"), floor.Has("_FL1Range"), floor.Has("_MainLightDirection")));
    }

    [Fact]
    public void ALightingFadeReachesTheMaterialsAndStopsJustShortOfItsTarget()
    {
        var material = new Material("Dynamic", Shaders.Room);
        var room = Add(new LevelRoomModule
        {
            UseUniqueMaterials = true,
            NeedUpdateDynamicLights = true,
            RoomMaterialHandleList = [new() { DynamicMaterial = material }],
        });

        room.Call_ChangeMainLighting(0, 0.99f, instant: true);
        _game.Run(1.5f);

        // The lower bound rules out an exact 0: the fade ends close to its target but does not
        // reach it.
        Assert.InRange(material.GetFloat("_LightingMultiply"), 0.001f, 0.04f);
    }

    [Fact]
    public void LightingLeavesWhatItHasNoValueFor()
    {
        // These values are in place before the component starts, so finding them unchanged shows
        // that it did not write to them.
        ShaderGlobals.SetFloat("_GlobalFogHeightPower", 7);
        ShaderGlobals.SetTexture("_GlobalCloudTex", Textures.Clouds);
        Add(new Editor_UnlitLighting { Fog = { DontSetFog = true }, ProjectionGridColor = Color.Red });
        _game.Step();

        Assert.Equal(7, ShaderGlobals.Values.GetFloat("_GlobalFogHeightPower"));
        Assert.Same(Textures.Clouds, ShaderGlobals.Values.GetTexture("_GlobalCloudTex"));
        // Without boundary objects the grid stays white, although the component asks for red.
        Assert.Equal(Color.White, ShaderGlobals.Values.GetColor("_GlobalGridColor"));
    }

    /// <summary>
    /// B lies at (1, 0, -2). With A at x 3 and z 2 the spans are 2 and 4, giving scales of 1/2 and
    /// 1/4. In the other rows one span is 0, and then both scales become 1, not only the flat one.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 0.5f, 0.25f)]
    [InlineData(1, 2, 1, 1)]
    [InlineData(3, -2, 1, 1)]
    public void GridAndShadowMapSpanTheirCornersAndAFlatAreaMapsByOne(float ax, float az, float scaleX, float scaleZ)
    {
        var b = new SceneObject("B") { LocalPosition = new Vector3(1, 0, -2) };
        var a = new SceneObject("A") { LocalPosition = new Vector3(ax, 4, az) };
        var globals = Add(new Editor_UnlitLighting { ProjectionGridBoundaryA = a, ProjectionGridBoundaryB = b });
        var room = Add(new LevelRoomModule { BakeShadowParams = { ProjectionShadowBoundaryA = a, ProjectionShadowBoundaryB = b } });
        _game.Step();
        // The grid is computed by the step, whereas the shadow projection is requested here
        // directly.
        room.ComputeProjectionUVOffset_Runtime();

        // The offset is minus B's position, so adding it and scaling takes B to 0 and, in the
        // first row, A to 1 on both axes. The delta keeps the height difference of 4.
        var expected = (new Vector2(scaleX, scaleZ), new Vector3(-1, 0, 2), a.Position - b.Position);
        Assert.Equal(expected, (globals.ProjectionGridUV, globals.ProjectionGridOffset, globals.deltaUV));
        Assert.Equal(expected, (room.BakeShadowParams.ProjectionShadowUV, room.BakeShadowParams.ProjectionShadowOffset, room.deltaUV));
        Assert.Equal(new Vector4(scaleX, scaleZ, 0, 0), ShaderGlobals.Values.GetVector("_GlobalGridUV"));
    }

    [Fact]
    public void TheDynamicPathWritesEachHandleByItsOwnFlags()
    {
        var lights = new[] { "Sun", "Contra", "Add", "AddB" }.Select(name => new SceneObject(name)).ToArray();
        // Turned by 90 degrees about X, the sun has to yield the direction (0, 1, 0), compared
        // below with a small tolerance for rounding.
        lights[0].LocalEulerAngles = new Vector3(90, 0, 0);
        AssetMaterialHandle Handle(Vector2 interval, bool takesMap, bool takesShade) => new()
        {
            DynamicMaterial = new Material("Dynamic", Shaders.Room),
            HaveProperCorrectShader = true,
            VCAInterval = interval,
            UseShadowOverride = takesMap,
            UseShadowShade = takesShade,
            SuspendHandle = true,
        };
        // Each handle differs from the first in one setting, so a difference in the results can be
        // traced to it.
        var (unset, own, mapped, shaded) = (Handle(Vector2.Zero, false, false), Handle(Vector2.UnitY, false, false),
            Handle(Vector2.Zero, true, false), Handle(Vector2.Zero, false, true));
        // The list ends with a handle that has no material, which the module must pass over.
        Add(new LevelRoomModule
        {
            UseUniqueMaterials = true,
            UseDynamicMaterialSolution = true,
            RoomRootShadows = true,
            MainLightGo = lights[0].Add(new Light()),
            MainLightContraDirection = lights[1],
            MainLightAddDirection = lights[2],
            MainLightAddBDirection = lights[3],
            BakeShadowParams = { UseShadowShade = true, BakedShadowTexture = Textures.Grain, BakedShadowColor = Color.Red },
            RoomMaterialHandleList = [unset, own, mapped, shaded, new()],
        });
        _game.Step();

        // An interval of zero counts as unset and becomes (0.33, 1); the handle's own (0, 1) is
        // kept.
        Assert.Equal([new(0.33f, 1), Vector2.UnitY], new[] { unset, own }.Select(handle => handle.VCAInterval));
        Assert.Equal(new Vector4(0, 1, 0, 0), own.DynamicMaterial!.GetVector("_VCAInterval"));
        // Either flag switches the baked shadow on, but only UseShadowOverride hands over the map;
        // the shaded handle gets the colour without a texture.
        Assert.Equal((0, 1, 1), (unset.DynamicMaterial!.GetInt("_UseBakedShadow"), mapped.DynamicMaterial!.GetInt("_UseBakedShadow"),
            shaded.DynamicMaterial!.GetInt("_UseBakedShadow")));
        Assert.Equal((null, Textures.Grain, null), (unset.DynamicMaterial.GetTexture("_BakedShadowTexture"),
            mapped.DynamicMaterial.GetTexture("_BakedShadowTexture"), shaded.DynamicMaterial.GetTexture("_BakedShadowTexture")));
        Assert.Equal(Color.Red, shaded.DynamicMaterial.GetColor("_BakedShadowColor"));
        Assert.True(Vector3.Distance(Vector3.UnitY, mapped.DynamicMaterial.GetVector("_MainLightDirection").AsVector3()) < 1e-4f);
        Assert.False(unset.SuspendHandle);
    }

    [Fact]
    public void TheAmbientTestCycleStartsAgainAtGreyWhenCalledAgain()
    {
        var material = new Material("Dynamic", Shaders.Room);
        var room = Add(new LevelRoomModule
        {
            UseUniqueMaterials = true,
            NeedUpdateDynamicLights = true,
            RoomMaterialHandleList = [new() { DynamicMaterial = material }],
        });
        room.TestDynamicParams();
        _game.Run(5);
        // Five seconds in, the colour is well away from grey, so the grey found below cannot be
        // left over from this point.
        Assert.InRange(room.AmbientColor.R, 0.1f, 0.4f);

        room.TestDynamicParams();
        _game.Run(3.4f);

        // Close to mid grey, 0.5 in each colour channel, 3.4 seconds after the second call.
        Assert.True(Vector4.Distance(room.AmbientColor.ToVector(), new Vector4(0.5f, 0.5f, 0.5f, 1)) < 0.02f, $"{room.AmbientColor}");
        Assert.Equal(room.AmbientColor, material.GetColor("_FLAmbientColor"));
    }

    private static SceneObject Piece(string name) => new(name) { new MeshRenderer(Block, Materials.Lit) };

    /// <summary>
    /// Attaches the component to a new object in the active scene and returns it, so that a test
    /// can read back what it computed.
    /// </summary>
    private static T Add<T>(T component) where T : Component => Scenes.Active.Add(new SceneObject("Room")).Add(component);
}
