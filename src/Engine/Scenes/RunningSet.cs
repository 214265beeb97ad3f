namespace Vellmoor.Engine;

internal interface IRunningSet
{
    void OnRunningChanged(Component component);

    void DropStopped();
}

/// <summary>The running components of one kind, in the order in which they began to run.</summary>
internal sealed class RunningSet<T>(Func<T, bool>? accepts = null) : IRunningSet where T : class
{
    private readonly List<T> _items = [];
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);
    private bool _hasStopped;

    public List<T> Items
    {
        get
        {
            DropStopped();
            return _items;
        }
    }

    public void OnRunningChanged(Component component)
    {
        if (component is not T item)
            return;

        // Removal is put off: a scene's thousands of components stop in one go.
        if (!component.IsRunning)
            _hasStopped |= _members.Contains(item);
        else if (accepts?.Invoke(item) != false && _members.Add(item))
            _items.Add(item);
    }

    public void DropStopped()
    {
        if (!_hasStopped)
            return;

        _hasStopped = false;
        _items.RemoveAll(item => item is Component { IsRunning: false } && _members.Remove(item));
    }
}
