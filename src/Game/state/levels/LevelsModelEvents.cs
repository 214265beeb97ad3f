namespace Vellmoor.Model;

/// <summary>What the levels model announces.</summary>
public sealed class LevelsModelEvents
{
    /// <summary>A level became current; its scene has only begun to load.</summary>
    public Action? OnLevelChanged;

    public Action<OnDigTileEvent>? OnDigTile;
}

/// <summary>A tile was dug. Both values are 0 unless the dig earned the first or second star: the third has a popup.</summary>
public sealed record OnDigTileEvent(int KeysAmountOnRankUp = 0, int Rank = 0);
