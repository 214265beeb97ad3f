/*
 * Rebuilds its rows from the achievement models when the tab is set up and again whenever progress
 * changes. Init subscribes to that event and Deinit unsubscribes, so the two have to be called in
 * pairs, or a discarded tab would go on refreshing.
 */
namespace Vellmoor.UI.Popups;

/// <summary>Lists the achievements, the closest to their reward first.</summary>
public sealed class AchievementTab : PlayerTab
{
    /// <summary>Parent of the rows.</summary>
    public SceneObject AchievementRowHolder = null!;

    /// <summary>One achievement.</summary>
    public Template<AchievementRow> AchievementRowPrefab = null!;

    /// <summary>Scrolls the rows.</summary>
    public ScrollView ScrollRect = null!;

    private readonly List<AchievementRow> _rows = [];

    private static AchievementsModel Achievements => AppContext.Models.AchievementsModel;

    public override void Init()
    {
        Refresh();
        Achievements.Events.OnAchievementProgressChanged += Refresh;
    }

    public override void Deinit()
    {
        foreach (var row in _rows)
            row.CollectButton.ClearOnClickListeners();
        Achievements.Events.OnAchievementProgressChanged -= Refresh;
    }

    private void Refresh()
    {
        // Kept across the rebuild, so that a change in progress does not throw the player back to
        // another place in the list.
        var scrollPosition = ScrollRect.NormalizedPosition;
        AchievementRowHolder.DestroyChildren();
        _rows.Clear();

        var listed = Achievements.GetModels()
            .Where(achievement => !IsSuperseded(achievement))
            .OrderBy(achievement => achievement.GetIsRewardTaken())
            .ThenByDescending(achievement => achievement.GetPercentageProgress());
        foreach (var achievement in listed)
        {
            var row = AchievementRowPrefab.Spawn(AchievementRowHolder);
            row.Init(achievement);
            _rows.Add(row);
        }

        ScrollRect.NormalizedPosition = scrollPosition;
    }

    /// <summary>A collected achievement gives its place to the next level of its type.</summary>
    private static bool IsSuperseded(IReadOnlyAchievementModel achievement)
    {
        var definition = achievement.GetDefinition();
        // A collected level 2 is dropped if its type has a level 3; a collected last level stays
        // listed.
        return achievement.GetIsRewardTaken()
            && AppContext.Definitions.GetAchievementDefinitionOnLevel(definition.Type, definition.Level + 1) is not null;
    }
}
