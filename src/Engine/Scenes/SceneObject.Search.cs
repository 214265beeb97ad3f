namespace Vellmoor.Engine;

public partial class SceneObject
{
    /// <summary>The descendant at a path of names such as "Body/Arm", or null. The empty path is this object.</summary>
    public SceneObject? Find(string path)
    {
        SceneObject? found = this;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            found = found?._children.Find(child => child.Name == name);

        return found;
    }

    /// <summary>This object and all below it, parents before their children, inactive ones too.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        var pending = new Stack<SceneObject>([this]);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (int i = next._children.Count - 1; i >= 0; i--)
                pending.Push(next._children[i]);
        }
    }

    /// <summary>The first component of this object that is a <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. _components.OfType<T>()];

    /// <summary>Looks on this object, then up through its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks on this object, then depth first below it, passing over switched-off branches unless asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._isActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every match on and below this object, in the order of <see cref="GetInChildren{T}"/>.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeInactive);
        return found;
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in _children)
        {
            if (includeInactive || child._isActiveSelf)
                child.Collect(found, includeInactive);
        }
    }
}
