using System.Text.Json;

namespace Vellmoor.Managers;

/// <summary>
/// The addresses, keys and credentials of every outside service. Each comes from its environment variable, else from
/// the settings file in the data folder, and is empty otherwise. None of them may be written to the log.
/// </summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";
    public const string VariablePrefix = "VELLMOOR_";

    // Far above any real file of a few addresses and keys.
    private const long FileLimit = 64 * 1024;

    private static readonly string[] HeaderValues = [Keys.AnalyticsDevCredential, Keys.AnalyticsProdCredential];

    private readonly Dictionary<string, string> _values;

    /// <summary>Takes the values as given, but for a credential that cannot be sent, which is left empty.</summary>
    public ServiceSettings(IReadOnlyDictionary<string, string> values)
    {
        _values = values.ToDictionary(pair => pair.Key, pair => Normalise(pair.Value));
        foreach (var key in HeaderValues.Where(key => !FitsInHeader(this[key])))
        {
            _values.Remove(key);
            Log.Warning($"The setting {key} cannot go into a request header and is ignored.");
        }
    }

    /// <summary>The settings of this run, read at first use.</summary>
    public static ServiceSettings Current
    {
        get => field ??= Load(Device.DataFolder, Environment.GetEnvironmentVariable);
        set;
    }

    public string AnalyticsDevHost => this[Keys.AnalyticsDevHost];
    public string AnalyticsDevCredential => this[Keys.AnalyticsDevCredential];
    public string AnalyticsProdHost => this[Keys.AnalyticsProdHost];
    public string AnalyticsProdCredential => this[Keys.AnalyticsProdCredential];
    public string ErrorLogHost => this[Keys.ErrorLogHost];
    public string CloudDbUrl => this[Keys.CloudDbUrl];
    public string CloudEmailDomain => this[Keys.CloudEmailDomain];
    public string AdAppKey => this[Keys.AdAppKey];
    public string AttributionKey => this[Keys.AttributionKey];
    public string RecordingProjectKey => this[Keys.RecordingProjectKey];
    public string StorePageUrl => this[Keys.StorePageUrl];

    private string this[string key] => _values.GetValueOrDefault(key, "");

    /// <summary>The text with every value of these settings blanked out, for a message that may quote one.</summary>
    public string Hide(string text)
    {
        foreach (var value in _values.Values.Where(value => value.Length > 0).OrderByDescending(value => value.Length))
            text = text.Replace(value, "***", StringComparison.Ordinal);

        return text;
    }

    /// <summary>Reads the settings file in the folder and lays the environment's variables over it.</summary>
    public static ServiceSettings Load(string folder, Func<string, string?> getVariable)
    {
        var values = ReadFile(Path.Combine(folder, FileName));
        foreach (var key in Keys.All)
        {
            if (getVariable(VariablePrefix + key.ToUpperInvariant()) is { } value)
                values[key] = value;
        }

        return new ServiceSettings(values);
    }

    /// <summary>
    /// The address of a path on a configured host, or null when the host is not set or not usable. A bare host name
    /// means HTTPS. Plain HTTP would show the credentials to the network, so it is taken for this machine only.
    /// </summary>
    public static Uri? Endpoint(string host, string path)
    {
        if (host.Length == 0)
            return null;

        var origin = host.Contains("://", StringComparison.Ordinal) ? host : "https://" + host;
        if (Uri.TryCreate(origin.TrimEnd('/') + path, UriKind.Absolute, out var address) && IsPrivate(address))
            return address;

        Log.Warning($"The host configured for {path} is not an HTTPS address; nothing is sent to it.");
        return null;
    }

    // Base64 tools wrap long lines, and a line break has no place in a header or an address.
    private static string Normalise(string value) => value.ReplaceLineEndings("").Trim();

    // A credential is Base64 text: printable ASCII without blanks. Anything else the request would refuse at every send.
    private static bool FitsInHeader(string value) => value.All(c => c is > ' ' and <= '~');

    private static bool IsPrivate(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>The file's texts by key. A value of another kind costs only itself, and only its key is logged.</summary>
    private static Dictionary<string, string> ReadFile(string path)
    {
        if (!Path.Exists(path))
            return [];

        try
        {
            using var document = SettingsFile.Read(path, FileLimit);
            Dictionary<string, string> values = [];
            foreach (var setting in document.RootElement.EnumerateObject())
            {
                if (setting.Value.ValueKind is JsonValueKind.String or JsonValueKind.Null)
                    values[setting.Name] = setting.Value.GetString() ?? "";
                else
                    Log.Warning($"The setting {LogText.Excerpt(setting.Name)} in {FileName} is no text and is ignored.");
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsFileFailure(exception))
        {
            // The parser's message may quote the file, and the file holds secrets; the reader's names only the file.
            var reason = exception is UnreadableFileException ? exception.Message : exception.GetType().Name;
            Log.Warning($"{FileName} cannot be read and is ignored ({reason}).");
            return [];
        }
    }

    /// <summary>The names of the settings in the file.</summary>
    public static class Keys
    {
        public const string AnalyticsDevHost = "analytics_dev_host";
        public const string AnalyticsDevCredential = "analytics_dev_credential";
        public const string AnalyticsProdHost = "analytics_prod_host";
        public const string AnalyticsProdCredential = "analytics_prod_credential";
        public const string ErrorLogHost = "error_log_host";
        public const string CloudDbUrl = "cloud_db_url";
        public const string CloudEmailDomain = "cloud_email_domain";
        public const string AdAppKey = "ad_app_key";
        public const string AttributionKey = "attribution_key";
        public const string RecordingProjectKey = "recording_project_key";
        public const string StorePageUrl = "store_page_url";

        public static readonly IReadOnlyList<string> All =
        [
            AnalyticsDevHost, AnalyticsDevCredential, AnalyticsProdHost, AnalyticsProdCredential, ErrorLogHost,
            CloudDbUrl, CloudEmailDomain, AdAppKey, AttributionKey, RecordingProjectKey, StorePageUrl,
        ];
    }
}
