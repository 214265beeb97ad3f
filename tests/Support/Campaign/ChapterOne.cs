namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Mossy Hollows.</summary>
public static class ChapterOne
{
    public static IReadOnlyList<Solution> Solutions { get; } = [];
}
