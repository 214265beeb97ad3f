namespace Vellmoor.Game.Level;

/// <summary>Runs the action lists that designers fill in: at once, in list order, passing over empty entries.</summary>
public static class LevelActionLists
{
    /// <summary>Runs a list, skipping its empty entries silently.</summary>
    public static void ExecuteAll(this IReadOnlyList<LevelActionBase?> actions)
    {
        for (var i = 0; i < actions.Count; i++)
            actions[i]?.Execute();
    }

    /// <summary>Runs a list, logging "You have empty <paramref name="what"/> in <paramref name="owner"/>" for each gap.</summary>
    public static void ExecuteAllOrReport(this IReadOnlyList<LevelActionBase?> actions, object owner, string what = "Action")
    {
        foreach (var action in actions.SetOrReported(owner, what))
            action.Execute();
    }

    /// <summary>The entries of a designer's list that are set. Each empty one is logged when it is passed.</summary>
    public static IEnumerable<T> SetOrReported<T>(this IReadOnlyList<T?> entries, object owner, string what, bool isError = true)
        where T : class
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i] is { } entry)
                yield return entry;
            else
                DebugLog.Log($"You have empty {what} in {owner}", isError);
        }
    }
}
