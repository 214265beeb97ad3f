namespace Vellmoor.Tests;

// What a player does with the mouse. Everything goes through real pointer events and picking.
public sealed partial class TestGame
{
    /// <summary>Makes the clicks, where a test wants them to come through a real window.</summary>
    public Action<Vector2>? Mouse { get; set; }

    /// <summary>The one active object of that name; "Parent/Child" narrows it down.</summary>
    public SceneObject Find(string name)
    {
        var matches = ActiveObjects().Where(o => o.Name == name || (name.Contains('/') && o.Path.EndsWith('/' + name))).ToList();
        if (matches.Count != 1)
            Fail($"There are {matches.Count} active objects named '{name}': {string.Join(", ", matches.Select(o => o.Path))}");

        return matches[0];
    }

    public T Find<T>(string name) where T : class
    {
        var found = Find(name).Get<T>();
        if (found is null)
            Fail($"'{name}' has no {typeof(T).Name}.");

        return found;
    }

    /// <summary>Presses and releases at a screen position, a frame each.</summary>
    public void Click(Vector2 screenPosition)
    {
        if (Mouse is not null)
        {
            Mouse(screenPosition);
            return;
        }

        Events.SetPointer(screenPosition, isDown: true);
        Events.SetPointer(screenPosition, isDown: false);
        Step(2);
    }

    public void Tap(string name) => Tap(FindLevelObject(name)?.Owner ?? Find(name));

    public void Tap(Component component) => Tap(component.Owner);

    /// <summary>Clicks a widget or an object in the world, waiting a little for it to come within reach.</summary>
    public void Tap(SceneObject target)
    {
        if (target.Get<LevelBaseComponentBehaviour>() is not null)
        {
            TapLevelObject(target);
            return;
        }

        RunUntil(() => PointOn(target) is not null, seconds: 5f, $"'{target.Path}' to be on screen with nothing in front of it");
        Click(PointOn(target)!.Value);
    }

    /// <summary>Presses, moves over some frames, rests so that nothing is flung, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 6, int restFrames = 3)
    {
        Events.SetPointer(from, isDown: true);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Events.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }

        Step(restFrames);
        Events.SetPointer(to, isDown: false);
        Step();
    }

    public void TurnWheel(float notches)
    {
        Events.TurnWheel(notches);
        Step();
    }

    public void Type(string text)
    {
        Events.Type(text);
        Step();
    }

    /// <summary>A screen position at which a click reaches the object, or null if there is none.</summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.IsActive)
            return null;

        // What appeared at the end of the last frame has not been laid out yet.
        Canvas.UpdateAll();
        if (target is Widget widget)
            return IsOnScreen(widget.ScreenCenter) && IsReached(widget) ? widget.ScreenCenter : null;

        return target.GetInChildren<BoxCollider>() is { } collider ? PointOn(collider) : null;
    }

    public static bool IsOnScreen(Vector2 position) => new Rect(Vector2.Zero, Display.Size).Contains(position);

    private static bool IsReached(Widget widget) =>
        Pointer.HitTest(widget.ScreenCenter) is { } hit && (hit == widget || hit.IsDescendantOf(widget));

    // Something in front may hide the middle of a box, so its top is tried too.
    private static Vector2? PointOn(BoxCollider collider)
    {
        if (Camera.Main is not { } camera)
            return null;

        foreach (var offset in new Vector3[] { new(0f, 0f, 0f), new(0f, 0.45f, 0f), new(0f, 0.45f, 0.4f), new(0f, 0.45f, -0.4f) })
        {
            var point = camera.WorldToScreen(collider.Owner.ToWorld(collider.Center + (offset * collider.Size))).XY();
            if (IsOnScreen(point) && Pointer.HitTest(point) is null
                && Picking.Raycast(camera.ScreenRay(point), out var hit) && hit.Object == collider.Owner)
            {
                return point;
            }
        }

        return null;
    }

    private static IEnumerable<SceneObject> ActiveObjects() =>
        Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants()).Where(o => o.IsActive);
}
