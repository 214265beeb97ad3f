namespace Vellmoor.UI.SharedComponents;

/// <summary>Makes the button on its object open a web page.</summary>
public sealed class OpenURLButtonBehaviour : Component
{
    /// <summary>An http or https address.</summary>
    public string Url = "";

    private Button _button = null!;

    protected override void OnCreated()
    {
        _button = Owner.Get<Button>()!;
        _button.SetOnClickListener(() => Device.OpenUrl(Url));
    }

    protected override void OnDestroyed() => _button.ClearOnClickListeners();
}
