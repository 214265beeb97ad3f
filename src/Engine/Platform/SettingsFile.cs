using System.Text.Json;

namespace Vellmoor.Engine;

/// <summary>A file of settings in the data folder: one JSON object of named values, which a person may have edited.</summary>
public static class SettingsFile
{
    // Hand-edited files have these; neither changes what a value means.
    private static readonly JsonDocumentOptions Leniency = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>The file's object. Throws <see cref="JsonException"/> for a file that holds anything else.</summary>
    public static JsonDocument Read(string path, long limit)
    {
        var document = JsonDocument.Parse(RegularFile.ReadText(path, limit: limit), Leniency);
        if (document.RootElement.ValueKind == JsonValueKind.Object)
            return document;

        var kind = document.RootElement.ValueKind;
        document.Dispose();
        throw new JsonException($"It holds {kind}, not an object of settings.");
    }
}
