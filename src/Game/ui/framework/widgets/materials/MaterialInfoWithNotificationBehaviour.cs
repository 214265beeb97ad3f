namespace Vellmoor.UI.SharedComponents;

/// <summary>A material display with a dot that draws the eye to it.</summary>
public sealed class MaterialInfoWithNotificationBehaviour : MaterialInfoBehaviour
{
    /// <summary>The dot.</summary>
    public View NotificationIcon = null!;

    public void ShowNotification(bool show)
    {
        if (show)
            NotificationIcon.Show();
        else
            NotificationIcon.Hide();
    }
}
