namespace Vellmoor.Managers;

/// <summary>Asks again for a rating when the time that the player's last answer set has come.</summary>
public sealed class RateBoxManager : Component
{
    private const int CheckFrames = 237;

    protected override void OnUpdate()
    {
        if (Clock.FrameCount % CheckFrames != 0)
            return;

        // The largest date means never again, the zero date that the player has not been asked yet.
        var dueAt = AppContext.Models.PlayerModel.NextRateBoxAt;
        if (dueAt == DateTime.MaxValue)
        {
            Enabled = false;
            return;
        }

        var isDue = dueAt != DateTime.MinValue && dueAt < AppContext.ServerTime;
        if (isDue && !TutorialScreen.IsAnyTutorialActive && PopupBase.OpenedPopupsCount == 0)
            PopupManager.GetPopup<RateBoxPopup>()?.Init(new PopupConfig());
    }
}
