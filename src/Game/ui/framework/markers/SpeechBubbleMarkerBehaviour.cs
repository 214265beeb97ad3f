namespace Vellmoor.UI.SharedComponents;

/// <summary>A bubble over a character, with an icon or a run of texts. A permanent one stays until it is destroyed.</summary>
public sealed class SpeechBubbleMarkerBehaviour : LevelMarkerBase
{
    private const float ShortestTime = 2;
    private const float SecondsPerCharacter = 0.04f;

    /// <summary>Screen pixels by which a bubble under the HUD is moved at a time, and how far it may go in all.</summary>
    private const float LoweringStep = 8;
    private const float LongestLowering = 400;

    /// <summary>Shares of the bubble's rectangle, from its lower left corner, where the HUD must not lie.</summary>
    private static readonly Vector2[] Spots =
        [new(0.05f, 0.95f), new(0.5f, 0.95f), new(0.95f, 0.95f), new(0.05f, 0.5f), new(0.95f, 0.5f), new(0.05f, 0.05f), new(0.95f, 0.05f)];

    /// <summary>Shown for an icon.</summary>
    public SceneObject BubbleIconHolder = null!;

    /// <summary>Shown for texts.</summary>
    public SceneObject BubbleTextHolder = null!;

    /// <summary>The current text.</summary>
    public Label Text = null!;

    /// <summary>The icon.</summary>
    public Image IconImage = null!;

    /// <summary>Sends the player to the character; shown only on a permanent icon that has one.</summary>
    public Button ClickButton = null!;

    /// <summary>Seconds for which the icon or the current text shows in all.</summary>
    public float TIME_ON_SCREEN;

    private float _timeOnScreen;
    private List<TextData> _textData = [];
    private int _textDataIndex;
    private bool _isPermanent;
    private LevelNPCBehaviour? _targetNpcBehaviour;

    /// <summary>Where the bubble stood before it was stepped clear of the HUD, and how many steps that took.</summary>
    private (Standing Standing, int Steps)? _clearing;

    /// <summary>The character that a tap on the bubble goes to, if it has one.</summary>
    public LevelNPCBehaviour? TargetNpc => _targetNpcBehaviour;

    public void Init(Vector3 worldPosition, Vector3 worldOffset, Sprite? icon, bool isPermanent, LevelNPCBehaviour? targetNpc)
    {
        Place(worldPosition, worldOffset, isPermanent, showsIcon: true);
        IconImage.Sprite = icon;
        _timeOnScreen = TIME_ON_SCREEN = ShortestTime;
        _targetNpcBehaviour = targetNpc;
        ClickButton.Owner.SetActive(isPermanent && targetNpc.IsAlive());
        ClickButton.SetOnClickListener(TapNpc);
    }

    public void Init(Vector3 worldPosition, Vector3 worldOffset, List<TextData> textData, bool isPermanent)
    {
        Place(worldPosition, worldOffset, isPermanent, showsIcon: false);
        ClickButton.Owner.SetActive(false);
        _textData = textData;
        ShowEntryOrEnd(0);
    }

    public void UpdateWorldPosition(Vector3 worldPosition) => _worldPosition = worldPosition;

    protected override void OnUpdate()
    {
        if (_isPermanent)
            return;

        _timeOnScreen -= Clock.DeltaTime;
        if (_timeOnScreen <= 0)
            ShowEntryOrEnd(_textDataIndex + 1);
    }

