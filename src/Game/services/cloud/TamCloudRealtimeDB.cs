/*
 * Prefixes paths with the environment node, so that environments sharing a database stay apart.
 * Init must come first; until then GetChild throws.
 */
namespace Vellmoor.Managers;

/// <summary>Reaches the cloud database below one environment node.</summary>
public sealed class TamCloudRealtimeDB
{
    private const string LocalisationPath = "dynamic/localization/";

    private CloudReference? _rootReference;
    private string _environmentNode = "";

    public bool Initialized { get; private set; }

    public void Init(string databaseUrl, string environmentNode)
    {
        var database = ServiceProviders.CloudDatabase;
        database.SetAddress(databaseUrl);
        _rootReference = new CloudReference(database, "");
        _environmentNode = environmentNode;
        // Set last, once GetChild can work; TamCloudBackupStorage checks it before reading or
        // writing.
        Initialized = true;
    }

    /// <summary>
    /// With the node "dev", "players/7/data" becomes "dev/players/7/data".
    /// </summary>
    public CloudReference GetChild(string path) =>
        _rootReference?.Child($"{_environmentNode}/{path}")
        ?? throw new InvalidOperationException("The cloud database is not initialised.");

    /// <summary>Hands each overridden text of the language to the method, as key and text.</summary>
    public async Task DownloadLocalisationOverrides(string lngName, Action<string, string> overrideMethod)
    {
        // A failed read, or a throw from overrideMethod, ends the loop and faults the returned
        // task; texts already handed over stay applied.
        foreach (var (key, value) in await GetChild(LocalisationPath + lngName).ReadChildrenAsync())
        {
            Log.Info($"{key} : {value}");
            overrideMethod(key, value);
        }
    }
}
