namespace Vellmoor.Engine.Widgets;

/// <summary>A check box or, in a <see cref="ToggleGroup"/>, one of several tabs.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Assign to replace all listeners, add to join them.</summary>
    public Action<bool>? Changed { get; set; }

    /// <summary>Active while the toggle is on.</summary>
    public SceneObject? OnMark { get; set; }

    /// <summary>Active while the toggle is off.</summary>
    public SceneObject? OffMark { get; set; }

    /// <summary>Further pairs of marks elsewhere on the control, as an icon that shows the state too.</summary>
    public List<(SceneObject On, SceneObject Off)> MoreMarks { get; } = [];

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Toggles.Remove(this);
            field = value;
            field?.Toggles.Add(this);
        }
    }

    /// <summary>A change tells the listeners. In a group, the toggle that goes off tells its own first.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            ShowMarks();
            if (value)
                Group?.SwitchOffAllBut(this);
            Changed?.Invoke(value);
        }
    }

    internal override void Tap() => IsOn = Group != null || !IsOn;

    protected override void OnCreated() => ShowMarks();

    protected override void OnDestroyed() => Group = null;

    private void ShowMarks()
    {
        OnMark?.SetActive(_isOn);
        OffMark?.SetActive(!_isOn);
        foreach (var (on, off) in MoreMarks)
        {
            on.SetActive(_isOn);
            off.SetActive(!_isOn);
        }
    }
}

/// <summary>Toggles of which only one is on. Tapping that one leaves it on.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Toggles { get; } = [];

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (Toggle toggle in Toggles.ToArray())
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
