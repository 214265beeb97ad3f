namespace Vellmoor.Tests.Campaign;

/// <summary>The solutions of Prism Deep.</summary>
public static class ChapterThree
{
    public static IReadOnlyList<Solution> Solutions { get; } = [];
}
