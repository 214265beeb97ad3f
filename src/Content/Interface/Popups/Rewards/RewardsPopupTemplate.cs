namespace Vellmoor.Content.Interface;

/// <summary>Reward cards in a burst of light; a new level first has the stage to itself, as a number on a star.</summary>
internal static class RewardsPopupTemplate
{
    public static Widget Build()
    {
        var popup = new RewardsPopup { RewardElementPrefab = Kit.RewardTemplate };
        var root = Kit.Celebration(
            popup,
            720,
            Kit.Shine(1000),
            Kit.Confetti(),
            Rewards(popup).WithView().Inactive().WireInto(popup.RewardsViews),
            LevelUp(popup).WithView().Inactive().WireInto(popup.LevelUpViews),
            Kit.Banner().Wire(out popup.TitleText).With(Kit.Placeholder(Flourish(), () => popup.TitleText.Text == "")));

        popup.CloseLevelUpButton!.Clicked = popup.CollectButton.Button.Click;
        return root;
    }

    private static Widget Rewards(RewardsPopup popup) => Kit.Stack(
        "RewardsView",
        Kit.RewardList().At(Anchor.Center, 0, 20).Wire(out popup.RewardElementsRoot),
        Kit.Placeholder(Kit.Icon("trophy", 300).At(Anchor.Center, 0, 20), () => popup.RewardElementsRoot.Children.Count == 0),
        Kit.Choices(
            Kit.BuyButton(340).Named("Collect").Tagged(TutorialTag.REWARDS_CLAIM_BUTTON).Wire(out popup.CollectButton),
            Kit.BuyButton(340).Named("Double").Wire(out popup.CollectVideoRewardButton)));

    private static Widget LevelUp(RewardsPopup popup) => Kit.Stack(
        "LevelUpView",
        // The star is what the view is about, and is guarded as words are: loot flying past fades where it would lie on it.
        Kit.Icon("star", 500).With(
            new Animator(Motions.Wobble),
            new Legible(),
            Kit.Outlined("", 150).OneLine().Inset(0, 36, 0, 0).Wire(out popup.LevelText)),
        Kit.TapArea("Skip").Wire(out popup.CloseLevelUpButton));

    /// <summary>In place of a title, as on a doubled reward; no stars, which would read as a location's rank.</summary>
    private static Widget Flourish() =>
        Kit.Row(12, Kit.Icon("sparkle", 52), Kit.Icon("gift", 78), Kit.Icon("sparkle", 52)).Inset(0, 0, 0, 10);
}
