namespace Vellmoor;

/// <summary>
/// Holds a loaded game against the definitions. One changed digit leaves a file well formed, yet names a quest or a spirit
/// that the models cannot do without. Offers, achievements and materials are not looked at: the models skip unknown ones.
/// </summary>
internal static class SaveCheck
{
    private static Definitions Definitions => AppContext.Definitions;

    /// <exception cref="KeyNotFoundException">The game cannot be played with these definitions.</exception>
    public static void Verify(Sessions sessions)
    {
        VerifyPlayer(sessions.PlayerSession);
        VerifyCamp(sessions.CampSession);
        VerifyQuests(sessions.QuestsSession);
        foreach (var puzzle in sessions.DailyPuzzleChallangesSession.Challanges)
            Require(Definitions.GetDailyPuzzleChallangeDefinition(puzzle.Id), "daily puzzle", puzzle.Id);

        ForgetUnknownPlaces(sessions.LevelsSession);
    }

    private static void VerifyPlayer(PlayerSession player)
    {
        Definitions.GetPlayerLevelDefinitionByLevel(player.Level);
        player.Chests.ForEach(id => Definitions.GetChestDefinition(id));
    }

    private static void VerifyCamp(CampSession camp)
    {
        Definitions.GetCampLevelDefinitionByLevel(camp.Level);
        Definitions.GetCampSignDefinitionByLevel(camp.Sign.Level);
        foreach (int id in camp.Spirits.Concat(camp.InventorySpirits))
            Definitions.GetSpiritDefinition(id);

        // An empty pedestal has no artifact id.
        var onShow = camp.Museum.ArtifactSlots.Select(slot => slot.ArtifactDefId).Where(id => id > 0);
        foreach (int id in onShow.Concat(camp.Museum.InventoryArtifacts))
            Definitions.GetCampArtifactDefinition(id);

        foreach (var trailer in camp.Trailers)
            Require(Definitions.GetCampTrailerDefinition(trailer.Id), "trailer", trailer.Id);
    }

    private static void VerifyQuests(QuestsSession quests)
    {
        Definitions.GetChapter(quests.Chapter);
        foreach (var questline in quests.Questlines)
        {
            Definitions.GetQuestlineDefinition(questline.DefId);
            questline.QuestSessions.ForEach(VerifyQuest);
        }
    }

    private static void VerifyQuest(QuestSession quest)
    {
        Definitions.GetQuestDefinition(quest.DefId);
        foreach (var step in quest.QuestlineQuestStepSession)
        {
            Definitions.GetQuestStepDefinition(step.DefId);
            foreach (var objective in step.QuestlineQuestStepObjectiveSession)
                Definitions.GetQuestStepObjectiveDefinition(objective.DefId);
        }
    }

    /// <summary>Where the player was is not worth a slot: without it, a location is entered at its first level.</summary>
    private static void ForgetUnknownPlaces(LevelsSession levels)
    {
        foreach (var pair in levels.LevelLocationPairs.ToList())
        {
            if (Definitions.GetLocationDefinitionByLevelName(pair.LevelName)?.Id == pair.LocationId)
                continue;

            Log.Warning($"The saved level '{LogText.Excerpt(pair.LevelName)}' is not in location {pair.LocationId}, and is skipped.");
            levels.LevelLocationPairs.Remove(pair);
        }
    }

    private static void Require(object? definition, string kind, int id)
    {
        if (definition is null)
            throw new KeyNotFoundException($"The definitions have no {kind} {id}.");
    }
}
