using System.Text.Json;

namespace Vellmoor.Managers;

/// <summary>One record kept in a JSON file. Safe to use from several threads; a change replaces the file in one step.</summary>
public sealed class JsonFile<T>(string path, bool isSecret = false) where T : new()
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = true };

    private readonly Lock _lock = new();

    /// <summary>The stored record, or a new one when there is no file yet or what stands there is not a plain file.</summary>
    public T Read()
    {
        lock (_lock)
        {
            if (!Path.Exists(path))
                return new T();

            try
            {
                return JsonSerializer.Deserialize<T>(RegularFile.ReadAllText(path), Options) ?? new T();
            }
            catch (UnreadableFileException exception)
            {
                // The next change puts a plain file in its place.
                Log.Warning($"{exception.Message} It is taken as empty.");
                return new T();
            }
        }
    }

    public void Write(T record)
    {
        lock (_lock)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, JsonSerializer.Serialize(record, Options), isSecret);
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
