namespace Vellmoor.Tests;

// How things look on the screen, for tests that judge what lies on what.
public sealed partial class TestGame
{
    /// <summary>The words of a label in screen pixels: they take up only part of its box, placed in it as the label places them.</summary>
    public static Rect TextArea(Label label)
    {
        var (box, widget) = (label.Widget.Rect, label.Widget);
        var size = Vector2.Min(label.TextSize, box.Size);
        var corner = box.Min + ((box.Size - size) * label.Alignment);
        return Rect.Between(widget.ToWorld(new Vector3(corner, 0)).XY(), widget.ToWorld(new Vector3(corner + size, 0)).XY());
    }

    /// <summary>How far a widget shows through the fades of its own and of all above it, the fade of keeping clear too.</summary>
    public static float Opacity(Widget widget)
    {
        float alpha = 1;
        for (SceneObject? node = widget; node != null; node = node.Parent)
        {
            alpha *= node.Components.OfType<AlphaGroup>().Aggregate(1f, (product, group) => product * Math.Clamp(group.Alpha, 0, 1));
            alpha *= node.Get<KeepClear>()?.Alpha ?? 1;
        }

        return alpha;
    }

    /// <summary>How far a loot marker shows, and where its picture and amount lie; none while it is hidden or faint.</summary>
    public static (float Opacity, List<Rect> Badge)? SeenLoot(LootMarkerBehaviour marker, float faint)
    {
        float opacity = marker.Fader.Alpha * marker.Owner.Get<KeepClear>()!.Alpha;
        if (!marker.MaterialImage.Owner.IsActive || opacity <= faint)
            return null;

        List<Rect> badge = [((Widget)marker.MaterialImage.Owner).ScreenRect];
        if (marker.Text.Owner.IsActive)
            badge.Add(TextArea(marker.Text));
        return (opacity, badge);
    }
}
