using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vellmoor.Definition;

// The syntax of the document and of its values. A value that does not read raises a FormatException.
public sealed partial class Definitions
{
    private const char Separator = ';';

    /// <summary>The record elements of every element named <paramref name="rootName"/>, in document order.</summary>
    public static List<XElement> GetNodes(XDocument document, string rootName) =>
    [
        .. document.Descendants(rootName).Nodes().Select(node => node as XElement ?? throw new ContentException(
            $"Section \"{rootName}\", line {((IXmlLineInfo)node).LineNumber}: a section holds only records, " +
            $"but here is a {node.NodeType} node.")),
    ];

    public static int ParseInteger(string text) =>
        FormatUtils.TryParseInt(text, out var value) ? value : throw new FormatException($"'{text}' is not a whole number");

    /// <summary>A comma groups digits, so "1,5" is 15.</summary>
    public static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    public static List<int> ParseIntegersFromString(string text) => ParseStringsFromString(text).ConvertAll(ParseInteger);

    public static List<float> ParseFloatsFromString(string text) => ParseStringsFromString(text).ConvertAll(ParseFloat);

    /// <summary>An empty first item makes the whole list empty, so ";4;5" has no items.</summary>
    public static List<string> ParseStringsFromString(string text)
    {
        var items = text.Split(Separator);
        return items[0] == "" ? [] : [.. items];
    }

    /// <summary>Pairs every id with the amount at its position. Surplus amounts are ignored.</summary>
    public static List<MaterialPair> ParseMaterialRewardPairs(string idText, string amountText)
    {
        if (idText == "")
            return [];

        var ids = idText.Split(Separator);
        var amounts = SplitAmounts(amountText);
        if (amounts.Length < ids.Length)
            throw new FormatException("there are fewer amounts than ids");
        return [.. ids.Zip(amounts, ParsePair)];
    }

    /// <summary>The first pair alone, or (0, 0) when there is no id.</summary>
    public static MaterialPair ParseMaterialRewardPair(string idText, string amountText) =>
        idText == "" ? new MaterialPair(0, 0) : ParsePair(idText.Split(Separator)[0], SplitAmounts(amountText)[0]);

    private static string[] SplitAmounts(string text) => text == "" ? ["0"] : text.Split(Separator);

    private static MaterialPair ParsePair(string id, string amount) => new(ParseInteger(id), ParseInteger(amount));
}
