namespace Vellmoor.UI.Screens;

/// <summary>
/// Where the tutorial's frame, ring and arrow go. The frame that takes the tap lies over a widget, or is of a fixed size over
/// a thing of the world; there the ring closes round what the player sees of the thing, so that the arrow points at that and
/// not at its neighbours.
/// </summary>
internal static class TutorialSpotlight
{
    /// <summary>Canvas units between the frame, or the thing, and the ring.</summary>
    private const float Margin = 14;

    private static readonly Vector2 Center = new(0.5f, 0.5f);
    private static readonly Vector2 WorldTargetFrameSize = new(500, 350);

    /// <summary>Where along the frame's edge the arrow may stand, the best first.</summary>
    private static readonly float[] Alongs = [0.5f, 0.2f, 0.8f, 0.1f, 0.9f];

    /// <summary>Lays the frame over the target, unless there is no camera to find a thing of the world by.</summary>
    public static bool TryFrame(Widget frame, Widget spotlight, SceneObject target)
    {
        if (target is Widget widget)
        {
            PlaceFrame(frame, widget.Position, widget.Size, widget.Pivot, widget.LocalScale);
            FitFrame(spotlight);
        }
        else if (Camera.Main is { } camera)
        {
            PlaceFrame(frame, camera.WorldToScreen(target.Position) with { Z = 0 }, WorldTargetFrameSize, Center, Vector3.One);
            FitThing(spotlight, frame, target, camera);
        }
        else
        {
            return false;
        }

        return true;
    }

    public static void Collapse(Widget frame) => PlaceFrame(frame, Vector3.Zero, Vector2.Zero, Center, Vector3.One);

    private static void FitFrame(Widget spotlight) => spotlight.Inset(-Margin);

    /// <summary>
    /// Where the arrow may go, turned by the step's angle: in the middle of the frame's edge or near its ends, or nearer
    /// still, as beside a title's ribbon that comes close to the frame, then the same on the other side.
    /// </summary>
    public static List<Action<Widget>> ArrowPlaces(float angle, Widget pointer) =>
        [.. new[] { angle, angle + 180 }.SelectMany(turn => Alongs.Select(along => (Action<Widget>)(arrow =>
        {
            arrow.EulerAngles = new Vector3(0, 0, turn);
            pointer.At(new Vector2(along, 1), Anchor.Bottom, 0, pointer.AnchoredPosition.Y);
        })))];

    /// <summary>Closes round the thing's tap box as the camera sees it, or round the frame where it has none.</summary>
    private static void FitThing(Widget spotlight, Widget frame, SceneObject thing, Camera camera)
    {
        if ((thing.GetInChildren<BoxCollider>() ?? thing.Parent?.GetInChildren<BoxCollider>()) is not { } box)
        {
            FitFrame(spotlight);
            return;
        }

        var corners = Corners(box).Select(corner => frame.ToLocal(camera.WorldToScreen(box.Owner.ToWorld(corner)) with { Z = 0 }).AsVector2());
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        spotlight.AnchorMin = spotlight.AnchorMax = spotlight.Pivot = new Vector2(0.5f);
        spotlight.Size = max - min + new Vector2(2 * Margin);
        spotlight.AnchoredPosition = (min + max) / 2;
    }

    private static IEnumerable<Vector3> Corners(BoxCollider box)
    {
        for (int i = 0; i < 8; i++)
            yield return box.Center + (box.Size / 2 * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));
    }

    private static void PlaceFrame(Widget frame, Vector3 screenPosition, Vector2 size, Vector2 pivot, Vector3 scale)
    {
        frame.AnchorMin = frame.AnchorMax = Center;
        frame.Pivot = pivot;
        frame.Size = size;
        frame.LocalScale = scale;
        frame.Position = screenPosition;
    }
}
