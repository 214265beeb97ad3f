/*
 * Checks what components for a trailer, tile digits, water, camera, particles, a camp room, a rope
 * and idle animations leave visible in the scene. xUnit builds the class anew for each test, so
 * `_game` starts with an empty scene each time and Dispose ends it. Tests hang components on an
 * object in the active scene, start them by a call or by letting frames pass, and read back
 * renderers, emitters or positions. Run takes seconds and Step takes frames; the expected frame
 * numbers fit thirty frames to the second.
 */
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
        // Hiding the parts first means that a part found active at the end was switched on by an
        // upgrade.
        trailer.HideAllVisualUpgrades();

        trailer.SetUpgradeToLevel(CampTrailerDecorationType.BODY, 1);
        trailer.SetUpgradeToLevel(CampTrailerDecorationType.DOOR, 3);
        // The spawn clip lasts one second, so at 0.5 the part must still be hidden. The further
        // second below brings the total to 1.5, past the end of the clip.
        _game.Run(0.5f);
        Assert.False(trailer.BasicUpgradeList[0].IsActiveSelf);

        _game.Run(1);
        var all = trailer.BasicUpgradeList.Concat(trailer.CoinUpgradeList).Concat(trailer.GemUpgradeList);
        // BODY at level 1 shows entry 0 of the basic list and DOOR at level 3 shows entry 1 of the
        // gem list: the level picks the list, the decoration type the entry. Comparing the whole
        // active set also proves that the other thirteen parts stay hidden.
        Assert.Equal([trailer.BasicUpgradeList[0], trailer.GemUpgradeList[1]], all.Where(part => part.IsActiveSelf));
        Assert.True(trailer.ShadowUnderTrailer!.IsActiveSelf);
    }

    [Fact]
    public void ATileNumberIsCentredAndReusesItsDigits()
    {
        // Ten separate meshes stand for the digits 0 to 9, so the index of a renderer's mesh in
        // the atlas is the digit it shows.
        var text = Add(new TileTextHandler
        {
            MeshAtlas = [.. Enumerable.Range(0, 10).Select(_ => new Mesh([], []))],
            TextMaterial = Materials.Flat,
            Ref_Char = new SceneObject("Digit"),
        });

        // Digits stand 0.25 apart around zero, with the first one at the positive end: "128" puts
        // 1 at 0.25, 2 at 0 and 8 at -0.25.
        Assert.Equal([(1, 0.25f), (2, 0), (8, -0.25f)], Show("128"));
        Assert.Equal([(7, 0f)], Show("7"));
        // The three objects made for "128" are still there after "7", although only one renderer
        // is found, so spare digits are kept and not shown. InitHandler ran twice without adding
        // more.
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

    /// <summary>
    /// IsWaterFall is true in all four rows, so the first two show that IsPool takes precedence. A
    /// pool keeps direction -0.25 and ends at -0.25 or 1.25 depending on the way it plays; a
    /// waterfall ends at 1.25 both ways and turns its direction instead.
    /// </summary>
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
        // The flow is written to the renderer's own material. Had it gone to the shared one, all
        // water using that material would move together.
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
        // The fingers start 100 apart and the second moves until they are 460 apart, which brings
        // the camera distance to 30.
        Touch(0, 100, TouchPhase.Began);
        Touch(1, 200, TouchPhase.Began);
        Touch(1, 560, TouchPhase.Moved);
        Assert.Equal(30, camera.FinalCameraDistance);

        // Finger 1 stays down, 460 away from where finger 0 was. If the camera took the change of
        // leading finger for a drag, the pan object would leave zero during the three seconds.
        Touch(0, 100, TouchPhase.Ended);
        _game.Run(3);
        Assert.Equal(Vector3.Zero, camera.CameraPanGO.LocalPosition);
        Assert.Equal(45, camera.MainCamera.FieldOfView, tolerance: 0.1);

        // Each touch gets a frame of its own, so the camera sees the phases one after another.
        void Touch(int finger, float x, TouchPhase phase)
        {
            _game.Events.Touch(finger, new Vector2(x, 100), phase);
            _game.Step();
        }
    }

    [Fact]
    public void AParticleLoopWaitsForItsDelayAndRepeatsUntilSwitchedOff()
    {
        // The burst is over within two frames, so IsEmitting falls back to false between plays and
        // each play can be counted as a new rise.
        var emitter = new ParticleEmitter { Burst = 1, Duration = 0.05f, Lifetime = (0.05f, 0.05f) };
        var effect = Scenes.Active.Add(new SceneObject("Effect") { emitter });
        var handler = effect.Add(new ParticleSystemHandler
        {
            UseLoopParticles = true,
            PlayOnAwake = true,
            DisableParticlePlayOnAwake = true,
            StartDelay = 2,
            LoopDelay = 1,
            ParticleSystemList = [null, emitter],
        });

        // Two seconds of StartDelay are 60 frames, which puts the first play at frame 61;
        // LoopDelay adds 30 frames for each repeat. The null entry in the list must be passed over
        // without an error.
        Assert.Equal([61, 91, 121], PlaysWithin(frames: 140));
        handler.UseLoopParticles = false;
        // The next play would have come at frame 151, which is frame 11 of this window, so an
        // empty list shows that the loop has ended.
        Assert.Empty(PlaysWithin(frames: 60));

        List<int> PlaysWithin(int frames)
        {
            List<int> plays = [];
            for (var (frame, wasEmitting) = (0, false); frame < frames; frame++, wasEmitting = emitter.IsEmitting)
            {
                _game.Step();
                if (emitter.IsEmitting && !wasEmitting)
                    plays.Add(frame);
            }

            return plays;
        }
    }

    /// <summary>
    /// The pointer is an index into ParticleList. Pointer 3 lies past its three entries and must
    /// change nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(3, 0, false, false)]
    public void AnAnimationEventPlaysStopsOrClearsTheEmitterItNames(int pointer, int direction, bool plays, bool clears)
    {
        var emitter = new ParticleEmitter { PlayOnAwake = false, Rate = 60, Lifetime = (5, 5) };
        var events = Scenes.Active.Add(new SceneObject("Effect") { emitter }).Add(new AnimationEventParticleSystems
        {
            ParticleList =
            [
                new() { PS = emitter, Direction = direction },
                new() { PS = emitter, Direction = PSDefinition.Stop },
                new() { PS = emitter, Direction = PSDefinition.StopAndClear },
            ],
        });
        emitter.Play();
        _game.Step(5);
        // Emission is off before the event, so only a play can turn it on again. The particles
        // live for five seconds and outlast these few frames, so an empty list can only come from
        // clearing.
        emitter.Stop();

        events.OnAnimationEvent(nameof(AnimationEventParticleSystems.ProcessParticles), pointer);
        _game.Step(5);

        Assert.Equal((plays, clears), (emitter.IsEmitting, emitter.Particles.Length == 0));
    }

    [Fact]
    public void ACampInteriorLightsItsAssetsButNotItsResidentsAndItsLampStartsEachRoundAtA()
    {
        var shared = new Material("Shared", Shaders.Room);
        var lamp = new SceneObject("Lamp");
        var room = Add(new CampRoomModule
        {
            RoomRoot = new SceneObject("Room")
            {
                Piece("RoomWall", shared),
                new SceneObject("Socket shelf") { Piece("Shelf", shared) },
                new SceneObject("Socket NPC") { Piece("Resident", shared) },
            },
            RoomMaterial = shared,
            RoomFloorMaterial = shared,
            RoomWallMaterial = shared,
            UpdateInRuntime = true,
            FakeLightProps = { FakeLight = lamp },
            LightAnimation =
            {
                UsePositionAnimation = true,
                PositionA = new SceneObject("A") { LocalPosition = -Vector3.UnitX },
                PositionB = new SceneObject("B") { LocalPosition = Vector3.UnitX },
                PositionDuration = 1,
            },
        });
        room.InitRoom();

        List<float> places = [];
        for (var frame = 0; frame < 45; frame++)
        {
            _game.Step();
            places.Add(lamp.Position.X);
        }

        var shelf = room.Sockets[0].GetInChildren<MeshRenderer>()!.Material!;
        // Both sockets start with the same material. The shelf is moved to the interior shader,
        // while the resident must keep the very material it came with.
        Assert.Equal((ShaderNames.CampInterior, shared), (shelf.Shader.Name, room.Sockets[1].GetInChildren<MeshRenderer>()!.Material));
        Assert.Equal(new Vector4(lamp.Position, 0), shared.GetVector("_FLPosition"));
        // Single demands exactly one step backwards in 45 frames. A lamp that swung back from B to
        // A would give many, so this proves a jump to A, about 30 frames after the start.
        var jump = Assert.Single(Enumerable.Range(1, places.Count - 1), frame => places[frame] < places[frame - 1]);
        Assert.Equal((-1f, -1f), (places[0], places[jump]));
        Assert.InRange(jump, 29, 31);
    }

    /// <summary>
    /// The number asked for is held between 2 and 10: 1 becomes 2, 4 stays and 20 becomes 10. The
    /// last point is B raised by HeightOffset, whatever the count.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(4, 4)]
    [InlineData(20, 10)]
    public void ARopeHasTwoToTenPointsAndRisesAlongItsCurve(int asked, int points)
    {
        var rope = Add(new RopeHandler
        {
            LR = new LineRenderer(),
            Point_A = new SceneObject("A"),
            Point_B = new SceneObject("B") { LocalPosition = new Vector3(3, 0, 0) },
            RopeIteration = asked,
            HeightOffset = 0.5f,
        });

        rope.InitRope();

        Assert.Equal(points, rope.LR.PointCount);
        Assert.Equal((Vector3.Zero, new Vector3(3, 0.5f, 0)), (rope.LR.GetPoint(0), rope.LR.GetPoint(points - 1)));
    }

    [Fact]
    public void ARandomIdleIsOneOfItsValuesEachEquallyOftenOrZeroWithoutAny()
    {
        var animator = new Animator();
        var idles = new RandomAnimBehaviour();
        var counts = new int[4];
        for (var draw = 0; draw < 4000; draw++)
        {
            idles.OnStateMachineEnter(animator);
            counts[animator.GetInteger("idleAnimID")]++;
        }

        // Each of the four values is expected 1000 times with a standard deviation of about 27, so
        // the limits lie more than three deviations away.
        Assert.All(counts, count => Assert.InRange(count, 900, 1100));
        // A 3 is put in first, so that the zero read below must have been written by the call.
        animator.SetInteger("idleAnimID", 3);
        new RandomAnimBehaviour { m_stateIDArray = [] }.OnStateMachineEnter(animator);
        Assert.Equal(0, animator.GetInteger("idleAnimID"));
    }

    private static SceneObject Piece(string name, Material material) =>
        new(name) { new MeshRenderer(MeshBuilder.Box(1, 1, 1, Color.White), material) };

    private static List<SceneObject> Parts(int count) => [.. Enumerable.Range(0, count).Select(_ => new SceneObject("Part"))];

    private static T Add<T>(T component) where T : Component => Scenes.Active.Add(new SceneObject("Effect")).Add(component);
}
