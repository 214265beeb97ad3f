namespace Vellmoor.UI.Popups;

/// <summary>One cell of the museum's artifact list.</summary>
public sealed class MuseumArtifactElement : Component
{
    /// <summary>Marks the artifact that stands on the pedestal.</summary>
    public SceneObject Selection = null!;

    /// <summary>Places the artifact.</summary>
    public Button MainButton = null!;

    /// <summary>The picture, filled as far as the parts are found.</summary>
    public ArtifactImageBehaviour ArtifactImage = null!;

    /// <summary>Holds what an assembled artifact earns.</summary>
    public SceneObject GainAmountInfo = null!;

    /// <summary>What it earns by the time the museum is full.</summary>
    public Label GainAmount = null!;

    /// <summary>The material that it earns.</summary>
    public Image GainImage = null!;

    /// <summary>The parts found and needed.</summary>
    public Label ShardsCountText = null!;

    /// <summary>Marks an artifact that the player has not seen yet.</summary>
    public SceneObject NewNotification = null!;

    public void InitArtifact(bool isSelected, int artifactId, Action onClick)
    {
        Select(isSelected);
        MainButton.SetOnClickListener(onClick);
        ArtifactImage.Init(artifactId, 1);

        var rewards = AppContext.Definitions.GetCampArtifactDefinition(artifactId).ChargeRewards;
        if (rewards.Count != 1)
            Log.Error($"Artifact '{artifactId}' must have exactly 1 material as charge reward! UI shows only the first!");

        var museum = AppContext.Models.CampModel.Museum;
        GainAmountInfo.SetActive(true);
        GainAmount.Text = $"+{rewards[0].Amount * museum.GetDefinition().ChargeCountMax}";
        GainImage.Sprite = AssetManager.GetMaterialSprite(rewards[0].Id);
        ShardsCountText.Owner.SetActive(false);
        NewNotification.SetActive(museum.IsUnseenArtifact(artifactId));
    }

    public void InitIncompleteArtifact(int artifactId, int ownedPartsCount, int totalPartsCount)
    {
        Select(false);
        MainButton.ClearOnClickListeners();
        ArtifactImage.Init(artifactId, (float)ownedPartsCount / totalPartsCount);
        GainAmountInfo.SetActive(false);
        ShardsCountText.Owner.SetActive(true);
        ShardsCountText.Text = $"{ownedPartsCount} / {totalPartsCount}";
        NewNotification.SetActive(false);
    }

    public void Select(bool isSelected) => Selection.SetActive(isSelected);
}
