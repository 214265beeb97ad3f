namespace Vellmoor.UI.Popups;

/// <summary>One offer: its pictures, its time and the button that takes it for free, for a video or for a price.</summary>
public sealed class ShopOfferBehaviour : Component
{
    private static readonly Color SoldOutTint = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The height that the widget needs; a row grows to its tallest.</summary>
    public float SizeY = 300;

    /// <summary>The offer's own background, if it has one.</summary>
    public Image BackgroundImage = null!;

    /// <summary>The extra picture of an offer that has one.</summary>
    public Template<ShopOfferCustomSpriteBehaviour> CustomSpritePrefab = null!;

    /// <summary>The offer's name.</summary>
    public Label TitleText = null!;

    /// <summary>Parent of the pictures.</summary>
    public SceneObject Content = null!;

    /// <summary>Shows the price and takes the offer.</summary>
    public BuyButtonBehaviour BuyButton = null!;

    /// <summary>Shown in place of the button when the offer is sold out.</summary>
    public SceneObject SoldOutObject = null!;

    /// <summary>Counts down to the offer's end.</summary>
    public TimerBehaviour RemainingTime = null!;

    /// <summary>The ribbon.</summary>
    public ShopOfferBadgeBehaviour Badge = null!;

    /// <summary>The picture of one thing that the offer grants.</summary>
    public Template<ShopOfferGraphicsBehaviour> OfferGraphicsPrefab = null!;

    /// <summary>The plus sign between two pictures.</summary>
    public Template? OfferGraphicsPlusPrefab;

    private Action? _onBuySuccessful;
    private ShopOfferModel _offerModel = null!;

    private OfferDefinition Offer => _offerModel.Definition;

    private ShopOfferSession Session => _offerModel.Session;

    public static void ShowInfoPopup(string title, string message) =>
        PopupManager.GetPopup<WarningPopup>()?.Init(new WarningPopupConfig { TitleText = title, MainText = message });

    public void Init(ShopOfferModel offer, Action? onBuySuccessful)
    {
        _offerModel = offer;
        _onBuySuccessful = onBuySuccessful;
        TitleText.Text = Offer.TitleLoca;
        ShowBackground();
        CreatePictures();
        Badge.Init(Offer);

        RemainingTime.Owner.SetActive(Offer.Duration != 0);
        if (Offer.Duration != 0)
            RemainingTime.Init(Session.ExpireAt, OnExpired);
        Refresh();
    }

    public void Refresh()
    {
        // A video can end after the shop has closed or rebuilt its list.
        if (!this.IsAlive())
            return;

        RefreshProductPrice();
        var isSoldOut = _offerModel.IsSoldOut;
        BuyButton.Owner.SetActive(!isSoldOut);
        SoldOutObject.SetActive(isSoldOut);
        BackgroundImage.Color = isSoldOut ? SoldOutTint : Color.White;
    }

    private void ShowBackground()
    {
        BackgroundImage.Owner.SetActive(Offer.IsBackgroundSprite);
        if (Offer.IsBackgroundSprite)
        {
            BackgroundImage.Sprite =
                AssetManager.GetSpriteFromResources(Constants.SRC_SPRITES_SHOP_BACKGROUND_SPRITES, Offer.BackgroundSprite);
        }
    }

    private void CreatePictures()
    {
        if (Offer.IsCustomSprite)
            CustomSpritePrefab.Spawn(Content).Init(Offer.CustomSprite);

        var granted = (Session.Spirits ?? []).Concat(Session.Reward);
        foreach (var (index, (item, graphicsId)) in granted.Zip(Offer.GraphicsIds).Index())
        {
            if (index > 0)
                OfferGraphicsPlusPrefab?.Spawn(Content);
            OfferGraphicsPrefab.Spawn(Content).Init(AppContext.Definitions.GetOfferGraphicsDefinition(graphicsId), item.Amount);
        }
    }

    private void RefreshProductPrice()
    {
        if (_offerModel.IsSoldOut)
        {
            ShowUnavailable("Sold out!");
        }
        else if (_offerModel.IsExpired(AppContext.ServerTime))
        {
            Log.Info("button expired");
            ShowUnavailable("Expired!");
        }
        else
        {
            BuyButton.InitMaterialsPrice(Offer.Price, OnBuyButtonClicked);
            BuyButton.SetEnabled(AppContext.Models.PlayerModel.HasPlayerMaterials(Offer.Price, true));
        }
    }

    private void ShowUnavailable(string reason)
    {
        BuyButton.InitText(reason, () => { });
        BuyButton.SetEnabled(false);
    }

    private void OnExpired()
    {
        RefreshProductPrice();
        Log.Info(FormattableString.Invariant(
            $"******* EXPIRED ********* now:{AppContext.ServerTime} expireat:{Session.ExpireAt}"));
    }

    private void OnBuyButtonClicked()
    {
        if (_offerModel.IsForVideoReward)
            BuyForVideoReward();
        else
            BuyForMaterials();
    }

    private void BuyForVideoReward() =>
        RewardedVideo.Offer(BuyButton, ConfigDefinition.CONFIG_AD_PLACEMENT_DAILY_AD_OFFER, OnVideoRewardClaimed);

    private void OnVideoRewardClaimed()
    {
        if (!TryBuy())
            return;

        PaymentManager.ShowRewardPopup("Reward", "", Session.Spirits, Session.Reward);
        OnBought();
    }

    private void BuyForMaterials()
    {
        if (!TryBuy())
        {
            Refresh();
        }
        else if (_offerModel.IsForFree)
        {
            PopupManager.GetPopup<DailyOfferPopupBehaviour>()?.Init(new DailyOfferPopupConfig(Session.Reward));
            OnBought();

            // Has an open shop rebuild its list, in which the video offers now show.
            AppContext.Models.ShopModel.Events.OnOfferAdded?.Invoke(new ShopOfferEvent(_offerModel));
        }
        else
        {
            PaymentManager.ShowRewardPopup("Reward", "Payments successful!", Session.Spirits, Session.Reward);
            OnBought();
        }
    }

    private bool TryBuy()
    {
        var boughtBefore = Session.BoughtCount;
        new ShopBuyCommand(_offerModel);
        return Session.BoughtCount > boughtBefore;
    }

    private void OnBought()
    {
        _onBuySuccessful?.Invoke();
        Refresh();
    }
}
