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

    // Both files hold a few short lines; anything far larger was not written by the game, and is not read.
    private const long SettingsLimit = 1024 * 1024;
    private const long DeviceIdLimit = 1024;

    private readonly string _path;
    private readonly Lazy<string> _deviceId;
    private bool _hasChanges;
    private bool _hasFailedToWrite;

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

    /// <summary>
    /// Writes the settings if they changed. A store that cannot be written is logged, once until it can be again, and left
    /// as it is: settings are never worth a scene switch or the exit.
    /// </summary>
    public void Flush()
    {
        if (!_hasChanges)
            return;

        try
        {
            AtomicFile.Write(_path, JsonSerializer.Serialize(Values, Format));
            _hasChanges = _hasFailedToWrite = false;
        }
        catch (Exception exception)
        {
            if (!_hasFailedToWrite)
                Log.Error($"The settings cannot be written to {_path}. {exception.GetType().Name}: {exception.Message}");
            _hasFailedToWrite = true;
        }
    }

    private static Dictionary<string, int> Read(string path)
    {
        try
        {
            return Path.Exists(path)
                ? JsonSerializer.Deserialize<Dictionary<string, int>>(RegularFile.ReadAllText(path, limit: SettingsLimit))
                    ?? throw new JsonException("It is null.")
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
            if (Path.Exists(path) && Guid.TryParse(RegularFile.ReadAllText(path, limit: DeviceIdLimit), out var stored))
                return stored.ToString("N");
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"{path} cannot be read. {exception.Message}");
        }

        string id = Guid.NewGuid().ToString("N");
        try
        {
            AtomicFile.Write(path, id);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Error($"{path} cannot be written. {exception.Message}");
        }

        return id;
    }
}
