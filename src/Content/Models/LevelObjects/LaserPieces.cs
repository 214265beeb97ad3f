/*
 * Builds the pieces of the laser puzzles and the beams between them. Each piece goes through
 * Piece, which is given a function that reads the piece's present look and another that turns a
 * look into a mesh. A look joins the mount, which Base models, with whatever the head needs to
 * know, such as nozzles, a filter's rule or a sensor's state. Sources, mirrors and filters depend
 * on their own data alone, while a sensor also depends on the beams that reach it.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>
/// Sources, mirrors, filters, sensors and their beams. A piece's model follows its record: it stands on a cart if it can be
/// dragged and on a cog if it can be turned, and it shows the colours that it gives or wants.
/// </summary>
internal static class LaserPieces
{
    /// <summary>
    /// Shared by the beam holder, the barrels of a source and the sparkle of a sensor, so that
    /// beams leave and arrive at one height.
    /// </summary>
    private const float BeamHeight = 0.55f;
    /// <summary>
    /// Height at which the heads start. It is the top of the plain collar in Base, 0.17 + 0.07.
    /// </summary>
    private const float Deck = 0.24f;

    /// <summary>Stands for no colour in particular.</summary>
    private const LaserBeamType Any = 0;

    /// <summary>
    /// Looks are made of tuples and record structs, which compare by value, so two pieces that are
    /// set up alike ask for equal looks.
    /// </summary>
    private static readonly Func<(Mount, Nozzles), Mesh> Sources = OnMount<Nozzles>(SourceHead);
    private static readonly Func<Mount, Mesh> Mirrors = Rig.Shared<Mount>(mount => Group(Base(mount), MirrorHead()));
    private static readonly Func<(Mount, (LaserBeamType, LaserBeamType)), Mesh> Filters =
        OnMount<(LaserBeamType, LaserBeamType)>(FilterHead);
    private static readonly Func<(Mount, (LaserBeamType, bool)), Mesh> Sensors = OnMount<(LaserBeamType, bool)>(SensorHead);

    public static SceneObject Source(LaserBeamType? colour = null)
    {
        // The halo is both handed to the behaviour and added to the piece below, so the behaviour
        // holds the very object that is in the scene.
        var source = new LevelLaserSourceBehaviour { GlowActiveGO = LevelEffects.Halo(Lamplight, 1).Placed(y: 0.8f) };
        // Without a colour the behaviour's own data is left as it is; with one, it is replaced by
        // a single active entry.
        if (colour is { } type)
            source.Content.LaserSourceData = [new LaserSourceData { IsActive = true, LaserBeamType = type }];
        return Piece(source, () => (MountOf(source), NozzlesOf(source.Content)), Sources, readsOnlyItself: true)
            .With(source.GlowActiveGO);
    }

    public static SceneObject Mirror()
    {
        var mirror = new LevelLaserMirrorBehaviour();
        return Piece(mirror, () => MountOf(mirror), Mirrors, readsOnlyItself: true);
    }

    public static SceneObject Filter(LaserBeamType? colour = null)
    {
        var filter = new LevelLaserBeamFilterBehaviour();
        if (colour is { } type)
            filter.Content.LaserFilterData = [new LaserFilterData { CanBeFromAnyType = true, laserBeamTypeTo = type }];
        return Piece(filter, () => (MountOf(filter), RuleOf(filter.Content)), Filters, readsOnlyItself: true);
    }

    public static SceneObject Sensor(LaserBeamType? colour = null)
    {
        var sensor = new LevelLaserBeamSenzorBehaviour();
        var shine = LevelEffects.Twinkle(Color.White, rate: 10).Placed(y: BeamHeight);
        // Here readsOnlyItself stays false, because beams can change while the sensor's own data
        // does not.
        return Piece(sensor, Look, Sensors).With(shine);

        (Mount, (LaserBeamType, bool)) Look()
        {
            // A sensor built without a colour takes it from its actions at the first look, since
            // this method has given it none to read yet. The answer is kept in the captured
            // parameter, so later looks do not search again.
            colour ??= ColourWantedBy(sensor);
            // The first active beam decides. A sensor that wants red is lit by a red first beam
            // and not by a blue one, one that wants Any is lit by whichever comes first, and a
            // null or empty list leaves it dark.
            var isLit = sensor.GetActiveLasers() is [var beam, ..] && (colour == Any || beam.LaserBeamType == colour);
            // Reading the look also switches the sparkle, which keeps it in step with the crystal.
            shine.SetActive(isLit);
            return (MountOf(sensor), (colour.Value, isLit));
        }
    }

    public static SceneObject Beam(LaserBeamType colour)
    {
        var line = new LineRenderer(Materials.Laser) { Width = 0.4f, StartColor = ColorOf(colour), EndColor = ColorOf(colour) };
        // The halo is added to PointB itself, so it goes wherever the end of the beam is moved.
        var (start, end) = (new SceneObject("PointA"), new SceneObject("PointB").Placed(z: 1));
        return new SceneObject("Beam")
        {
            new LaserBeamBehaviour { LaserBeamType = colour, LineRenderer = line, PointA = start, PointB = end },
            new SceneObject("Line") { line },
            start,
            end.With(LevelEffects.Halo(ColorOf(colour), 0.9f)),
        };
    }

    /// <summary>A sensor's look asks which beams reach it, which only the running level knows.</summary>
    private static SceneObject Piece<TContent, TLook>(
        LevelLaserPieceBehaviour<TContent> piece, Func<TLook> look, Func<TLook, Mesh> body, bool readsOnlyItself = false)
        where TContent : ContentBase
    {
        // Has to be set before the initialiser below, which adds the holder to the piece.
        piece.BeamHolder = new SceneObject("BeamHolder").Placed(y: BeamHeight);
        return new SceneObject("Laser piece")
        {
            piece,
            Rig.TapBox(0.9f, 0.8f, 0.8f),
            Rig.LivePart("Body", Materials.Shiny, look, body, readsOnlyItself),
            piece.BeamHolder,
            Lighting.Blob(0.6f),
        };
    }

    private static Color ColorOf(LaserBeamType colour) => colour switch
    {
        LaserBeamType.RED => Red,
        LaserBeamType.GREEN => Green,
        LaserBeamType.BLUE => Blue,
        LaserBeamType.YELLOW => Yellow,
        _ => 0xE4F6FF,
    };

    private static Mount MountOf(ActorLaser piece) => new(piece.IsDraggable(), piece.IsRotationable());

    /// <summary>
    /// Gathers the source's entries by side. A null list gives four null nozzles, and thus no
    /// barrels.
    /// </summary>
    private static Nozzles NozzlesOf(ContentLaserSource source)
    {
        return new Nozzles(On(RotationSide.FRONT), On(RotationSide.RIGHT), On(RotationSide.BACK), On(RotationSide.LEFT));

        Nozzle? On(RotationSide side)
        {
            // Runs backwards so that the last entry for a side wins: of a red and then a blue
            // entry for the front, the blue one is shown.
            for (var i = (source.LaserSourceData?.Count ?? 0) - 1; i >= 0; i--)
            {
                if (source.LaserSourceData![i] is var entry && entry.SourceSide == side)
                    return new Nozzle(entry.LaserBeamType, entry.IsActive);
            }

            return null;
        }
    }

    /// <summary>
    /// Only the first rule is shown. A null or empty list gives Any on both sides, which FilterHead
    /// shows with steel posts.
    /// </summary>
    private static (LaserBeamType From, LaserBeamType To) RuleOf(ContentLaserFilter filter) =>
        filter.LaserFilterData is [var rule, ..]
        ? (rule.CanBeFromAnyType ? Any : rule.laserBeamTypeFrom, rule.laserBeamTypeTo)
        : (Any, Any);

    /// <summary>
    /// Gathers the colours that the sensor's actions ask for and keeps one only if they agree. Red
    /// and red give red; red and blue, or no entries at all, give Any. An entry that accepts any
    /// beam counts as Any, so together with red it gives Any too.
    /// </summary>
    private static LaserBeamType ColourWantedBy(LevelLaserBeamSenzorBehaviour sensor) =>
        sensor.LevelActionsSpecials.SelectMany(action => action switch
        {
            LevelActionLaserSenzorByLaserType single => single.LevelActionLaserSenzorData.Select(entry => entry.LaserBeamType),
            LevelActionLaserSenzorByCombination set =>
                set.LevelActionLaserSenzorData.Select(entry => entry.CanBeAnyLaserBeamType ? Any : entry.LaserBeamType),
            _ => [],
        }).Distinct().ToArray() is [var only] ? only : Any;

    /// <summary>
    /// Joins the mount and the head into one mesh, so that a look of both parts is answered by a
    /// single body.
    /// </summary>
    private static Func<(Mount, THead), Mesh> OnMount<THead>(Func<THead, Mesh> head) =>
        Rig.Shared<(Mount Mount, THead Head)>(look => Group(Base(look.Mount), head(look.Head)));

    /// <summary>
    /// The two choices are independent: a piece may have a cart, a cog, both or neither. The cart
    /// and the fixed slab both reach 0.18, so the cog or the collar fits on either.
    /// </summary>
    private static Mesh Base(Mount mount) => Group(
        mount.IsCart
            ? Group(
                Box(0.74f, 0.1f, 0.74f, Wood, 0.03f).At(y: 0.08f),
                Sphere(0.11f, DarkWood, sides: 8).At(0.35f, 0.11f, 0.35f).Ring(4))
            : Box(0.8f, 0.18f, 0.8f, DarkStone, 0.06f),
        mount.Turns ? Shapes.Cog(0.45f, 0.07f, 0xD8981C, teeth: 10).At(y: 0.18f) : Cylinder(0.3f, 0.07f, Iron).At(y: 0.17f));

    private static Mesh SourceHead(Nozzles nozzles)
    {
        // The order has to match the turn of i * 90 degrees given to the barrels below, with the
        // front at 0.
        Nozzle?[] sides = [nozzles.Front, nozzles.Right, nozzles.Back, nozzles.Left];
        // Picks the nozzle whose colour the lens on top shows. Descending order puts true before
        // false and false before null, and ties keep their order, so a lit back beats an unlit
        // front. With no nozzles the default one gives an unlit lens.
        var main = sides.OrderByDescending(side => side?.IsOn).First() ?? default;
        return Group(
            Cylinder(0.2f, 0.15f, Iron).At(y: Deck),
            Sphere(0.28f, Iron.Darken(0.1f), sides: 12).At(y: BeamHeight),
            Torus(0.18f, 0.04f, Brass).At(y: BeamHeight + 0.22f),
            Lens(Dome(0.16f, Color.White), main).At(y: BeamHeight + 0.22f),
            Many(4, i => sides[i] is { } nozzle ? Barrel(nozzle).Turn(x: 90, y: i * 90).At(y: BeamHeight) : Group()));

        // Modelled upright with the lens at its mouth, 0.42 up; the caller tips it over and then
        // turns it to its side.
        static Mesh Barrel(Nozzle nozzle) => Group(
            Cylinder(0.12f, 0.42f, Brass, top: 0.15f),
            Lens(Group(Torus(0.14f, 0.045f, Color.White, sides: 10), Dome(0.11f, Color.White)), nozzle).At(y: 0.42f));

        // An unlit lens keeps a darkened form of its colour, so one can still tell which beam it
        // would give.
        static Mesh Lens(Mesh glass, Nozzle nozzle) =>
            nozzle.IsOn ? glass.Paint(ColorOf(nozzle.Colour)).Glow(0.9f) : glass.Paint(ColorOf(nozzle.Colour).Darken(0.45f));
    }

    /// <summary>A wedge whose glass looks between the front and the left, the two sides that it joins.</summary>
    private static Mesh MirrorHead() => Group(
        Prism(0x5A4CA8, [(-0.38f, -0.04f), (0.38f, -0.04f), (0, -0.4f)], 0.52f, 0.03f),
        Group(
            Box(0.84f, 0.66f, 0.09f, 0x5A4CA8, 0.03f),
            Box(0.7f, 0.54f, 0.03f, Ice, 0).Gradient(0x38A8E8, 0xC8F4FF).Glow(0.7f).At(0, 0.06f, 0.04f),
            Box(0.7f, 0.02f, 0.06f, Ice, 0).Glow().At(0, 0.65f, 0.02f)).Turn(x: -12).At(z: 0.05f)).Turn(y: -45).At(y: Deck);

    /// <summary>A block of stained glass. Its posts show the colour that it takes, when it takes only one.</summary>
    private static Mesh FilterHead((LaserBeamType From, LaserBeamType To) rule)
    {
        // The glass shows the colour that leaves the filter, not the one that enters it.
        var (glass, posts) = (ColorOf(rule.To), rule.From == Any ? Steel : ColorOf(rule.From));
        return Group(
            Box(0.48f, 0.54f, 0.48f, glass, 0.05f).Gradient(glass, glass.Lighten(0.3f)).Glow(0.6f),
            Box(0.09f, 0.56f, 0.09f, posts, 0.02f).At(0.24f, 0, 0.24f).Ring(4),
            Shapes.Frame(0.58f, 0.07f, 0.06f, posts).At(y: 0.53f)).At(y: Deck);
    }

    private static Mesh SensorHead((LaserBeamType Colour, bool IsLit) state)
    {
        // This is the colour the sensor wants, not that of the beam: one that takes any beam keeps
        // its pale crystal even when a red beam lights it.
        var color = ColorOf(state.Colour);
        // A clear crystal has no colour to gain, so it must start darker for its lighting up to show.
        Color dusk = state.Colour == Any ? 0x7C80A8 : 0xC4C4CC;
        var crystal = Lathe(color, [(0, 0), (0.22f, 0.3f), (0, 0.8f)], sides: 6).Flat();
        return Group(
            Lathe(Cream, [(0.16f, 0), (0.36f, 0.12f), (0.3f, 0.13f), (0, 0.06f)]),
            Torus(0.34f, 0.04f, color).At(y: 0.13f).Glow(state.IsLit ? 1 : 0),
            state.IsLit ? crystal.Gradient(color, color.Lighten(0.8f)).Scale(1.15f).Glow() : crystal.Tint(dusk)).At(y: Deck);
    }

    private readonly record struct Mount(bool IsCart, bool Turns);

    /// <summary>
    /// The default value is unlit, which SourceHead relies on when a source has no nozzles.
    /// </summary>
    private readonly record struct Nozzle(LaserBeamType Colour, bool IsOn);

    /// <summary>
    /// A null side has no barrel, whereas an unlit nozzle has one with a dark lens.
    /// </summary>
    private readonly record struct Nozzles(Nozzle? Front, Nozzle? Right, Nozzle? Back, Nozzle? Left);
}
