/*
 * Lays sources, mirrors, filters and sensors on a five by five grid and checks which beams exist
 * and what the sensors report. Place adds a piece to the scene and to the shared list; Settle must
 * follow the first placing, so that the pieces start before the manager is told to trace.
 * Afterwards Turn and Move change one piece and report it themselves. CountBeams works out the
 * expected number of beams separately from the game's own tracing, and the random test compares
 * the two after each step.
 */
using Vellmoor.Tests.Core;
using static Vellmoor.Session.RotationSide;

namespace Vellmoor.Tests.Level;

/// <summary>Laser pieces on a small flat grid, under a level manager that loads nothing.</summary>
public sealed class LaserTests : IDisposable
{
    private const int Size = 5;

    private readonly TestGame _game = BareWorld.Start();
    private readonly LevelManager _manager = new() { Enabled = false };
    private readonly List<ActorLaser> _pieces = [];

    /// <summary>
    /// The level is started before the manager enters the scene. The manager and the helper, which
    /// holds the grid's size, share one object.
    /// </summary>
    public LaserTests()
    {
        _game.Catalog.AddTemplate(Constants.PREFAB_LASERBEAM_WHITE, BuildBeam);
        AppContext.LevelManager = _manager;
        AppContext.Models.LevelsModel.StartLevel("lasers");
        Scenes.Active.Add(new SceneObject("Level") { _manager, new LevelHelper { LevelWidth = Size, LevelHeight = Size } });
    }

    private static int BeamCount => Scenes.FindAll<LaserBeamBehaviour>().Count;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The light goes from the source to the gate, then by [1, 3], [3, 3] and [3, 1] back to the
    /// gate, which stops it: five beams. After the turn the gate blocks the source's light but
    /// would send the returning light round again. The ring would then feed itself with no source
    /// behind it, so just the beam from source to gate may remain.
    /// </summary>
    [Fact]
    public void Closing_a_ring_of_mirrors_puts_it_out()
    {
        var gate = Mirror(1, 1, FRONT);
        Mirror(1, 3, BACK);
        Mirror(3, 3, LEFT);
        Mirror(3, 1, FRONT);

        // Started last, the source's beam is retraced last, so the ring closes while it is still lit.
        Source(0, 1, RIGHT);
        Settle();
        Assert.Equal(5, BeamCount);

        Turn(gate);

        Assert.Equal(1, BeamCount);
    }

    [Fact]
    public void A_sensor_forgets_a_beam_that_died_while_it_was_off()
    {
        var source = Source(0, 1, RIGHT);
        var (sensor, reactions) = Sensor(3, 1);
        Settle();

        sensor.Content.IsActive = false;
        source.ForceRefreshAll();
        sensor.Content.IsActive = true;
        Settle();

        // Two entries with no exit between them: the first beam died while the sensor was off, so
        // its end is not reported, and the new beam counts as a fresh entry.
        Assert.Equal([true, true], reactions.Seen);
    }

