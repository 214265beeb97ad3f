namespace Vellmoor.UI.Popups;

/// <summary>How a <see cref="SpiritSummonPopup"/> opens.</summary>
public sealed class SpiritSummonPopupConfig : PopupConfig
{
    /// <summary>Dims the other two cards for the tutorial. They can still be bought.</summary>
    public bool HighlightOnlyBasicSpirit;
}

/// <summary>The summoning circle: three cards face down, of which the one that is bought turns over.</summary>
public sealed class SpiritSummonPopup : PopupBase
{
    private const float DimmedAlpha = 0.25f;
    private const float AnimationDuration = 0.5f;
    private const float ClaimDelay = 1.5f;
    private const float XpMarkerDelay = 2;
    private const int SpiritsPlacedBeforeShortcut = 2;

    /// <summary>
    /// Canvas units that the experience hops aside off the revealed card, towards the HUD that it flies to: past the card's
    /// edge, so that it shows beside the spirit and its name rather than on them, and flies on clear of the card.
    /// </summary>
    private const float XpHopAside = 500;

    private static readonly Vector3 RevealPosition = new(0, 100, 0);
    private static SpiritSummonPopup? _instance;

    /// <summary>A card. Its object also has a view, an alpha group and the clip that turns it over.</summary>
    public SummonCircleCardBehaviour SummonCardBasic = null!, SummonCardEpic = null!, SummonCardGem = null!;

    /// <summary>A card's price. Its object also has a view and an alpha group.</summary>
    public SummonCardPricePanelBehaviour PricePanelBasic = null!, PricePanelEpic = null!, PricePanelGem = null!;

    /// <summary>Keeps the summoned spirit in the inventory. Its object has a view.</summary>
    public BuyButtonBehaviour ClaimButton = null!;

    /// <summary>Puts the summoned spirit straight into the lab. Its object has a view.</summary>
    public BuyButtonBehaviour PlaceInTankButton = null!;

    /// <summary>Shows only for the bonus energy of a summon.</summary>
    public PlayerEnergyBehaviour PlayerEnergyBehaviour = null!;

    /// <summary>Fades the player's resources with the prices.</summary>
    public AnimateAlphaBehaviour ResourcesPanelAnimateAlpha = null!;

    private int _lastBoughtSpiritId;
    private SceneObject? _cardAnimatedRectTransform;
    private Vector3 _cartAnimatedOriginPos;
    private Quaternion _cartAnimatedOriginRot;
    private Routine? _claimButtonsWait;
    private SpiritSummonPopupConfig? _config;

    private (SpiritType Type, SummonCircleCardBehaviour Card, SummonCardPricePanelBehaviour Panel)[] Choices =>
    [
        (SpiritType.BASIC, SummonCardBasic, PricePanelBasic),
        (SpiritType.EPIC, SummonCardEpic, PricePanelEpic),
        (SpiritType.GEM, SummonCardGem, PricePanelGem),
    ];

    public static void TUTORIAL_BuyBasicSpirit() => _instance?.PricePanelBasic.BuyButton.Click();

    public static void TUTORIAL_Close() => _instance?.ClosePopup();

    protected override void OnInitialized(PopupConfig config)
    {
        _config = config as SpiritSummonPopupConfig;
        _instance = this;
        ClaimButton.InitFree(OnClaimClicked);
        PlaceInTankButton.InitFree(OnPlaceSpiritInTankClicked);
        PlayerEnergyBehaviour.Hide(0.0001f);
        ResetCards();
    }

    protected override void OnDeinitialized()
    {
        HidePricePanels();
        CampManager.ZoomOutIfLoaded();
        if (_instance == this)
            _instance = null;
    }

    private void ResetCards()
    {
        PutBackRevealedCard();
        foreach (var (type, card, panel) in Choices)
            Deal(type, card, panel);
        ShowPricePanels();

        _claimButtonsWait?.Stop();
        ViewOf(ClaimButton).Hide();
        ViewOf(PlaceInTankButton).Hide();
    }

