namespace Vellmoor.UI.SharedComponents;

/// <summary>
/// Follows a laser piece, one unit above it, to show that it can be turned. Taps pass through its badge to the world, so
/// the badge stands where it hides nothing else that the player may tap, as the soil behind the piece: over the piece if it
/// can, else beside it.
/// </summary>
public sealed class LaserRotateMarkerBehaviour : LevelMarkerBase
{
    /// <summary>Shares of the badge's radius, from its middle, where it is looked through.</summary>
    private static readonly Vector2[] Samples =
        [Vector2.Zero, new(0.7f, 0), new(-0.7f, 0), new(0, 0.7f), new(0, -0.7f), new(0.5f, 0.5f), new(-0.5f, 0.5f), new(0.5f, -0.5f), new(-0.5f, -0.5f)];

    /// <summary>The round badge that shows the turn.</summary>
    public Widget Badge = null!;

    /// <summary>Where the badge may stand, in the marker's units from its point, the one wanted most first.</summary>
    public List<Vector2> Places = [];

    /// <summary>Frames between two looks for a clear place while the marker stays where it is.</summary>
    private const int FramesBetweenLooks = 10;

    /// <summary>How much a badge shows that cannot help lying on something: enough to be seen, too little to hide.</summary>
    private const float ShadeAlpha = 0.35f;

    private SceneObject? _worldTransform;
    private Vector3 _lookedFrom = new(float.NaN);

    /// <summary>The piece that the marker follows.</summary>
    public SceneObject? Piece => _worldTransform;

    public void Init(SceneObject worldTransform)
    {
        _worldTransform = worldTransform;
        _worldOffset = Vector3.UnitY;
        InitWorldPosition(worldTransform.Position);
        StandClear();
    }

    protected override void OnLateUpdate()
    {
        if (!_worldTransform.IsAlive())
            return;

        InitWorldPosition(_worldTransform.Position);
        StandClear();
    }

    private void StandClear()
    {
        // The world under a badge changes seldom, and casting its rays costs: look again when it moves, or now and then.
        bool hasMoved = Vector3.DistanceSquared(Owner.Position, _lookedFrom) > 4 || float.IsNaN(_lookedFrom.X);
        if (Places.Count == 0 || Camera.Main is not { } camera || (!hasMoved && Clock.FrameCount % FramesBetweenLooks != 0))
            return;

        _lookedFrom = Owner.Position;
        // The first place that hides nothing; where each hides something, the one that hides least, and only as a shade.
        var hidden = SpotsHidden(camera);
        int best = Enumerable.Range(0, Places.Count).MinBy(place => hidden[place]);
        Badge.AnchoredPosition = Places[best];
        Badge.Get<AlphaGroup>()?.Alpha = hidden[best] == 0 ? 1 : ShadeAlpha;
    }

    /// <summary>
    /// At how many of its spots the badge, standing at each place, lies on something of the level other than its own piece,
    /// also where that shows only above the piece's top: a tap there would dig or use it. Where the first place hides
    /// nothing, it is taken and the others are not looked at; their rays are cast together, which costs little more than
    /// casting one. A tile that a held block can be slid to counts too, as a tap there sends it.
    /// </summary>
    private int[] SpotsHidden(Camera camera)
    {
        var hidden = new int[Places.Count];
        var goals = SlideGoals();
        CountSpotsHidden(camera, 0, 1, goals, hidden);
        if (hidden[0] > 0)
            CountSpotsHidden(camera, 1, Places.Count - 1, goals, hidden);
        return hidden;
    }

    private void CountSpotsHidden(Camera camera, int firstPlace, int places, HashSet<(int X, int Y)> goals, int[] hidden)
    {
        var marker = (Widget)Owner;
        float radius = Badge.Width / 2;
        var spots = new Vector2[places * Samples.Length];
        for (int place = 0; place < places; place++)
        {
            for (int sample = 0; sample < Samples.Length; sample++)
                spots[(place * Samples.Length) + sample] = marker.ToWorld(new Vector3(Places[firstPlace + place] + (Samples[sample] * radius), 0)).AsVector2();
        }

        bool isSlid = _worldTransform?.Get<ActorLaser>() is { } piece && piece.IsDraggable();
        var hits = Picking.RaycastAll(camera, spots);
        for (int spot = 0; spot < spots.Length; spot++)
        {
            if (hits[spot].Exists(hit => IsSomethingElse(hit.Object.GetInParents<LevelBaseComponentBehaviour>()) || (isSlid && IsBeside(hit.Point))
                || goals.Contains(TileAt(hit.Point))))
                hidden[firstPlace + (spot / Samples.Length)]++;
        }
    }

    /// <summary>The tiles that a held block or piece can be slid to, each tapped to send it there.</summary>
    private static HashSet<(int X, int Y)> SlideGoals() =>
        Scenes.Enabled<DraggablePathBehaviour>().Select(path => TileAt(path.Owner.Position)).ToHashSet();

    private static (int X, int Y) TileAt(Vector3 point) => (TilePos.Round(point.X), TilePos.Round(point.Z));

    private bool IsSomethingElse(LevelBaseComponentBehaviour? thing) =>
        thing is not null && thing.Owner != _worldTransform && thing is not LevelTileBehaviour { Content.IsRemoved: true };

    /// <summary>Whether the point lies on a tile next to the piece, where the digger stands to push or pull it.</summary>
    private bool IsBeside(Vector3 point)
    {
        var (tile, piece) = (TileAt(point), TileAt(_worldTransform!.Position));
        return Math.Abs(tile.X - piece.X) + Math.Abs(tile.Y - piece.Y) == 1;
    }
}
