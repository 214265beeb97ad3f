namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Makes its widget the root of an interface. The root covers the screen and is scaled so that one of its sides is as long as
/// that of <see cref="ReferenceSize"/>, and so that world positions below it are screen pixels.
/// </summary>
public sealed class Canvas : WidgetComponent
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    private Vector2 _fittedScreen;

    /// <summary>A canvas of higher order is drawn over, and takes the pointer before, one of lower order.</summary>
    public int Order { get; init; }

    /// <summary>Given the screen's size, whether to keep the reference height. Otherwise, and unset, the width is kept.</summary>
    public Func<Vector2, bool>? MatchesHeight
    {
        get;
        set => (field, _fittedScreen) = (value, default);
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    /// <summary>Brings every canvas up to date with the screen's size and with what has changed on it.</summary>
    public static void UpdateAll()
    {
        var canvases = Runtime.Current.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].FitScreen();
            canvases[i].Widget.UpdateLayout();
        }
    }

    protected override void OnCreated() => FitScreen();

    protected override void OnEnabled()
    {
        var canvases = Runtime.Current.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Runtime.Current.Canvases.Remove(this);

    private void FitScreen()
    {
        var screen = Vector2.Max(Vector2.One, Display.Size);
        if (screen == _fittedScreen)
            return;

        _fittedScreen = screen;
        ScaleFactor = MatchesHeight?.Invoke(screen) == true ? screen.Y / ReferenceSize.Y : screen.X / ReferenceSize.X;
        Widget.Size = screen / ScaleFactor;
        Widget.LocalScale = new Vector3(ScaleFactor);
        Widget.LocalPosition = new Vector3(screen * Widget.Pivot, 0);
    }
}
