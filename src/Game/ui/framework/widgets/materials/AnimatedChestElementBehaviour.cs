namespace Vellmoor.UI.SharedComponents;

/// <summary>A place in a popup where a chest of any kind is shown and opened.</summary>
public sealed class AnimatedChestElementBehaviour : Component
{
    /// <summary>The chests to choose from.</summary>
    public TreasureChestPrefabList ChestList = null!;

    /// <summary>Seconds from the start of the opening until the contents may appear.</summary>
    public float ChestOpeningTime = 0.7f;

    private int _chestMaterialId;
    private TreasureChestElementBehaviour _chestElementInstance = null!;

    public void Init(int chestMaterialId, int count)
    {
        _chestMaterialId = chestMaterialId;
        Owner.DestroyChildren();
        _chestElementInstance = ChestList.InstantiateChestElement(_chestMaterialId, Owner);
        _chestElementInstance.SetCountTextActive(count > 1);
        _chestElementInstance.SetCount(count);
    }

    public void Open(Action? onOpenFinished)
    {
        _chestElementInstance.Open();
        if (onOpenFinished != null)
            StartRoutine(ReportOpened(onOpenFinished));
    }

    private IEnumerator<Wait> ReportOpened(Action onOpenFinished)
    {
        yield return Wait.Seconds(ChestOpeningTime);
        onOpenFinished();
    }
}
