/*
 * Keeps the player's achievement rungs grouped by type, rebuilt from a session and flattened into
 * one again on export. Progress enters through AddProgressToAchievement, which fills one ladder in
 * list order, announces completions and appends the following rung once the last is finished.
 * Rewards are paid outside the model: the collect command gets its rung from FindRung, changes it
 * directly and raises the shared event itself.
 */
namespace Vellmoor.Model;

/// <summary>
/// One ladder per achievement type. The player works on the lowest unfinished rung; finishing it adds the next one, into
/// which surplus progress carries over.
/// </summary>
public sealed class AchievementsModel : IReadOnlyAchievementsModel
{
    public readonly AchievementsModelEvents Events = new();

    private readonly OrderedDictionary<string, List<AchievementModel>> _achievements = [];

    public AchievementsModel(AchievementsSession session)
    {
        foreach (var record in session.Achievements)
        {
            // Import reads the definition at once, so a record without one is dropped here and is
            // missing from the next export too.
            if (AppContext.Definitions.HasAchievementDefinition(record.Id))
                Import(new AchievementModel(record));
            else
                DebugLog.Log($"Saved achievement with Id:{record.Id} has no definition and is skipped!", true);
        }
    }

    private IEnumerable<AchievementModel> Rungs => _achievements.Values.SelectMany(ladder => ladder);

    public AchievementsSession Export() => new() { Achievements = [.. Rungs.Select(rung => rung.Export())] };

    public List<IReadOnlyAchievementModel> GetModels() => [.. Rungs];

    public IReadOnlyAchievementModel? GetModelById(int achievementId) => FindRung(achievementId);

    public bool CanTakeAnyReward() => Rungs.Any(rung => rung.IsFinished() && !rung.IsRewardTaken);

    public void AddProgressToAchievement(string achievementType, int addAmount)
    {
        var ladder = GetLadder(achievementType);

        // The ladder grows while it is climbed.
        for (int i = 0; i < ladder.Count; i++)
        {
            var rung = ladder[i];
            if (!rung.IsFinished() && addAmount > 0)
            {
                // With targets of 10 and 25, a rung at 8 given 5 takes 2 and passes on 3, which
                // the rung appended below receives on the next pass.
                addAmount = rung.Fill(addAmount);
                if (rung.IsFinished())
                    NotifyCompleted(rung.GetDefinition());
            }

            // Tested apart from the filling, so a ladder loaded with its last rung already
            // finished grows too, even when addAmount is 0.
            if (rung.IsFinished() && i == ladder.Count - 1)
                AppendNextRung(ladder, rung.GetDefinition());
        }

        Events.OnAchievementProgressChanged?.Invoke();
    }

    internal AchievementModel? FindRung(int achievementId) => Rungs.FirstOrDefault(rung => rung.Id == achievementId);

    private void Import(AchievementModel rung)
    {
        var definition = rung.GetDefinition();
        // A collected rung thus counts as finished even if its saved progress is below the
        // definition's count.
        if (rung.IsRewardTaken)
            rung.Progress = definition.Count;

        var ladder = GetLadder(definition.Type);
        if (ladder.FindById(rung.Id, other => other.Id) is not { } twin)
        {
            ladder.Add(rung);
            return;
        }

        // A rung that was saved twice: the record that got further stands, with the progress of both.
        int merged = Math.Min(twin.Progress + rung.Progress, definition.Count);
        // Records of 4 and 7 with a count of 10 merge to 10, and the reward flag comes from the
        // one with 7.
        if (twin.Progress >= rung.Progress)
        {
            twin.Progress = merged;
            return;
        }

        rung.Progress = merged;
        ladder.Remove(twin);
        ladder.Add(rung);
    }

    private List<AchievementModel> GetLadder(string type)
    {
        if (!_achievements.TryGetValue(type, out var ladder))
            _achievements.Add(type, ladder = []);

        return ladder;
    }

    private static void AppendNextRung(List<AchievementModel> ladder, AchievementDefinition top)
    {
        // Without a definition one level up the ladder ends, and surplus progress is dropped.
        if (AppContext.Definitions.GetAchievementDefinitionOnLevel(top.Type, top.Level + 1) is { } next)
            ladder.Add(new AchievementModel(new AchievementSession(next.Id, 0, false)));
    }

    private static void NotifyCompleted(AchievementDefinition definition) => MarkerScreen.CreateNotification(
        definition.TitleText,
        $"Achievement level {definition.Level} complete!",
        AssetManager.GetAchievementSprite(definition.Id),
        PlayerPopup.OpenPlayerPopup);
}
