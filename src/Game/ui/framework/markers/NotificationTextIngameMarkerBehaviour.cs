namespace Vellmoor.UI.SharedComponents;

/// <summary>The short text that explains a refused tap. Only one shows at a time.</summary>
public sealed class NotificationTextIngameMarkerBehaviour : LevelMarkerBase
{
    private const float SecondsPerCharacter = 0.1f;
    private const float ShortestTime = 0.25f;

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
