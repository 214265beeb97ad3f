/*
 * Plays a rare find's animation as a chain of steps. OnLateUpdate counts down the delay and starts
 * the rise; from there each tween's completion callback starts the next step, through glow and
 * flight to Arrive, which destroys the marker. Meanwhile OnLateUpdate only turns and fades the
 * glows, reading _animationStep to know which way to fade.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>The steps of a <see cref="LootSpecialMarkerBehaviour"/>, in order.</summary>
public enum LootSpecialMarkerAnimationSteps
{
    DELAY = 0,
    ANIMATION_TO_CENTER = 1,
    ANIMATION_GLOWING = 2,
    ANIMATION_FLY_TO_INV = 3,
}

/// <summary>A rare find that rises to the middle of the screen, glows there, and then flies to the HUD.</summary>
public sealed class LootSpecialMarkerBehaviour : LevelMarkerBase
{
    private const float RiseTime = 1;
    private const float GlowTime = 1;
    private const float FlyTime = 0.5f;

    /// <summary>Holds the picture and its glows.</summary>
    public SceneObject Holder = null!;

    /// <summary>The material's picture.</summary>
    public Image MaterialImage = null!;

    /// <summary>Rays behind the picture; each turns faster than the one before.</summary>
    public Image[] GlowImages = [];

    /// <summary>
    /// Added once per frame, not per second: a glow goes from alpha 0 to 1 in about 100 frames.
    /// </summary>
    private readonly float _glowAlphaSpeed = 0.01f;
    private readonly float _glowRotateSpeed = 3;
    private float _delay;
    private LootSpecialMarkerAnimationSteps _animationStep;
    private int _materialId;

    public void Init(Vector3 worldPosition, float delay, int materialId)
    {
        InitWorldPosition(worldPosition);
        _delay = delay;
        _materialId = materialId;
        MaterialImage.Sprite = AssetManager.GetMaterialSprite(materialId);
    }

    /// <summary>
    /// Hides the Holder alone and leaves the Owner as it is, since this component's OnLateUpdate
    /// has to count down the delay.
    /// </summary>
    protected override void OnCreated() => Holder.SetActive(false);

    protected override void OnLateUpdate()
    {
        if (_animationStep != LootSpecialMarkerAnimationSteps.DELAY)
        {
            AnimateGlows();
            return;
        }

        // A delay of zero or less starts the rise on the first late update.
        _delay -= Clock.DeltaTime;
        if (_delay <= 0)
            RiseToCenter();
    }

    private void RiseToCenter()
    {
        _animationStep = LootSpecialMarkerAnimationSteps.ANIMATION_TO_CENTER;
        Holder.SetActive(true);
        // The Owner travels to the centre while the Holder only grows; on the way to the HUD it is
        // the Holder that moves and shrinks.
        Owner.MoveTo(AppContext.ScreenManager.GetSpecialLootPos(), RiseTime).OnComplete(Glow);
        Holder.ScaleTo(2, RiseTime);
    }

    // A shake without strength: the picture holds still while the glows turn.
    private void Glow()
    {
        _animationStep = LootSpecialMarkerAnimationSteps.ANIMATION_GLOWING;
        // The shake serves as a timer of GlowTime seconds, whose completion starts the flight.
        MaterialImage.Owner.ShakeRotation(GlowTime, Vector3.Zero, swingsPerSecond: 0).OnComplete(FlyToHud);
    }

    private void FlyToHud()
    {
        _animationStep = LootSpecialMarkerAnimationSteps.ANIMATION_FLY_TO_INV;
        Holder.MoveTo(MaterialFloatTargetBahviour.GetMaterialTargetPosition(_materialId), FlyTime).OnComplete(Arrive);
        Holder.ScaleTo(0.1f, FlyTime);
    }

    private void Arrive()
    {
        Holder.SetActive(false);
        Destroy();
        // XP does not shake the inventory button; other materials do.
        if (_materialId != (int)SpecialMaterialIdsEnum.XP)
            IngameScreen.ShakeInventoryButton();
    }

    private void AnimateGlows()
    {
        // Glows brighten during the rise and the pause, and dim only in flight.
        var isLeaving = _animationStep == LootSpecialMarkerAnimationSteps.ANIMATION_FLY_TO_INV;
        var alphaStep = isLeaving ? -_glowAlphaSpeed : _glowAlphaSpeed;
        for (var i = 0; i < GlowImages.Length; i++)
        {
            var glow = GlowImages[i];
            // The turn per frame grows with the index: 3 for the first glow, 4.8 for the second,
            // 6.6 for the third.
            glow.Owner.TurnAboutOwnAxes(new Vector3(0, 0, ((_glowRotateSpeed / 5 * i) + 1) * _glowRotateSpeed));
            glow.Alpha = MathEx.Clamp01(glow.Alpha + alphaStep);
        }
    }
}
