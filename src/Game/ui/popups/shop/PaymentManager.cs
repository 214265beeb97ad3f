namespace Vellmoor.UI.Popups;

/// <summary>Confirms purchases to the player.</summary>
public static class PaymentManager
{
    /// <summary>Lists everything that an offer has just granted, currencies included.</summary>
    public static void ShowRewardPopup(string title, string message, List<MaterialPair>? spirits, List<MaterialPair> rewards) =>
        PopupManager.GetPopup<WarningPopup>()?.Init(new WarningPopupConfig
        {
            TitleText = title,
            MainText = message,
            Spirits = spirits ?? [],
            Materials = rewards,
            ForceShowAllMaterials = true,
        });
}
