using static Vellmoor.Commands.RateBoxClosedCommand;

namespace Vellmoor.UI.Popups;

/// <summary>Asks the player to rate the game, for a reward.</summary>
public sealed class RateBoxPopup : PopupBase
{
    /// <summary>The reward.</summary>
    public MaterialInfoBehaviour RewardInfo = null!;

    /// <summary>Declines.</summary>
    public Button NoButton = null!;

    /// <summary>Takes the reward and leads to the store page.</summary>
    public Button YesButton = null!;

    /// <summary>Puts the question off.</summary>
    public Button AskButton = null!;

    private static MaterialPair Reward => new(
        AppContext.Definitions.GetConfigDefinition(ConfigDefinition.CONFIG_RATE_BOX_REWARD_MATERIAL_ID).GetIntValue(),
        AppContext.Definitions.GetConfigDefinition(ConfigDefinition.CONFIG_RATE_BOX_REWARD_MATERIAL_AMOUNT).GetIntValue());

    /// <summary>The box never comes by itself after a Yes, but a level's script can still open it.</summary>
    private static bool HasRated => AppContext.Models.PlayerModel.NextRateBoxAt == DateTime.MaxValue;

    protected override void OnInitialized(PopupConfig config)
    {
        RewardInfo.Init(Reward.Id, $"x{Reward.Amount}", "");
        NoButton.SetOnClickListener(() => Decline(Answer.No));
        AskButton.SetOnClickListener(() => Decline(Answer.Ask));
        YesButton.SetOnClickListener(Accept);
    }

    private void Decline(Answer answer)
    {
        // Scheduling another box would put the reward on offer again.
        if (!HasRated)
            new RateBoxClosedCommand(answer);
        ClosePopup();
    }

    private void Accept()
    {
        List<MaterialPair> rewards = HasRated ? [] : [Reward];
        new RateBoxClosedCommand(Answer.Yes);
        new MaterialsAddCommand(rewards, AddToInventorySource.RATE_BOX_REWARD);
        GetPopup<RewardsPopup>()?.Init(
            new RewardsPopupConfig("Thank you!", rewards, false, RewardCause.Other) { OnClose = OpenStorePage });
        ClosePopup();
    }

    private static void OpenStorePage()
    {
        if (ServiceSettings.Current.StorePageUrl is { Length: > 0 } url)
            Device.OpenUrl(url);
    }
}
