namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="DailyPuzzleChallangeCompletePopup"/> says.</summary>
public sealed class DailyPuzzleChallangeCompletePopupConfig : PopupConfig
{
    /// <summary>The time until the next challenge.</summary>
    public string TimeText = "";
}

/// <summary>Congratulates on a daily puzzle and says when the next one comes.</summary>
public sealed class DailyPuzzleChallangeCompletePopup : PopupBase
{
    /// <summary>The time until the next challenge.</summary>
    public Label TitleText = null!;

    protected override void OnInitialized(PopupConfig config) =>
        TitleText.Text = ((DailyPuzzleChallangeCompletePopupConfig)config).TimeText;
}
