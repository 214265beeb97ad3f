namespace Vellmoor.Engine.Widgets;

/// <summary>Runs its listeners when tapped.</summary>
public sealed class Button : Control
{
    /// <summary>Assign to replace all listeners, add to join them.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Runs the listeners from code, whether or not the player could.</summary>
    public void Click() => Clicked?.Invoke();

    internal override void Tap() => Click();
}
