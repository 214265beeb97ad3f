namespace Vellmoor.Utils;

/// <summary>A hash of a text that, unlike the runtime's own, is the same in every run and on every device (FNV-1a).</summary>
public static class StringHash
{
    public static int Of(string text)
    {
        var hash = 2166136261;
        foreach (var codeUnit in text)
            hash = unchecked((hash ^ codeUnit) * 16777619);
        return unchecked((int)hash);
    }
}
