namespace Vellmoor.Content.Interface;

/// <summary>A notice pinned to a board on two posts. A tap anywhere closes it.</summary>
internal static class SignPopupTemplate
{
    public static Widget Build()
    {
        var popup = new SignPopup();
        var board = Kit.Panel(Kit.Text("", 46).FitHeight(240, 560).Inset(90, 80).Wire(out popup.Text)).Named("Board");
        return Kit.Popup(
            popup,
            Kit.Stack("Sign", Post(-330), Post(330), board).Wide(1040).FitHeight().At(Anchor.Center, 0, 70).Turned(1.5f),
            // Above the level's name and stars, which stay in sight under the backdrop.
            Kit.Outlined("Tap to go on", Theme.BodyText, Theme.Cream).Named("Hint").Tall(60).At(Anchor.Bottom, 0, 200),
            Kit.TapArea().WireInto(popup.CloseButtons));
    }

    private static Widget Post(float x) => Kit.Stack("Post", Kit.Raised(Theme.Wood, 22))
        .Between(Anchor.Bottom, Anchor.Top, new Insets(x - 38, -44, -x - 38, -150)).IgnoreLayout();
}
