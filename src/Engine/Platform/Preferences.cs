using System.Text.Json;

namespace Vellmoor.Engine;

/// <summary>The user's whole-number settings by key. They reach the disk on a flush, a pause and at exit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    public static int GetInt(string key, int defaultValue = 0) => Store.Values.GetValueOrDefault(key, defaultValue);

    /// <summary>True also for a key whose stored value is no whole number: a mark stays a mark, whatever it holds.</summary>
    public static bool Has(string key) => Store.Has(key);

    public static void SetInt(string key, int value) => Store.Change(key, value);

    public static void Remove(string key) => Store.Change(key, null);

    public static void Clear() => Store.Clear();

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

    /// <summary>Stored values that are no whole number, by key. They are kept as they stand and written back so.</summary>
    private readonly Dictionary<string, JsonElement> _unreadValues = [];

    private bool _hasChanges;
    private bool _hasFailedToWrite;

    public PreferenceStore(string folder)
    {
        _path = Path.Combine(folder, Preferences.FileName);
        _deviceId = new Lazy<string>(() => ReadOrMakeDeviceId(Path.Combine(folder, "device-id")));
        Values = Read(_path, _unreadValues);
    }

    public Dictionary<string, int> Values { get; }

    public string DeviceId => _deviceId.Value;

    public bool Has(string key) => Values.ContainsKey(key) || _unreadValues.ContainsKey(key);

    /// <summary>Sets the key's value, or removes the key for null.</summary>
    public void Change(string key, int? value)
    {
        _unreadValues.Remove(key);
        if (value is { } number)
            Values[key] = number;
        else
            Values.Remove(key);

        _hasChanges = true;
    }

    public void Clear()
    {
        Values.Clear();
        _unreadValues.Clear();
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
            AtomicFile.Write(_path, JsonSerializer.Serialize(WhatIsStored(), Format));
            _hasChanges = _hasFailedToWrite = false;
        }
        catch (Exception exception)
        {
            if (!_hasFailedToWrite)
                Log.Error($"The settings cannot be written to {_path}. {exception.GetType().Name}: {exception.Message}");
            _hasFailedToWrite = true;
        }
    }

    private Dictionary<string, JsonElement> WhatIsStored()
    {
        var stored = new Dictionary<string, JsonElement>(_unreadValues);
        foreach (var (key, value) in Values)
            stored[key] = JsonSerializer.SerializeToElement(value);

        return stored;
    }

    /// <summary>
    /// The whole numbers of the file by key. A value of another kind costs only itself: it is kept aside as it stands and
    /// named in the log. A file that is no object of values at all starts empty.
    /// </summary>
    private static Dictionary<string, int> Read(string path, Dictionary<string, JsonElement> unreadValues)
    {
        try
        {
            if (!Path.Exists(path))
                return [];

            using var document = SettingsFile.Read(path, SettingsLimit);
            Dictionary<string, int> values = [];
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (setting.Value.ValueKind == JsonValueKind.Number && setting.Value.TryGetInt32(out int number))
                {
                    values[setting.Name] = number;
                    unreadValues.Remove(setting.Name);
                }
                else
                    KeepAside(setting, unreadValues, values, path);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"The settings in {path} cannot be read and start empty. {exception.Message}");
            unreadValues.Clear();
            return [];
        }
    }

    private static void KeepAside(
        JsonProperty setting, Dictionary<string, JsonElement> unreadValues, Dictionary<string, int> values, string path)
    {
        values.Remove(setting.Name);
        unreadValues[setting.Name] = setting.Value.Clone();
        Log.Warning($"The setting {LogText.Excerpt(setting.Name)} in {path} is no whole number and is left at its default.");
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
