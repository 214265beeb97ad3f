namespace Vellmoor.UI.SharedComponents;

/// <summary>The short text that explains a refused tap. Only one shows at a time.</summary>
public sealed class NotificationTextIngameMarkerBehaviour : LevelMarkerBase
{
    private const float SecondsPerCharacter = 0.1f;
    private const float ShortestTime = 0.25f;

    /// <summary>Screen pixels kept clear between the text and the side of the screen.</summary>
    private const float ScreenMargin = 16;

    private static NotificationTextIngameMarkerBehaviour? _instance;

    /// <summary>The text.</summary>
    public Label NotifText = null!;

    /// <summary>What fades when the reading time is over.</summary>
    public List<Graphic> ComponentsToChangeAlpha = [];

    private readonly float _decreaseAlphaPerFrame = 0.05f;
    private float _timeOnScreen = 0.5f;
    private float _timeInit;

    public void Init(Vector3 worldPosition, string text)
    {
        if (_instance.IsAlive() && _instance != this)
            _instance.Owner.Destroy();

        _instance = this;
        _worldOffset = new Vector3(0, 0.5f, 0);
        InitWorldPosition(worldPosition);
        NotifText.Text = text;
        _timeInit = Clock.Time;
        _timeOnScreen = (text.Length * SecondsPerCharacter) + ShortestTime;
    }

    /// <summary>Follows its place, but no further to a side than keeps the whole text on the screen.</summary>
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        var middle = NotifText.Widget.Rect.Center;
        float halfWidth = NotifText.TextSize.X / 2;
        float left = NotifText.Widget.ToWorld(new Vector3(middle.X - halfWidth, middle.Y, 0)).X;
        float right = NotifText.Widget.ToWorld(new Vector3(middle.X + halfWidth, middle.Y, 0)).X;
        float shift = left < ScreenMargin ? ScreenMargin - left : MathF.Min(0, Display.Size.X - ScreenMargin - right);
        Owner.Position += new Vector3(shift, 0, 0);
    }

    protected override void OnUpdate()
    {
        if (Clock.Time <= _timeInit + _timeOnScreen)
            return;

        foreach (var graphic in ComponentsToChangeAlpha)
        {
            var alpha = graphic.Alpha - _decreaseAlphaPerFrame;
            if (alpha <= 0)
            {
                Owner.Destroy();
                return;
            }

            graphic.Alpha = alpha;
        }
    }
}
