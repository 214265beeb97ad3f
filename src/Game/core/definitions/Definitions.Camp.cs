/*
 * Reads camp records out of the definition tables by id, level, fame or category, and changes none
 * of them. Lookups that index a table are for keys that must be there and promise a record, while
 * those that go through Find or First may return null, which the caller has to handle. The museum
 * lookups build on one another: the records are sorted by required fame, then searched, and the
 * strict form turns a missing result into an exception.
 */
namespace Vellmoor.Definition;

// Lookups of the camp's buildings and of the things kept in them.
public sealed partial class Definitions
{
    public CampArtifactDefinition GetCampArtifactDefinition(int artifactId) => _campArtifactDefinition[artifactId];

    public List<CampArtifactDefinition> GetCampArtifactDefinitions() => _campArtifactDefinition.ToList();

    /// <summary>Levels are capped by the count of records, so the last of 1..n is a spare that is never reached.</summary>
    public CampLevelDefinition? GetCampLevelDefinitionByLevel(double level) =>
        level >= _campLevelDefinitions.Count ? null : _campLevelDefinitions[(int)level];

    public List<CampMuseumDefinition> GetCampMuseumDefinitions() => _campMuseumDefinition.ToList();

    /// <summary>
    /// Builds a new list on every call. The sort is stable, so museums that require equal fame keep
    /// their file order.
    /// </summary>
    public List<CampMuseumDefinition> GetSortedCampMuseumDefinitions() =>
        [.. _campMuseumDefinition.InFileOrder.OrderBy(museum => museum.FameRequired)];

    /// <summary>
    /// For callers that cannot go on without a museum: fame below the lowest requirement throws
    /// here, where the Find form returns null.
    /// </summary>
    public CampMuseumDefinition GetCampMuseumDefinitionByFame(double fame) =>
        FindCampMuseumDefinitionByFame(fame)
        ?? throw new KeyNotFoundException(FormattableString.Invariant($"The definitions have no museum for {fame} fame."));

    /// <summary>
    /// Takes the highest requirement that the fame has reached, which works only because the list
    /// is sorted ascending. With requirements of 0, 50 and 120, a fame of 80 gives the museum at
    /// 50, and exactly 120 gives the last.
    /// </summary>
    public CampMuseumDefinition? FindCampMuseumDefinitionByFame(double fame) =>
        GetSortedCampMuseumDefinitions().FindLast(museum => museum.FameRequired <= fame);

    /// <summary>Capped by the count of records, like the camp's levels.</summary>
    public CampSignDefinition? GetCampSignDefinitionByLevel(int level) =>
        level >= _campSignDefinition.Count ? null : _campSignDefinition[level];

    /// <summary>The same, but a gap in the levels is no failure.</summary>
    public CampSignDefinition? FindCampSignDefinitionByLevel(int level) =>
        level >= _campSignDefinition.Count ? null : _campSignDefinition.Find(level);

    public CampSpiritDefinition GetSpiritDefinition(int id) => _campSpiritDefinitions[id];

    public CampSpiritSlotDefinition? GetSpiritSlotDefinition(int definitionId) => _campSpiritSlotDefinitions.Find(definitionId);

    public List<CampSpiritSlotDefinition> GetSpiritSlotDefinitions() => _campSpiritSlotDefinitions.ToList();

    /// <summary>The first chapter's cards serve the whole game.</summary>
    public CampSpiritSummoningCardsDefinition GetCampSpiritSummoningCardsDefinition() => _campSpiritSummoningCardsDefinitions[1];

    public CampTrailerDefinition? GetCampTrailerDefinition(int id) => _campTrailerDefinitions.Find(id);

    public CampTrailerLevelDefinition? GetCampTrailerLevelDefinition(int level) => _campTrailerLevelDefinitions.Find(level);

    /// <summary>
    /// A level without a record gives null whatever the flag says; the flag only silences the log
    /// line.
    /// </summary>
    public CampTrailerLevelDefinition? GetCampTrailerDefinitionByLevel(double level, bool ignoreErrorMsg = false)
    {
        // Compared exactly, without rounding: 2.5 is not taken for level 2, whereas the camp level
        // lookup truncates it to 2.
        var definition = _campTrailerLevelDefinitions.First(trailerLevel => trailerLevel.Level == level);
        if (definition is null && !ignoreErrorMsg)
            Log.Info(FormattableString.Invariant($"There is no room definition for level:{level}!"));
        return definition;
    }

    public CampTrailerDecorationDefinition? GetCampTrailerDecorationDefinition(int definitionId) =>
        _campTrailerDecorationDefinitions.Find(definitionId);

    public List<CampTrailerDecorationDefinition> GetCampTrailerDecorationDefinitionsByCategory(
        int trailerId, CampTrailerDecorationType type) =>
        _campTrailerDecorationDefinitions.Where(part => part.TrailerId == trailerId && part.DecorationType == type);
}
