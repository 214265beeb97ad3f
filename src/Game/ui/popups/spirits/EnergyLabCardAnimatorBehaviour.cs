namespace Vellmoor.UI.Popups;

/// <summary>Flies a spirit's card from the list into the slot.</summary>
public sealed class EnergyLabCardAnimatorBehaviour : Component
{
    private const float FlightDuration = 0.5f;

    /// <summary>Where the card lands.</summary>
    public SceneObject TargetCardSlot = null!;

    /// <summary>The card that flies.</summary>
    public InventoryItemBehaviour FlyingInventoryItem = null!;

    public bool IsFlying => FlyingInventoryItem.Owner.IsActiveSelf;

    public void AnimateSpiritToCardSlot(Vector3 from, int spiritId, Action onComplete)
    {
        var card = FlyingInventoryItem.Owner;
        FlyingInventoryItem.InitSpirit(spiritId, null);
        card.SetActive(true);
        card.Position = from;
        card.MoveTo(TargetCardSlot.Position, FlightDuration)
            .OnComplete(() => card.SetActive(false))
            .OnComplete(onComplete);
    }
}
