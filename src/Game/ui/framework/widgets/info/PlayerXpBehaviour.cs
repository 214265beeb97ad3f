/*
 * Fills the slider with the XP share of the present level on enabling and at each XP change until
 * disabled.
 */
namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows how far the player is towards the next level.</summary>
public sealed class PlayerXpBehaviour : Component
{
    public Slider XpProgressSlider = null!;

    protected override void OnEnabled()
    {
        AppContext.Models.PlayerModel.Events.OnXpChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => AppContext.Models.PlayerModel.Events.OnXpChanged -= Refresh;

    private void Refresh()
    {
        var player = AppContext.Models.PlayerModel;
        var level = AppContext.Definitions.GetPlayerLevelDefinitionByLevel(player.GetLevel());
        // With 150 XP and a requirement of 600, the slider stands at 0.25.
        XpProgressSlider.Value = (float)(player.GetXp() / level.XpReq);
    }
}
