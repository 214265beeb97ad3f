using System.Security.Cryptography;

namespace Vellmoor;

// The sign-in to this installation's cloud account.
public sealed partial class AppContext
{
    public const string CloudSecretFileName = "cloud_secret";

    // The secret is 64 characters; a file far larger is not one that the game wrote.
    private const long SecretFileLimit = 4 * 1024;

    private static TamCloudAuth? _tamCloudAuth;
    private static TamCloudRealtimeDB? _tamCloudRealtimeDb;
    private static TamCloudBackupStorage? _tamCloudBackupStorage;

    /// <summary>Null until the sign-in has succeeded, which may be never.</summary>
    public static TamCloudBackupStorage? TamCloudBackupStorage => _tamCloudBackupStorage;

    /// <summary>This run's sign-in attempt, which works in the data folder until it has ended.</summary>
    public static Task? CloudSignIn { get; private set; }

    private static void InitCloudAuth()
    {
        if (GetCloudPassword() is not var (password, isNew))
            return;

        var email = $"{Device.Id}@{ServiceSettings.Current.CloudEmailDomain}";

        // An account kept in the data folder, whose secret was lost with damage to the folder, can never be opened again:
        // it holds nothing that the game reads back, so it gives way to one made with the new secret.
        if (isNew && ServiceProviders.CloudAuth is LocalCloudAuth accounts)
            ServiceGuard.Run(ServiceGuard.Cloud, () => accounts.Forget(email));
        ServiceGuard.Run(ServiceGuard.Cloud, () =>
        {
            var auth = _tamCloudAuth = new TamCloudAuth();

            // The answer comes on a worker thread, at any time. Posted, it runs only after start-up has read the definitions.
            CloudSignIn = auth.SignInWithEmailAndPassword(
                email, password, autoCreate: true, () => MainThread.Post(() => OnCloudAuthSuccessful(auth)));
        });
    }

    private static void OnCloudAuthSuccessful(TamCloudAuth auth)
    {
        if (Definitions is null || auth != _tamCloudAuth)
            return;

        var databaseUrl = Definitions.GetThemeConfigDefinition(ThemeConfigDefinition.CONFIG_CLOUD_DB_URL).Value;
        var database = new TamCloudRealtimeDB();
        if (!ServiceGuard.Run(ServiceGuard.Cloud, () => database.Init(databaseUrl, Constants.CLOUD_DB_ENVIRONMENT_NODE)))
            return;

        _tamCloudRealtimeDb = database;
        _tamCloudBackupStorage = new TamCloudBackupStorage(auth, database);
    }

    /// <summary>
    /// A random secret, made once. It owes nothing to the device id, which travels with every analytics event. It is never
    /// read through a link, which could make any file the secret; one that is damaged so is made anew, and said to be new.
    /// </summary>
    private static (string Secret, bool IsNew)? GetCloudPassword()
    {
        var path = FileUtils.GetPersistentPath(CloudSecretFileName);
        try
        {
            if (ReadSecret(path) is { Length: > 0 } stored)
                return (stored, false);

            var secret = RandomNumberGenerator.GetHexString(64, lowercase: true);
            AtomicFile.Write(path, secret, isSecret: true);
            return (secret, true);
        }
        catch (Exception exception) when (AtomicFile.IsFileFailure(exception))
        {
            Log.Warning($"No cloud sign-in in this run, as its secret cannot be kept: {exception.Message}");
            return null;
        }
    }

    private static string? ReadSecret(string path)
    {
        try
        {
            return Path.Exists(path) ? RegularFile.ReadAllText(path, limit: SecretFileLimit, followLinks: false).Trim() : null;
        }
        catch (UnreadableFileException exception)
        {
            Log.Warning($"{LogText.Excerpt(exception.Message, maxLength: 400)} A new one is made.");
            return null;
        }
    }
}