    [Fact]
    public void A_sensor_may_switch_the_source_that_lights_it()
    {
        var source = Source(0, 1, RIGHT);
        var (sensor, reactions) = Sensor(3, 1);
        source.Content.LaserSourceData!.Add(new LaserSourceData { SourceSide = LEFT });
        // Runs inside the sensor's own reaction, so the source's beams are rebuilt while the
        // sensor is still dealing with the one that lit it. Afterwards the sensor must hold one
        // beam, and one that really hits it.
        reactions.OnEnter = () =>
        {
            new LaserSourceBeamActivateCommand(source.Content, LEFT, true);
            source.ForceRefreshAll();
        };

        Settle();

        Assert.Equal(2, BeamCount);
        Assert.True(Assert.Single(sensor.GetActiveLasers()).Hits(sensor));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_turns_and_moves_leave_exactly_the_beams_that_the_layout_calls_for(int seed)
    {
        // A fixed seed makes a failing run repeatable. Of the 25 shuffled tiles 18 get a piece:
        // three sources, three filters, two sensors and ten mirrors.
        var random = new Random(seed);
        var free = Enumerable.Range(0, Size * Size).Select(id => (X: id % Size, Y: id / Size)).ToArray();
        random.Shuffle(free);
        foreach (var (index, (x, y)) in free.Take(18).Index())
        {
            var side = (RotationSide)random.Next(4);
            // The arms have different types; the cast on the last one gives the switch a common
            // type.
            _ = index switch
            {
                < 3 => Source(x, y, side),
                < 6 => Place(new LevelLaserBeamFilterBehaviour { Content = { Rotation = side } }, x, y),
                < 8 => Sensor(x, y).Sensor,
                _ => (ActorLaser)Mirror(x, y, side),
            };
        }

        Settle();
        for (var step = 0; step < 1000; step++)
        {
            var piece = _pieces[random.Next(_pieces.Count)];
            var (x, y) = free[random.Next(free.Length)];
            // The tile may be the piece's own or another's; either way the piece is turned where
            // it stands, so two pieces never share a tile.
            if (_manager.GetActorLaserOnTile(x, y) is null)
                Move(piece, x, y);
            else
                Turn(piece);

            // Each source starts with an empty set, so light from two sources along the same path
            // is counted twice, as two beams.
            Assert.Equal(_pieces.OfType<LevelLaserSourceBehaviour>().Sum(s => CountBeams(s, s.Content.Rotation, [])), BeamCount);
            Assert.All(_pieces.OfType<LevelLaserBeamSenzorBehaviour>(), sensor => Assert.All(
                sensor.GetActiveLasers(), beam => Assert.True(beam.IsAlive() && !beam.IsExtinguished && beam.Hits(sensor))));
        }
    }

    /// <summary>Follows the light by the rules alone. Light never leaves a piece the way that it has left it before.</summary>
    private int CountBeams(ActorLaser from, RotationSide heading, HashSet<(ActorLaser, RotationSide)> ancestry)
    {
        ancestry.Add((from, heading));
        // The nearest piece within five tiles stops the beam. With none there, the beam runs off
        // the grid and still counts as one.
        var hit = Enumerable.Range(1, Size)
            .Select(distance => TilePos.GetTilePosFromPosition(from.Owner.Position + heading.ToDirection() * distance))
            .Select(tile => _manager.GetActorLaserOnTile(tile.x, tile.y))
            .FirstOrDefault(piece => piece is not null);

        // A mirror turns two of the four headings: one facing FRONT sends BACK to LEFT and RIGHT
        // to FRONT, and stops the other two. A filter lets light straight on, while sensors and
        // sources end it.
        RotationSide? next = (hit?.GetContent(), heading) switch
        {
            (ContentLaserFilter, _) => heading,
            (ContentLaserMirror mirror, _) => (mirror.Rotation, heading) switch
            {
                (FRONT, BACK) or (LEFT, FRONT) => LEFT,
                (FRONT, RIGHT) or (RIGHT, LEFT) => FRONT,
                (RIGHT, BACK) or (BACK, FRONT) => RIGHT,
                (BACK, LEFT) or (LEFT, RIGHT) => BACK,
                _ => null,
            },
            _ => null,
        };
        // The set holds each piece with the heading in which light left it. Light may pass one
        // filter twice in different directions, but a repeated pair would mean an endless loop.
        return 1 + (next is { } side && !ancestry.Contains((hit!, side)) ? CountBeams(hit!, side, ancestry) : 0);
    }

    private LevelLaserSourceBehaviour Source(int x, int y, RotationSide side) => Place(
        new LevelLaserSourceBehaviour { Content = { Rotation = side, LaserSourceData = [new() { IsActive = true }] } }, x, y);

    private LevelLaserMirrorBehaviour Mirror(int x, int y, RotationSide side) =>
        Place(new LevelLaserMirrorBehaviour { Content = { Rotation = side } }, x, y);

    private (LevelLaserBeamSenzorBehaviour Sensor, Reactions Reactions) Sensor(int x, int y)
    {
        var reactions = new Reactions();
        return (Place(new LevelLaserBeamSenzorBehaviour { LevelActionsSpecials = [reactions] }, x, y), reactions);
    }

    private T Place<T>(T piece, int x, int y) where T : ActorLaser
    {
        var holder = new SceneObject("Beams");
        var body = new SceneObject("Piece") { piece, holder };
        body.Position = new Vector3(x, 0, y);
        // The holder is set through dynamic because T is known here just as an ActorLaser. Both
        // values are in place before the piece enters the scene.
        piece.UID = $"piece {_pieces.Count}";
        ((dynamic)piece).BeamHolder = holder;
        _pieces.Add(piece);
        Scenes.Active.Add(body);
        return piece;
    }

    private void Turn(ActorLaser piece)
    {
        // Content has a different type for each kind of piece, hence dynamic. The rotation is cast
        // back because an extension method cannot be called on a dynamic value.
        dynamic turned = piece;
        turned.Content.Rotation = ((RotationSide)turned.Content.Rotation).Turned(1);
        turned.RefreshRotation();
        (piece as LevelLaserSourceBehaviour)?.ForceRefreshAll();
        Report(piece);
    }

    private void Move(ActorLaser piece, int x, int y)
    {
        // The command needs the tile that the piece is leaving, so it is made before the position
        // changes.
        new LaserMoveCommand(piece.GetTileX(), piece.GetTileY(), x, y, piece.GetContent()!, new ContentPlayer(""));
        piece.Owner.Position = new Vector3(x, 0, y);
        Report(piece);
    }

    private void Settle()
    {
        _game.Step();
        Report(null);
    }

    private void Report(ActorLaser? moved)
    {
        // The manager is told first, and the frame after it lets the change take effect before a
        // test counts beams.
        _manager.OnActorMoved(moved);
        _game.Step();
    }

    private static SceneObject BuildBeam()
    {
        var line = new LineRenderer { PointCount = 2 };
        var start = new SceneObject("A");
        var end = new SceneObject("B") { LocalPosition = Vector3.UnitZ };
        var beam = new LaserBeamBehaviour { LineRenderer = line, PointA = start, PointB = end };
        return new SceneObject("Beam") { line, beam, start, end };
    }

    private sealed class Reactions : LevelActionLaserSenzorBase
    {
        public List<bool> Seen { get; } = [];

        public Action? OnEnter { get; set; }

        /// <summary>
        /// OnEnter is called after the entry is recorded and before the sensor gets control back.
        /// </summary>
        public override void Execute(bool isOnEnter)
        {
            Seen.Add(isOnEnter);
            if (isOnEnter)
                OnEnter?.Invoke();
        }
    }
}
