namespace Vellmoor.UI.Popups;

/// <summary>One variant of a trailer's part, with the button that buys or places it.</summary>
public sealed class TrailerDecorationItem : Component
{
    /// <summary>The variant's picture.</summary>
    public Image DecorationItemImage = null!;

    /// <summary>Buys or places the variant.</summary>
    public BuyButtonBehaviour BuyButton = null!;

    private CampTrailerDecorationDefinition _decorationDefinition = null!;

    private static CampModel Camp => AppContext.Models.CampModel;

    public void Init(int decorationId)
    {
        _decorationDefinition = AppContext.Definitions.GetCampTrailerDecorationDefinition(decorationId)!;
        DecorationItemImage.Sprite = AssetManager.GetTrailerDecorationSprite(decorationId);
        Refresh();

        // A cell is filled anew with every category, and must listen only once.
        Deinit();
        Camp.Events.OnTrailerDecorationPlaced += Refresh;
        Camp.Events.OnTrailerDecorationBought += Refresh;
    }

    public void Deinit()
    {
        Camp.Events.OnTrailerDecorationPlaced -= Refresh;
        Camp.Events.OnTrailerDecorationBought -= Refresh;
    }

    private void Refresh()
    {
        var decoration = _decorationDefinition;
        var trailer = Camp.GetTrailer(decoration.TrailerId)!;
        if (trailer.GetLevel() < decoration.TrailerLevelReq)
        {
            var canUpgrade = trailer.IsPossibleToUpgrade(decoration.TrailerLevelReq);
            BuyButton.Owner.SetActive(canUpgrade);
            if (canUpgrade)
                BuyButton.InitMaterialsPrice(decoration.Prices, OnUpgradeAndBuyClicked);
            return;
        }

        BuyButton.Owner.SetActive(true);
        if (Camp.HasTrailerDecorationInInventory(decoration.Id))
            BuyButton.InitText("Place", OnPlaceClicked);
        else
            BuyButton.InitMaterialsPrice(decoration.Prices, OnBuyClicked);
        BuyButton.SetEnabled(trailer.GetDecorationIdOnSlot(decoration.DecorationType) != decoration.Id);
    }

    /// <summary>The upgrade costs nothing, so it stands even when the decoration turns out to be too dear.</summary>
    private void OnUpgradeAndBuyClicked()
    {
        // A refused purchase refreshes no cell, so the button may still be here after its upgrade.
        if (Camp.GetTrailer(_decorationDefinition.TrailerId)!.GetLevel() < _decorationDefinition.TrailerLevelReq)
            new CampTrailerUpgradeCommand(_decorationDefinition.TrailerId);
        OnBuyClicked();
    }

    private void OnBuyClicked()
    {
        // The command would refuse in silence, and the button would seem broken.
        if (!AppContext.Models.PlayerModel.HasPlayerMaterials(_decorationDefinition.Prices, true))
        {
            Command.WarnOfShortage("You don't have enought materials to buy decoration!");
            return;
        }

        new CampTrailerDecorationBuyCommand(_decorationDefinition.Id);
        OnPlaceClicked();
    }

    private void OnPlaceClicked() => new CampTrailerDecorationPlaceCommand(_decorationDefinition.Id);
}
