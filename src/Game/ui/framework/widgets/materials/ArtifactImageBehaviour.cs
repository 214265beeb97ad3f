namespace Vellmoor.UI.SharedComponents;

/// <summary>An artifact's picture, coloured in as far as its parts are collected.</summary>
public sealed class ArtifactImageBehaviour : Component
{
    /// <summary>The collected share, drawn over the background.</summary>
    public Image ArtifactImageFill = null!;

    /// <summary>The whole artifact, dimmed.</summary>
    public Image ArtifactImageBackground = null!;

    /// <param name="completedAmount">From 0 to 1.</param>
    public void Init(int artifactDefinitionId, float completedAmount)
    {
        ArtifactImageFill.Sprite = ArtifactImageBackground.Sprite = AssetManager.GetArtifactSprite(artifactDefinitionId);
        ArtifactImageFill.FillAmount = completedAmount;
    }
}
