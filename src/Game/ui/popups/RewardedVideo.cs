namespace Vellmoor.UI.Popups;

/// <summary>The one way in which popups trade a video for a reward.</summary>
public static class RewardedVideo
{
    /// <summary>
    /// Shows a video for the placement under the config key, with the button switched off until the answer comes.
    /// When there is no video to show, the player is rewarded at once.
    /// </summary>
    public static void Offer(BuyButtonBehaviour button, string placementKey, Action onRewarded)
    {
        if (AppContext.AdManager is not { } ads || !ads.IsRewardedVideoAvailable)
        {
            onRewarded();
            return;
        }

        button.SetEnabled(false);
        ads.ShowRewardedVideo(
            AppContext.Definitions.GetConfigDefinition(placementKey).Value,
            () =>
            {
                button.OrNull()?.SetEnabled(true);
                onRewarded();
            },
            _ => button.OrNull()?.SetEnabled(true));
    }
}
