using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Vellmoor.Content.Levels;

/// <summary>
/// Refuses a level text whose shape no level needs, before it is loaded: nesting so deep that reading it would exhaust the
/// stack, or aliases that expand into more values than memory and time allow.
/// </summary>
public static class LevelTextLimits
{
    /// <summary>The deepest lists and keys may nest; the game's own levels go no deeper than about 15.</summary>
    public const int DeepestNesting = 64;

    /// <summary>The most values a file may hold once its aliases stand for what they name; the game's levels hold under 1000.</summary>
    public const int MostValues = 20_000;

    /// <exception cref="ContentException">The text nests too deep or expands too far.</exception>
    /// <exception cref="YamlException">The text is not YAML; the loader reports that.</exception>
    /// <param name="parser">A parser at the start of the text, which is left at its end.</param>
    public static void Check(string file, IParser parser)
    {
        var open = new Stack<(AnchorName Anchor, long Held)>();
        var sizes = new Dictionary<AnchorName, long>();
        long values = 0;
        while (parser.MoveNext())
        {
            switch (parser.Current)
            {
                case Scalar scalar:
                    values++;
                    AddToParent(Named(scalar.Anchor, 1));
                    break;
                case AnchorAlias alias:
                    long size = SizeOf(alias.Value);
                    values += size;
                    AddToParent(size);
                    break;
                case NodeEvent start and (MappingStart or SequenceStart):
                    if (open.Count >= DeepestNesting)
                        throw Refusal($"lists and keys nest more than {DeepestNesting} deep here, deeper than any level needs");

                    values++;
                    open.Push((start.Anchor, 0));
                    break;
                case MappingEnd or SequenceEnd:
                    var (anchor, held) = open.Pop();
                    AddToParent(Named(anchor, held + 1));
                    break;
            }

            if (values > MostValues)
                throw Refusal($"it holds more than {MostValues} values by here, with its aliases counted as what they stand for");
        }

        // A list or mapping counts itself and all that it holds, so that an alias to it stands for as much.
        void AddToParent(long size)
        {
            if (open.TryPop(out var parent))
                open.Push(parent with { Held = parent.Held + size });
        }

        long Named(AnchorName anchor, long size)
        {
            if (!anchor.IsEmpty)
                sizes[anchor] = size;

            return size;
        }

        // An alias inside the value that it names would never end. One that names nothing is left to the loader to report.
        long SizeOf(AnchorName anchor) =>
            sizes.TryGetValue(anchor, out long size) ? size : open.Any(entry => entry.Anchor == anchor) ? MostValues + 1L : 0;

        ContentException Refusal(string reason) => new($"{file}:{parser.Current?.Start.Line}: {reason}.");
    }
}
