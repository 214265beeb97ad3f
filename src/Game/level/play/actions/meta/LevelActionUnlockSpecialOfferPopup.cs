namespace Vellmoor.Game.Level.LevelActions.SpecialOffer;

/// <summary>From now on the special-offer popup may appear.</summary>
public sealed class LevelActionUnlockSpecialOfferPopup : LevelActionBase
{
    public override void Execute()
    {
        base.Execute();
        AppContext.Models.PlayerModel.AddHappenedEvent(HappenedEventId.SPECIAL_OFFER_POPUP_UNLOCKED);
    }
}
