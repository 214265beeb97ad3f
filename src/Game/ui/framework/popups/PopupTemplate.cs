namespace Vellmoor.UI.Popups;

/// <summary>
/// A popup's template with its slot on the canvas. Instances are made inside the slot, so the order of the slots, and
/// not the order of opening, decides which popup lies on top.
/// </summary>
public sealed class PopupTemplate
{
    private readonly Func<PopupBase> _spawn;

    private PopupTemplate(Type popupType, Func<PopupBase> spawn)
    {
        PopupType = popupType;
        _spawn = spawn;
    }

    public Type PopupType { get; }

    public static PopupTemplate Of<T>(Template<T> template, SceneObject slot) where T : PopupBase =>
        new(typeof(T), () => template.Spawn(slot));

    public PopupBase Spawn() => _spawn();
}
