namespace Vellmoor.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its steps run in the order created, enabled, started, then update and late
/// update every frame, then disabled and destroyed. None runs before its object is first active in a loaded scene.
/// </summary>
public abstract class Component : SceneNode
{
    private bool _enabled = true;
    private bool _isCreated;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>This component's own switch, apart from its object's.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between the enabled and the disabled step: the component is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Runs a routine up to its first wait at once, and the rest in later frames, also while inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (IsDestroyed || IsBeingDestroyed)
            return;

        BeginDestroy();
        NotifyDestroyed();
        FinishDestroy();
        Owner?.Remove(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active, even if the component is not enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once before the first update, after everything that appeared with this component was created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after the frame's updates, routines and tweens.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window was minimised or is closing (true), or has come back (false).</summary>
    protected virtual void OnApplicationPause(bool isPaused) { }

    internal bool IsBeingDestroyed { get; private set; }

    internal void Create()
    {
        if (_isCreated || IsBeingDestroyed || !Owner.IsActive)
            return;

        _isCreated = true;
        Run(static c => c.OnCreated());
    }

    internal void RefreshRunning()
    {
        bool shouldRun = _isCreated && _enabled && !IsBeingDestroyed && Owner.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Runtime.Current.Lifecycle.OnRunningChanged(this);
        if (shouldRun)
            Run(static c => c.OnEnabled());
        else
            Run(static c => c.OnDisabled());
    }

    internal void Start()
    {
        IsStarted = true;
        Run(static c => c.OnStart());
    }

    internal void Update() => Run(static c => c.OnUpdate());

    internal void LateUpdate() => Run(static c => c.OnLateUpdate());

    internal void Pause(bool isPaused) => Run(c => c.OnApplicationPause(isPaused));

    internal void BeginDestroy()
    {
        IsBeingDestroyed = true;
        RefreshRunning();
    }

    internal void NotifyDestroyed()
    {
        if (!_isCreated)
            return;

        _isCreated = false;
        Run(static c => c.OnDestroyed());
    }

    internal void FinishDestroy() => IsDestroyed = true;

    private void Run(Action<Component> step) => Guard.Run(step, this);
}
