namespace Vellmoor.Engine.Widgets;

/// <summary>How a widget, with all below it, treats the pointer; from the most to the least responsive.</summary>
internal enum PointerAccess
{
    Open,

    /// <summary>Stops the pointer without answering.</summary>
    Muted,
    PassThrough,
}

/// <summary>What lies under a point of the screen.</summary>
internal readonly record struct PointerHit(Widget? Widget, bool IsMuted)
{
    /// <summary>The nearest control at or above the widget, if it answers.</summary>
    public Control? Control => Nearest<Control>() is { Interactable: true } control ? control : null;

    /// <param name="skipped">A part of the interface to look through, as if it were not there.</param>
    public static PointerHit At(Vector2 screenPosition, SceneObject? skipped = null)
    {
        var canvases = Runtime.Current.Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (Search(canvases[i].Widget, screenPosition, isMuted: false, skipped) is { Widget: not null } hit)
                return hit;
        }

        return default;
    }

    /// <summary>
    /// Rectangles of the screen that hold every widget under the node that could stop the pointer, as <see cref="At"/>
    /// searches: a point outside all of them never hits anything under the node. Clipping is left out, which only widens
    /// them.
    /// </summary>
    public static void CatchAreas(SceneObject node, List<Rect> areas)
    {
        areas.Clear();
        var toScreen = Matrix3x2.Identity;
        bool isOnCanvas = false;
        for (var step = node; step is not null && !isOnCanvas; step = step.Parent)
        {
            if (!step.IsActiveSelf || IsPassThrough(step))
                return;

            toScreen *= step.FlatMatrix();
            isOnCanvas = Runtime.Current.Canvases.Exists(canvas => canvas.Widget == step);
        }

        if (isOnCanvas)
            AddCatchAreas(node, toScreen, areas);
    }

    private static void AddCatchAreas(SceneObject node, Matrix3x2 toScreen, List<Rect> areas)
    {
        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.IsActiveSelf || IsPassThrough(child))
                continue;

            var childToScreen = child.FlatMatrix() * toScreen;
            if (child is Widget widget && Catches(child))
                areas.Add(widget.Rect.Transformed(childToScreen));

            AddCatchAreas(child, childToScreen, areas);
        }
    }

    // Loops rather than queries: the HUD's few hundred nodes are gone through every frame.
    private static bool IsPassThrough(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is WidgetComponent { Enabled: true, Access: PointerAccess.PassThrough })
                return true;
        }

        return false;
    }

    private static bool Catches(SceneObject node)
    {
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { Enabled: true } component and (IDragHandler or WidgetComponent { CatchesPointer: true }))
                return true;
        }

        return false;
    }

    /// <summary>What of one part of the interface lies under a point of the screen, whatever lies over that part.</summary>
    public static PointerHit Within(Vector2 screenPosition, Widget part) => Search(
        part, part.Parent is Widget parent ? parent.ToLocal(new Vector3(screenPosition, 0)).XY() : screenPosition, isMuted: false, skipped: null);

    /// <summary>The first enabled component of a kind on the way from the widget to the root.</summary>
    public T? Nearest<T>()
        where T : class
    {
        for (SceneObject? node = IsMuted ? null : Widget; node != null; node = node.Parent)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is T found and Component { Enabled: true })
                    return found;
            }
        }

        return null;
    }

    private static PointerHit Search(SceneObject node, Vector2 pointInParent, bool isMuted, SceneObject? skipped)
    {
        if (!node.IsActiveSelf || node == skipped || !Matrix3x2.Invert(node.FlatMatrix(), out Matrix3x2 toLocal))
            return default;

        Vector2 point = Vector2.Transform(pointInParent, toLocal);
        bool isInside = node is Widget widget && widget.Contains(point);
        bool catches = false;
        for (int i = 0; i < node.Components.Count; i++)
        {
            Component component = node.Components[i];
            catches |= component is IDragHandler && component.Enabled;
            if (component is not WidgetComponent { Enabled: true } part)
                continue;
            if (part.Access == PointerAccess.PassThrough || (part.Clips && !isInside))
                return default;

            isMuted |= part.Access == PointerAccess.Muted;
            catches |= part.CatchesPointer;
        }

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Search(node.Children[i], point, isMuted, skipped) is { Widget: not null } hit)
                return hit;
        }

        return catches && isInside ? new PointerHit((Widget)node, isMuted) : default;
    }
}
