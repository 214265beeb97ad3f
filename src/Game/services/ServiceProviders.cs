namespace Vellmoor.Managers;

/// <summary>What stands behind the service adapters: the desktop's providers, unless others were put here first.</summary>
public static class ServiceProviders
{
    public static CloudAuthProvider CloudAuth { get => field ??= new LocalCloudAuth(CloudFolder); set; }

    public static CloudDatabaseProvider CloudDatabase { get => field ??= new LocalCloudDatabase(CloudFolder); set; }

    public static VideoProvider Video { get => field ??= new NoVideoProvider(); set; }

    public static AttributionProvider Attribution { get => field ??= new AttributionProvider(); set; }

    public static RecordingProvider Recording { get => field ??= new RecordingProvider(); set; }

    public static SocialProvider Social { get => field ??= new SocialProvider(); set; }

    public static ReminderSchedule Reminders { get => field ??= new ReminderSchedule(Device.DataFolder); set; }

    /// <summary>Asks for the advertising id and answers later, on the main thread. Null where there is no such id.</summary>
    public static Action<Action<AdvertisingIdAnswer>>? RequestAdvertisingId { get; set; }

    private static string CloudFolder => Path.Combine(Device.DataFolder, "cloud");
}

/// <summary>The platform's advertising id, or the reason why it was not given.</summary>
public readonly record struct AdvertisingIdAnswer(string Id, bool IsTrackingEnabled, string? Error = null);
