using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>A theme's floors, walls and cliffs, put together from a few shared meshes and centred on their middle.</summary>
internal sealed class Architecture
{
    private const int Variants = 4;
    private const float CapHeight = 0.15f;
    private const float Thickness = 0.94f;

    /// <summary>Enough to reach the thick of the fog from a raised floor too.</summary>
    private const float CliffDepth = 8;

    /// <summary>The courses of single stones at the top of a cliff; below them it is plain.</summary>
    private const int CliffCourses = 3;

    /// <summary>How far under a floor a triangle must lie to be left out of a cliff that steps down to it.</summary>
    private const float BuriedMargin = 0.02f;

    private readonly LevelTheme _theme;
    private readonly Func<(int Side, int Seed), Mesh> _floors;
    private readonly Func<(WallSize Size, int Seed), Mesh> _walls;
    private readonly Func<(WallSize Size, int Seed), Mesh> _piers;
    private readonly Func<int, Mesh> _cliffs;
    private readonly Func<(Mesh Cliff, float Depth), Mesh> _steps;

    public Architecture(LevelTheme theme)
    {
        _theme = theme;
        _floors = Rig.Shared<(int Side, int Seed)>(key => Slab(key.Side, key.Seed));
        _walls = Rig.Shared<(WallSize Size, int Seed)>(key => WallCell(key.Size, key.Seed));
        _piers = Rig.Shared<(WallSize Size, int Seed)>(key => Pier(key.Size, key.Seed));
        _cliffs = Rig.Shared<int>(CliffFace);
        _steps = Rig.Shared<(Mesh Cliff, float Depth)>(key => key.Cliff.Above(-key.Depth - BuriedMargin));
        Isles = [.. Enumerable.Range(0, Variants).Select(seed => new Prop(Isle(seed), Materials.Wall))];
        MistBanks = [.. Enumerable.Range(0, Variants).Select(seed => new Prop(MistBank(seed), Materials.Cloud))];
        Crags = [.. Enumerable.Range(0, Variants).Select(seed => new Prop(Crag(seed), Materials.Wall))];
    }

    /// <summary>Rocks that float in the fog, with their tops at the origin.</summary>
    public Prop[] Isles { get; }

    /// <summary>Billows whose feet are lost in the fog.</summary>
    public Prop[] MistBanks { get; }

    /// <summary>Rocks that lean against a cliff, with their tops at the origin.</summary>
    public Prop[] Crags { get; }

    public static float HeightOf(WallSize size) => CoursesOf(size) * CourseOf(size) + CapHeight;

    /// <summary>
    /// A cliff that steps down to a floor this far below its top, without what goes on under that floor. Its faces there
    /// lie between two floors and the cliffs round them, so no camera sees them.
    /// </summary>
    public Mesh StepDown(Mesh cliff, float depth) => _steps((cliff, depth));

    public LevelEditorTheme CreateEditorTheme() => new()
    {
        Floors_1x1 = Floors(1),
        Floors_2x2 = Floors(2),
        Floors_3x3 = Floors(3),
        Blockers_1x1 = Obstacles(_theme.Blockers),
        Columns_1x1 = Obstacles(_theme.Columns),
        Holes_1x1 = Each(seed => new SceneObject(LevelTheme.CliffTag) { Tag = LevelTheme.CliffTag }
            .With(new MeshRenderer(_cliffs(seed), Materials.Wall))),
        WallsSmall_1x1 = Walls(WallSize.SMALL, 1),
        WallsSmall_1x2 = Walls(WallSize.SMALL, 2),
        WallsSmall_1x3 = Walls(WallSize.SMALL, 3),
        WallColumnsSmall_1x1 = Piers(WallSize.SMALL),
        WallsMedium_1x1 = Walls(WallSize.MEDIUM, 1),
        WallsMedium_1x2 = Walls(WallSize.MEDIUM, 2),
        WallsMedium_1x3 = Walls(WallSize.MEDIUM, 3),
        WallColumnsMedium_1x1 = Piers(WallSize.MEDIUM),
        WallsLarge_1x1 = Walls(WallSize.LARGE, 1),
        WallsLarge_1x2 = Walls(WallSize.LARGE, 2),
        WallsLarge_1x3 = Walls(WallSize.LARGE, 3),
        WallColumnsLarge_1x1 = Piers(WallSize.LARGE),
    };

    private static int CoursesOf(WallSize size) => size switch { WallSize.SMALL => 1, WallSize.MEDIUM => 2, _ => 4 };

    /// <summary>Walls within a room are kept low, or they would hide what stands behind them.</summary>
    private static float CourseOf(WallSize size) => size == WallSize.LARGE ? 0.34f : 0.245f;

    private static Color Blend((Color A, Color B) colors, int seed, int salt) =>
        Color.Lerp(colors.A, colors.B, Noise.Value(seed, salt, 5));

    private static List<Template> Each(Func<int, SceneObject> build) =>
        [.. Enumerable.Range(0, Variants).Select(seed => new Template(() => build(seed)))];

    private static List<Template> Obstacles(Prop[] props) =>
        [.. props.Select(prop => new Template(() => prop.Build().With(Rig.TapBox(0.6f, 0.7f, 0.7f))))];

