/*
 * Shows a card for each defined spirit slot and keeps the cards in step with the camp.
 * RefreshSpirits throws the cards away, deals the placed spirits out again and adds the hints; it
 * runs on opening and whenever a slot is bought or a spirit changes. A tap on a card notes the
 * present energy rate and opens the detail popup for that slot. When that popup closes, its
 * callback counts the label from the noted rate to the new one.
 */
namespace Vellmoor.UI.Popups;

/// <summary>Opens an <see cref="EnergyLabPopup"/>.</summary>
public sealed class EnergyLabPopupConfig : PopupConfig;

/// <summary>The energy lab: a card for every spirit slot, and the energy that the placed spirits make.</summary>
public sealed class EnergyLabPopup : PopupBase
{
    /// <summary>
    /// Code here tests for a spirit with &gt; 0 and for none with &lt;= 0, so this must stay below
    /// 1.
    /// </summary>
    private const int NoSpirit = -1;
    private const float CountDuration = 1;

    private static EnergyLabPopup? _instance;

    /// <summary>The energy per hour.</summary>
    public Label EnergyPerHourText = null!;

    /// <summary>One slot.</summary>
    public Template<SpiritCardSlotBehaviour> SpiritCardSlotPrefab = null!;

    /// <summary>Parent of the cards.</summary>
    public SceneObject CardSlotsHolder = null!;

    /// <summary>Explains the lab.</summary>
    public Button? EnergyTankInfoButton;

    /// <summary>The picture of that explanation.</summary>
    public Sprite? EnergyTankInfoSprite;

    private List<SpiritCardSlotBehaviour> _cardSlots = [];
    /// <summary>
    /// Where the next count starts: set when a card is tapped, then carried along by each step of
    /// the count.
    /// </summary>
    private int _currentEnergyPerHourValue;

    private static CampModel Camp => AppContext.Models.CampModel;

    private static int EnergyPerHour => Camp.GetSpiritsGeneratedEnergyRegenerationPerHour();

    public static void TUTORIAL_ClickFirstSlot() => _instance?._cardSlots.FirstOrDefault()?.Button.Click();

    public static void TUTORIAL_Close() => _instance?.ClosePopup();

    protected override void OnInitialized(PopupConfig config)
    {
        _instance = this;
        RefreshSpirits();
        EnergyTankInfoButton?.SetOnClickListener(Explain);
        Camp.Events.OnSpiritSlotBought += RefreshSpirits;
        Camp.Events.OnSpiritChanged += RefreshSpirits;
        EnergyPerHourText.Text = $"+ {EnergyPerHour} / h";
    }

    protected override void OnDeinitialized()
    {
        // Another lab popup may have taken the field since, and must keep it.
        if (_instance == this)
            _instance = null;
        ClearCards();
        EnergyTankInfoButton?.ClearOnClickListeners();
        Camp.Events.OnSpiritSlotBought -= RefreshSpirits;
        Camp.Events.OnSpiritChanged -= RefreshSpirits;
        CampManager.ZoomOutIfLoaded();
    }

    private void Explain() => GetPopup<InfoPopup>()?.Init(new InfoPopupConfig
    {
        TitleText = "Energy Tank",
        BodyText = "Tap on the slots to place and replace the spirits in them. "
            + "Spirits will produce energy for you and increase your maximum energy storage.",
        ImageSprite = EnergyTankInfoSprite,
    });

    /// <summary>
    /// The camp does not record which slot holds which spirit: they are dealt to the owned slots, highest id first.
    /// </summary>
    private void RefreshSpirits()
    {
        ClearCards();
        // Sorting makes the deal repeatable, so a rebuild with the same spirits and slots gives
        // the same cards.
        var placed = new Queue<int>(Camp.Spirits.OrderDescending());
        foreach (var slot in AppContext.Definitions.GetSpiritSlotDefinitions())
        {
            // A slot that is not owned takes nothing from the queue. With spirits 3 and 9 and only
            // the first and third slots owned, the cards get 9, none and 3. The count check keeps
            // Dequeue from throwing once the spirits run out.
            var spiritId = Camp.IsSpiritSlotPurchased(slot.Id) && placed.Count > 0 ? placed.Dequeue() : NoSpirit;
            var card = SpiritCardSlotPrefab.Spawn(CardSlotsHolder);
            card.Init(slot.Id, spiritId, OnSpiritCardClick);
            _cardSlots.Add(card);
        }

        _cardSlots.FirstOrDefault()?.Owner.Add(new TutorialComponentTag { Tag = TutorialTag.CAMP_ENERGY_LAB_SELECT_FIRST_SLOT });
        ShowHints();
    }

    private void ShowHints()
    {
        // Locked cards glow too, to show what another slot would be good for.
        foreach (var card in _cardSlots.Where(card => card.GetSpiritId() <= 0).Take(Camp.InventorySpirits.Count))
            card.ShowAddSpiritGlowIndicator();

        // Better spirits are only suggested once no owned slot is free, since filling one needs no
        // exchange.
        if (_cardSlots.Exists(card => card.GetSpiritCardSlotType() == SpiritCardSlotType.EMPTY))
            return;

        foreach (var card in _cardSlots.Where(card => card.GetSpiritId() > 0))
        {
            // The waiting spirit must be strictly better: 12 against a placed 10 marks the card,
            // 10 against 10 does not.
            if (Camp.InventorySpirits.Exists(spiritId => Regeneration(spiritId) > Regeneration(card.GetSpiritId())))
                card.ShowChangeToBetterCardIndicator();
        }

        static int Regeneration(int spiritId) => AppContext.Definitions.GetSpiritDefinition(spiritId).EnergyRegeneration;
    }

    private void ClearCards()
    {
        // Cards are released while they still exist; the list is then replaced so that no
        // destroyed card stays in it.
        _cardSlots.ForEach(card => card.Deinit());
        CardSlotsHolder.DestroyChildren();
        _cardSlots = [];
    }

    private void OnSpiritCardClick(int slotDefinitionId, int spiritId)
    {
        // Read before the detail popup can change anything. If the rate goes from 40 to 55 there,
        // the label counts up from 40.
        _currentEnergyPerHourValue = EnergyPerHour;
        GetPopup<EnergyLabDetailPopup>()?.Init(new EnergyLabDetailPopupConfig
        {
            SpiritId = spiritId,
            SlotDefinitionId = slotDefinitionId,
            ActionOnClose = RecalculateEnergyPerHour,
        });
    }

    private void RecalculateEnergyPerHour() =>
        Tween.Int(_currentEnergyPerHourValue, EnergyPerHour, CountDuration, ShowCount).WithTarget(Owner);

    private void ShowCount(int energyPerHour)
    {
        _currentEnergyPerHourValue = energyPerHour;
        EnergyPerHourText.Text = $"{energyPerHour} / h";
    }
}
