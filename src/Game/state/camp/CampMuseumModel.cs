namespace Vellmoor.Model;

/// <summary>The museum: artifacts on its pedestals pay for every charge. It grows with the player's fame.</summary>
public sealed class CampMuseumModel(CampMuseumSession session)
    : CampBuildingModel(session.Level, session.ChargeCount, session.ChargeTimestamp), IReadOnlyCampMuseumModel
{
    /// <summary>The pedestals, addressed by position. The list reaches only as far as the last one ever used.</summary>
    public readonly List<CampArtifactSlotModel> ArtifactSlots =
        session.ArtifactSlots.ConvertAll(record => new CampArtifactSlotModel(record));

    /// <summary>Assembled artifacts that stand on no pedestal.</summary>
    public readonly List<int> InventoryArtifacts = [.. session.InventoryArtifacts];

    /// <summary>Artifacts that entered the inventory since the player last looked; not saved.</summary>
    public readonly List<int> NewUnseenArtifacts = [];

    public CampMuseumSession Export() => new()
    {
        Level = Level,
        ChargeCount = ChargeCount,
        ChargeTimestamp = ChargeTimestamp,
        ArtifactSlots = ArtifactSlots.ConvertAll(pedestal => pedestal.Export()),
        InventoryArtifacts = [.. InventoryArtifacts],
    };

    public CampMuseumDefinition GetDefinition() =>
        AppContext.Definitions.GetCampMuseumDefinitionByFame((int)AppContext.Models.PlayerModel.GetFame());

    public List<MaterialPair> GetRewardsPerCharge() =>
    [
        .. ArtifactSlots
            .Where(pedestal => !pedestal.IsEmpty)
            .SelectMany(pedestal => AppContext.Definitions.GetCampArtifactDefinition(pedestal.ArtifactDefId).ChargeRewards),
    ];

    public IReadOnlyList<int> GetInventoryArtifacts() => InventoryArtifacts;

    /// <summary>True when the artifact is in the inventory; one on a pedestal does not count.</summary>
    public bool HasArtifact(int artifactId) => InventoryArtifacts.Contains(artifactId);

    public bool IsUnseenArtifact(int artifactId) => NewUnseenArtifacts.Contains(artifactId);

    public void AddArtifactToInventory(int artifactId)
    {
        if (HasArtifact(artifactId))
            return;

        InventoryArtifacts.Add(artifactId);
        NewUnseenArtifacts.Add(artifactId);
    }

    public void RemoveArtifactFromInventory(int artifactId) => InventoryArtifacts.Remove(artifactId);

    public void ClearUnseenArtifacts() => NewUnseenArtifacts.Clear();
}
