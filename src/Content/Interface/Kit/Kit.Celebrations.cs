namespace Vellmoor.Content.Interface;

// Good news has no window: it stands free on the backdrop, between a ribbon at the top and its buttons at the bottom.
public static partial class Kit
{
    private const int ConfettiCount = 28;
    private const float ConfettiSeconds = 2.2f;
    private const float RewardWidth = 210;
    private const float RewardHeight = 230;

    private static readonly Color Dusk = Color.Hex("#1C0F33E0");
    private static readonly Color[] ConfettiColors = [Theme.Gold, Theme.Danger, Theme.Energy, Theme.Confirm, Theme.Gem];
    private static readonly AnimationClip ConfettiBurst = ThrowConfetti();

    /// <summary>One reward of a <see cref="RewardList"/>.</summary>
    public static Template<MaterialRewardWithGlowElementBehaviour> RewardTemplate { get; } = new(Reward);

    /// <summary>A popup's root with a darker backdrop and a stage of this height in its middle.</summary>
    public static Widget Celebration(PopupBase popup, float height, params ReadOnlySpan<SceneNode> contents)
    {
        var root = Popup(popup, Stack("Stage", contents).Sized(1500, height).At(Anchor.Center, 0, -30));
        return root.With(new SpotlightBehaviour { Popup = popup, Parts = [.. root.Children] })
            .Styled((Shape backdrop) => backdrop.Color = Dusk);
    }

    /// <summary>The ribbon of a celebration.</summary>
    public static Widget Banner(string title = "") => Ribbon(title, Theme.Danger, maxWidth: 1100);

    /// <summary>A celebration's buttons, along the bottom of its stage.</summary>
    public static Widget Choices(params ReadOnlySpan<SceneNode> buttons) =>
        Row(48, buttons).Named("Choices").Tall(Theme.ButtonHeight).At(Anchor.Bottom);

    /// <summary>Turning rays and twinkles, to stand behind the middle of the parent.</summary>
    public static Widget Shine(float size) => Stack(
        "Shine",
        Rays(size, Theme.Gold.WithAlpha(0.5f)),
        Glow(size * 0.8f, Theme.Gold),
        Twinkle(-0.36f * size, 0.2f * size, 64, 1.3f),
        Twinkle(0.38f * size, 0.24f * size, 48, 1.7f),
        Twinkle(-0.3f * size, -0.24f * size, 40, 1.9f),
        Twinkle(0.33f * size, -0.2f * size, 58, 1.5f)).IgnoreLayout();

    /// <summary>A prize that rocks in its own light.</summary>
    public static Widget Prize(Widget picture) => Stack("Prize", Shine(1000), picture.With(new Animator(Motions.Wobble)));

    /// <summary>Bursts from the middle of its parent whenever it is shown.</summary>
    public static Widget Confetti()
    {
        var confetti = Stack("Confetti", new ClipPlayer(ConfettiBurst) { PlaysAutomatically = true })
            .Untouchable().IgnoreLayout();
        for (int i = 0; i < ConfettiCount; i++)
            confetti.Add(Stack($"Piece{i}", new Shape(ConfettiColors[i % ConfettiColors.Length], 4)).Sized(30, 16));

        return confetti;
    }

    /// <summary>The parent of the cells that <see cref="RewardTemplate"/> makes.</summary>
    public static Widget RewardList() => Grid(RewardWidth, RewardHeight, centersLastRow: true).Named("Rewards").FitHeight();

    /// <summary>Shows the widget only while the condition holds. It takes no room in a layout.</summary>
    public static Widget Placeholder(Widget standIn, Func<bool> isNeeded) =>
        Stack("Placeholder", new PlaceholderBehaviour { Placeholder = standIn, IsNeeded = isNeeded }, standIn.Inactive())
            .IgnoreLayout();

    private static Widget Reward()
    {
        var cell = new MaterialRewardWithGlowElementBehaviour { MaterialInfo = new() };
        var card = MaterialCard(RewardWidth, cell.MaterialInfo).Tall(RewardHeight);
        card.AddChild(Glow(RewardWidth, Theme.Gold).At(Anchor.Center, 0, 14)).SiblingIndex = 0;
        return Stack("Reward", cell, new StaggeredEntranceBehaviour(), card);
    }

    private static Widget Twinkle(float x, float y, float size, float period)
    {
        var twinkle = AnimationClip.Loop("Twinkle", period).Scale("", (0, 0.3f), (period / 2, 1.1f), (period, 0.3f));
        return Icon("sparkle", size).At(Anchor.Center, x, y).With(new Animator(twinkle));
    }

    private static AnimationClip ThrowConfetti()
    {
        const float GoldenAngle = 2.4f;
        var clip = AnimationClip.Once("Burst", ConfettiSeconds);
        for (int i = 0; i < ConfettiCount; i++)
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            float reach = 0.55f + (0.45f * i / ConfettiCount);
            var (x, y) = (cos * reach * 800, (sin * reach * 380) + 100);
            clip.Move($"Piece{i}", (0, 0, 0, 0), (0.4f, x * 0.85f, y, 0), (ConfettiSeconds, x, y - 260, 0))
                .Roll($"Piece{i}", (0, i * 40), (ConfettiSeconds, (i * 40) + (cos * 720)))
                .Scale($"Piece{i}", (0, 0f), (0.15f, 1f), (ConfettiSeconds - 0.5f, 1f), (ConfettiSeconds, 0f));
        }

        return clip;
    }
}
