namespace Vellmoor.UI.Popups;

/// <summary>Base of the popups in which a chest opens to reveal its rewards.</summary>
public abstract class ChestPopupBase : PopupBase
{
    /// <summary>Opens the chest.</summary>
    public BuyButtonBehaviour OpenChestButton = null!;

    /// <summary>Closes the popup once the chest is open.</summary>
    public BuyButtonBehaviour ClaimRewardButton = null!;

    /// <summary>The chest.</summary>
    public AnimatedChestElementBehaviour AnimatedChest = null!;

    /// <summary>Shown once the chest is open.</summary>
    public List<View> RewardViews = [];

    /// <summary>Parent of the reward cells.</summary>
    public SceneObject MaterialsRoot = null!;

    /// <summary>One reward cell.</summary>
    public Template<MaterialRewardWithGlowElementBehaviour> RewardElementPrefab = null!;

    /// <summary>What is shown while the chest is shut.</summary>
    protected abstract List<View> ShutViews { get; }

    protected void ShowShutChest(int chestMaterialId, List<MaterialPair> content)
    {
        ShutViews.ShowAll();
        RewardViews.HideAll();
        MaterialRewardWithGlowElementBehaviour.Fill(MaterialsRoot, RewardElementPrefab, content);
        AnimatedChest.Init(chestMaterialId, 1);
        ClaimRewardButton.InitText("Claim", ClosePopup);
    }

    protected void PlayOpening()
    {
        AnimatedChest.Open(OnChestOpened);
        OpenChestButton.SetEnabled(false);
    }

    protected virtual void OnChestOpened()
    {
        ShutViews.HideAll();
        StartRoutine(ShowRewardsOnceShut());
    }

    // The content's buttons stand where the ones that opened the chest stood, so they come in only once those have gone.
    private IEnumerator<Wait> ShowRewardsOnceShut()
    {
        yield return Wait.Until(() => !ShutViews.Exists(view => view.IsVisible || view.IsHiding));
        RewardViews.ShowAll();
    }
}
