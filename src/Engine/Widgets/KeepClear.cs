namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Keeps its widget's tree off the labels and buttons of the layers that matter more (see <see cref="Covering"/>): where it
/// would hide some, it moves to the place of its <see cref="Places"/> that hides least, and, if it may, is gone while even
/// that place hides some.
/// </summary>
public sealed class KeepClear : WidgetComponent
{
    /// <summary>
    /// Seconds for a full fade back in. Out it goes at once: what flies, as loot does, crosses words in a frame or two, and must
    /// not be seen on them in any.
    /// </summary>
    private const float FadeSeconds = 0.15f;

    /// <summary>Frames to wait after a search that found no clear place, before the next; a search measures every place.</summary>
    private const int RestFrames = 10;

    private float _alpha = 1;
    private float _stillHidden;
    private int _restsUntil;

    /// <summary>The places that it may take, the one it likes best first; none for a widget that something else moves.</summary>
    public List<Action<Widget>> Places { get; set; } = [];

    /// <summary>How many of the last <see cref="Places"/> it tries only where every other place hides something.</summary>
    public int LastResorts { get; init; }

    /// <summary>
    /// Whether it goes unseen where it cannot help hiding something, as loot in flight does. Such a widget may leave the
    /// screen; one that moves may not.
    /// </summary>
    public bool FadesWhereHiding { get; set; }

    /// <summary>Whether one that fades must stay on the screen all the same, as words that answer the player must.</summary>
    public bool StaysOnScreen { get; set; }

    /// <summary>
    /// Whether its words keep off the bodies of other layers too, as the HUD's bars and buttons, not only off their words:
    /// words that answer the player must be read whole, and are not on a bar's ground.
    /// </summary>
    public bool KeepsOffBodies { get; set; }

    /// <summary>
    /// Whether it keeps off the words, buttons and bars of every layer, however little they matter, and off every part of a more
    /// important one, not only its words. So does a toast, which can wait unseen until some place is clear.
    /// </summary>
    public bool KeepsOffAll { get; set; }

    /// <summary>What it must not lie on either, as the thing that a tutorial's panel talks about and the arrow at it.</summary>
    public List<Widget> Avoid { get; set; } = [];

    /// <summary>The index in <see cref="Places"/> of the place that it has.</summary>
    public int Place { get; private set; }

    /// <summary>The place that it was given, and goes back to as soon as that is clear again.</summary>
    private int Home { get; set; }

    /// <summary>How far it has faded in, from 0 to 1.</summary>
    public float Alpha => _alpha;

    internal override float Opacity => _alpha;

    /// <summary>Takes a place, as when what it shows has changed, and moves on from there only if that one hides something.</summary>
    public void TakePlace(int place)
    {
        Place = Home = place;
        _restsUntil = 0;
        Put(place);
    }

    /// <summary>
    /// Moves at once to where it hides least, and then lies least on what matters more, if where it is now hides anything.
    /// Answers what it still hides.
    /// </summary>
    public float Settle()
    {
        if (Clock.FrameCount < _restsUntil)
            return _stillHidden;

        float hidden = Measure().Hidden;
        if (hidden <= 0 && Place != Home && Clock.FrameCount % RestFrames == 0)
            hidden = GoHomeIfClear();

        // A last resort that has come clear, as once a popup has popped in, is left as soon as another place is clear too.
        bool leavesLastResort = hidden <= 0 && IsLastResort(Place) && Clock.FrameCount % RestFrames == 0;
        if ((hidden <= 0 && !leavesLastResort) || Places.Count < 2)
            return hidden;

        var (best, least) = (Place, Measure());
        for (int place = 0; place < Places.Count; place++)
        {
            if (place == Places.Count - LastResorts && least.Hidden <= 0 && !IsLastResort(best))
                break;

            if (place == Place)
                continue;

            Put(place);
            var there = Measure();
            if (IsBetter(place, there, best, least))
                (best, least) = (place, there);
        }

        Place = best;
        Put(best);
        (_stillHidden, _restsUntil) = least.Hidden > 0 ? (least.Hidden, Clock.FrameCount + RestFrames) : (0, 0);
        return least.Hidden;
    }

    private bool IsLastResort(int place) => place >= Places.Count - LastResorts;

    /// <summary>Hiding less comes first; then, of places that hide as much, one that is no last resort; then lying on less.</summary>
    private bool IsBetter(int place, Clearance there, int best, Clearance least) =>
        there.Hidden != least.Hidden ? there.Hidden < least.Hidden
        : IsLastResort(place) != IsLastResort(best) ? !IsLastResort(place)
        : there.CompareTo(least) < 0;

    private Clearance Measure()
    {
        var clearance = Covering.Measure(
            Widget, Avoid, mayLeaveScreen: FadesWhereHiding && !StaysOnScreen, weighsCover: Places.Count > 1 || KeepsOffAll,
            guardsEveryLayer: KeepsOffAll, keepsOffBodies: KeepsOffBodies);
        return KeepsOffAll ? clearance with { Hidden = clearance.Hidden + clearance.Covered } : clearance;
    }

    /// <summary>Where it went when its home hid something, it stays only until that is clear.</summary>
    private float GoHomeIfClear()
    {
        Put(Home);
        if (Measure().Hidden <= 0)
        {
            Place = Home;
            return 0;
        }

        Put(Place);
        return 0;
    }

    /// <summary>A place may give another size too, and what lies inside must then be laid out again before it is measured.</summary>
    private void Put(int place)
    {
        var size = Widget.Size;
        Places[place](Widget);
        if (Widget.Size != size)
            Widget.RebuildLayout();
    }

    protected override void OnLateUpdate()
    {
        float hidden = Settle();
        if (!FadesWhereHiding)
            return;

        _alpha = hidden > 0 ? 0 : Math.Min(_alpha + (Clock.DeltaTime / FadeSeconds), 1);
    }
}
