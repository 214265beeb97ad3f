/*
 * Reads a level's YAML text into nodes that hand out typed values, or a ContentException with file
 * and line when a value does not fit. Parse checks the text's limits, loads it and wraps the root;
 * from there Entries, Items and the indexer wrap children anew at each call and pass the file name
 * down. Int, Float, Bool and Color read Text first, so a list or mapping fails there, before any
 * conversion. Expected and Unknown build their messages through Error, and the caller throws.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Vellmoor.Content.Levels;

/// <summary>A value in a level file. It knows its line, so whoever finds fault with it can say where.</summary>
public sealed class LevelNode(string file, YamlNode node)
{
    public int Line => (int)node.Start.Line;

    /// <summary>Where the value stands in the file's text.</summary>
    public Range Span => (int)node.Start.Index..(int)node.End.Index;

    public bool IsText => node is YamlScalarNode;

    public bool IsList => node is YamlSequenceNode;

    public bool IsMapping => node is YamlMappingNode;

    /// <summary>Nothing was written after the key.</summary>
    public bool IsBlank => node is YamlScalarNode { Value: null or "", Style: ScalarStyle.Plain };

    public string Text => (node as YamlScalarNode)?.Value ?? throw Expected("a single value");

    /// <summary>The entries of a list. A lone value counts as a list of one.</summary>
    public IReadOnlyList<LevelNode> Items => node is YamlSequenceNode list
        ? [.. list.Children.Select(item => new LevelNode(file, item))]
        : IsBlank ? [] : [this];

    /// <summary>
    /// A blank value counts as a mapping with no entries, so the indexer gives null on it and
    /// Require reports the missing key. Other text and lists throw.
    /// </summary>
    public IReadOnlyList<LevelEntry> Entries => node is YamlMappingNode mapping
        ? [.. mapping.Children.Select(pair => new LevelEntry(new LevelNode(file, pair.Key), new LevelNode(file, pair.Value)))]
        : IsBlank ? [] : throw Expected("keys with values, like {key: value}");

    public int Int =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : throw Expected("a whole number");

    /// <summary>
    /// Overflow such as 1e99 parses as infinity, and NaN parses too, so the finite check refuses
    /// both. The style leaves out thousands separators: 1,5 is an error and not 15.
    /// </summary>
    public float Float =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Expected("a number");

    public bool Bool => bool.TryParse(Text, out var flag) ? flag : throw Expected("true or false");

    public Color Color => Color.TryParse(Text, out var color) ? color : throw Expected("a colour like F6E7C1");

    /// <summary>
    /// Looks at the first character only: -3 and 12 count, .5 and +1 do not. 3x counts too, so Int
    /// or Float can still throw afterwards.
    /// </summary>
    public bool IsNumber => IsText && Text is [>= '0' and <= '9' or '-', ..];

    /// <summary>The value under a key, or null.</summary>
    public LevelNode? this[string key] => Entries.FirstOrDefault(entry => entry.Name == key)?.Value;

    public static LevelNode Parse(string file, string text)
    {
        var stream = new YamlStream();
        var parser = new Parser(new StringReader(text));
        try
        {
            LevelTextLimits.Check(file, parser);
            // The check has read the first parser to its end, so loading needs a fresh one.
            // Reusing the variable lets the catch below report the line of whichever parser was at
            // work.
            parser = new Parser(new StringReader(text));
            stream.Load(parser);
        }
        catch (YamlException fault)
        {
            throw new ContentException($"{file}:{fault.Start.Line}: {fault.Message}", fault);
        }
        catch (InvalidOperationException fault)
        {
            throw new ContentException($"{file}:{parser.Current?.Start.Line}: a bracket near here is never closed.", fault);
        }

        // An empty text holds no document and a second one may follow after ---; both are refused.
        return stream.Documents is [var document]
            ? new LevelNode(file, document.RootNode)
            : throw new ContentException($"{file}:1: expected one YAML document.");
    }

    public LevelNode Require(string key) => this[key] ?? throw Error($"expected a value for '{key}' here");

    public void AllowOnly(params string[] keys)
    {
        if (Entries.FirstOrDefault(entry => !keys.Contains(entry.Name)) is { } stranger)
            throw stranger.Key.Unknown("key", keys);
    }

    /// <param name="linesBelow">For a fault inside a text of several lines.</param>
    public ContentException Error(string message, int linesBelow = 0) => new($"{file}:{Line + linesBelow}: {message}.");

    public ContentException Expected(string what) =>
        Error($"expected {what}, but found {(IsText ? $"'{Text}'" : IsList ? "a list" : "keys with values")}");

    /// <summary>
    /// Quotes Text, so on a list or mapping the error about a single value is thrown instead.
    /// </summary>
    public ContentException Unknown(string what, IEnumerable<string> known) =>
        Error($"unknown {what} '{Text}'; expected one of: {string.Join(", ", known)}");
}

/// <summary>A key with its value.</summary>
public sealed record LevelEntry(LevelNode Key, LevelNode Value)
{
    public string Name => Key.Text;
}
