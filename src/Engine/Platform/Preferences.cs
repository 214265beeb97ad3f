using System.Text.Json;

namespace Vellmoor.Engine;

/// <summary>The user's whole-number settings by key. They reach the disk on a flush, a pause and at exit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static int GetInt(string key, int defaultValue = 0) => Store.Values.GetValueOrDefault(key, defaultValue);

    public static bool Has(string key) => Store.Values.ContainsKey(key);

    public static void SetInt(string key, int value) => Store.Change(values => values[key] = value);

    public static void Remove(string key) => Store.Change(values => values.Remove(key));

    public static void Clear() => Store.Change(values => values.Clear());

    public static void Flush() => Store.Flush();

    private static PreferenceStore Store => Runtime.Current.Preferences;
}

internal sealed class PreferenceStore
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    private readonly string _path;
    private readonly Lazy<string> _deviceId;
    private bool _hasChanges;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, Preferences.FileName);
        _deviceId = new Lazy<string>(() => ReadOrMakeDeviceId(Path.Combine(folder, "device-id")));
        Values = Read(_path);
    }

    public Dictionary<string, int> Values { get; }

    public string DeviceId => _deviceId.Value;

    public void Change(Action<Dictionary<string, int>> change)
    {
        change(Values);
        _hasChanges = true;
    }

    public void Flush()
    {
        if (_hasChanges)
            _hasChanges = !TryWrite(_path, JsonSerializer.Serialize(Values, Format));
    }

    private static Dictionary<string, int> Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllText(path)) ?? throw new JsonException("It is null.")
                : [];
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The settings in {path} cannot be read and start empty. {exception.Message}");
            return [];
        }
    }

    private static string ReadOrMakeDeviceId(string path)
    {
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"{path} cannot be read. {exception.Message}");
        }

        string id = Guid.NewGuid().ToString("N");
        TryWrite(path, id);
        return id;
    }

    private static bool TryWrite(string path, string text)
    {
        try
        {
            AtomicFile.Write(path, text);
            return true;
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"{path} cannot be written. {exception.Message}");
            return false;
        }
    }
}
