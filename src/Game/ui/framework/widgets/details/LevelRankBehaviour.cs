namespace Vellmoor.UI.SharedComponents;

/// <summary>A location's three stars; those earned since the player last saw it fill before their eyes.</summary>
public sealed class LevelRankBehaviour : Component
{
    /// <summary>At least three, the first to be earned first.</summary>
    public List<LevelRankStarBehaviour> RankStars = [];

    /// <summary>Whether even new stars are full from the start.</summary>
    public bool IsAlwaysInstant;

    public void Init(int locationId)
    {
        int seen = AppContext.Models.PlayerModel.GetLastRankSeen(locationId);
        int rank = AppContext.Models.LevelsModel.GetLevelRankInLocation(locationId);
        for (int star = 1; star <= LevelsModel.TopRank; star++)
            RankStars[star - 1].Init(isFull: rank >= star, isInstant: seen >= star || IsAlwaysInstant);
    }
}
