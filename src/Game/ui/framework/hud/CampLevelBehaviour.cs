/*
 * Writes the camp's level into a label when enabled, and again on each level-up event until
 * disabled.
 */
namespace Vellmoor.UI.Screens;

/// <summary>Shows the camp's level.</summary>
public sealed class CampLevelBehaviour : Component
{
    /// <summary>Stands before the number.</summary>
    public string Prefix = "Level ";

    /// <summary>The text.</summary>
    public Label CampLevelText = null!;

    /// <summary>
    /// Kept from OnEnabled so that OnDisabled unsubscribes from the same model it subscribed to.
    /// </summary>
    private IReadOnlyCampModel _camp = null!;

    protected override void OnEnabled()
    {
        _camp = AppContext.Models.CampModelReadOnly;
        Refresh();
        _camp.GetEvents().OnCampLevelUp += Refresh;
    }

    protected override void OnDisabled() => _camp.GetEvents().OnCampLevelUp -= Refresh;

    private void Refresh() => CampLevelText.Text = $"{Prefix}{_camp.GetLevel()}";
}
