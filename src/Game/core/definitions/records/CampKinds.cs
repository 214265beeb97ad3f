namespace Vellmoor.Definition;

/// <summary>The kinds of summoning card.</summary>
public enum SpiritType
{
    BASIC = 1,
    EPIC = 2,
    GEM = 3,
}

/// <summary>The five slots of a trailer that take a decoration.</summary>
public enum CampTrailerDecorationType
{
    BODY = 1,
    DOOR = 2,
    ROOF = 3,
    STAIRS = 4,
    WINDOW = 5,
}

/// <summary>The price class of a trailer decoration.</summary>
public enum CampTrailerCostType
{
    BASIC = 1,
    GOLD = 2,
    GEM = 3,
}
