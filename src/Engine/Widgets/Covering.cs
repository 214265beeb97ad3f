namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Finds the labels, buttons and bars that something painted later hides, by the rules of the <see cref="Layer"/>s:
/// <list type="bullet">
/// <item>nothing of a less important layer may lie on them;</item>
/// <item>no text of another layer may lie on them unless a ground of its own lies under that text.</item>
/// </list>
/// A veil between, a shade over the whole screen such as a popup's backdrop, puts all under it out of play.
/// What lies outside every layer is never at fault. Rectangles are in screen pixels, y up, as the picture shows them.
/// </summary>
public static class Covering
{
    /// <summary>The interface as this frame of this run paints it; the run is held weakly, so that a finished one can go.</summary>
    private static (WeakReference<Runtime> Runtime, int Frame, PaintedTrees Trees)? _thisFrame;

    /// <summary>Every label and button that something hides now, each with the first thing that does.</summary>
    /// <param name="seesThroughVeils">Whether words under a veil count too, for text that lies right on them.</param>
    public static List<Cover> FindAll(bool seesThroughVeils = false)
    {
        var trees = PaintedTrees.Take();
        var covers = new List<Cover>();
        foreach (var reader in trees.Readers)
        {
            if (trees.All.Find(over => over.Order > reader.Order && trees.Hides(reader, over, over.Area, seesThroughVeils) > 0) is { } first)
                covers.Add(new Cover(reader.Widget, first.Widget));
        }

        return covers;
    }

    /// <summary>
    /// What a tree hides where it is now: of the labels, buttons and bars painted under it, counting too what lies on the
    /// widgets to avoid that show and, unless it may leave the screen, what of it lies off the screen; and how much else it
    /// lies on of the more important layers. A tree that moves to keep clear may try its places in one frame: the rest of the
    /// interface is looked at once a frame.
    /// </summary>
    /// <param name="weighsCover">Whether to find the second figure too, which only a choice between places needs.</param>
    /// <param name="guardsEveryLayer">Whether the words and buttons of the less important layers count as hidden too.</param>
    /// <param name="keepsOffBodies">Whether its own words count as hidden too where they share the screen with a body of another
    /// layer, as a bar of the HUD, over it or under it: they are not read there.</param>
    public static Clearance Measure(
        Widget tree, IReadOnlyList<Widget>? avoid = null, bool mayLeaveScreen = false, bool weighsCover = true,
        bool guardsEveryLayer = false, bool keepsOffBodies = false)
    {
        if (_thisFrame is not { } known || known.Frame != Clock.FrameCount
            || !known.Runtime.TryGetTarget(out var run) || run != Runtime.Current)
        {
            _thisFrame = known = (new WeakReference<Runtime>(Runtime.Current), Clock.FrameCount, PaintedTrees.Take());
        }

        var trees = known.Trees;
        if (!trees.OrderOf.TryGetValue(tree, out int order))
            return default;

        var mine = PaintedTrees.TakeOf(tree, order, trees);
        var screen = new Rect(Vector2.Zero, Display.Size);
        List<Rect> shunned = avoid is null or [] ? [] : [.. avoid.Where(widget => widget.IsActive).Select(PaintedTrees.AreaOf)];
        var under = (weighsCover ? trees.All : trees.Readers).Where(painted => painted.Order < order && !painted.Widget.IsDescendantOf(tree))
            .ToList();
        var (hidden, covered) = (0f, 0f);
        foreach (var over in mine.All)
        {
            hidden += mayLeaveScreen ? 0 : over.Area.Area - over.Area.Intersect(screen).Area;
            foreach (var area in shunned)
                hidden += over.Area.Intersect(area).Area;

            foreach (var painted in under)
            {
                hidden += painted.Readable is null ? 0 : mine.Hides(painted, over, over.Area, guardsEveryLayer: guardsEveryLayer);
                covered += weighsCover ? mine.LiesOn(painted, over) : 0;
            }
        }

        if (keepsOffBodies)
            hidden += OnBodies(tree, mine, trees);

        return new Clearance(hidden, covered);
    }

    /// <summary>How much of a tree's own words share the screen with the bodies of other layers, as the HUD's bars.</summary>
    private static float OnBodies(Widget tree, PaintedTrees mine, PaintedTrees trees)
    {
        float hidden = 0;
        var others = trees.All.Where(painted => !painted.Widget.IsDescendantOf(tree)).ToList();
        foreach (var reader in mine.Readers)
        {
            foreach (var painted in others)
                hidden += mine.Shares(reader, painted);
        }

        return hidden;
    }

    /// <summary>The first half of <see cref="Measure"/>.</summary>
    public static float HiddenBy(Widget tree, IReadOnlyList<Widget>? avoid = null, bool mayLeaveScreen = false) =>
        Measure(tree, avoid, mayLeaveScreen, weighsCover: false).Hidden;
}

/// <summary>
/// What a tree hides, in square pixels, and how much else it lies on of what matters more, which a tree that can go elsewhere
/// should rather not.
/// </summary>
public readonly record struct Clearance(float Hidden, float Covered) : IComparable<Clearance>
{
    public int CompareTo(Clearance other) => Hidden != other.Hidden ? Hidden.CompareTo(other.Hidden) : Covered.CompareTo(other.Covered);
}

/// <summary>A label, button or bar, and what lies on it.</summary>
public readonly record struct Cover(Widget Hidden, Widget Over)
{
    public override string ToString()
    {
        string what = Hidden.Get<Label>() is { Text.Length: > 0 } label ? $"\"{label.Text}\"" : Hidden.Path;
        return $"{what} lies under {Over.Path}";
    }
}
