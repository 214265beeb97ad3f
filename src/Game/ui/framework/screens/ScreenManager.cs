/*
 * Collects the overlay screens once, when it is created, and from then on finds, opens and closes
 * them by type. The generic methods pass to those that take a Type, and these look the screen up
 * with Get. Switching on or off is left to the screen's own OnOpenScreen and OnCloseScreen.
 */
namespace Vellmoor.Managers;

/// <summary>Opens and closes the overlay screens by their exact type. The screens are found under its parent.</summary>
public sealed class ScreenManager : Component
{
    /// <summary>Where special loot gathers on screen; the marker screen sets it.</summary>
    public SceneObject? SpecialLootRectangleRect;

    private List<ScreenBehaviour> _screens = [];

    public T Open<T>(PopupConfig config) where T : ScreenBehaviour => (T)Open(typeof(T), config);

    public ScreenBehaviour Open(Type type, PopupConfig config)
    {
        var screen = Get(type);
        screen.OnOpenScreen(config);
        return screen;
    }

    public T Close<T>() where T : ScreenBehaviour => (T)Close(typeof(T));

    public ScreenBehaviour Close(Type type)
    {
        var screen = Get(type);
        screen.OnCloseScreen();
        return screen;
    }

    public T Get<T>() where T : ScreenBehaviour => (T)Get(typeof(T));

    /// <summary>
    /// A base type finds nothing, since only the exact type matches; the casts in the generic
    /// methods rely on this.
    /// </summary>
    public ScreenBehaviour Get(Type type) =>
        _screens.Find(screen => screen.GetType() == type)
        ?? throw new NullReferenceException($"No Screen class of {type.FullName} has ever been added to the scene or prefabs");

    public Vector3 GetSpecialLootPos() => SpecialLootRectangleRect.OrNull()?.Position ?? Vector3.Zero;

    protected override void OnCreated()
    {
        _screens = [.. (Owner.Parent ?? Owner).GetAllInChildren<ScreenBehaviour>(includeInactive: true)];
        // Must be set before the screens open, because MarkerScreen stores its loot rectangle
        // through it while opening.
        AppContext.ScreenManager = this;
        Open<MarkerScreen>(new PopupConfig());
        Open<MarkerBottomScreen>(new PopupConfig());
        Open<TutorialScreen>(new PopupConfig());
    }
}
