namespace Vellmoor.Tests;

public sealed class SpiritSummonPopupTests : CampPopupTest
{
    private static List<MaterialPair> Basic => Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice;

    private static List<MaterialPair> Epic => Definitions.GetCampSpiritSummoningCardsDefinition().EpicPrice;

    [Fact]
    public void ABoughtCardTurnsOverAndClaimingDealsAfresh()
    {
        Afford(Basic, times: 3);
        Afford(Epic, times: 1);
        var circle = Visit();
        var card = circle.SummonCardBasic;
        var place = card.Owner.LocalPosition;

        for (int summoned = 1; summoned <= 2; summoned++)
        {
            Game.DoubleTap(circle.PricePanelBasic);
            Assert.False(card.FrontSideHolder.IsActive || circle.ClaimButton.Owner.IsActive);
            Game.Run(2);
            Assert.Equal((true, false), (card.FrontSideHolder.IsActive, card.BackSideHolder.IsActive));
            Assert.Equal(Definitions.GetSpiritDefinition(Camp.InventorySpirits[^1]).LocaName, card.SpiritNameText.Text);
            Assert.False(circle.PlaceInTankButton.Owner.IsActive);

            // A slow double click, whose second half comes when the prices are back.
            var spot = TestGame.PointOn(circle.ClaimButton.Owner)!.Value;
            Game.Click(spot);
            Game.Run(0.3f);
            Game.Click(spot);
            Assert.Equal((summoned, 3 - summoned), (Camp.InventorySpirits.Count, TimesAffordable(Basic)));
            Assert.Equal((true, place), (card.BackSideHolder.IsActive, card.Owner.LocalPosition));
        }
    }

    /// <summary>The experience that a summon earns flies off the card without covering the spirit's face on the way.</summary>
    [Fact]
    public void TheExperienceOfASummonRisesOffTheCardWithoutCoveringTheSpirit()
    {
        Afford(Basic, times: 1);
        var circle = Visit();
        Game.Tap(circle.PricePanelBasic);
        var face = (Widget)circle.SummonCardBasic.SpiritImage.Owner;

        var (seen, overFace) = (0, new List<float>());
        for (int frame = 0; frame < 8 * Constants.FPS && seen < 2; frame++)
        {
            Game.Step();
            var marker = Scenes.Enabled<LootMarkerBehaviour>().SingleOrDefault();
            if (marker is null || !marker.MaterialImage.Owner.IsActive)
            {
                seen += seen == 1 ? 1 : 0;
                continue;
            }

            seen = 1;
            // The spirit fills the middle of its picture; rays round it fill the rest.
            var (low, high) = (face.ToWorld(new Vector3(face.Rect.Center - face.Rect.Size / 4, 0)),
                face.ToWorld(new Vector3(face.Rect.Center + face.Rect.Size / 4, 0)));
            var middle = ((Widget)marker.MaterialImage.Owner).ScreenCenter;
            if (middle.X > MathF.Min(low.X, high.X) && middle.X < MathF.Max(low.X, high.X)
                && middle.Y > MathF.Min(low.Y, high.Y) && middle.Y < MathF.Max(low.Y, high.Y))
                overFace.Add(MathF.Max(marker.MaterialImage.Color.A, marker.Text.Owner.IsActive ? marker.Text.Color.A : 0));
        }

        Assert.Equal(2, seen);
        Assert.NotEmpty(overFace);
        Assert.All(overFace, alpha => Assert.True(alpha < 0.5f, $"The experience covers the spirit at an opacity of {alpha}."));
    }

    [Fact]
    public void TappingACardWithoutItsShardsLeadsToTheShop()
    {
        Afford(Epic, times: 0);

        Game.Click(((Widget)Visit().SummonCardEpic.Owner).ScreenCenter);
        Game.Tap(Game.WaitForPopup<WarningPopup>().ConfirmButton);

        Game.WaitForPopup<ShopPopupBehaviour>();
        Assert.Empty(Camp.InventorySpirits);
    }

    [Fact]
    public void FromTheThirdSpiritOnOneGoesStraightIntoAFreeSlot()
    {
        Camp.InventorySpiritSlots.AddRange(Definitions.GetSpiritSlotDefinitions().Skip(1).Take(2).Select(slot => slot.Id));
        Camp.Spirits.AddRange([1, 2]);
        Afford(Basic, times: 2);
        var circle = Visit();

        Game.Tap(circle.PricePanelBasic);
        Game.DoubleTap(circle.PlaceInTankButton);
        Assert.Equal((3, 0), (Camp.Spirits.Count, Camp.InventorySpirits.Count));

        Game.Tap(circle.PricePanelBasic);
        Game.Run(2);
        Assert.Equal((true, false), (circle.ClaimButton.Owner.IsActive, circle.PlaceInTankButton.Owner.IsActive));
    }

    private SpiritSummonPopup Visit() => Game.Visit<CampSummoningCircleComponent, SpiritSummonPopup>();
}
