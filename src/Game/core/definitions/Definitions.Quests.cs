/*
 * Finds chapters, questlines, quests, steps and objectives, either directly by id or by searching
 * for a record that refers to a given chapter, quest or location. Direct indexing expects the id
 * to exist, while the searches return null when nothing matches.
 */
namespace Vellmoor.Definition;

// Lookups of chapters and quests. Only the questlines of this build's theme are seen.
public sealed partial class Definitions
{
    public QuestlineChapterDefinition GetQuestlineChapterDefinition(int id) => _questlineChapterDefinitions[id];

    public QuestlineChapterDefinition GetChapter(int id) => GetQuestlineChapterDefinition(id);

    /// <summary>
    /// Latest means last in the file, not highest id or fame, so the order of the records matters.
    /// </summary>
    public QuestlineChapterDefinition GetLatestChapter() => _questlineChapterDefinitions.InFileOrder[^1];

    /// <summary>
    /// The comparison is strict, so a chapter whose requirement is just met counts as unlocked:
    /// with requirements of 0, 100 and 250, a fame of 100 gives the one at 250. Null means that no
    /// chapter is still locked.
    /// </summary>
    public QuestlineChapterDefinition? GetFistLockedChapterDefinitionByFame(double playerFameAmount) =>
        _questlineChapterDefinitions.First(chapter => chapter.FameReq > playerFameAmount);

    public QuestlineDefinition GetQuestlineDefinition(int id) => _questlineDefinitions[id];

    public QuestlineDefinition? FindQuestlineDefinition(int id) => _questlineDefinitions.Find(id);

    public List<QuestlineDefinition> GetQuestlineDefinitions() => _questlineDefinitions.ToList();

    public QuestlineDefinition? GetFirstDefinitionInChapter(int chapterId) =>
        _questlineDefinitions.First(questline => questline.ChapterId == chapterId);

    public QuestlineDefinition? GetQuestlineByQuestIdDefinition(int questId) =>
        _questlineDefinitions.First(questline => questline.QuestIds.Contains(questId));

    public QuestDefinition GetQuestDefinition(int id) => _questDefinitions[id];

    public QuestDefinition? GetQuestDefinitionByLocationId(int locationId) =>
        _questDefinitions.First(quest => quest.LocationId == locationId);

    public QuestStepDefinition GetQuestStepDefinition(int id) => _questStepDefinitions[id];

    public QuestStepObjectiveDefinition GetQuestStepObjectiveDefinition(int id) => _questStepObjectiveDefinitions[id];
}
