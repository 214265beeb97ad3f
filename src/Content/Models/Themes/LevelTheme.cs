namespace Vellmoor.Content.Art;

/// <summary>The look of one chapter: its light, the stone that its rooms are built of, and what lies and grows in them.</summary>
public sealed class LevelTheme
{
    /// <summary>Marks a straight piece of wall. It has one child for each cell that it covers.</summary>
    public const string WallTag = "Wall";

    /// <summary>Marks a cliff edge, which hangs on the +x side of its cell when unturned.</summary>
    public const string CliffTag = "Cliff";

    // A theme's meshes are made when it is first asked for.
    private static readonly Dictionary<string, Func<LevelTheme>> ByName = new()
    {
        ["hollows"] = () => Hollows.Theme,
        ["waterworks"] = () => Waterworks.Theme,
        ["prism"] = () => PrismDeep.Theme,
    };

    private readonly Lazy<Architecture> _architecture;

    public LevelTheme() => _architecture = new Lazy<Architecture>(() => new Architecture(this));

    public static IEnumerable<string> Names => ByName.Keys;

    public static IEnumerable<LevelTheme> All => ByName.Values.Select(theme => theme());

    public required string Name { get; init; }

    public required Mood Mood { get; init; }

    public required Soil Soil { get; init; }

    /// <summary>Each floor tile is a blend of these two.</summary>
    public required (Color A, Color B) Floor { get; init; }

    /// <summary>Each wall stone is a blend of these two.</summary>
    public required (Color A, Color B) Wall { get; init; }

    /// <summary>Each stone of a cliff is a blend of these two.</summary>
    public required (Color A, Color B) Cliff { get; init; }

    /// <summary>The ground on the isles in the fog.</summary>
    public required Color Turf { get; init; }

    /// <summary>How far the stones of a wall are out of true.</summary>
    public required float Roughness { get; init; }

    /// <summary>Makes the top of one wall cell from a seed. It stands on the origin and is about 0.15 high.</summary>
    public required Func<int, Mesh> Cap { get; init; }

    public required Prop[] Columns { get; init; }

    /// <summary>What fills a cell that is blocked but is no wall.</summary>
    public required Prop[] Blockers { get; init; }

    /// <summary>Flat things for the open floor, which must never look as if they were in the way.</summary>
    public required Prop[] FloorScatter { get; init; }

    /// <summary>Small things for the foot of a wall and the brink of a cliff.</summary>
    public required Prop[] EdgeScatter { get; init; }

    public required Prop[] WallTopScatter { get; init; }

    /// <summary>What hangs on tall walls. The wall is at z = 0 and the room towards -z.</summary>
    public required Prop[] Hangings { get; init; }

    /// <summary>The light on a wall, placed like a hanging but with its own origin at the bracket.</summary>
    public required Prop Sconce { get; init; }

    /// <summary>What stands on the isles that drift in the fog round a level.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>The colour of the specks in the air.</summary>
    public required Color Motes { get; init; }

    internal Architecture Architecture => _architecture.Value;

    public static LevelTheme? Find(string name) => ByName.GetValueOrDefault(name)?.Invoke();

    /// <summary>Makes every theme's meshes on a worker thread, so that the first level of a run does not wait for its own.</summary>
    public static Task WarmUp() => Task.Run(() =>
    {
        foreach (var theme in All)
            _ = theme.Architecture;
    });

    /// <summary>The lists that the level generator picks from.</summary>
    public LevelEditorTheme CreateEditorTheme() => Architecture.CreateEditorTheme();

    /// <summary>Leaves out of a cliff what a lower floor that never goes away buries.</summary>
    /// <param name="depth">How far below the cliff's top that floor lies.</param>
    public void StepDown(SceneObject cliff, float depth)
    {
        var renderer = cliff.Get<MeshRenderer>()!;
        renderer.Mesh = Architecture.StepDown(renderer.Mesh!, depth);
    }

    /// <summary>All the small things that make generated rooms look lived in.</summary>
    public SceneObject Dress(LevelPlan plan) => new SetDresser(this, plan).Dress();
}
