/*
 * Writes the level to the label on enabling and at each level-up until disabled.
 */
using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows the player's level.</summary>
public sealed class PlayerLevelBehaviour : Component
{
    public Label PlayerLevelText = null!;

    protected override void OnEnabled()
    {
        AppContext.Models.PlayerModel.Events.OnPlayerLevelUp += Refresh;
        // Catches up with level-ups that went unheard while the component was disabled.
        Refresh();
    }

    protected override void OnDisabled() => AppContext.Models.PlayerModel.Events.OnPlayerLevelUp -= Refresh;

    private void Refresh() =>
        PlayerLevelText.Text = AppContext.Models.PlayerModel.GetLevel().ToString(CultureInfo.InvariantCulture);
}
