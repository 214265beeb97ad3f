namespace Vellmoor.Commands;

/// <summary>Turns every complete set of parts into its artifact.</summary>
public sealed class CampMuseumArtifactAssembleAllCommand : Command
{
    public CampMuseumArtifactAssembleAllCommand() => Player.TryToAssembleArtifacts();
}

/// <summary>Assembles one artifact from its parts.</summary>
public sealed class CampMuseumArtifactAssembleCommand : Command
{
    public CampMuseumArtifactAssembleCommand(int artifactId)
    {
        Announce($",.. artifactId:{artifactId}");
        var artifact = Definitions.GetCampArtifactDefinition(artifactId);
        if (!Player.HasPlayerMaterial(artifact.PartMaterial, true))
            Log.Error($"Cannot assemble artifact! Not enough resources! {artifactId}");
        else if (Camp.Museum.HasArtifact(artifactId))
            Log.Error($"Cannot assemble artifact! Artifact is already in inventory! {artifactId}");
        else
            Player.AssembleArtifact(artifact);
    }
}

/// <summary>Puts an artifact on the pedestal at a position. The one that stood there returns to the inventory.</summary>
public sealed class CampMuseumArtifactPlaceCommand : Command
{
    public CampMuseumArtifactPlaceCommand(int slotIndex, int artifactId)
    {
        Announce(",.. ");
        var museum = Camp.Museum;
        if (slotIndex < 0 || slotIndex >= museum.GetDefinition().ArtifactSlots)
        {
            Log.Error("Invalid slot index! Cannot place artifact!");
            return;
        }

        var pedestals = museum.ArtifactSlots;
        while (pedestals.Count <= slotIndex)
            pedestals.Add(new CampArtifactSlotModel(pedestals.Count + 1));

        var pedestal = pedestals[slotIndex];
        if (!pedestal.IsEmpty)
            museum.AddArtifactToInventory(pedestal.ArtifactDefId);

        museum.RemoveArtifactFromInventory(artifactId);
        pedestal.ArtifactDefId = artifactId;
        Camp.Events.OnMuseumArtifactsChanged?.Invoke();
        AnalyticsManager.Log_GameArtifactPlaced(artifactId);
    }
}

/// <summary>Takes the artifact off the pedestal at a position and returns it to the inventory.</summary>
public sealed class CampMuseumArtifactRemoveCommand : Command
{
    public CampMuseumArtifactRemoveCommand(int slotIndex)
    {
        Announce($",.. SlotIndex:{slotIndex}");
        if (Camp.Museum.ArtifactSlots.ElementAtOrDefault(slotIndex) is not { IsEmpty: false } pedestal)
        {
            Log.Error($"Cannot remove artifact! There is none in the slot! {slotIndex}");
            return;
        }

        Camp.Museum.AddArtifactToInventory(pedestal.ArtifactDefId);
        pedestal.ArtifactDefId = 0;
        Camp.Events.OnMuseumArtifactsChanged?.Invoke();
    }
}

/// <summary>The player has looked at the museum's artifacts: none is new any more.</summary>
public sealed class CampMuseumArtifactsSeenCommand : Command
{
    public CampMuseumArtifactsSeenCommand()
    {
        Player.RemoveHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED);
        Camp.Museum.ClearUnseenArtifacts();
    }
}
