namespace Vellmoor.Model;

/// <summary>The models keep short lists in saved order and search them by id.</summary>
internal static class ListSearch
{
    /// <summary>The first item with the id. Unlike a predicate, the selector captures nothing, so no search allocates.</summary>
    public static T? FindById<T>(this List<T> items, int id, Func<T, int> idOf)
        where T : class
    {
        foreach (var item in items)
        {
            if (idOf(item) == id)
                return item;
        }

        return null;
    }
}
