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
        scenery.Add(Piece("Late arrival"));
        Materials.Lit.SetTexture("_BakedShadowTexture", null);
        Scenes.Active.Add(new SceneObject("Place") { scenery, rig });

        _game.Step(20);
        Assert.Null(Materials.Lit.GetTexture("_BakedShadowTexture"));
        Assert.Null(Camera.Main);

        _game.Step(12);
        var map = Assert.IsType<RenderTexture>(Materials.Lit.GetTexture("_BakedShadowTexture"));
        Assert.Equal(2, map.Content!.Shot.Casters.Count);
        Assert.Empty(Scenes.Enabled<Camera>());
        Assert.Equal((0.5f, new Mood().Sun), (AmbientLight.Current.Intensity, lighting.Globals.MainLight!.Color));
    }

    [Fact]
    public void ModulesThatListEachOtherAreSetUpOnceEach()
    {
        var first = new LevelRoomModule { UseSlaveModules = true, RoomRoot = new SceneObject("A") { Piece("Floor") } };
        var second = new LevelRoomModule { UseSlaveModules = true, RoomRoot = new SceneObject("B") { Piece("WallHide") } };
        first.SlaveRoomModules = [second, null, second];
        second.SlaveRoomModules = [first];

        first.InitRoom();

        Assert.Equal(["Floor", "WallHide"], first.RoomMeshRenderers.Select(renderer => renderer!.Owner.Name));
        Assert.Single(first.WallHideAble);
    }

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

        Assert.InRange(material.GetFloat("_LightingMultiply"), 0.001f, 0.04f);
    }

    [Fact]
    public void LightingLeavesWhatItHasNoValueFor()
    {
        ShaderGlobals.SetFloat("_GlobalFogHeightPower", 7);
        ShaderGlobals.SetTexture("_GlobalCloudTex", Textures.Clouds);
        Add(new Editor_UnlitLighting { Fog = { DontSetFog = true }, ProjectionGridColor = Color.Red });
        _game.Step();

        Assert.Equal(7, ShaderGlobals.Values.GetFloat("_GlobalFogHeightPower"));
        Assert.Same(Textures.Clouds, ShaderGlobals.Values.GetTexture("_GlobalCloudTex"));
        Assert.Equal(Color.White, ShaderGlobals.Values.GetColor("_GlobalGridColor"));
    }

    private static SceneObject Piece(string name) => new(name) { new MeshRenderer(Block, Materials.Lit) };

    private static T Add<T>(T component) where T : Component => Scenes.Active.Add(new SceneObject("Room")).Add(component);
}
