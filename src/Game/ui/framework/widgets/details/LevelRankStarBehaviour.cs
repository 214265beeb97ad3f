namespace Vellmoor.UI.SharedComponents;

/// <summary>One star of a location's rank.</summary>
public sealed class LevelRankStarBehaviour : Component
{
    private const float InstantSpeed = 100_000_000;

    /// <summary>Its one clip fills the star.</summary>
    public ClipPlayer RankAnimation = null!;

    public void Init(bool isFull, bool isInstant)
    {
        if (isFull && RankAnimation.DefaultClip is { } fill)
            RankAnimation.Play(fill.Name, isInstant ? InstantSpeed : 1);
    }
}
