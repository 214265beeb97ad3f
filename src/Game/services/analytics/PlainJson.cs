using System.Globalization;
using System.Reflection;
using Newtonsoft.Json;

namespace Vellmoor.Analytics;

/// <summary>
/// Writes plain records as the data endpoints expect them: compact, public fields in declaration order with those of
/// the base class first, unset texts as empty texts, enumerations as numbers.
/// </summary>
public static class PlainJson
{
    public static string Write(object record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text);
        WriteValue(writer, record);
        return text.ToString();
    }

    private static void WriteValue(JsonWriter writer, object value)
    {
        if (value is string or ValueType)
        {
            writer.WriteValue(value);
            return;
        }

        writer.WriteStartObject();
        foreach (var field in FieldsOf(value.GetType()))
        {
            writer.WritePropertyName(field.Name);
            WriteValue(writer, field.GetValue(value) ?? "");
        }

        writer.WriteEndObject();
    }

    private static IEnumerable<FieldInfo> FieldsOf(Type? type)
    {
        if (type is null)
            return [];

        var ownFields = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        return FieldsOf(type.BaseType).Concat(ownFields.OrderBy(field => field.MetadataToken));
    }
}