    private void Deal(SpiritType type, SummonCircleCardBehaviour card, SummonCardPricePanelBehaviour panel)
    {
        var cards = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition();
        var spiritId = cards.GetRandomSpirit(type);
        var price = type switch
        {
            SpiritType.BASIC => cards.BasicPrice,
            SpiritType.EPIC => cards.EpicPrice,
            _ => cards.GemPrice,
        };
        card.Init(cards.GetCapacityRange(type), spiritId);
        panel.Init(spiritId, price, () => Reveal(type, spiritId, card), type);

        ViewOf(card).Hide(instant: true);
        ViewOf(card).Show();
        card.TurnFaceDown();

        var alpha = type != SpiritType.BASIC && _config?.HighlightOnlyBasicSpirit == true ? DimmedAlpha : 1;
        card.SetAlpha(alpha);
        panel.SetAlpha(alpha);
    }

    private void ShowPricePanels()
    {
        foreach (var choice in Choices)
            ViewOf(choice.Panel).Show();
        ResourcesPanelAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeIn, AnimationDuration);
    }

    private void HidePricePanels()
    {
        foreach (var choice in Choices)
            ViewOf(choice.Panel).Hide();
        ResourcesPanelAnimateAlpha.AnimateAlpha(AnimationAlphaType.FadeOut, AnimationDuration);
    }

    private void Reveal(SpiritType type, int spiritId, SummonCircleCardBehaviour card)
    {
        AnalyticsManager.Log_GameSpiritSummon((int)type, spiritId);
        _lastBoughtSpiritId = spiritId;

        HidePricePanels();
        ViewOf(card).Show();
        foreach (var other in Choices.Where(choice => choice.Card != card))
            ViewOf(other.Card).Hide();

        _claimButtonsWait = StartRoutine(ShowClaimButtons(card.Owner));
        AnimateCardRectTransform(card.Owner);
        card.Owner.SiblingIndex = card.Owner.Parent!.Children.Count - 1;
        card.TurnOver();
    }

    private void AnimateCardRectTransform(SceneObject card)
    {
        _cardAnimatedRectTransform = card;
        _cartAnimatedOriginPos = card.LocalPosition;
        _cartAnimatedOriginRot = card.LocalRotation;
        card.MoveLocalTo(RevealPosition, AnimationDuration);
        card.RotateLocalTo(Quaternion.Identity, AnimationDuration);
    }

    private void PutBackRevealedCard()
    {
        _cardAnimatedRectTransform?.LocalPosition = _cartAnimatedOriginPos;
        _cardAnimatedRectTransform?.LocalRotation = _cartAnimatedOriginRot;
        _cardAnimatedRectTransform = null;
    }

    private IEnumerator<Wait> ShowClaimButtons(SceneObject card)
    {
        yield return Wait.Seconds(ClaimDelay);
        ViewOf(ClaimButton).Show();
        if (IsPlaceInTankButtonAvailable())
            ViewOf(PlaceInTankButton).Show();

        // Only the marker: the purchase has granted the experience.
        var xp = AppContext.Definitions.GetSpiritDefinition(_lastBoughtSpiritId).SummonRewardXp;
        const int Experience = (int)SpecialMaterialIdsEnum.XP;
        var marker = MarkerScreen.CreateLootMarkerScreen(card.Position, XpMarkerDelay, Experience, xp, false, true);
        float towardsHud = MaterialFloatTargetBahviour.GetMaterialTargetPosition(Experience).X < card.Position.X ? -1 : 1;
        marker?.SetTargetBounceX(towardsHud * XpHopAside);
    }

    /// <summary>The first spirits are placed in the lab itself, so that the player gets to know it.</summary>
    private static bool IsPlaceInTankButtonAvailable() =>
        AppContext.Models.CampModel is { Spirits.Count: >= SpiritsPlacedBeforeShortcut } camp && camp.CanPlaceSpiritIntoSlot();

    private void OnClaimClicked()
    {
        PlayerEnergyBehaviour.Hide(1);
        ResetCards();
    }

    private void OnPlaceSpiritInTankClicked()
    {
        ResetCards();
        if (AppContext.Models.CampModel.CanPlaceSpiritIntoSlot())
            new CampSpiritAddToSlotCommand(0, _lastBoughtSpiritId);
    }

    private static View ViewOf(Component part) => part.Owner.Get<View>()!;
}