    private List<Template> Floors(int side) => Each(seed => Rig.Part("Floor", _floors((side, seed)), Materials.Floor)
        .With(new BoxCollider(new Vector3(0, -0.1f, 0), new Vector3(side, 0.2f, side))));

    private List<Template> Walls(WallSize size, int length) => Each(seed =>
    {
        var wall = new SceneObject("Wall") { Tag = LevelTheme.WallTag };
        for (var i = 0; i < length; i++)
        {
            var cell = Rig.Part("Stones", _walls((size, (seed + i) % Variants)), Materials.Wall, z: i - (length - 1) / 2f);
            wall.Add(cell.With(Rig.TapBox(HeightOf(size), 0.98f, 0.98f)));
        }

        return wall;
    });

    /// <summary>Where walls meet: whole, paler stones. Thick walls are made of nothing else, so a pier fills its cell.</summary>
    private List<Template> Piers(WallSize size) =>
        Each(seed => Rig.Part("Pier", _piers((size, seed)), Materials.Wall).With(Rig.TapBox(HeightOf(size), 0.98f, 0.98f)));

    private Mesh Slab(int side, int seed) => Many(side * side, i =>
        Sheet(1, 1, Blend(_theme.Floor, seed, i + side * 9), 2, 2).At(i % side - (side - 1) / 2f, 0, i / side - (side - 1) / 2f));

    private Mesh WallCell(WallSize size, int seed)
    {
        var (courses, height) = (CoursesOf(size), CourseOf(size));
        var stones = Many(courses, course => Stones(seed * 7 + course, height).Turn(y: course % 2 * 90).At(y: course * height));
        return Group(stones.Shade(0.22f), _theme.Cap(seed).At(y: courses * height));
    }

    private Mesh Pier(WallSize size, int seed)
    {
        var (courses, height) = (CoursesOf(size), CourseOf(size));
        var stones = Many(courses, course =>
        {
            var side = course % 2 == 0 ? 1.02f : 0.94f;
            return Box(side, height, side, Blend(_theme.Wall, seed, course).Lighten(0.12f), 0.06f)
                .Bottomless().Rough(_theme.Roughness, seed).At(y: course * height);
        });
        return Group(stones.Shade(0.22f), _theme.Cap(seed).Scale(1.03f, 1.15f, 1.03f).At(y: courses * height));
    }

    /// <summary>One course: two stones side by side, parted off the middle so that joints never line up.</summary>
    private Mesh Stones(int seed, float height)
    {
        var joint = Shapes.Between(-0.18f, 0.18f, seed);
        return Group(Stone(-0.5f, joint, 0), Stone(joint, 0.5f, 1));

        Mesh Stone(float from, float to, int salt) =>
            Box(to - from, height, Thickness + Shapes.Between(0, 0.05f, seed, salt), Blend(_theme.Wall, seed, salt), 0.05f)
                .Bottomless().Rough(_theme.Roughness, seed).At(x: (from + to) / 2);
    }

    /// <summary>Upright and close to the cell's edge, since it also serves as the step down to a lower floor.</summary>
    private Mesh CliffFace(int seed)
    {
        List<Mesh> stones = [Box(0.2f, 0.16f, 1.04f, _theme.Floor.A.Darken(0.14f), 0.05f).At(0.46f, -0.163f)];
        var top = -0.14f;
        for (var row = 0; row < CliffCourses; row++)
        {
            var height = (0.45f + row * 0.42f) * Shapes.Between(0.85f, 1.15f, seed, row);
            var joint = row < 2 ? Shapes.Between(-0.25f, 0.25f, seed + 9, row) : 0.52f;
            top -= height;
            stones.Add(Stone(-0.52f, joint, row * 2));
            if (row < 2)
                stones.Add(Stone(joint, 0.52f, row * 2 + 1));

            Mesh Stone(float from, float to, int salt) =>
                Box(0.4f, height + 0.04f, to - from, Blend(_theme.Cliff, seed, salt), 0.06f)
                .At(Shapes.Between(0.32f, 0.4f, seed, salt + 20), top - 0.04f, (from + to) / 2);
        }

        stones.Add(Box(0.4f, CliffDepth + top, 1.04f, Blend(_theme.Cliff, seed, 9), bevel: 0).At(0.33f, -CliffDepth));
        return Group(stones).Bottomless().Without(-Vector3.UnitX);
    }

    private Mesh Crag(int seed) => Rock(1, 3.4f, 1, Blend(_theme.Cliff, seed, 3), seed, sides: 6).At(y: -3.3f).Bottomless();

    private Mesh MistBank(int seed) => Many(3, i => Dome(1, _theme.Mood.Mist.Lighten(0.2f), sides: 11)
        .Scale(Shapes.Between(0.7f, 1, seed, i) * (i == 0 ? 1.3f : 0.9f)).At(z: i == 0 ? 0 : 1.1f).Turn(y: i * 150 + seed * 40))
        .Scale(1.05f, 1.2f, 1.05f);

    private Mesh Isle(int seed) => Outdoors.Isle(1, _theme.Turf, Blend(_theme.Cliff, seed, 4), seed);
}
