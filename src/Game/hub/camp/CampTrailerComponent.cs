/*
 * Runs one trailer plot, picked by TrailerId, from waiting resident to built trailer with charges
 * to collect. A tap takes the first step that fits: collect, open the popup of a built trailer, or
 * build it for the waiting resident. The look is not kept here: the Refresh methods reread the
 * camp model, once in Init and again when a camp event fires. Deinit must release the same four
 * events that Init subscribes to.
 */
namespace Vellmoor.Game.Camp;

/// <summary>A trailer: built by a tap once its resident has arrived, then a source of rewards that can be decorated.</summary>
public sealed class CampTrailerComponent : CampBaseComponent
{
    /// <summary>
    /// Added to the plot's position, so a plot at (10, 0, 5) puts its resident at (12, 0, 3).
    /// </summary>
    private static readonly Vector3 ResidentOffset = new(2, 0, -2);

    /// <summary>The trailer of the camp model that this object stands for.</summary>
    public int TrailerId;

    private CampTrailerUpgradeHandler _trailerUpgradeHandler = null!;
    private SceneObject? _npc;

    private IReadOnlyCampTrailerModel? Trailer => Camp.GetTrailer(TrailerId);

    /// <summary>
    /// A missing trailer gives false. At level 1 with one NPC, 0 charges allow the zoom and 1
    /// charge blocks it, because the tap then collects.
    /// </summary>
    public override bool CanIZoomIn() =>
        Trailer is { } trailer && trailer.GetLevel() > 0 && trailer.GetNPCs().Count > 0 && trailer.GetChargeCount() <= 0;

    public override void OnClick()
    {
        Log.Info($"Click on Trailer. ({TrailerId})");
        if (Trailer is not { } trailer)
            return;

        // Charges are checked before the level, so a built trailer holding 3 charges collects on a
        // tap and opens its popup only when the count is 0.
        if (trailer.GetChargeCount() > 0)
        {
            ClearCharges();
            new CampChargeTrailerCommand(TrailerId, 0, Owner);
        }
        else if (trailer.GetLevel() > 0)
        {
            PopupManager.GetPopup<TrailerPopup>()?.Init(new TrailerPopupConfig { TrailerId = TrailerId });
        }
        else if (GetWaitingResidentId() is { } npcId)
        {
            new CampTrailerUpgradeCommand(TrailerId);
            new CampTrailerMoveNpcToTrailerFromInventoryCommand(npcId);
        }
    }

    protected override void Init()
    {
        _trailerUpgradeHandler = Owner.Get<CampTrailerUpgradeHandler>()!;
        CreateMarker();

        var events = Camp.GetEvents();
        events.OnCampLevelUp += RefreshUpgradeMarker;
        events.OnTrailerLevelUp += OnTrailerLevelUp;
        events.OnTrailerDecorationPlaced += RefreshDecorations;
        events.OnTrailerChargeChanged += OnTrailerChargeChanged;

        // This runs before the resident is spawned, while _npc is still null. In the other order
        // the resident would start out already shifted by ResidentOffset.
        RefreshDecorations();
        RefreshUpgradeMarker();
        SpawnWaitingResident();
        RefreshCharges();
    }

    protected override void Deinit()
    {
        var events = Camp.GetEvents();
        events.OnCampLevelUp -= RefreshUpgradeMarker;
        events.OnTrailerLevelUp -= OnTrailerLevelUp;
        events.OnTrailerDecorationPlaced -= RefreshDecorations;
        events.OnTrailerChargeChanged -= OnTrailerChargeChanged;
    }

    /// <summary>
    /// Null when the definition or the trailer is missing, or when the defined resident is not in
    /// the trailer's inventory.
    /// </summary>
    private int? GetWaitingResidentId() =>
        AppContext.Definitions.GetCampTrailerDefinition(TrailerId) is { } definition
        && Trailer?.GetInventoryNPCs().Contains(definition.NpcId) == true
            ? definition.NpcId
            : null;

    private void SpawnWaitingResident()
    {
        if (GetWaitingResidentId() is { } npcId)
        {
            var resident = Assets.Load<Template>(Constants.PREFAB_CAMP_NPCS_PATH + npcId);
            _npc = resident?.Spawn(Owner.Position, Rotations.Euler(0, 180, 0), Owner.Parent);
        }
    }

    private void OnTrailerLevelUp(CampTrailerLevelUpEvent levelUp)
    {
        if (levelUp.Id != TrailerId)
            return;

        RefreshUpgradeMarker();
        RefreshDecorations();
    }

    /// <summary>
    /// The event's content is not needed: the count is reread from this trailer's model, so a
    /// change elsewhere just redraws the same state.
    /// </summary>
    private void OnTrailerChargeChanged(CampTrailerChargeChangedEvent change) => RefreshCharges();

    /// <summary>
    /// With no trailer the comparison with true yields false, which turns the upgrade marker off.
    /// </summary>
    private void RefreshUpgradeMarker() => Marker?.SetUpgradeMarker(Trailer?.IsPossibleToUpgrade(-1) == true);

    private void RefreshCharges()
    {
        if (Trailer is { } trailer && trailer.GetChargeCount() > 0 && trailer.GetDefinition() is { } definition)
            ShowCharges(trailer.GetChargeCount(), definition.ChargeCountMax, definition.ChargeRewards);
        else
            ClearCharges();
    }

    private void RefreshDecorations()
    {
        if (Trailer is { } trailer && trailer.GetLevel() > 0)
            ShowDecorations(trailer);
        else
            _trailerUpgradeHandler.HideAllVisualUpgrades();

        // The resident waits on the empty plot and steps aside for the trailer.
        _npc.OrNull()?.Position = Owner.Position + ResidentOffset;
    }

    private void ShowDecorations(IReadOnlyCampTrailerModel trailer)
    {
        _trailerUpgradeHandler.Owner.SetActive(true);
        // The loop counts through the enum values from BODY to WINDOW inclusive, so a type
        // declared outside that range would not be shown.
        for (var type = CampTrailerDecorationType.BODY; type <= CampTrailerDecorationType.WINDOW; type++)
        {
            // A slot whose decoration has no definition is skipped. The numeric value of CostType
            // serves as the visual level, so renumbering it changes the look of decorations.
            if (AppContext.Definitions.GetCampTrailerDecorationDefinition(trailer.GetDecorationIdOnSlot(type)) is { } decoration)
                _trailerUpgradeHandler.SetUpgradeToLevel(type, (int)decoration.CostType);
        }
    }
}
