namespace Vellmoor.UI.SharedComponents;

/// <summary>Shows how far the camp is towards its next level; at the last level the bar is empty.</summary>
public sealed class CampXpBehaviour : Component
{
    public Slider XpSlider = null!;

    protected override void OnEnabled()
    {
        AppContext.Models.PlayerModel.Events.OnMansionXpChanged += Refresh;
        Refresh();
    }

    protected override void OnDisabled() => AppContext.Models.PlayerModel.Events.OnMansionXpChanged -= Refresh;

    private void Refresh()
    {
        var level = AppContext.Definitions.GetCampLevelDefinitionByLevel(AppContext.Models.CampModel.Level);
        XpSlider.Value = level == null ? 0 : (float)(AppContext.Models.PlayerModel.GetCampXp() / level.CampXpReq);
    }
}
