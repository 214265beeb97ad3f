namespace Vellmoor.Tests;

// Aiming at things in a level. Whatever is out of view or behind something is first brought into view by dragging the camera.
public sealed partial class TestGame
{
    /// <summary>About how far the pointer goes to move the camera by a tile, as a share of the screen's height.</summary>
    private const float DragPerTile = 0.12f;

    /// <summary>
    /// Where to centre the view, from the target. The lower it is on the screen, the better one sees over walls.
    /// </summary>
    private static readonly Vector2[] Vantages = [new(0, 0), new(0, 2.5f), new(3, 2), new(-3, 2), new(0, -3)];

    /// <summary>Shares of a tile or a box to aim at, the middle first.</summary>
    private static readonly float[] Aims = [0, 0.4f, -0.4f];

    /// <summary>Runs before a click on a tile or on what stands on it, with the tile and the point about to be clicked.</summary>
    public Action<(int X, int Y), Vector2>? AimedAt { get; set; }

    /// <summary>Clicks a tile, or whatever stands on it.</summary>
    public void TapTile(int x, int y) => Click(Aim(new Vector2(x, y), () => PointOnTile(x, y), $"tile {(x, y)}"));

    /// <summary>A screen position at which a click means that tile, or null if none is in view.</summary>
    public static Vector2? PointOnTile(int x, int y)
    {
        var floor = new Vector3(x, AppContext.Models.LevelsModel.CurrentLevel!.GetHeightByTileId(TilePos.GetTileId(x, y)), y);
        var standing = Scenes.Enabled<LevelBaseComponentBehaviour>().Where(thing => TileOf(thing.Owner) == (x, y));
        var spots = standing.SelectMany(thing => SpotsOn(thing.Owner))
            .Concat(Aims.SelectMany(z => Aims.Select(dx => floor + new Vector3(dx, 0, z))));

        // The digger's control goes by the object that is hit, a held piece's by the point.
        return FirstClickable(spots, hit => (TilePos.Round(hit.Point.X), TilePos.Round(hit.Point.Z)) == (x, y)
            && (hit.Object.Get<LevelBaseComponentBehaviour>() is null || TileOf(hit.Object) == (x, y)));
    }

    private static LevelBaseComponentBehaviour? FindLevelObject(string name) =>
        Scenes.Enabled<LevelBaseComponentBehaviour>().FirstOrDefault(thing => thing.Owner.Name == name);

    /// <summary>
    /// One without a collider, such as a plate, is tapped by its tile; a character that his own bubble stands in front of,
    /// by the bubble, as a player would.
    /// </summary>
    private void TapLevelObject(SceneObject target)
    {
        var (x, y) = TileOf(target);
        if (BubbleInFrontOf(target) is { } bubble)
            Click(bubble.ScreenCenter);
        else if (SpotsOn(target).Any())
            Click(Aim(new Vector2(x, y), () => FirstClickable(SpotsOn(target), hit => hit.Object == target), $"'{target.Name}'"));
        else
            TapTile(x, y);
    }

    private static Widget? BubbleInFrontOf(SceneObject character) =>
        FirstClickable(SpotsOn(character), hit => hit.Object == character) is null
            ? Scenes.Enabled<SpeechBubbleMarkerBehaviour>()
                .Where(bubble => bubble.TargetNpc?.Owner == character && bubble.ClickButton.Owner.IsActive)
                .Select(bubble => (Widget)bubble.ClickButton.Owner)
                .FirstOrDefault(button => IsOnScreen(button.ScreenCenter) && Pointer.HitTest(button.ScreenCenter) is { } hit
                    && (hit == button || hit.IsDescendantOf(button)))
            : null;

    private Vector2 Aim(Vector2 tile, Func<Vector2?> findPoint, string what)
    {
        RunUntil(() => !LevelCamera.IsCameraLocked(), what: "the camera to be unlocked");
        foreach (var vantage in Vantages)
        {
            if (findPoint() is { } point)
            {
                AimedAt?.Invoke(((int)tile.X, (int)tile.Y), point);
                return point;
            }

            DragCameraTo(tile + vantage);
        }

        if (findPoint() is null)
            Fail($"No click reaches {what}, from wherever one looks. Open popup: {OpenPopup?.Owner.Name ?? "none"}.");

        return findPoint()!.Value;
    }

    /// <summary>Drags until the view is centred on the place, or stops at the level's edge.</summary>
    private void DragCameraTo(Vector2 place)
    {
        var rig = Scenes.Enabled<LevelCamera>()[0].Owner;
        for (var before = new Vector3(float.MaxValue); Vector3.Distance(before, rig.Position) > 0.3f;)
        {
            before = rig.Position;
            var way = Vector2.Clamp(new Vector2(before.X, before.Z) - place, new Vector2(-3), new Vector2(3));
            var stroke = way * DragPerTile * Display.Size.Y;
            var grips = Aims.SelectMany(y => Aims.Select(x => (Vector2.One + new Vector2(x, y)) * Display.Size / 2));
            if (stroke.Length() < 2 * Constants.CLICK_THRESHOLD
                || grips.Where(at => Pointer.HitTest(at) is null).ToList() is not [var grip, ..])
                return;

            Drag(grip, grip + stroke, frames: 2, restFrames: 1);
        }
    }

    private static IEnumerable<Vector3> SpotsOn(SceneObject thing) =>
        from box in thing.GetAll<BoxCollider>()
        where box.Enabled
        from y in Aims
        from z in Aims
        from x in Aims
        select thing.ToWorld(box.Center + new Vector3(x, y, z) * box.Size);

    private static Vector2? FirstClickable(IEnumerable<Vector3> spots, Func<RayHit, bool> isMeant)
    {
        var camera = Camera.Main!;
        foreach (var spot in spots.Select(camera.WorldToScreen))
        {
            var point = spot.XY();
            if (spot.Z > 0 && IsOnScreen(point) && Pointer.HitTest(point) is null
                && Picking.Raycast(camera.ScreenRay(point), out var hit) && isMeant(hit))
            {
                return point;
            }
        }

        return null;
    }
}
