namespace Vellmoor.UI.Screens;

/// <summary>Base of the overlay screens, which live as long as the interface does and are only switched on and off.</summary>
public abstract class ScreenBehaviour : Component
{
    /// <summary>The last children of the screens' parent stay above any screen that is brought forward.</summary>
    private const int SiblingsKeptOnTop = 3;

    /// <summary>True for a screen whose layer is fixed.</summary>
    private bool KeepsItsPlace => this is DebugScreen or MarkerBottomScreen or TutorialScreen;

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
        if (isEnabled && !KeepsItsPlace && Owner.Parent is { } parent)
            Owner.SiblingIndex = Math.Max(0, parent.Children.Count - 1 - SiblingsKeptOnTop);
    }
}
