/*
 * Plays the camp through its screen, with taps and drags, and reads the models only to decide what
 * to do and whether it worked. UseTheCamp enters the camp and runs the steps one after another.
 * Each step first checks that there is something to do and returns without opening a popup if not.
 * Opening a chest and buying an offer each stop for good after one success, which the two flags
 * remember.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests.Campaign;

// The camp and the shop, used between two locations as a sensible player would.
public sealed partial class CampaignPlayer
{
    private const int TimesToScroll = 12;

    private bool _hasBoughtAnOffer;
    private bool _hasOpenedAChest;

    private static CampModel Camp => AppContext.Models.CampModel;

    private static PlayerModel Player => AppContext.Models.PlayerModel;

    /// <summary>Moves in whoever waits, slots what spirits there are, and places, opens and buys what can be.</summary>
    private void UseTheCamp()
    {
        WaitForAPlace();
        // Also leaves when no ingame screen is open, since the pattern fails on null as well as on
        // an inactive button.
        if (TestGame.Opened<IngameScreen>().FirstOrDefault()?.CampButton is not { Owner.IsActive: true } way)
            return;

        _game.Tap(way);
        _game.WaitForPlace<CampScreen>();
        _game.PlayOn();
        MoveTheResidentsIn();
        SummonASpirit();
        SlotTheSpirits();
        PlaceAnArtifact();
        OpenAChest();
        BuyAnOffer();
    }

    private void MoveTheResidentsIn()
    {
        // The list is fixed before the first tap, as moving someone in can change which components
        // are enabled.
        foreach (var trailer in Scenes.Enabled<CampTrailerComponent>().ToList())
        {
            var model = Camp.GetCampTrailer(trailer.TrailerId)!;
            int resident = AppContext.Definitions.GetCampTrailerDefinition(trailer.TrailerId)!.NpcId;
            // Skips a trailer that already has a level, and one whose own resident is not among
            // those waiting.
            if (model.Level > 0 || !model.GetInventoryNPCs().Contains(resident))
                continue;

            _game.Tap(trailer);
            _game.Run(1);
            _game.PlayOn();
        }
    }

    private void SummonASpirit()
    {
        var price = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice;
        if (!Player.HasPlayerMaterials(price, isRequiredAmount: true))
            return;

        var circle = _game.Visit<CampSummoningCircleComponent, SpiritSummonPopup>();
        _game.Tap(circle.PricePanelBasic);
        _game.Run(2);
        // The popup offers the tank or a plain claim, so the player takes whichever button is
        // active.
        _game.Tap(circle.PlaceInTankButton.Owner.IsActive ? circle.PlaceInTankButton : circle.ClaimButton);
        _game.Run(1);
        _game.PlayOn();
    }

    /// <summary>Puts the spirits that wait into the free slots of the energy lab.</summary>
    private void SlotTheSpirits()
    {
        if (!Camp.CanPlaceSpiritIntoSlot())
            return;

        var lab = _game.Visit<CampEnergyLabComponent, EnergyLabPopup>();
        while (Camp.CanPlaceSpiritIntoSlot())
        {
            // Looks for an empty slot anew in each pass, because the one filled before no longer
            // counts; First throws if the lab shows none while the model still has room.
            var slot = lab.CardSlotsHolder.GetAllInChildren<SpiritCardSlotBehaviour>()
                .First(slot => slot.GetSpiritCardSlotType() == SpiritCardSlotType.EMPTY);
            _game.Tap(slot);
            var detail = _game.WaitForPopup<EnergyLabDetailPopup>();
            _game.DoubleTap(detail.SpiritsHolder.GetInChildren<InventoryItemBehaviour>()!);
            _game.Run(1);
        }

        _game.PlayOn();
    }

    /// <summary>Puts an artifact on the first pedestal, once one has been put together.</summary>
    private void PlaceAnArtifact()
    {
        bool isComplete = AppContext.Definitions.GetCampArtifactDefinitions()
            .Any(artifact => TestGame.Held(artifact.PartMaterial.Id) >= artifact.PartMaterial.Amount);
        // Goes on only if the museum has a slot, all its slots are empty, and an artifact is
        // either in the inventory or has enough pieces. Once one stands on a pedestal, later
        // visits do nothing here.
        if (Camp.Museum.GetDefinition().ArtifactSlots == 0 || Camp.Museum.ArtifactSlots.Exists(slot => !slot.IsEmpty)
            || (!isComplete && Camp.Museum.InventoryArtifacts.Count == 0))
            return;

        var museum = _game.Visit<CampMuseumComponent, MuseumPopupBehaviour>();
        var pedestal = museum.ElementsParent.Children[0].Get<MuseumPedestalElementBehaviour>()!;
        // Taps again after every half second until the detail shows, for at most 3 seconds.
        _game.RunUntil(
            () =>
            {
                _game.Tap(pedestal);
                _game.Run(0.5f);
                return museum.PedestalDetail.Owner.IsActiveSelf;
            },
            seconds: 3f,
            "the pedestal to open");
        // A visible shard count marks an artifact that is still in pieces, so the first cell
        // without one is taken.
        var cell = museum.PedestalDetail.ContentRoot.GetAllInChildren<MuseumArtifactElement>()
            .FirstOrDefault(cell => !cell.ShardsCountText.Owner.IsActiveSelf)
            ?? _game.FailWith<MuseumArtifactElement>($"The museum shows none of the {Camp.Museum.InventoryArtifacts.Count} artifacts.");
        _game.DoubleTap(cell);
        _game.Run(1);
        _game.PlayOn();
    }

    /// <summary>Opens the first chest in the treasure house whose key the player holds.</summary>
    private void OpenAChest()
    {
        if (_hasOpenedAChest || Player.GetChestsWhichICanOpen().Count == 0)
            return;

        var house = _game.Visit<CampTreasureComponent, TreasureHousePopupBehaviour>();
        // The buy button belongs to the chest tapped last, so each chest is tapped in turn until
        // one can be opened.
        for (int index = 0; index < house.ElementsParent.Children.Count && !_hasOpenedAChest; index++)
        {
            _game.Tap(house.ElementsParent.Children[index]);
            _game.Run(1);
            if (!house.BuyButton.Owner.IsActive || !house.BuyButton.Button.Interactable)
                continue;

            int opened = Player.StatisticsChestOpenedCounter;
            _game.Tap(house.BuyButton);
            _game.Run(1);
            // The counter tells whether the chest really opened; if it has not risen, the loop
            // tries the next one.
            _hasOpenedAChest = Player.StatisticsChestOpenedCounter > opened;
        }

        _game.PlayOn();
    }

    /// <summary>Buys the first offer in the shop that the player can pay for with gems or coins.</summary>
    private void BuyAnOffer()
    {
        // The pattern accepts a price of exactly one material, so offers with an empty price, two
        // materials or another currency are passed over.
        var offer = _hasBoughtAnOffer ? null : AppContext.Models.ShopModel.Offers.FirstOrDefault(offer =>
            offer.Definition.Price is [{ Id: (int)GEM or (int)COINS }] && Player.HasPlayerMaterials(offer.Definition.Price, isRequiredAmount: true)
            && !offer.IsSoldOut);
        if (offer is null)
            return;

        _game.Tap(TestGame.Opened<CampScreen>()[0].ShopButton);
        var shop = _game.WaitForPopup<ShopPopupBehaviour>();
        _game.Run(1);
        // Widgets are matched to the offer by title. None gives null, and two with the same title
        // throw.
        var widget = shop.ContentRoot.GetAllInChildren<ShopOfferBehaviour>()
            .SingleOrDefault(widget => widget.TitleText.Text == offer.Definition.TitleLoca);
        // The flag stays unset here, so a later visit to the camp tries again.
        if (widget is null)
        {
            _game.PlayOn();
            return;
        }

        // A player scrolls down the shop until the offer comes into view.
        var (top, bottom) = (Display.Size * new Vector2(0.5f, 0.3f), Display.Size * new Vector2(0.5f, 0.7f));
        for (int i = 0; i < TimesToScroll && TestGame.PointOn(widget.BuyButton.Owner) is null; i++)
        {
            // A button above the middle comes into view by dragging the content down, from 30% to
            // 70% of the height, and one below it by the reverse. On a display 1000 high, each
            // drag covers 400.
            bool isAbove = ((Widget)widget.BuyButton.Owner).ScreenCenter.Y < Display.Size.Y / 2;
            _game.Drag(isAbove ? top : bottom, isAbove ? bottom : top);
            _game.Run(0.5f);
        }

        int bought = offer.Session.BoughtCount;
        _game.Tap(widget.BuyButton);
        _game.Run(1);
        // Only a higher count proves the purchase; a tap without effect leaves the flag unset for
        // the next visit.
        _hasBoughtAnOffer = offer.Session.BoughtCount > bought;
        _game.PlayOn();
    }
}
