using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>The steps of a <see cref="LootMarkerBehaviour"/>, in order.</summary>
public enum LootMarkerAnimationSteps
{
    DELAY = 0,
    ANIMATION_BOUNCE = 1,
    ANIMATION_FLY_TO_INV = 2,
}

/// <summary>A piece of loot that bounces out of where it was found and then flies to its place in the HUD.</summary>
public sealed class LootMarkerBehaviour : LevelMarkerBase
{
    /// <summary>Width, in canvas units, over which the bounces spread.</summary>
    private const float _animationBounceRangeX = 1000;

    /// <summary>Camera distance at which the picture has its own size.</summary>
    private const float NaturalSizeDistance = 15;

    private const float LargestScale = 2;
    private const float FlyTime = 0.5f;

    /// <summary>The share of the bounce after which the amount shows: the loot of one dig starts from one point, and has parted by then.</summary>
    private const float AmountShownFrom = 0.2f;

    /// <summary>
    /// The share of the bounce over which the picture fades in. It starts on what it came from, a dug tile or a summoned
    /// spirit's card, and would cover it; by then it has risen off it.
    /// </summary>
    private const float FadedInBy = 0.35f;

    /// <summary>
    /// Fades the whole marker in. The marker keeps clear of what matters more, and that measure looks through the marker's own
    /// fade: so it knows from the first frame what the marker would lie on, and fades it out before it is seen there.
    /// </summary>
    public AlphaGroup Fader = null!;

    /// <summary>The material's picture; it is this that moves.</summary>
    public Image MaterialImage = null!;

    /// <summary>The amount, kept upright beside the picture.</summary>
    public Label Text = null!;

    /// <summary>Share of the bounce height over the share of its time.</summary>
    public Curve AnimationBounceCurve = Curve.Empty;

    /// <summary>Full turns over the share of the bounce time.</summary>
    public Curve AnimationBounceRotationCurve = Curve.Empty;

    /// <summary>In canvas units.</summary>
    public float AnimationBounceHeight;

    /// <summary>In seconds.</summary>
    public float AnimationBounceDuration;

    private readonly Vector3 _textOffsetFromImage = new(-50, 0, 0);
    private float _timePassedAnimationBounce;
    private float _animationBounceX;
    private float _delay;
    private LootMarkerAnimationSteps _animationStep;
    private bool _isFloatingOnScreen;
    private int _materialId;
    private bool _isScalingByZoom;

    private SceneObject Picture => MaterialImage.Owner;

    /// <summary>Fans a batch out evenly from left to right, from a random start. Removes the list's empty entries.</summary>
    public static void SetSetTargetBounceXToMarkers(List<LootMarkerBehaviour?> markers)
    {
        markers.RemoveAll(marker => !marker.IsAlive());
        if (markers.Count == 0)
            return;

        var gap = _animationBounceRangeX / markers.Count;
        var start = Rng.Range(0f, gap);
        for (var i = 0; i < markers.Count; i++)
        {
            var x = start + (gap * i);
            if (x > _animationBounceRangeX)
                x -= _animationBounceRangeX;

            markers[i]!.SetTargetBounceX(x - (_animationBounceRangeX / 2));
        }
    }

    public void Init(float delay, int materialId, int amount, bool isFloatingOnScreen, bool isScalingByZoom)
    {
        _delay = delay;
        _materialId = materialId;
        _isFloatingOnScreen = isFloatingOnScreen;
        _isScalingByZoom = isScalingByZoom;
        MaterialImage.Sprite = AssetManager.GetMaterialSprite(materialId);
        Text.Text = amount.ToString("+0;-0", CultureInfo.InvariantCulture);
    }

    public void InitWorldPosition(
        Vector3 worldPosition, float delay, int materialId, int amount, bool isFloatingOnScreen, bool isScalingByZoom)
    {
        InitWorldPosition(worldPosition);
        Init(delay, materialId, amount, isFloatingOnScreen, isScalingByZoom);
    }

    public void InitScreenPosition(
        Vector3 screenPosition, float delay, int materialId, int amount, bool isFloatingOnScreen, bool isScalingByZoom)
    {
        InitScreenPosition(screenPosition);
        Init(delay, materialId, amount, isFloatingOnScreen, isScalingByZoom);
    }

    public void SetTargetBounceX(float x) => _animationBounceX = x;

    protected override void OnCreated()
    {
        Picture.SetActive(false);
        _animationBounceX = Rng.Range(-_animationBounceRangeX / 2, _animationBounceRangeX / 2);
    }

    protected override void OnLateUpdate()
    {
        if (_animationStep == LootMarkerAnimationSteps.DELAY)
            CountDownDelay();

        if (_animationStep == LootMarkerAnimationSteps.ANIMATION_BOUNCE)
            Bounce();

        Text.Owner.Position = Picture.Position + _textOffsetFromImage;
        Text.Owner.Rotation = Quaternion.Identity;
        if (_animationStep != LootMarkerAnimationSteps.ANIMATION_FLY_TO_INV && _isScalingByZoom)
            ScaleByZoom();
    }

    private void CountDownDelay()
    {
        _delay -= Clock.DeltaTime;
        if (_delay > 0)
            return;

        _animationStep = LootMarkerAnimationSteps.ANIMATION_BOUNCE;
        Picture.SetActive(true);
    }

    private void Bounce()
    {
        if (_isFloatingOnScreen)
            RecalculatePosition();

        if (_timePassedAnimationBounce >= AnimationBounceDuration)
        {
            FlyToHud();
            return;
        }

        var t = _timePassedAnimationBounce / AnimationBounceDuration;
        Text.Owner.SetActive(t >= AmountShownFrom);
        FadeIn(MathF.Min(t / FadedInBy, 1));
        Picture.LocalPosition = new Vector3(t * _animationBounceX, AnimationBounceCurve.Evaluate(t) * AnimationBounceHeight, 0);
        Picture.LocalEulerAngles = new Vector3(0, 0, AnimationBounceRotationCurve.Evaluate(t) * 360);
        _timePassedAnimationBounce += Clock.DeltaTime;
    }

    private void FadeIn(float alpha) => Fader.Alpha = alpha;

    private void ScaleByZoom()
    {
        if (Camera.Main is not { } camera)
            return;

        // Loot that starts on the screen is at distance 0, and so at its largest.
        var distance = Vector3.Distance(camera.Owner.Position, _worldPosition);
        Picture.LocalScale = new Vector3(MathF.Min(NaturalSizeDistance / distance, LargestScale));
    }

    private void FlyToHud()
    {
        _animationStep = LootMarkerAnimationSteps.ANIMATION_FLY_TO_INV;

        // What is counted up in the HUD needs no amount on the way there, which would only cross the HUD's words.
        Text.Owner.SetActive(false);
        FadeIn(1);
        Picture.MoveTo(MaterialFloatTargetBahviour.GetMaterialTargetPosition(_materialId), FlyTime).OnComplete(Arrive);
        Picture.ScaleTo(new Vector3(0.5f, 0.25f, 1), FlyTime);
        Picture.RotateTo(new Vector3(0, 0, -40), FlyTime);
    }

    private void Arrive()
    {
        Owner.SetActive(false);
        Owner.Destroy();
        if (_materialId != (int)SpecialMaterialIdsEnum.XP)
            IngameScreen.ShakeInventoryButton();
    }
}
