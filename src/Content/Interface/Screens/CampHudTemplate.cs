namespace Vellmoor.Content.Interface;

/// <summary>The HUD of the camp: its level and waiting coins at the top, the buttons along the bottom.</summary>
internal static class CampHudTemplate
{
    public static Widget Build()
    {
        var hud = new CampScreen();
        return Kit.Screen(
            hud,
            InfoPanels.Build(InfoPanels.Fame(hidesItself: false)).Wire(out hud.PlayerInfoPanel),
            CampProgress().At(Anchor.Top, -60, -14),
            Hud.Travel(Hud.MapButton().Wire(out hud.MapButton), Hud.DigButton().Wire(out hud.LastLocationButton)),
            Hud.Belongings(hud));
    }

    private static Widget CampProgress()
    {
        var level = new CampLevelBehaviour { Prefix = "Camp level " };
        var xp = new CampXpBehaviour();
        var coins = new CampCoinsBehaviour();
        var info = new CustomInfoButtonBehaviour
        {
            InfoTitle = "Your camp",
            InfoText = "Decorate the trailers to raise the camp's level. "
                + "The sign and the museum earn coins while you dig: tap them to collect.",
            InfoSprite = Kit.Sprite("Icons/camp"),
        };
        return Kit.Stack(
            "CampProgress",
            level,
            xp,
            coins,
            info,
            Kit.Outlined("", Theme.HeadingText).OneLine().Tall(56).At(Anchor.Top).Wire(out level.CampLevelText),
            Kit.Bar(Theme.Gold, 44).Wide(420).At(Anchor.Top, 0, -66).Wire(out xp.XpSlider).With(
                Kit.Picture("Materials/camp-xp").Sized(72).At(Anchor.Left, Anchor.Center),
                Kit.IconButton("info", Theme.Energy, 64).Named("CampInfo").At(Anchor.Right, Anchor.Center).Wire(out info.MainButton)),
            Kit.Row(8, Kit.Picture("Materials/coins").Sized(44), Kit.Outlined("", Theme.SmallText).OneLine().Wire(out coins.CoinsText))
                .Named("WaitingCoins").Tall(44).At(Anchor.Bottom)).Sized(560, 164);
    }
}
