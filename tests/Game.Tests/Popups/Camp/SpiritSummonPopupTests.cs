/*
 * Plays the summoning circle from paying to claiming, or to placing the spirit straight into a lab
 * slot. A paid card turns over during simulated time, after which the claim button and, if a slot
 * is free, the tank button appear. The tests use Afford to fix how many summons can be paid for,
 * so that a repeated charge shows in the remainder. One test steps frame by frame to follow the
 * experience marker as it flies.
 */
namespace Vellmoor.Tests;

public sealed class SpiritSummonPopupTests : CampPopupTest
{
    private static List<MaterialPair> Basic => Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice;

    private static List<MaterialPair> Epic => Definitions.GetCampSpiritSummoningCardsDefinition().EpicPrice;

    [Fact]
    public void ABoughtCardTurnsOverAndClaimingDealsAfresh()
    {
        // One price more than the loop spends, so an unwanted third summon could be paid for and
        // would be noticed.
        Afford(Basic, times: 3);
        Afford(Epic, times: 1);
        var circle = Visit();
        var card = circle.SummonCardBasic;
        // Taken while the card is at rest, to prove that claiming brings it back to exactly this
        // spot.
        var place = card.Owner.LocalPosition;

        for (int summoned = 1; summoned <= 2; summoned++)
        {
            Game.DoubleTap(circle.PricePanelBasic);
            // The card is still turning: its front is hidden and there is nothing to claim yet.
            Assert.False(card.FrontSideHolder.IsActive || circle.ClaimButton.Owner.IsActive);
            Game.Run(2);
            Assert.Equal((true, false), (card.FrontSideHolder.IsActive, card.BackSideHolder.IsActive));
            // New spirits are appended, so the last in the inventory is the one the card must
            // name.
            Assert.Equal(Definitions.GetSpiritDefinition(Camp.InventorySpirits[^1]).LocaName, card.SpiritNameText.Text);
            Assert.False(circle.PlaceInTankButton.Owner.IsActive);

            // A slow double click, whose second half comes when the prices are back.
            var spot = TestGame.PointOn(circle.ClaimButton.Owner)!.Value;
            // The position is fixed beforehand because the claim button is gone by the second
            // click, which must not buy another card.
            Game.Click(spot);
            Game.Run(0.3f);
            Game.Click(spot);
            // After the first round one spirit is held and two prices remain; after the second,
            // two spirits and one price.
            Assert.Equal((summoned, 3 - summoned), (Camp.InventorySpirits.Count, TimesAffordable(Basic)));
            Assert.Equal((true, place), (card.BackSideHolder.IsActive, card.Owner.LocalPosition));
        }
    }

    /// <summary>
    /// The experience that a summon earns hops off the card and flies to the HUD; wherever it is more than faint, neither its
    /// picture nor its amount lies on the spirit or the spirit's name.
    /// </summary>
    [Fact]
    public void TheExperienceOfASummonRisesOffTheCardWithoutCoveringTheSpirit()
    {
        const float Faint = 0.2f;
        Afford(Basic, times: 1);
        var circle = Visit();
        Game.Tap(circle.PricePanelBasic);
        var spirit = circle.SummonCardBasic;

        var (shown, covering) = (0, new List<string>());
        for (int frame = 0; frame < 8 * Constants.FPS; frame++)
        {
            Game.Step();
            // Skips frames without a marker, and those for which SeenLoot returns null because the
            // pattern does not match. SingleOrDefault also throws if two markers are ever up at
            // once.
            if (Scenes.Enabled<LootMarkerBehaviour>().SingleOrDefault() is not { } marker
                || TestGame.SeenLoot(marker, Faint) is not var (opacity, badge))
                continue;

            shown++;

            // Measured afresh in each frame, because the card moves while the marker is in flight.
            var (face, name) = (((Widget)spirit.SpiritImage.Owner).ScreenRect, TestGame.TextArea(spirit.SpiritNameText));
            foreach (var (what, area) in new[] { ("spirit", face), ("name", name) })
            {
                // Areas that merely touch have an intersection of zero and do not count as
                // covering.
                if (badge.Exists(part => part.Intersect(area).Area > 0))
                    covering.Add($"At frame {frame} the experience lies on the {what} at an opacity of {opacity:0.00}.");
            }
        }

        // Without this the test would pass if the marker never appeared; at 30 frames per second
        // it must be seen in at least 11.
        Assert.True(shown > Constants.FPS / 3, $"The experience showed for {shown} frames.");
        Assert.Empty(covering);
    }

    [Fact]
    public void TappingACardWithoutItsShardsLeadsToTheShop()
    {
        Afford(Epic, times: 0);

        // Clicks the card itself instead of the price panel, which the other tests use.
        Game.Click(((Widget)Visit().SummonCardEpic.Owner).ScreenCenter);
        Game.Tap(Game.WaitForPopup<WarningPopup>().ConfirmButton);

        Game.WaitForPopup<ShopPopupBehaviour>();
        Assert.Empty(Camp.InventorySpirits);
    }

    [Fact]
    public void FromTheThirdSpiritOnOneGoesStraightIntoAFreeSlot()
    {
        // Adds the second and third slot to the one already owned; with two spirits placed,
        // exactly one slot is free.
        Camp.InventorySpiritSlots.AddRange(Definitions.GetSpiritSlotDefinitions().Skip(1).Take(2).Select(slot => slot.Id));
        Camp.Spirits.AddRange([1, 2]);
        Afford(Basic, times: 2);
        var circle = Visit();

        Game.Tap(circle.PricePanelBasic);
        // The second tap must not place the spirit twice or leave a copy in the inventory.
        Game.DoubleTap(circle.PlaceInTankButton);
        Assert.Equal((3, 0), (Camp.Spirits.Count, Camp.InventorySpirits.Count));

        // The fourth spirit finds all three slots taken, so it can be claimed but not placed.
        Game.Tap(circle.PricePanelBasic);
        Game.Run(2);
        Assert.Equal((true, false), (circle.ClaimButton.Owner.IsActive, circle.PlaceInTankButton.Owner.IsActive));
    }

    private SpiritSummonPopup Visit() => Game.Visit<CampSummoningCircleComponent, SpiritSummonPopup>();
}
