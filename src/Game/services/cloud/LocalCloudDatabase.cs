/*
 * Keeps the whole tree as one flat map from full path to text, so a node exists only through the
 * paths stored at or below it. Reads and writes run on pool threads and use whichever file
 * SetAddress chose last.
 */
using System.Security.Cryptography;
using System.Text;

namespace Vellmoor.Managers;

/// <summary>A database kept in a local file as a map from path to text, one file for each database address.</summary>
public sealed class LocalCloudDatabase(string folder) : CloudDatabaseProvider
{
    private JsonFile<Dictionary<string, string>> _values = FileOf(folder, "");

    public override void SetAddress(string databaseUrl) => _values = FileOf(folder, databaseUrl);

    /// <summary>
    /// Version 7 ids begin with a timestamp, so the ordinal sort in ReadChildren lists pushed
    /// records roughly by creation time.
    /// </summary>
    public override string GenerateKey() => Guid.CreateVersion7().ToString("N");

    public override Task SetValueAsync(string path, string value) => Task.Run(() => _values.Change(values =>
    {
        // Writing a text to a node replaces its subtree: setting "a/b" drops "a/b/c". ToList
        // finishes the search before the removals begin.
        foreach (var replaced in PathsBelow(values, path).ToList())
            values.Remove(replaced);

        values[path] = value;
    }));

    public override Task<IReadOnlyList<CloudChild>> ReadChildrenAsync(string path) => Task.Run(() => ReadChildren(path));

    /// <summary>
    /// With "p/a", "p/a/x" and "p/b/y" stored, reading "p" gives a with its text and b with an
    /// empty one.
    /// </summary>
    private IReadOnlyList<CloudChild> ReadChildren(string path)
    {
        var values = _values.Read();
        return
        [
            .. PathsBelow(values, path)
                .Select(below => below[(path.Length + 1)..].Split('/')[0])
                .Distinct()
                .Order(StringComparer.Ordinal)
                .Select(key => new CloudChild(key, values.GetValueOrDefault($"{path}/{key}", ""))),
        ];
    }

    private static IEnumerable<string> PathsBelow(Dictionary<string, string> values, string path)
    {
        // Checked at the call, before anything is changed.
        if (path.Split('/').Contains(""))
            throw new ArgumentException($"The database path '{path}' has an empty segment.", nameof(path));

        // The added slash keeps "players/12" out of "players/1".
        return values.Keys.Where(key => key.StartsWith(path + "/", StringComparison.Ordinal));
    }

    private static JsonFile<Dictionary<string, string>> FileOf(string folder, string address)
    {
        // Eight hash bytes give 16 hex digits, which are valid in a file name where an address may
        // not be.
        var digest = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)), 0, 8);
        return new(Path.Combine(folder, address.Length == 0 ? "database.json" : $"database-{digest}.json"));
    }
}
