using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>What a slot of the energy lab shows.</summary>
public enum SpiritCardSlotType
{
    /// <summary>The player's fame is too low.</summary>
    LOCKED = 1,

    /// <summary>For sale.</summary>
    UNLOCKED = 2,
    EMPTY = 3,
    USED = 4,
}

/// <summary>One slot of the energy lab: locked, for sale, empty or holding a spirit's card.</summary>
public sealed class SpiritCardSlotBehaviour : Component
{
    /// <summary>The capacity that the spirit adds.</summary>
    public Label SpiritEnergyText = null!;

    public Label SpiritNameText = null!;

    /// <summary>The fame that unlocks the slot.</summary>
    public Label FameLockedText = null!;

    public Image SpiritImage = null!;

    /// <summary>What the slot costs.</summary>
    public MaterialInfoBehaviour Price = null!;

    /// <summary>Picks a slot that the player owns.</summary>
    public Button Button = null!;

    /// <summary>Buys a slot that is for sale.</summary>
    public Button BuyButton = null!;

    /// <summary>Invites the player to put a spirit here.</summary>
    public SceneObject AddSpiritGlowIndicator = null!;

    /// <summary>Tells that a stronger spirit waits in the inventory.</summary>
    public SceneObject ChangeBetterCardIndicator = null!;

    // One of these four is shown at a time.
    public SceneObject LockedHolder = null!;
    public SceneObject EmptyHolder = null!;
    public SceneObject CardHolder = null!;
    public SceneObject PriceHolder = null!;

    private int _spiritId;
    private CampSpiritSlotDefinition _slotDefinition = null!;
    private Action<int, int>? _onClickCallback;
    private SpiritCardSlotType _spiritCardSlotType;

    /// <param name="onClickCallback">Gets the slot's id and the spirit's.</param>
    public void Init(int slotDefinitionId, int spiritId, Action<int, int>? onClickCallback)
    {
        _spiritId = spiritId;
        _slotDefinition = AppContext.Definitions.GetSpiritSlotDefinition(slotDefinitionId)!;
        _onClickCallback = onClickCallback;
        AddSpiritGlowIndicator.SetActive(false);
        ChangeBetterCardIndicator.SetActive(false);

        double fame = AppContext.Models.PlayerModel.GetMaterialCountInInventory((int)SpecialMaterialIdsEnum.FAME);
        if (fame < _slotDefinition.FameToUnlock)
            ShowLocked();
        else if (!AppContext.Models.CampModel.IsSpiritSlotPurchased(slotDefinitionId))
            ShowForSale();
        else
            ShowOwned();
    }

    public void Deinit()
    {
        Button.ClearOnClickListeners();
        BuyButton.ClearOnClickListeners();
    }

    public SpiritCardSlotType GetSpiritCardSlotType() => _spiritCardSlotType;

    public int GetSpiritId() => _spiritId;

    public void ShowAddSpiritGlowIndicator() => AddSpiritGlowIndicator.SetActive(true);

    public void ShowChangeToBetterCardIndicator() => ChangeBetterCardIndicator.SetActive(true);

    private void ShowLocked()
    {
        SetType(SpiritCardSlotType.LOCKED);
        FameLockedText.Text = _slotDefinition.FameToUnlock.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowForSale()
    {
        SetType(SpiritCardSlotType.UNLOCKED);
        Price.Init(_slotDefinition.Prices[0], "", updateMaterialColorByInventory: true);
        BuyButton.SetOnClickListener(() => new CampSpiritSlotBuyCommand(_slotDefinition.Id));
    }

    private void ShowOwned()
    {
        SetType(_spiritId > 0 ? SpiritCardSlotType.USED : SpiritCardSlotType.EMPTY);
        Button.SetOnClickListener(() => _onClickCallback?.Invoke(_slotDefinition.Id, _spiritId));
        if (_spiritId <= 0)
            return;

        var spirit = AppContext.Definitions.GetSpiritDefinition(_spiritId);
        SpiritNameText.Text = spirit.LocaName;
        SpiritEnergyText.Text = spirit.EnergyCapacity.ToString(CultureInfo.InvariantCulture);
        SpiritImage.Sprite = AssetManager.GetSpiritSprite(_spiritId);
    }

    private void SetType(SpiritCardSlotType type)
    {
        _spiritCardSlotType = type;
        LockedHolder.SetActive(type == SpiritCardSlotType.LOCKED);
        PriceHolder.SetActive(type == SpiritCardSlotType.UNLOCKED);
        EmptyHolder.SetActive(type == SpiritCardSlotType.EMPTY);
        CardHolder.SetActive(type == SpiritCardSlotType.USED);
    }
}
