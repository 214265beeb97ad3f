/*
 * Wraps property getters and setters in tweens and holds no state of its own. Values go through
 * the ordinary setters, so a step has the side effects of an assignment: moving a widget asks for
 * no layout pass, resizing one does.
 */
namespace Vellmoor.Engine.Widgets;

/// <summary>Tweens of widgets and their components. Each has what it changes as its target.</summary>
public static class WidgetTweens
{
    public static Tween MoveAnchoredTo(this Widget widget, Vector2 position, float seconds) =>
        Tween.To(() => widget.AnchoredPosition, value => widget.AnchoredPosition = value, position, seconds, Vector2.Lerp)
            .WithTarget(widget);

    /// <summary>Moves along one axis and leaves the other free.</summary>
    public static Tween MoveAnchoredTo(this Widget widget, Axis axis, float position, float seconds) =>
        Tween.To(
            () => widget.AnchoredPosition.Along(axis),
            value => widget.AnchoredPosition = widget.AnchoredPosition.With(axis, value),
            position,
            seconds,
            float.Lerp).WithTarget(widget);

    /// <summary>
    /// Resizes as it moves, since the upper right corner stays put. With OffsetMax.X at 100 and a
    /// pivot of 0.5, going from 0 to 20 narrows SizeDelta.X from 100 to 80 and shifts
    /// AnchoredPosition.X from 50 to 60.
    /// </summary>
    public static Tween OffsetMinTo(this Widget widget, Vector2 offset, float seconds) =>
        Tween.To(() => widget.OffsetMin, value => widget.OffsetMin = value, offset, seconds, Vector2.Lerp).WithTarget(widget);

    public static Tween FadeTo(this AlphaGroup group, float alpha, float seconds) =>
        Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, seconds, float.Lerp).WithTarget(group);

    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Tween.To(() => graphic.Alpha, value => graphic.Alpha = value, alpha, seconds, float.Lerp).WithTarget(graphic);
}
