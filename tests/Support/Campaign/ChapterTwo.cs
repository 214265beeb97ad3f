namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Sunken Waterworks.</summary>
public static class ChapterTwo
{
    public static IReadOnlyList<Solution> Solutions { get; } = [];
}
