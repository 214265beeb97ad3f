namespace Vellmoor.UI.Screens;

/// <summary>Opens an <see cref="IngameScreen"/>.</summary>
public sealed class IngameScreenConfig : PopupConfig;

/// <summary>The level HUD. Its static operations do nothing while none is open.</summary>
public sealed class IngameScreen : HudScreen<IngameScreenConfig>
{
    private const float CoveringFadeTime = 0.5f;

    private static IngameScreen? _instance;

    /// <summary>Leaves for the camp.</summary>
    public Button CampButton = null!;

    /// <summary>Leaves for the map.</summary>
    public Button MapButton = null!;

    /// <summary>Hidden while the player holds a block or a laser piece.</summary>
    public List<SceneObject> HoldersToHideOnPossessDraggable = [];

    /// <summary>Hidden while a cinematic covers the HUD.</summary>
    public List<SceneObject> HoldersToHideUI = [];

    /// <summary>Faded out while a cinematic covers the HUD.</summary>
    public List<AnimateAlphaBehaviour> AlphaAnimatorsToHideUI = [];

    /// <summary>Plays the two stripes clips.</summary>
    public ClipPlayer SequenceAnimation = null!;

    /// <summary>Brings the cinematic stripes in.</summary>
    public AnimationClip SequenceAnimOpen = null!;

    /// <summary>Takes them out of view.</summary>
    public AnimationClip SequenceAnimClose = null!;

    /// <summary>The stripes. Every covering activates them, so at rest they must lie out of view.</summary>
    public SceneObject SequenceStripesHolder = null!;

    /// <summary>Swallows taps while the HUD is covered.</summary>
    public Image SequenceClickBlocker = null!;

    /// <summary>Open coverings. Unmatched closings take it below 0, and the next opening then plays no stripes.</summary>
    private int _cinematicsCoveringCounterCounter;

    /// <summary>
    /// Parts that let taps through to the world under them but stand over it all the same: what is kept out from under the
    /// HUD, as the digger and speech bubbles are, is kept out from under these too.
    /// </summary>
    public List<Widget> PartsOverTheWorld = [];

    private readonly List<Rect> _catchAreas = [];
    private readonly List<Rect> _partsOverTheWorld = [];
    private int _catchAreasFrame = -1;

    public static void Close() => _instance?.ClosePopup();

    /// <summary>
    /// Whether the point lies where the HUD could take the pointer. Markers and the camera ask this of many points each
    /// frame, and a hit test searches the whole interface; the HUD's areas are found once a frame.
    /// </summary>
    private bool MayCatch(Vector2 screenPosition)
    {
        FindAreas();
        return _catchAreas.Exists(area => area.Contains(screenPosition));
    }

    private bool IsUnderAPartOverTheWorld(Vector2 screenPosition)
    {
        FindAreas();
        return _partsOverTheWorld.Exists(area => area.Contains(screenPosition));
    }

    private void FindAreas()
    {
        if (_catchAreasFrame == Clock.FrameCount)
            return;

        Pointer.CatchAreas(Owner, _catchAreas);
        _partsOverTheWorld.Clear();
        foreach (var part in PartsOverTheWorld)
        {
            if (part.IsActive)
                _partsOverTheWorld.Add(part.ScreenRect);
        }

        _catchAreasFrame = Clock.FrameCount;
    }

    /// <summary>Whether a cinematic covers the HUD now.</summary>
    public static bool IsCovered => _instance.OrNull() is { IsOpen: true } hud && hud._cinematicsCoveringCounterCounter > 0;

    /// <summary>Whether a part of the open HUD lies over a point of the screen, as it does under a popup too.</summary>
    public static bool Covers(Vector2 screenPosition) =>
        _instance.OrNull() is { IsOpen: true } hud && ((hud.MayCatch(screenPosition)
        && Pointer.HitTestWithin(screenPosition, (Widget)hud.Owner) is not null) || hud.IsUnderAPartOverTheWorld(screenPosition));

    /// <summary>Covers the HUD for a cinematic. Coverings nest; only the outermost can bring the stripes.</summary>
    public static void SequenceCoveringOpen(bool showCinematicStripes)
    {
        if (_instance is not { } hud)
            return;

        hud.SequenceClickBlocker.Owner.SetActive(true);
        hud.SequenceStripesHolder.SetActive(true);
        if (hud._cinematicsCoveringCounterCounter++ == 0 && showCinematicStripes)
            hud.PlayStripes(hud.SequenceAnimOpen);

        ShowUI(false);
    }

    public static void SequenceCoveringClose()
    {
        if (_instance is not { } hud || --hud._cinematicsCoveringCounterCounter > 0)
            return;

        if (hud.SequenceAnimation.CurrentClip == hud.SequenceAnimOpen)
            hud.PlayStripes(hud.SequenceAnimClose);

        hud.SequenceClickBlocker.Owner.SetActive(false);
        hud.SequenceStripesHolder.SetActive(true);
        ShowUI(true);
    }

    public static void DragMode(bool enable) =>
        _instance?.HoldersToHideOnPossessDraggable.ForEach(holder => holder.SetActive(!enable));

    public static void ShowUI(bool isShown)
    {
        var fade = isShown ? AnimationAlphaType.FadeIn : AnimationAlphaType.FadeOut;
        _instance?.HoldersToHideUI.ForEach(holder => holder.SetActive(isShown));
        _instance?.AlphaAnimatorsToHideUI.ForEach(animator => animator.AnimateAlpha(fade, CoveringFadeTime));
    }

    public static void ShakeInventoryButton()
    {
        if (_instance?.InventoryButton.Owner is not { } button)
            return;

        button.KillTweens();
        new Sequence()
            .Append(Tilt(-30, 0.1f))
            .Append(Tilt(20, 0.1f))
            .Append(Tilt(-10, 0.1f))
            .Append(Tilt(0, 0.05f))
            .WithTarget(button);

        Tween Tilt(float degrees, float seconds) => button.RotateLocalTo(new Vector3(0, 0, degrees), seconds);
    }

    protected override void OnInitialized(PopupConfig config)
    {
        base.OnInitialized(config);
        CampButton.SetOnClickListener(GoToCamp);
        MapButton.SetOnClickListener(GoToMap);

        Close();
        _instance = this;
        SequenceClickBlocker.Owner.SetActive(false);
        SequenceStripesHolder.SetActive(false);
        DragMode(false);
    }

    protected override void OnDeinitialized()
    {
        base.OnDeinitialized();
        CampButton.ClearOnClickListeners();
        MapButton.ClearOnClickListeners();
        SequenceCoveringClose();
        _instance = null;
    }

    private void PlayStripes(AnimationClip clip)
    {
        SequenceAnimation.DefaultClip = clip;
        SequenceAnimation.Play();
    }
}
