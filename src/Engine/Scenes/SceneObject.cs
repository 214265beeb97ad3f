using System.Collections;

namespace Vellmoor.Engine;

/// <summary>
/// A named place in a scene's tree, with a transform and components. A new object is inert until it joins a loaded scene,
/// so a whole tree can be built and wired first. Collection initialisers add components and children.
/// </summary>
public partial class SceneObject(string name) : SceneNode, IEnumerable
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private bool _isActiveSelf = true;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The loaded scene that holds this object, or null while it is inert.</summary>
    public Scene? Scene { get; private set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This object's own switch.</summary>
    public bool IsActiveSelf
    {
        get => _isActiveSelf;
        init => _isActiveSelf = value;
    }

    /// <summary>True when the object is in a loaded scene and it and all its ancestors are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The position among the parent's children. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this))
                return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    private List<SceneObject>? Siblings => Parent?._children ?? Scene?.RootList;

    public void SetActive(bool isActive)
    {
        if (_isActiveSelf == isActive || IsDestroyed)
            return;

        _isActiveSelf = isActive;
        Parent?.OnChildrenChanged();
        RefreshTree();
    }

    public T Add<T>(T component) where T : Component
    {
        if (component.Owner is not null)
            throw new InvalidOperationException($"{component} already belongs to an object.");

        component.Owner = this;
        _components.Add(component);
        OnComponentsChanged();
        component.Create();
        component.RefreshRunning();
        return component;
    }

    public void Add(SceneObject child) => child.SetParent(this);

    public T AddChild<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or with null a root of its scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorld = false)
    {
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{Name}' cannot be put inside itself.");

        if (parent is { IsDestroyed: true })
            DestroyNow();
        else
            Move(parent, parent is null ? Scene : parent.Scene, keepWorld);
    }

    public bool IsDescendantOf(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsDescendantOf(ancestor));

    /// <summary>Destroys the children at the end of the frame, but takes them out of <see cref="Children"/> at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Enumerable.Reverse(_children).ToArray())
        {
            child.SetActive(false);
            child.SetParent(null);
            child.Destroy();
        }
    }

    public sealed override void DestroyNow()
    {
        if (!_isBeingDestroyed)
            DestroyTogether([this]);
    }

    public override string ToString() => Name;

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();

    /// <summary>A child came, went, changed its place in the order or was switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    protected virtual void OnComponentsChanged() { }

    /// <summary>Disables all, then tells all of their end, and only then marks them, so each step still finds the others.</summary>
    internal static void DestroyTogether(IReadOnlyList<SceneObject> roots)
    {
        var objects = roots.SelectMany(root => root.SelfAndDescendants()).Where(o => !o._isBeingDestroyed).ToList();
        var components = objects.SelectMany(o => o._components).Where(c => !c.IsBeingDestroyed).ToList();
        objects.ForEach(o => o._isBeingDestroyed = true);
        objects.ForEach(o => o.IsActive = false);
        components.ForEach(c => c.BeginDestroy());
        components.ForEach(c => c.NotifyDestroyed());
        foreach (var root in roots)
        {
            root.Siblings?.Remove(root);
            root.Parent?.OnChildrenChanged();
            root.MarkDestroyed();
        }
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        OnComponentsChanged();
    }

    internal void Move(SceneObject? parent, Scene? scene, bool keepWorld)
    {
        if (_isBeingDestroyed)
            return;

        var world = WorldMatrix;
        var rotation = Rotation;
        Siblings?.Remove(this);
        Parent?.OnChildrenChanged();
        Parent = parent;
        Scene = scene;
        Siblings?.Add(this);
        InvalidateTransform();
        OnParentChanged();
        if (keepWorld)
            RestoreWorldPose(world, rotation);

        Parent?.OnChildrenChanged();
        RefreshTree();
    }

    /// <summary>Runs the steps that are due after the trees were switched or moved: every "created" before any "enabled".</summary>
    internal static void RefreshTogether(ReadOnlySpan<SceneObject> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots)
            root.PropagateState(ref changed);

        changed?.ForEach(static c => c.Create());
        changed?.ForEach(static c => c.RefreshRunning());
    }

    private void RefreshTree() => RefreshTogether([this]);

    private void PropagateState(ref List<Component>? changed)
    {
        Scene = Parent is null ? Scene : Parent.Scene;
        bool isActive = _isActiveSelf && !_isBeingDestroyed && (Parent?.IsActive ?? Scene is { IsLoaded: true });
        if (isActive != IsActive && _components.Count > 0)
            (changed ??= []).AddRange(_components);

        IsActive = isActive;
        foreach (var child in _children)
            child.PropagateState(ref changed);
    }

    // Walks the tree anew, as the destroyed steps may have added to it.
    private void MarkDestroyed()
    {
        IsDestroyed = _isBeingDestroyed = true;
        _components.ForEach(static c => c.FinishDestroy());
        _children.ForEach(static c => c.MarkDestroyed());
    }
}
