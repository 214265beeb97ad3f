using Vellmoor.Content;

namespace Vellmoor.Tests;

public sealed class SceneEffectTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithScene(() => []);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATrailerAppearsAfterItsSpawnAnimationAndKeepsItsShadow()
    {
        var particles = Add(new CampTrailerParticlesComponent { ParticleObjects = Parts(6) });
        var trailer = Add(new CampTrailerUpgradeHandler
        {
            UpgradeSet = [0, 0, 0, 0, 0],
            BasicUpgradeList = Parts(5),
            CoinUpgradeList = Parts(5),
            GemUpgradeList = Parts(5),
            ShadowUnderTrailer = new SceneObject("Shadow"),
            ParticlesComponent = particles,
            SpawnAnimationTemplate = new Template(() =>
                new SceneObject("Spawn") { new ClipPlayer(AnimationClip.Once("Spawn", 1)) { PlaysAutomatically = true } }),
        });
        trailer.HideAllVisualUpgrades();

        trailer.SetUpgradeToLevel(CampTrailerDecorationType.BODY, 1);
        trailer.SetUpgradeToLevel(CampTrailerDecorationType.DOOR, 3);
        _game.Run(0.5f);
        Assert.False(trailer.BasicUpgradeList[0].IsActiveSelf);

        _game.Run(1);
        var all = trailer.BasicUpgradeList.Concat(trailer.CoinUpgradeList).Concat(trailer.GemUpgradeList);
        Assert.Equal([trailer.BasicUpgradeList[0], trailer.GemUpgradeList[1]], all.Where(part => part.IsActiveSelf));
        Assert.True(trailer.ShadowUnderTrailer!.IsActiveSelf);
    }

    [Fact]
    public void ATileNumberIsCentredAndReusesItsDigits()
    {
        var text = Add(new TileTextHandler
        {
            MeshAtlas = [.. Enumerable.Range(0, 10).Select(_ => new Mesh([], []))],
            TextMaterial = Materials.Flat,
            Ref_Char = new SceneObject("Digit"),
        });

        Assert.Equal([(1, 0.25f), (2, 0), (8, -0.25f)], Show("128"));
        Assert.Equal([(7, 0f)], Show("7"));
        Assert.Equal(3, text.Owner.Children.Count);

        List<(int, float)> Show(string number)
        {
            text.CurrentNumber = number;
            text.InitHandler();
            text.FillCharacters();
            var digits = text.Owner.GetAllInChildren<MeshRenderer>();
            return [.. digits.Select(digit => (text.MeshAtlas.IndexOf(digit.Mesh!), digit.Owner.LocalPosition.X))];
        }
    }

    [Theory]
    [InlineData(true, true, -0.25f, -0.25f)]
    [InlineData(true, false, 1.25f, -0.25f)]
    [InlineData(false, true, 1.25f, 0.25f)]
    [InlineData(false, false, 1.25f, -0.25f)]
    public void WaterFlowsOnItsOwnMaterial(bool isPool, bool isForward, float flow, float direction)
    {
        var surface = new MeshRenderer(material: Materials.Water);
        var water = Add(new AssetCustomAnimationWater
        {
            WaterMaterial = Materials.Water,
            Renderers = [surface],
            IsPool = isPool,
            IsWaterFall = true,
        });

        (isForward ? water.PlayForward : (Action)water.PlayReverse)();
        _game.Run(1.2f);

        Assert.Equal((flow, direction), (surface.Material!.GetFloat("_FlowHandle"), surface.Material.GetFloat("_FlowDirection")));
        Assert.False(Materials.Water.Has("_FlowHandle"));
    }

    // The test game fails on any error in the log, and the touch traces must be none.
    [Fact]
    public void TheFreeCameraZoomsByPinchAndDoesNotJumpWhenTheFirstFingerLifts()
    {
        var camera = Add(new RtsPlayerCamera
        {
            CameraPanGO = new SceneObject("Pan"),
            CameraAngleGO = new SceneObject("Angle"),
            MainCamera = Add(new Camera()),
        });
        Touch(0, 100, TouchPhase.Began);
        Touch(1, 200, TouchPhase.Began);
        Touch(1, 560, TouchPhase.Moved);
        Assert.Equal(30, camera.FinalCameraDistance);

        Touch(0, 100, TouchPhase.Ended);
        _game.Run(3);
        Assert.Equal(Vector3.Zero, camera.CameraPanGO.LocalPosition);
        Assert.Equal(45, camera.MainCamera.FieldOfView, tolerance: 0.1);

        void Touch(int finger, float x, TouchPhase phase)
        {
            _game.Events.Touch(finger, new Vector2(x, 100), phase);
            _game.Step();
        }
    }

    private static List<SceneObject> Parts(int count) => [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Part"))];

    private static T Add<T>(T component) where T : Component => Scenes.Active.Add(new SceneObject("Effect")).Add(component);
}
