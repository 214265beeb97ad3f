namespace Vellmoor.Content.Interface;

/// <summary>The HUD of the camp: its level and waiting coins between the buttons at the bottom.</summary>
internal static class CampHudTemplate
{
    public static Widget Build()
    {
        var hud = new CampScreen();

        // The trailer popup leaves the camp undimmed, so the HUD steps aside for it.
        var makeRoom = new FadeWhileBehaviour { IsHidden = () => Scenes.Enabled<TrailerPopup>().Count > 0 };
        return Kit.Screen(
            hud,
            makeRoom,
            InfoPanels.Build(InfoPanels.Fame(hidesItself: false)).Wire(out hud.PlayerInfoPanel),
            CampProgress(),
            Hud.Travel(Hud.MapButton().Wire(out hud.MapButton), Hud.DigButton().Wire(out hud.LastLocationButton)),
            Hud.Belongings(hud)).WithFader().Wire(out makeRoom.Fader);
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
        var bar = Kit.Bar(Theme.Gold).Wire(out xp.XpSlider).With(
            Kit.Picture("Materials/camp-xp").Sized(76).At(Anchor.Left, Anchor.Center, -16),
            Kit.IconButton("info", Theme.Parchment, 68).Named("CampInfo").At(Anchor.Right, Anchor.Center, 8)
                .Wire(out info.MainButton));
        // The coins are not what the bar measures, so they say what they are.
        return Hud.Progress(bar, "Materials/coins", out level.CampLevelText, out coins.CoinsText, "to collect")
            .With(level, xp, coins, info);
    }
}
