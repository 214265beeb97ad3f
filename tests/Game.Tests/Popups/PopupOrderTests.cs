using Vellmoor.Tests.Campaign;

namespace Vellmoor.Tests;

public sealed class PopupOrderTests
{
    /// <summary>
    /// Showing Wren the map finishes the last quest of the first questline. The popups that it opens at once are read one at a
    /// time, in the order in which they were opened: the quest's before the questline's.
    /// </summary>
    [Fact]
    public void TheRewardsOfAQuestAndItsQuestlineAreReadInTheOrderInWhichTheyOpened()
    {
        using var game = Solution.PlayedUpTo(12, "show it to Wren");
        var read = new List<string>();
        game.AfterFrame += _ =>
        {
            if (TestGame.OpenPopup is RewardsPopup rewards && (read.Count == 0 || read[^1] != rewards.TitleText.Text))
                read.Add(rewards.TitleText.Text);
        };

        game.TalkTo("wren");

        Assert.Equal(["Quest Complete", "Questline Complete"], read.Where(title => title.Contains("Complete")));
    }

    /// <summary>
    /// A questline that ends the story opens the message at the end before its rewards. The rewards lie higher, so they wait
    /// out of sight until the message has been read.
    /// </summary>
    [Fact]
    public void APopupThatOpensTogetherWithOneBelowItWaitsForIt()
    {
        using var game = TestGame.InInterface();
        var end = PopupManager.GetPopup<FinishGamePopup>()!;
        end.Init(new FinishGamePopupConfig());
        var rewards = PopupManager.GetPopup<RewardsPopup>()!;
        rewards.Init(new RewardsPopupConfig("Questline Complete", [new MaterialPair((int)SpecialMaterialIdsEnum.COINS, 50)], true,
            RewardCause.QuestlineCompleted));
        game.Run(0.5f);
        Assert.Equal((true, false, 2), (end.Owner.IsActive, rewards.Owner.IsActive, PopupBase.OpenedPopupsCount));

        end.ClosePopup();
        game.Run(0.5f);
        Assert.Equal((true, 1), (rewards.Owner.IsActive, PopupBase.OpenedPopupsCount));
    }
}
