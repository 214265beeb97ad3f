namespace Vellmoor.Model;

/// <summary>One pedestal of the museum.</summary>
public sealed class CampArtifactSlotModel(int slotIndex)
{
    /// <summary>The pedestal's number, counted from 1. It is only stored: pedestals are addressed by position.</summary>
    public readonly int SlotIndex = slotIndex;

    /// <summary>The artifact on show; 0 for none.</summary>
    public int ArtifactDefId;

    public CampArtifactSlotModel(CampArtifactSlotSession session)
        : this(session.SlotIndex) => ArtifactDefId = session.ArtifactDefId;

    public bool IsEmpty => ArtifactDefId == 0;

    public CampArtifactSlotSession Export() => new() { SlotIndex = SlotIndex, ArtifactDefId = ArtifactDefId };
}
