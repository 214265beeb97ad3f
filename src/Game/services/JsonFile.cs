using System.Text.Json;

namespace Vellmoor.Managers;

/// <summary>One record kept in a JSON file. Safe to use from several threads; a change replaces the file in one step.</summary>
public sealed class JsonFile<T>(string path, bool isSecret = false) where T : new()
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly Lock _lock = new();
    private bool _isDamageLogged;

    /// <summary>
    /// The stored record, or a new one when there is no file yet or what stands there is damaged: not a plain file, a
    /// secret's file through a link, or no record. Damage is logged once, and the next change puts a plain file in its place.
    /// </summary>
    public T Read()
    {
        lock (_lock)
        {
            if (!Path.Exists(path))
                return new T();

            try
            {
                return JsonSerializer.Deserialize<T>(RegularFile.ReadAllText(path, followLinks: !isSecret), Options) ?? new T();
            }
            catch (Exception exception) when (exception is UnreadableFileException or JsonException)
            {
                string reason = exception is JsonException ? $"{path} is not read: {exception.Message}" : exception.Message;
                if (!_isDamageLogged)
                    Log.Warning($"{LogText.Excerpt(reason, maxLength: 400)} It is taken as empty.");
                _isDamageLogged = true;
                return new T();
            }
        }
    }

    public void Write(T record)
    {
        lock (_lock)
        {
            // Into a data folder that was deleted while the game ran the write fails, rather than make it anew.
            if (Device.IsDataFolderHeld)
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, JsonSerializer.Serialize(record, Options), isSecret);
            _isDamageLogged = false;
        }
    }

    public void Change(Action<T> change)
    {
        lock (_lock)
        {
            var record = Read();
            change(record);
            Write(record);
        }
    }
}
