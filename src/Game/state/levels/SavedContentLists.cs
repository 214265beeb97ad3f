using System.Reflection;

namespace Vellmoor.Model;

/// <summary>
/// The lists of content records in a level's save: the fields of the level record, found by the type of record that each
/// holds. There must be one for each type of record that a kind of level object keeps, and no other.
/// </summary>
internal static class SavedContentLists
{
    /// <summary>In the order of the level record's fields, which is the order in which a saved level is read.</summary>
    public static IReadOnlyList<FieldInfo> Fields { get; } = Find();

    public static Type RecordOf(FieldInfo list) => list.FieldType.GetGenericArguments()[0];

    public static bool Keeps(Type record) => Fields.Any(list => RecordOf(list) == record);

    private static List<FieldInfo> Find()
    {
        var lists = typeof(LevelSession).GetFields()
            .Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(List<>))
            .Where(field => RecordOf(field).IsSubclassOf(typeof(ContentBase)))
            .OrderBy(field => field.MetadataToken)
            .ToList();

        var kept = LevelObjectKinds.All.Select(kind => kind.Content).OfType<Type>().ToHashSet();
        if (lists.Find(list => !kept.Contains(RecordOf(list))) is { } orphan)
            throw new InvalidOperationException($"No kind of level object keeps the records of {orphan.Name}.");

        if (kept.FirstOrDefault(record => !lists.Exists(list => RecordOf(list) == record)) is { } unsaved)
            throw new InvalidOperationException($"{nameof(LevelSession)} has no list for {unsaved.Name}.");

        return lists;
    }
}
