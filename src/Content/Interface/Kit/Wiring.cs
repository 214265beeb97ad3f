namespace Vellmoor.Content.Interface;

/// <summary>
/// How a template hands its parts to a behaviour without leaving the tree that it is writing:
/// <c>Kit.Button("Ok").Wire(out popup.ConfirmButton).Wire(out popup.ConfirmButtonText)</c>.
/// </summary>
public static class Wiring
{
    /// <summary>Sets a field to the widget itself or, for a component, to the first of that kind on or below it.</summary>
    public static Widget Wire<T>(this Widget widget, out T field) where T : class?
    {
        field = widget.SelfAndDescendants().SelectMany(part => part.Components.Prepend<object>(part)).OfType<T>().FirstOrDefault()
            ?? throw new ContentException($"There is no {typeof(T).Name} in '{widget.Name}'.");
        return widget;
    }

    /// <summary>As <see cref="Wire"/>, for one more entry of a list.</summary>
    public static Widget WireInto<T>(this Widget widget, List<T> list) where T : class?
    {
        widget.Wire(out T entry);
        list.Add(entry);
        return widget;
    }

    /// <summary>
    /// Changes the part that <see cref="Wire"/> would find: <c>.Styled((Label text) => text.Wraps = false)</c>.
    /// </summary>
    public static Widget Styled<T>(this Widget widget, Action<T> change) where T : class
    {
        widget.Wire(out T part);
        change(part);
        return widget;
    }

    /// <summary>Adds components and children.</summary>
    public static Widget With(this Widget widget, params ReadOnlySpan<SceneNode> parts)
    {
        foreach (var part in parts)
        {
            if (part is Component component)
                widget.Add(component);
            else
                widget.Add((SceneObject)part);
        }

        return widget;
    }

    public static Widget Named(this Widget widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    /// <summary>Gives the widget a view, which shows and hides it with a transition.</summary>
    public static Widget WithView(this Widget widget, ViewTransition transition = ViewTransition.Pop) =>
        widget.With(new View { Transition = transition });

    /// <summary>Gives the widget an alpha group and the behaviour that fades it.</summary>
    public static Widget WithFader(this Widget widget, float alpha = 1, bool deactivates = false)
    {
        var group = widget.Get<AlphaGroup>() ?? widget.Add(new AlphaGroup());
        group.Alpha = alpha;
        return widget.With(new AnimateAlphaBehaviour { CanvasGroup = group, DisableGameObject = deactivates });
    }

    /// <summary>Fades the widget in whenever it becomes active.</summary>
    public static Widget FadingIn(this Widget widget, float seconds)
    {
        var appear = AnimationClip.Once("Appear", seconds)
            .Value<AlphaGroup>("", (group, alpha) => group.Alpha = alpha, (0, 0), (seconds, 1));
        return widget.With(new AlphaGroup { Alpha = 0 }, new ClipPlayer(appear) { PlaysAutomatically = true });
    }

    /// <summary>Shows the widget for a while after it becomes active, then fades it away.</summary>
    public static Widget FadingOut(this Widget widget, float after, float seconds)
    {
        var vanish = AnimationClip.Once("Vanish", after + seconds)
            .Value<AlphaGroup>("", (group, alpha) => group.Alpha = alpha, (0, 1), (after, 1), (after + seconds, 0));
        return widget.With(new AlphaGroup(), new ClipPlayer(vanish) { PlaysAutomatically = true });
    }

    /// <summary>Lets the pointer pass through the widget and all below it.</summary>
    public static Widget Untouchable(this Widget widget)
    {
        (widget.Get<AlphaGroup>() ?? widget.Add(new AlphaGroup())).BlocksPointer = false;
        return widget;
    }

    /// <summary>Makes the widget a target for tutorial steps.</summary>
    public static Widget Tagged(this Widget widget, TutorialTag tag) => widget.With(new TutorialComponentTag { Tag = tag });

    /// <summary>Turns the widget anticlockwise about its pivot.</summary>
    public static Widget Turned(this Widget widget, float degrees)
    {
        widget.LocalEulerAngles = new Vector3(0, 0, degrees);
        return widget;
    }

    /// <summary>Flips the widget from left to right about its pivot.</summary>
    public static Widget Mirrored(this Widget widget)
    {
        widget.LocalScale *= new Vector3(-1, 1, 1);
        return widget;
    }
}
