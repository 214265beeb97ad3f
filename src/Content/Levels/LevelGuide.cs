using System.Text.RegularExpressions;
using Vellmoor.Content.Art;

namespace Vellmoor.Content.Levels;

/// <summary>The level guide's table of kinds, written from the kinds themselves and the models in the catalogue.</summary>
public static partial class LevelGuide
{
    private const string Header = "| Kind | Models (first: default) | Keys |\n|---|---|---|\n";

    /// <summary>The guide's text with its table of kinds written anew.</summary>
    public static string Renew(string guide, AssetCatalog catalog)
    {
        var table = TablePattern().Match(guide);
        if (!table.Success)
            throw new ArgumentException("The guide has no table of kinds.", nameof(guide));

        return guide[..table.Index] + Table(catalog) + guide[(table.Index + table.Length)..];
    }

    public static string Table(AssetCatalog catalog) =>
        Header + string.Concat(LevelObjectKinds.All.Select(kind => $"| `{kind.Name}` | {Models(kind, catalog)} | {KeysOf(kind)} |\n"));

    private static string KeysOf(LevelObjectKind kind) =>
        string.Join(". ", new[] { kind.Keys, kind.Note }.Where(text => text != ""));

    /// <summary>The model table's own models in order, then those made elsewhere. All the props are named as one.</summary>
    private static string Models(LevelObjectKind kind, AssetCatalog catalog)
    {
        if (!kind.HasModels)
            return "";

        var elsewhere = catalog.Paths<Template>()
            .Where(path => path.StartsWith(kind.Folder, StringComparison.Ordinal))
            .Select(path => path[kind.Folder.Length..].Split('/')[0]);
        var own = LevelObjectModels.ModelsOf(kind).ToList();
        var names = own.Concat(elsewhere).Where(name => name != "default").Distinct().ToList();
        if (!Prop.Names.All(names.Contains))
            return string.Join(", ", names);

        var props = Prop.Names.Except(own.Take(1));
        return string.Join(", ", [.. names.Except(props), "any prop"]);
    }

    [GeneratedRegex(@"^\| Kind \|.*\n(?:\|.*\n)*", RegexOptions.Multiline)]
    private static partial Regex TablePattern();
}