    protected override void OnDestroyed() => ClickButton.ClearOnClickListeners();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        KeepOutFromUnderTheHud();
    }

    /// <summary>
    /// The HUD's bars are drawn over the world's markers; a bubble that would lie under them, or off the screen, stands
    /// nearer the middle of the screen instead, as far as it must: sideways onto the screen, as long words over a character
    /// near its edge need, then up or down.
    /// </summary>
    private void KeepOutFromUnderTheHud()
    {
        var shown = (Widget)(BubbleTextHolder.IsActiveSelf ? BubbleTextHolder : BubbleIconHolder);
        var rect = shown.ScreenRect;
        Owner.Position += new Vector3(rect.Min.X < 0 ? -rect.Min.X : MathF.Min(0, Display.Size.X - rect.Max.X), 0, 0);
        var step = new Vector3(0, shown.ScreenCenter.Y > Display.Size.Y / 2 ? -LoweringStep : LoweringStep, 0);
        var standing = new Standing(shown, shown.ToWorld(new Vector3(shown.Rect.Min, 0)), shown.ToWorld(new Vector3(shown.Rect.Max, 0)), Display.Size);

        // Each step asks the interface what lies under the bubble; where it has hardly moved, last frame's steps are checked.
        if (_clearing is { } last && last.Standing.IsNear(standing) && AreFewestSteps(shown, step, last.Steps))
        {
            Owner.Position += step * last.Steps;
            return;
        }

        int steps = 0;
        for (float moved = 0; moved < LongestLowering && IsHidden(shown); moved += LoweringStep, steps++)
            Owner.Position += step;
        _clearing = (standing, steps);
    }

    /// <summary>
    /// Whether so many steps still clear the bubble, or take it as far as it may go, and one fewer does not: the HUD has
    /// not come over it, nor gone from where it had to be stepped past.
    /// </summary>
    private bool AreFewestSteps(Widget shown, Vector3 step, int steps)
    {
        var from = Owner.Position;
        Owner.Position = from + (step * steps);
        bool areFewest = steps * LoweringStep >= LongestLowering || !IsHidden(shown);
        if (areFewest && steps > 0)
        {
            Owner.Position = from + (step * (steps - 1));
            areFewest = IsHidden(shown);
        }

        Owner.Position = from;
        return areFewest;
    }

    private static bool IsHidden(Widget shown)
    {
        var (rect, screen) = (shown.Rect, new Rect(Vector2.Zero, Display.Size));
        return Array.Exists(Spots, spot => shown.ToWorld(new Vector3(rect.Min + (spot * rect.Size), 0)).AsVector2() is var point
            && (!screen.Contains(point) || IngameScreen.Covers(point)));
    }

    private void Place(Vector3 worldPosition, Vector3 worldOffset, bool isPermanent, bool showsIcon)
    {
        _worldOffset = worldOffset;
        _isPermanent = isPermanent;
        InitWorldPosition(worldPosition);
        BubbleIconHolder.SetActive(showsIcon);
        BubbleTextHolder.SetActive(!showsIcon);
    }

    private void ShowEntryOrEnd(int index)
    {
        _textDataIndex = index;
        if (index < _textData.Count)
            ShowEntry(_textData[index]);
        else
            Owner.Destroy();
    }

    private void ShowEntry(TextData entry)
    {
        var text = string.IsNullOrEmpty(entry.Text)
            ? AppContext.Definitions.GetLocalizationText(entry.LocalizationId)
            : entry.Text;
        Text.Text = text;
        _timeOnScreen = TIME_ON_SCREEN = (text.Length * SecondsPerCharacter) + ShortestTime;

        foreach (var action in entry.Actions)
            action.OrNull()?.Execute();

        if (entry.FocusOn.IsAlive())
            LevelCamera.FocusOn(entry.FocusOn.Position, LevelCamera.GetFocusTime(entry.FocusOn.Position));
    }

    /// <summary>Does what a tap on the character itself would.</summary>
    private void TapNpc()
    {
        var level = AppContext.Models.LevelsModelReadOnly.GetCurrentLevel();
        if (!_targetNpcBehaviour.IsAlive() || level is null || Camera.Main is not { } camera)
            return;

        var tile = TilePos.GetTilePosFromPosition(_targetNpcBehaviour.Owner.Position);
        var height = level.GetHeightByTileId(TilePos.GetTileId(tile.x, tile.y));
        var screenPosition = camera.WorldToScreen(new Vector3(tile.x, height, tile.y)).XY();
        AppContext.LevelManager.OrNull()?.GetControlActors().ClickOnTile(tile.x, tile.y, screenPosition, _targetNpcBehaviour);
    }

    /// <summary>What the bubble showed, where its corners were on the screen, and the screen's size.</summary>
    private readonly record struct Standing(Widget Shown, Vector3 Min, Vector3 Max, Vector2 Screen)
    {
        /// <summary>The same, but for a move of less than a pixel, as when the character sways.</summary>
        public bool IsNear(Standing other) => Shown == other.Shown && Screen == other.Screen
            && Vector3.DistanceSquared(Min, other.Min) <= 1 && Vector3.DistanceSquared(Max, other.Max) <= 1;
    }
}
