using static Vellmoor.Content.Interface.MarkerScreens;

namespace Vellmoor.Content.Interface;

/// <summary>The markers of a level. All but a character's bubble let taps through to what they stand over.</summary>
internal static class LevelMarkers
{
    /// <summary>Up, down, and a small second hop.</summary>
    private static readonly Curve Hop = new(
        new CurveKey(0, 0, 0, 6.5f),
        new CurveKey(0.3f, 1),
        new CurveKey(0.6f, 0, -6.5f, 3.3f),
        new CurveKey(0.75f, 0.25f),
        new CurveKey(0.9f, 0, -3.3f, 0));

    private static readonly Curve Tumble = Curve.Smooth((0, 0), (0.3f, 0.05f), (0.6f, -0.04f), (0.9f, 0));

    public static Widget Loot()
    {
        var loot = new LootMarkerBehaviour
        {
            AnimationBounceCurve = Hop,
            AnimationBounceRotationCurve = Tumble,
            AnimationBounceHeight = 170,
            AnimationBounceDuration = 0.9f,
        };
        var amount = Kit.Outlined().OneLine().Aligned(Anchor.Right).Sized(160, 50).At(Anchor.Center, new Vector2(0.9f, 0.5f));
        var picture = Kit.Picture().Sized(76).Wire(out loot.MaterialImage).With(amount.Wire(out loot.Text));
        return Point(loot, new AlphaGroup(), picture, GivesWay()).Wire(out loot.Fader);
    }

    public static Widget MaterialRequired()
    {
        var marker = new SpeciaMaterialRequiredMarkerBehaviour();
        return Point(
            marker, IconBubble(140, out marker.MaterialImage).At(Anchor.Bottom, 0, 50).Wire(out marker.BubbleImage), GivesWay());
    }

    /// <summary>
    /// The words stand over the place tapped; where they would lie on the words of the interface, as over the location's name
    /// at the foot of the screen or the quest at its top, or where the HUD's bars and buttons would lie on them, they stand
    /// above or below it instead, and fade only if none helps. They never leave the screen, where they would go unread.
    /// </summary>
    public static Widget Refusal()
    {
        var marker = new NotificationTextIngameMarkerBehaviour();
        var text = Kit.Outlined("", Theme.HeadingText, Theme.Cream).Sized(760, 120).At(Anchor.Bottom).Aligned(Anchor.Bottom);
        var keep = GivesWay();
        keep.StaysOnScreen = true;
        keep.KeepsOffBodies = true;
        keep.Places =
        [
            _ => text.At(Anchor.Bottom), _ => text.At(Anchor.Bottom, 0, 120), _ => text.At(Anchor.Bottom, 0, 240),
            _ => text.At(Anchor.Top, 0, -20), _ => text.At(Anchor.Top, 0, -140), _ => text.At(Anchor.Top, 0, -260),
        ];
        return Point(marker, text.Wire(out marker.NotifText).WireInto(marker.ComponentsToChangeAlpha), keep);
    }

    public static Widget SpeechBubble()
    {
        var bubble = new SpeechBubbleMarkerBehaviour();
        var words = Kit.Stack(
            "Words",
            new Shape(Theme.Cream, 28) { BorderWidth = Theme.Line, BorderColor = Theme.Ink },
            Kit.Picture("Kit/bubble-tail").Sized(44, 30).At(Anchor.Bottom, Anchor.Top, 0, 6).IgnoreLayout(),
            Kit.Text("", Theme.SmallText).Inset(26, 18).Wire(out bubble.Text));
        var icon = IconBubble(108, out bubble.IconImage)
            .With(new Animator(Motions.Bob), Kit.TapArea().Wire(out bubble.ClickButton));
        return Point(
            bubble,
            words.FitWidth(140, 540).FitHeight().At(Anchor.Bottom, 0, 24).Untouchable().Wire(out bubble.BubbleTextHolder),
            icon.At(Anchor.Bottom).Wire(out bubble.BubbleIconHolder));
    }

    public static Widget Arrow() => Point(new TutorialArrowMarkerBehaviour(), Pointer().At(Anchor.Bottom));

    /// <summary>The turn badge stands over the piece, or beside it where it would hide the soil behind.</summary>
    public static Widget LaserRotate()
    {
        var marker = new LaserRotateMarkerBehaviour { Places = [new(0, 40), new(-100, 0), new(100, 0), new(0, 110), new(-100, 90), new(100, 90)] };
        var badge = Kit.Medallion(84, Theme.Energy, Kit.Icon("rotate", 58).At(Anchor.Center, 0, 4), new Animator(Motions.Pulse));
        return Point(marker, badge.At(Anchor.Center, 0, 40).Untouchable().Wire(out marker.Badge));
    }

    /// <summary>What stands over a point of the world fades where it would lie on a popup's words or buttons.</summary>
    private static KeepClear GivesWay() => new() { FadesWhereHiding = true };

    /// <summary>The golden arrow that bobs over what the player should look at. It points down.</summary>
    public static Widget Pointer() =>
        Kit.Stack("Pointer", Kit.Picture("Kit/pointer").With(new Animator(Motions.Bob))).Sized(88, 104);

    private static Widget IconBubble(float width, out Image icon) =>
        Kit.Picture("Kit/bubble").Named("Bubble").Sized(width, width * 1.2f)
            .With(Kit.Picture().Sized(width * 0.72f).At(Anchor.Top, 0, -width * 0.14f).Wire(out icon));
}
