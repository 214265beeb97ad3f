namespace Vellmoor.UI.Screens;

/// <summary>Base of the overlay screens, which live as long as the interface does and are only switched on and off.</summary>
public abstract class ScreenBehaviour : Component
{
    private bool IsShown => Enabled && Owner.IsActive;

    public virtual void OnOpenScreen(PopupConfig config)
    {
        if (!IsShown)
            SetActiveAsLastSibling(true);
    }

    public virtual void OnCloseScreen()
    {
        if (IsShown)
            SetActiveAsLastSibling(false);
    }

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    public void SetActiveAsLastSibling(bool isEnabled)
    {
        Enabled = isEnabled;
        Owner.SetActive(isEnabled);
        if (isEnabled && Owner.Get<Layer>() is { } layer && Owner.Parent is { } parent)
            Owner.SiblingIndex = TopOf(layer, parent);
    }

    /// <summary>The last place among the siblings that is still under every later layer.</summary>
    private int TopOf(Layer layer, SceneObject parent)
    {
        var others = parent.Children.Where(child => child != Owner).ToList();
        int above = others.FindIndex(child => child.Get<Layer>() is { } other && other.Depth > layer.Depth);
        return above < 0 ? others.Count : above;
    }
}
