namespace Vellmoor.Model;

/// <summary>The trailer of one camp NPC. It stays at level 0, not built, until that NPC arrives.</summary>
public sealed class CampTrailerModel(CampTrailerSession session)
    : CampBuildingModel(session.Level, session.ChargeCount, session.ChargeTimestamp), IReadOnlyCampTrailerModel
{
    public const int AnyLevel = -1;

    public readonly int Id = session.Id;

    /// <summary>The NPCs who live here.</summary>
    public readonly List<int> NPCs = [.. session.NPCs];

    /// <summary>The NPCs who have arrived but not yet moved in.</summary>
    public readonly List<int> InventoryNPCs = [.. session.InventoryNPCs];

    /// <summary>The decoration shown in each slot.</summary>
    public readonly Dictionary<CampTrailerDecorationType, int> DecorationSlots = new()
    {
        [CampTrailerDecorationType.BODY] = session.DecorationBodyId,
        [CampTrailerDecorationType.STAIRS] = session.DecorationStairsId,
        [CampTrailerDecorationType.DOOR] = session.DecorationDoorId,
        [CampTrailerDecorationType.ROOF] = session.DecorationRoofId,
        [CampTrailerDecorationType.WINDOW] = session.DecorationWindowId,
    };

    public bool IsBuilt => Level != 0;

    public CampTrailerSession Export() => new()
    {
        Id = Id,
        Level = Level,
        ChargeCount = ChargeCount,
        ChargeTimestamp = ChargeTimestamp,
        NPCs = [.. NPCs],
        InventoryNPCs = [.. InventoryNPCs],
        DecorationBodyId = DecorationSlots[CampTrailerDecorationType.BODY],
        DecorationStairsId = DecorationSlots[CampTrailerDecorationType.STAIRS],
        DecorationDoorId = DecorationSlots[CampTrailerDecorationType.DOOR],
        DecorationRoofId = DecorationSlots[CampTrailerDecorationType.ROOF],
        DecorationWindowId = DecorationSlots[CampTrailerDecorationType.WINDOW],
    };

    public int GetId() => Id;

    public CampTrailerLevelDefinition? GetDefinition() => AppContext.Definitions.GetCampTrailerLevelDefinition(Level);

    /// <summary>The level that an upgrade leads to; null at the top.</summary>
    public CampTrailerLevelDefinition? GetNextDefinition() => AppContext.Definitions.GetCampTrailerLevelDefinition(Level + 1);

    public IReadOnlyList<int> GetNPCs() => NPCs;

    public IReadOnlyList<int> GetInventoryNPCs() => InventoryNPCs;

    public int GetDecorationIdOnSlot(CampTrailerDecorationType type) => DecorationSlots[type];

    public bool IsPossibleToUpgrade(int upgradeToLevel) =>
        IsBuilt
        && GetNextDefinition() is { } next
        && AppContext.Models.PlayerModel.GetFame() >= next.FameReq
        && (upgradeToLevel == AnyLevel || upgradeToLevel == next.Level);

    /// <summary>The NPC arrives, which builds the trailer, and moves in at once. A resident is just listed twice.</summary>
    public void AddNpcToInventory(int npcId)
    {
        if (InventoryNPCs.Contains(npcId))
            return;

        InventoryNPCs.Add(npcId);
        if (!IsBuilt)
            Level = 1;

        MoveNpcFromInvetoryToTrailer(npcId);
    }

    public void MoveNpcFromInvetoryToTrailer(int npcId)
    {
        if (!InventoryNPCs.Remove(npcId))
            return;

        NPCs.Add(npcId);
        AppContext.Models.QuestsModel.CheckToCreateNewQuestline();
    }
}
