namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows a stand-in while there is nothing else to show, such as a note in an empty list.</summary>
public sealed class PlaceholderBehaviour : Component
{
    /// <summary>The stand-in; a child, so that this keeps running while it is hidden.</summary>
    public SceneObject Placeholder = null!;

    /// <summary>Asked every frame.</summary>
    public Func<bool> IsNeeded = null!;

    protected override void OnLateUpdate() => Placeholder.SetActive(IsNeeded());
}
