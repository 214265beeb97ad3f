namespace Vellmoor.Session;

/// <summary>The camp's buildings and the things kept for them.</summary>
public sealed class CampSession
{
    private const int TrailerCount = 5;
    private const int DecorationsPerTrailer = 15;

    public int Level = 1;
    public int VisualLevel = 1;

    /// <summary>When the spirits last paid out energy. The zero date means never.</summary>
    public DateTime EnergySpiritChargeTimestamp;

    /// <summary>The spirits in the energy lab's slots, in the order they were placed.</summary>
    public List<int> Spirits = [];

    public List<CampTrailerSession> Trailers = [];
    public CampMuseumSession Museum = new();
    public CampSignSession Sign = new();
    public List<int> InventoryDecorations = [];

    /// <summary>The spirits owned but not placed. An id may repeat.</summary>
    public List<int> InventorySpirits = [];

    public List<int> InventorySpiritSlots = [];

    /// <summary>Gives the camp its unbuilt trailers, each wearing the first of the three decorations of every slot.</summary>
    public void FillWithDefault()
    {
        for (var id = 1; id <= TrailerCount; id++)
        {
            var offset = DecorationsPerTrailer * (id - 1);
            InventoryDecorations.AddRange([offset + 1, offset + 4, offset + 7, offset + 10, offset + 13]);
            Trailers.Add(new CampTrailerSession
            {
                Id = id,
                Level = 0,
                DecorationBodyId = offset + 1,
                DecorationDoorId = offset + 4,
                DecorationRoofId = offset + 7,
                DecorationStairsId = offset + 10,
                DecorationWindowId = offset + 13,
            });
        }
    }
}

/// <summary>One trailer: its charges, its residents and the decorations it wears.</summary>
public sealed class CampTrailerSession
{
    public int Id;
    public int Level = 1;
    public int ChargeCount;
    public DateTime ChargeTimestamp = AppContext.ServerTime;
    public List<int> NPCs = [];

    /// <summary>The NPCs that have arrived but not yet moved in.</summary>
    public List<int> InventoryNPCs = [];

    public int DecorationBodyId;
    public int DecorationWindowId;
    public int DecorationDoorId;
    public int DecorationRoofId;
    public int DecorationStairsId;
}

/// <summary>The museum: its charges and its artifacts.</summary>
public sealed class CampMuseumSession
{
    public int Level = 1;
    public int ChargeCount;
    public DateTime ChargeTimestamp = AppContext.ServerTime;
    public List<CampArtifactSlotSession> ArtifactSlots = [];

    /// <summary>The artifacts that are assembled but stand on no pedestal.</summary>
    public List<int> InventoryArtifacts = [];
}

/// <summary>One pedestal of the museum and the artifact on it.</summary>
public sealed class CampArtifactSlotSession
{
    public int SlotIndex;
    public int ArtifactDefId;
}

/// <summary>The camp's sign and its charges.</summary>
public sealed class CampSignSession
{
    public int Level = 1;
    public int ChargeCount;
    public DateTime ChargeTimestamp = AppContext.ServerTime;
}

/// <summary>An NPC of the camp, by its definition.</summary>
public sealed class CampNpcSession
{
    public int DefinitionId;
}

/// <summary>A spirit of the camp, by its definition.</summary>
public sealed class CampSpiritSession
{
    public int DefinitionId;
}
