namespace Vellmoor.UI.Popups;

/// <summary>
/// Popups without a window would show through each other, and a finished quest opens several at once. Of those that have
/// this, only the topmost is shown; the others wait their turn.
/// </summary>
public sealed class SpotlightBehaviour : Component
{
    /// <summary>The popup on the same object.</summary>
    public PopupBase Popup = null!;

    /// <summary>Everything that the popup shows.</summary>
    public List<SceneObject> Parts = [];

    /// <summary>Popups are drawn slot by slot, and within a slot in the order of opening.</summary>
    private (int Slot, int Place) Depth => (Owner.Parent!.SiblingIndex, Owner.SiblingIndex);

    protected override void OnLateUpdate()
    {
        if (!Popup.IsOpen)
            return;

        var isCovered = IsCovered();
        foreach (var part in Parts)
            part.SetActive(!isCovered);
    }

    private bool IsCovered()
    {
        var others = Scenes.Enabled<SpotlightBehaviour>();
        for (var i = 0; i < others.Count; i++)
        {
            if (others[i].Popup.IsOpen && others[i].Depth.CompareTo(Depth) > 0)
                return true;
        }

        return false;
    }
}
