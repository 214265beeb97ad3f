namespace Vellmoor.Game.Level.LevelActions.RateBox;

/// <summary>Asks the player to rate the game.</summary>
public sealed class LevelActionOpenRateBox : LevelActionBase
{
    public override void Execute()
    {
        base.Execute();
        PopupManager.GetPopup<RateBoxPopup>()?.Init(new PopupConfig());
    }
}
