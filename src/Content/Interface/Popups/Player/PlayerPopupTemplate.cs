/*
 * Builds the player's window with its three panels: achievements, daily quests and daily rewards.
 * The achievement list has a behaviour of its own, which receives Achievement as the template for
 * its rows and an empty column to hold them. The other two panels only carry their tab behaviours,
 * and PlayerPopup gets one field for each panel.
 */
namespace Vellmoor.Content.Interface;

/// <summary>The list of achievements.</summary>
internal static class PlayerPopupTemplate
{
    /// <summary>
    /// The number of stars that a row gets, and so of entries added to its StarsImages.
    /// </summary>
    private const int StarCount = 3;

    public static Widget Build()
    {
        var popup = new PlayerPopup();
        // Kept in a local because the scroll list below carries it and also fills its fields. That
        // same list is wired twice, as the tab's ScrollRect and as the popup's AchievementTab.
        var achievements = new AchievementTab { AchievementRowPrefab = new(Achievement) };
        return Kit.Popup(popup, Kit.Window(
            1480,
            Kit.Ribbon().Wire(out popup.TitleText),
            Kit.CloseButton(popup),
            Kit.ScrollList(Kit.Column(14).Wire(out achievements.AchievementRowHolder)).With(achievements).Flexible()
                .Wire(out achievements.ScrollRect).Wire(out popup.AchievementTab),
            Kit.Well(new DailyQuestTab()).Flexible().Wire(out popup.DailyQuestTab),
            Kit.Well(new DailyRewardTab()).Flexible().Wire(out popup.DailyRewardTab)).Tall(930));
    }

    private static Widget Achievement()
    {
        // Stars are built empty, and the row holds the full sprite to swap in. The ! checks
        // nothing at run time, so Icons/star has to exist.
        var row = new AchievementRow
        {
            FullStarRef = Kit.Sprite("Icons/star")!,
            RewardsMaterialPrefab = Kit.MaterialAmountTemplate,
        };
        var stars = Kit.Row(2).Named("Stars").FitWidth();
        // Stars enter StarsImages from left to right, so index 0 is the leftmost.
        for (int i = 0; i < StarCount; i++)
            stars.Add(Kit.Icon("star-empty", 48).WireInto(row.StarsImages));

        var progress = Kit.Column(
            4,
            Kit.Row(Kit.Heading("", 40).Aligned(Anchor.Left).OneLine().Flexible().Wire(out row.TitleText), stars),
            Kit.Note().Aligned(Anchor.Left).OneLine().Wire(out row.DescText),
            Kit.Bar(Theme.Gold, 46, Kit.Outlined("", Theme.SmallestText).OneLine().Wire(out row.ProgressText))
                .Wire(out row.ProgressSlider));
        var reward = Kit.Column(
            4,
            Kit.Note("Reward").Wire(out row.RewardText),
            Kit.Row(12).Wire(out row.RewadsHolder),
            Kit.Button("Collect").Sized(250, 88).Wire(out row.CollectButton));
        var badge = Kit.Picture().Sized(150).Wire(out row.AchievementImage);
        // The insets leave 192 - 6 - 14 = 172 of height, which the badge of 150 fits into.
        return Kit.Card(row, Kit.Row(28, badge, progress.Flexible(), reward.Wide(290)).Inset(24, 6, 20, 14))
            .Named("Achievement").Tall(192);
    }
}
