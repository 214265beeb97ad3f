/*
 * Photographs the shop and the popups of the camp's buildings, starting from a settled camp. The
 * constructor and Dispose give each test its own game and window, since xUnit makes a new instance
 * per test. Several tests follow one path: visit a building while it is empty, leave it, put goods
 * straight into the models, and visit again to see them. Shoot lets time pass, then takes a wide
 * and a 4:3 picture and restores the wide size for the taps that follow.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

/// <summary>The shop and the popups of the camp's buildings, bare and well stocked, on a wide screen and a squarer one.</summary>
public sealed class CampPopupPictures : IDisposable
{
    private const int KeyRing = 14;
    private const float ToastSeconds = 8;

    private readonly TestGame _game = TestGame.InSettledCamp();
    private readonly TestWindow _window;

    public CampPopupPictures() => _window = new TestWindow(_game);

    private static CampModel Camp => AppContext.Models.CampModel;

    /// <summary>
    /// The window goes first because it was built on the game.
    /// </summary>
    public void Dispose()
    {
        _window.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void Shop()
    {
        TestGame.Give(COINS, 640);
        TestGame.Give(GEM, 24);
        var shop = _game.Open<ShopPopupBehaviour>(new ShopPopupConfig());
        Shoot("shop");

        var offers = AppContext.Models.ShopModel.Offers;
        // Raising the bought count to the purchasable count makes these offers sold out. The popup
        // is already open at this point, so the loop below closes it and opens it anew.
        foreach (var offer in offers.Where(offer => offer.IsForFree || offer.Definition.Id == KeyRing))
            offer.Session.BoughtCount = offer.Definition.PurchasableCount;
        // The loop counts through the ids from hot to gold, both included, so the categories
        // between them must have consecutive ids.
        for (int category = Constants.SHOP_CATEGORY_ID_HOT; category <= Constants.SHOP_CATEGORY_ID_GOLD; category++)
        {
            shop.ClosePopup();
            shop = _game.Open<ShopPopupBehaviour>(new ShopPopupConfig { DefaultCategoryId = category });
            Shoot($"shop-{category}");
            if (category == Constants.SHOP_CATEGORY_ID_HOT)
            {
                // On a display of 1280 by 720 the drag goes from (768, 144) to (768, 504), half
                // the height, to bring another part of the list into the picture.
                _game.Drag(Display.Size * new Vector2(0.6f, 0.2f), Display.Size * new Vector2(0.6f, 0.7f));
                Shoot("shop-sold-out");
            }
        }
    }

    [Fact]
    public void SpecialOffer()
    {
        TestGame.Give(GEM, 24);
        var offer = AppContext.Models.ShopModel.GetFirstOfferByCategory(Constants.SHOP_CATEGORY_ID_SPECIAL)!;
        var popup = _game.Open<SpecialOfferPopup>(new SpecialOfferPopupConfig { Offer = offer });
        Shoot("special-offer");
        _game.Tap(popup.ShopOffer.BuyButton);
        // Tapping the buy button does not finish the purchase; a warning popup has to appear and
        // be confirmed first.
        _game.Tap(_game.WaitForPopup<WarningPopup>().ConfirmButton);
        Shoot("special-offer-sold");
    }

    [Fact]
    public void Museum()
    {
        var museum = _game.Visit<CampMuseumComponent, MuseumPopupBehaviour>();
        Shoot("museum-empty");
        _game.Tap(museum.ElementsParent.Children[0]);
        Shoot("museum-detail-empty");
        Leave(museum);

        // Artifacts 0 to 4 get the full number of parts they need. Artifact 5 gets 5 - 4 = 1 part
        // and artifact 6 gets 2, so the museum also has artifacts given a fixed small number of
        // parts.
        foreach (var (index, artifact) in AppContext.Definitions.GetCampArtifactDefinitions().Take(7).Index())
            TestGame.Give(new MaterialPair(artifact.PartMaterial.Id, index < 5 ? artifact.PartMaterial.Amount : index - 4));
        museum = _game.Visit<CampMuseumComponent, MuseumPopupBehaviour>();
        // On pedestals 0 to 3 the first entry of the detail is tapped and then confirmed. The
        // detail is photographed for the first pedestal alone, and the runs of one second give the
        // popup time to change between taps.
        for (int pedestal = 0; pedestal < 4; pedestal++)
        {
            _game.Tap(museum.ElementsParent.Children[pedestal]);
            _game.Run(1);
            _game.Tap(museum.PedestalDetail.ContentRoot.Children[0]);
            if (pedestal == 0)
                Shoot("museum-detail");
            _game.Tap(museum.PedestalDetail.OkButton);
            _game.Run(1);
        }

        _game.Tap(museum.RightScrollButton);
        _game.Run(1);
        _game.Tap(museum.ElementsParent.Children[5]);
        Shoot("museum", after: 0.2f);
    }

    [Fact]
    public void EnergyLab()
    {
        var lab = _game.Visit<CampEnergyLabComponent, EnergyLabPopup>();
        Shoot("lab-empty");
        _game.Tap(lab.CardSlotsHolder.Children[0]);
        Shoot("lab-detail-empty");
        // The card detail is dismissed by its own button before Leave closes the lab beneath it.
        _game.Tap("Done");
        Leave(lab);

        TestGame.Give(COINS, 420);
        // The camp's lists are changed while the lab is closed, and the second visit shows the new
        // contents.
        Camp.InventorySpiritSlots.AddRange([2, 3]);
        Camp.Spirits.AddRange([12, 8, 1]);
        Camp.InventorySpirits.AddRange([2, 3, 6, 9, 4]);
        lab = _game.Visit<CampEnergyLabComponent, EnergyLabPopup>();
        Shoot("lab");
        _game.Tap(lab.CardSlotsHolder.Children[1]);
        Shoot("lab-detail");
    }

    [Fact]
    public void Summoning()
    {
        TestGame.Give(SHARD_CHIPPED, 14);
        TestGame.Give(SHARD_FLAWED, 3);
        TestGame.Give(SHARD_PERFECT, 5);
        Camp.InventorySpiritSlots.AddRange([2, 3]);
        Camp.Spirits.AddRange([1, 2]);

        // The first summons are behind the player, so that no toast covers the title.
        foreach (var summoned in new[] { AchievemntType.SPIRIT_SUMMON, AchievemntType.SPIRIT_SUMMON_GEM })
        {
            var first = AppContext.Definitions.GetAchievementDefinitionOnLevel(summoned, 1)!;
            AppContext.Models.AchievementsModel.AddProgressToAchievement(summoned, first.Count);
        }

        // Waits out the toasts raised by the progress just added, before the circle is visited.
        _game.Run(ToastSeconds);
        var circle = _game.Visit<CampSummoningCircleComponent, SpiritSummonPopup>();
        Shoot("summon");
        _game.Tap(circle.PricePanelGem);
        // The default wait of 12 seconds would miss the animation. The waits add up, so the second
        // picture comes 0.72 + 1.3 = 2.02 seconds of play after the tap.
        Shoot("summon-turning", after: 0.72f);
        Shoot("summon-revealed", after: 1.3f);
    }

    [Fact]
    public void TreasureHouse()
    {
        var house = _game.Visit<CampTreasureComponent, TreasureHousePopupBehaviour>();
        Shoot("treasure-empty");
        Leave(house);

        TestGame.Give(CHEST_BASIC, 2);
        TestGame.Give(CHEST_EPIC, 1);
        TestGame.Give(CHEST_BASIC_OLD, 1);
        TestGame.Give(SPECIAL_KEY_1, 2);
        house = _game.Visit<CampTreasureComponent, TreasureHousePopupBehaviour>();
        _game.Tap(house.RightScrollButton);
        Shoot("treasure");
        _game.Tap(house.RightScrollButton);
        Shoot("treasure-no-key");
    }

    [Fact]
    public void Trailer()
    {
        TestGame.Give(COINS, 420);
        var trailer = _game.VisitTrailer(1);
        Shoot("trailer-upgrade");
        _game.Tap("Walls");
        Shoot("trailer");
        _game.Tap(trailer.TrailerCategoryItems[1]);
        Shoot("trailer-locked");

        // The variable holds the trailer that is open now, so the first pass closes trailer 1 and
        // then visits trailer 2. Trailer 5 stays open until the test ends.
        for (int id = 2; id <= 5; id++)
        {
            Leave(trailer);
            trailer = _game.VisitTrailer(id);
            Shoot($"trailer-{id}");
        }
    }

    /// <summary>
    /// Closes the popup and runs the game for 1.2 seconds, so that it is gone before the next visit
    /// or change of goods.
    /// </summary>
    private void Leave(PopupBase popup)
    {
        popup.ClosePopup();
        _game.Run(1.2f);
    }

    /// <param name="after">Seconds; by default enough for the toasts of achievements to pass.</param>
    private void Shoot(string name, float after = 12)
    {
        // Time runs once, before the first picture; no wait follows the resize, so both shapes
        // show the same state.
        _game.Run(after);
        _window.CheckedScreenshot("popup-" + name);
        _window.Resize(960, 720);
        _window.CheckedScreenshot($"popup-{name}-4x3");
        _window.Resize(1280, 720);
    }
}
