/*
 * Turns changes in what is running into ordered calls on components. A component reports each
 * change to OnRunningChanged, which queues it if it has yet to start and passes it to every set.
 * Runtime.Step drains the start queue before the updates and again before the late updates, walks
 * the sets for both, and empties the destruction queue last.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Vellmoor.Engine;

/// <summary>Knows which components are running, and gives them their start, frame and destruction steps in a fixed order.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Caches the reflection by type and step name; a step counts as present once a class below
    /// Component overrides it. The names must match Component's methods, or the lookup finds null
    /// and throws.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly Queue<Component> _toStart = new();
    private readonly Queue<SceneNode> _toDestroy = new();
    private readonly RunningSet<Component> _all = new();
    private readonly RunningSet<Component> _updating = new(c => HasStep(c, "OnUpdate"));
    private readonly RunningSet<Component> _lateUpdating = new(c => HasStep(c, "OnLateUpdate"));
    private readonly Dictionary<Type, IRunningSet> _setsByType = [];

    public IReadOnlyList<T> Running<T>() where T : class
    {
        if (!_setsByType.TryGetValue(typeof(T), out var set))
        {
            set = _setsByType[typeof(T)] = new RunningSet<T>();
            foreach (var component in _all.Items)
                set.OnRunningChanged(component);
        }

        return ((RunningSet<T>)set).Items;
    }

    public void OnRunningChanged(Component component)
    {
        if (component.IsRunning && !component.IsStarted)
            _toStart.Enqueue(component);

        _all.OnRunningChanged(component);
        _updating.OnRunningChanged(component);
        _lateUpdating.OnRunningChanged(component);
        foreach (var set in _setsByType.Values)
            set.OnRunningChanged(component);
    }

    public void DestroyAtEndOfFrame(SceneNode node) => _toDestroy.Enqueue(node);

    public void RunStarts()
    {
        // A component switched off and on before its start is queued twice, hence the IsStarted
        // check; one that is off at its turn is dropped and queued anew when it next runs.
        while (_toStart.TryDequeue(out var component))
        {
            if (component.IsRunning && !component.IsStarted)
                component.Start();
        }
    }

    public void RunUpdates() => RunStep(_updating, static c => c.Update());

    public void RunLateUpdates() => RunStep(_lateUpdating, static c => c.LateUpdate());

    public void RunPause(bool isPaused)
    {
        // The copy lets handlers change the set; Where is lazy, so a component that an earlier
        // handler stopped is skipped.
        foreach (var component in _all.Items.ToArray().Where(c => c.IsRunning))
            component.Pause(isPaused);
    }

    public void RunDestructions()
    {
        // Nodes that a destruction step queues go in this same loop.
        while (_toDestroy.TryDequeue(out var node))
            node.DestroyNow();

        // Sets that nobody reads must not keep destroyed components alive.
        _all.DropStopped();
        foreach (var set in _setsByType.Values)
            set.DropStopped();
    }

    private static void RunStep(RunningSet<Component> set, Action<Component> step)
    {
        var components = set.Items;
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i] is { IsRunning: true, IsStarted: true } component)
                step(component);
        }
    }

    // Most components (meshes, colliders, images) have no frame step, and a level has thousands of them.
    private static bool HasStep(Component component, string step) =>
        Overrides.GetOrAdd((component.GetType(), step), static key =>
            key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component));
}
