/*
 * DateTime.MinValue and JSON null stand for each other, so a nullable date that was null is read
 * back as DateTime.MinValue.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Vellmoor.Utils;

/// <summary>Stores the zero date as null. The save files do not use it.</summary>
public sealed class MinDateTimeConverter : DateTimeConverterBase
{
    public override bool CanConvert(Type objectType) => objectType == typeof(DateTime) || objectType == typeof(DateTime?);

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer)
    {
        // The comparison looks at ticks and ignores the kind, so a zero date of any kind is
        // written as null.
        if (value is DateTime date && date != DateTime.MinValue)
            writer.WriteValue(date);
        else
            writer.WriteNull();
    }

    /// <summary>
    /// Only values the reader has already parsed as DateTime are accepted; a date left as a string
    /// throws, with its JSON path in the message.
    /// </summary>
    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            null when reader.TokenType == JsonToken.Null => DateTime.MinValue,
            DateTime date => date,
            _ => throw new JsonSerializationException($"Expected a date or null at '{reader.Path}'."),
        };
}
