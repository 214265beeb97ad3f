namespace Vellmoor.UI.SharedComponents;

/// <summary>One star of a location's rank.</summary>
public sealed class LevelRankStarBehaviour : Component
{
    /// <summary>Its one clip fills the star.</summary>
    public ClipPlayer RankAnimation = null!;

    public void Init(bool isFull, bool isInstant)
    {
        if (!isFull || RankAnimation.DefaultClip is not { } fill)
            return;

        if (isInstant)
            RankAnimation.TryShowEndOf(fill.Name);
        else
            RankAnimation.TryPlay(fill.Name);
    }
}
