using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace Vellmoor.Utils;

/// <summary>A developer's tool that turns a list of texts into a source file of constants.</summary>
public static partial class ConstCollectionGenerator
{
    /// <summary>Writes the class into a folder, by default the current one, and returns the file's path.</summary>
    public static string CreateFile(string name, IEnumerable<string> source, string folder = ".")
    {
        var className = name + "Collection";
        var path = Path.Combine(folder, className + ".cs");
        var constants = source.Select(text => $"    public const string {ToIdentifier(text)} = {JsonConvert.ToString(text)};");
        File.WriteAllLines(path, [$"public static class {className}", "{", .. constants, "}"]);
        return path;
    }

    private static string ToIdentifier(string text) => InnerCapital().Replace(text, "_$0").ToUpperInvariant();

    [GeneratedRegex(@"(?<!^)\p{Lu}")]
    private static partial Regex InnerCapital();
}
