using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Content.Interface;

/// <summary>The summoning circle by night: three cards fanned out over the stones, each above its price.</summary>
internal static class SpiritSummonPopupTemplate
{
    private const float CardWidth = 330;
    private const float CardHeight = 440;
    private const float Spread = 430;

    /// <summary>The moment of the flip at which the card is seen edge on.</summary>
    private const float EdgeOn = 0.7f;

    private static readonly AnimationClip Flip = AnimationClip.Once("Flip", 1.3f)
        .Roll("Faces", (0, 0), (0.1f, 4), (0.2f, -5), (0.3f, 5), (0.4f, -3), (0.5f, 0))
        .Scale(
            "Faces",
            (0, 1, 1, 1), (0.5f, 1.05f, 1.05f, 1), (EdgeOn, 0, 1.25f, 1), (0.95f, 1.4f, 1.4f, 1), (1.2f, 1.3f, 1.3f, 1))
        .Scale("Shine", (0, 0f), (EdgeOn, 0f), (1.1f, 1f))
        .Linear()
        .Value("Faces", ShowSide, (0, -EdgeOn), (1.3f, 1.3f - EdgeOn));

    public static Widget Build()
    {
        var popup = new SpiritSummonPopup();
        return Kit.Room(
            popup,
            "Summoning Circle",
            Kit.Scenery("Rooms/summoning", isOpaque: true),
            Kit.Stack(
                "Cards",
                Card("Little", Theme.Confirm, "shard-chipped", side: -1).Wire(out popup.SummonCardBasic),
                Card("Mighty", Theme.Energy, "shard-flawed", side: 0).Wire(out popup.SummonCardEpic),
                Card("Legendary", Theme.Gem, "shard-perfect", side: 1).Wire(out popup.SummonCardGem))
                .Sized(0).At(Anchor.Center, 0, -56),
            Price(side: -1).Tagged(TutorialTag.SUMMON_BUY_BASIC_SPIRIT_BUTTON).Wire(out popup.PricePanelBasic),
            Price(side: 0).Wire(out popup.PricePanelEpic),
            Price(side: 1).Wire(out popup.PricePanelGem),
            Kit.Column(Kit.Counter(SHARD_CHIPPED), Kit.Counter(SHARD_FLAWED), Kit.Counter(SHARD_PERFECT))
                .Fit().At(Anchor.TopLeft, 48, -36).WithFader().Wire(out popup.ResourcesPanelAnimateAlpha),
            Kit.EnergyBar(showsOnlyGains: true).At(Anchor.TopRight, -90, -36).Untouchable().Wire(out popup.PlayerEnergyBehaviour),

            // Below the prices, so that a second click on these cannot land on one of those.
            Kit.Choices(
                Choice("Claim", 320).Tagged(TutorialTag.SUMMON_CLAIM_BUTTON).Wire(out popup.ClaimButton),
                Choice("Place in tank", 400).Wire(out popup.PlaceInTankButton)).At(Anchor.Bottom, 0, 28));
    }

    private static Widget Card(string rank, Color color, string shard, int side)
    {
        var card = new SummonCircleCardBehaviour();
        var back = Kit.Stack(
            "Back",
            Kit.Picture("Rooms/spirit-card", color.Lighten(0.15f)),
            Kit.Outlined(rank, Theme.HeadingText).OneLine().Tall(60).At(Anchor.Top, 0, -34),
            Kit.Hovering(Kit.Picture("Materials/" + shard), 140).At(Anchor.Center, 0, -4),
            Kit.MaterialAmount(56, "Icons/capacity").At(Anchor.Bottom, 0, 38).Wire(out card.EnergyRangeText));
        var front = Kit.Stack(
            "Front",
            Kit.Raised(color, 30),
            Kit.Card(Kit.Rays(290, color.Lighten(0.3f)).At(Anchor.Center, 0, 6)).Inset(18, 18, 18, 24),
            Kit.Heading("", Theme.BodyText).OneLine().Tall(56).At(Anchor.Top, 0, -32).Wire(out card.SpiritNameText),

            // The spirit is what the player looks at on a card that has turned over: kept clear of as its name is.
            Kit.Hovering(Kit.Picture().With(new Legible()).Wire(out card.SpiritImage), 240).At(Anchor.Center),
            Kit.MaterialAmount(56, "Icons/capacity").At(Anchor.Bottom, 0, 42).Wire(out card.EnergyText),
            Kit.Confetti());
        var faces = Kit.Stack("Faces", back.Wire(out card.BackSideHolder), front.Inactive().Wire(out card.FrontSideHolder));
        return Kit.Stack(rank, card, new AlphaGroup(), new ClipPlayer(Flip), Kit.Shine(1000), faces)
            .WithView().Sized(CardWidth, CardHeight).At(Anchor.Center, side * Spread, side == 0 ? 160 : 136).Turned(side * -6);
    }

    private static void ShowSide(SceneObject faces, float secondsPastEdge)
    {
        faces.Children[0].SetActive(secondsPastEdge < 0);
        faces.Children[1].SetActive(secondsPastEdge >= 0);
    }

    /// <summary>The button reaches up, unseen, over its card: tapping the card is as good as tapping its price.</summary>
    private static Widget Price(int side)
    {
        var price = new SummonCardPricePanelBehaviour { MaterialPrefab = Kit.MaterialAmountTemplate };
        return Kit.BlankButton(
            Theme.Confirm,
            price,
            new AlphaGroup(),
            Kit.Unseen("Reach").Sized(CardWidth, CardHeight + 40).At(Anchor.Top, Anchor.Bottom),
            Kit.Row().Inset(0, 0, 0, 10).Wire(out price.PricesContent),
            Kit.HintBadge(GameNotificationType.SPIRIT_SUMMON).Wire(out price.GameNotification))
            .Named("Price").WithView().Sized(280, Theme.ButtonHeight).At(Anchor.Center, side * (Spread - 30), -230)
            .Wire(out price.BuyButton);
    }

    /// <summary>Both choices cost nothing, so the caption is what the button shows for "free".</summary>
    private static Widget Choice(string caption, float width) =>
        Kit.BuyButton(width).Named(caption).Styled((Label free) => free.Text = caption).WithView().Inactive();
}
