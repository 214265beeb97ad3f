/*
 * Turns the attributes of one XML record into typed values for the record classes, whose field
 * initializers call it. Numbers, number lists, colours and pairs go through Read, which fetches
 * the raw text with Text, applies a parser and turns a format failure into a Fault. Fault only
 * builds the exception, so its callers must throw it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vellmoor.Definition;

/// <summary>
/// One record's element, read attribute by attribute. An attribute that is missing or does not read as its kind fails
/// with the section, record, attribute and line.
/// </summary>
public sealed class DefinitionNode(XElement element, string keyAttribute)
{
    public string Text(string attribute) =>
        element.Attribute(attribute)?.Value ?? throw Fault(attribute, "is missing");

    public int Int(string attribute) => Read(attribute, Definitions.ParseInteger);

    /// <summary>
    /// An empty value gives 0, but a missing attribute still fails, because Text runs first.
    /// </summary>
    public int IntOrEmpty(string attribute) => Text(attribute) == "" ? 0 : Int(attribute);

    public float Decimal(string attribute) => Read(attribute, Definitions.ParseFloat);

    /// <summary>
    /// Halves round to the even neighbour: "2.5" gives 2 and "3.5" gives 4. A value beyond the int
    /// range overflows, which Read reports as a fault.
    /// </summary>
    public int RoundedInt(string attribute) => Read(attribute, text => Convert.ToInt32(Definitions.ParseFloat(text)));

    /// <summary>
    /// Only "1" is true; other text, such as "true", reads as false without a fault.
    /// </summary>
    public bool Flag(string attribute) => Text(attribute) == "1";

    public Color Colour(string attribute) => Read(attribute, SceneObjectHelper.HexToColor);

    public List<int> IntList(string attribute) => Read(attribute, Definitions.ParseIntegersFromString);

    public List<string> TextList(string attribute) => Definitions.ParseStringsFromString(Text(attribute));

    public List<MaterialPair> Pairs(string ids, string amounts) => Read(ids, amounts, Definitions.ParseMaterialRewardPairs);

    public MaterialPair SinglePair(string ids, string amounts) => Read(ids, amounts, Definitions.ParseMaterialRewardPair);

    /// <summary>The first pair of a list that must not be empty.</summary>
    public MaterialPair FirstPair(string ids, string amounts) =>
        Pairs(ids, amounts).FirstOrDefault() ?? throw Fault(ids, "must not be empty");

    /// <summary>The one kind whose bad value does not fail the load: it is logged and reads as the earliest date.</summary>
    public DateTime Date(string attribute)
    {
        // A missing attribute still fails the load here; only a badly formatted date is tolerated.
        var text = Text(attribute);
        try
        {
            // The text is taken as UTC and stays UTC, so the device's time zone does not shift it.
            return DateTime.ParseExact(text, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
        }
        catch (FormatException exception)
        {
            Log.Error($"Cannot parse date and time from XML value '{text}', exception: {exception.Message}");
            return DateTime.MinValue;
        }
    }

    public ContentException Fault(string attribute, string problem, Exception? cause = null)
    {
        var record = element.Attribute(keyAttribute) is { } key ? $"{keyAttribute}=\"{key.Value}\"" : $"<{element.Name}>";
        // A missing attribute has no line of its own, so the element's line is given instead.
        var line = ((IXmlLineInfo?)element.Attribute(attribute) ?? element).LineNumber;
        return new($"Section \"{element.Parent?.Name}\", record {record}, line {line}: \"{attribute}\" {problem}.", cause);
    }

    private T Read<T>(string attribute, Func<string, T> parse)
    {
        var text = Text(attribute);
        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw Fault(attribute, $"cannot be read from \"{text}\" ({exception.Message})", exception);
        }
    }

    private T Read<T>(string ids, string amounts, Func<string, string, T> parse)
    {
        var (idText, amountText) = (Text(ids), Text(amounts));
        try
        {
            return parse(idText, amountText);
        }
        catch (FormatException exception)
        {
            // Fault puts the ids attribute in front of this text, which therefore starts with
            // "and" to name both attributes.
            var problem = $"and \"{amounts}\" cannot be read from \"{idText}\" and \"{amountText}\" ({exception.Message})";
            throw Fault(ids, problem, exception);
        }
    }
}
