namespace Vellmoor.Managers;

/// <summary>The install-attribution service. This one stands for none: it logs each request, without key or id, and does no more.</summary>
public class AttributionProvider
{
    /// <summary>What runs, for the line that the attribution manager logs when it starts.</summary>
    public virtual string Summary => "no install attribution: none is configured";

    /// <summary>The service's own name for a finished tutorial.</summary>
    public const string TutorialCompletionEvent = "tutorial_completion";

    /// <summary>Empty while the service has given none.</summary>
    public virtual string AttributionId => "";

    public virtual void SetDebug(bool isOn) => Trace($"debug mode {(isOn ? "on" : "off")}");

    /// <summary>The receiver is told of conversion data and app-open attribution, on the main thread.</summary>
    public virtual void Init(string developerKey, AttributionManager receiver) => Trace("initialise");

    public virtual void SetCustomerUserId(string userId) => Trace("set customer user id");

    public virtual void Start() => Trace("start");

    public virtual void SendEvent(string name, IReadOnlyDictionary<string, string> values) =>
        Trace($"event {name} with {values.Count} values");

    private static void Trace(string request) => Log.Info($"Install attribution: none configured, so '{request}' does nothing");
}

/// <summary>The session-recording service. This one stands for none: it logs each request, without key or id, and records nothing.</summary>
public class RecordingProvider
{
    public virtual void Setup(string projectKey, int frameRate) => Trace($"set up at {frameRate} frames a second");

    public virtual void SetUserIdentifier(string userId) => Trace("set user identifier");

    public virtual void TrackCustomEvent(string name) => Trace($"event {name}");

    public virtual void StartRecording() => Trace("start recording");

    public virtual void StopRecording() => Trace("stop recording");

    private static void Trace(string request) => Log.Info($"Session recording: none configured, so '{request}' does nothing");
}

/// <summary>The social network. This one stands for none: it logs each request and is ready at once.</summary>
public class SocialProvider
{
    public bool IsInitialized { get; protected set; }

    /// <summary>The first callback ends the attempt, successful or not; the second tells when the game is covered.</summary>
    public virtual void Init(Action onComplete, Action<bool> onHide)
    {
        Trace("initialise");
        IsInitialized = true;
        onComplete();
    }

    public virtual void ActivateApp() => Trace("app is active");

    private static void Trace(string request) => Log.Info($"Social network: none configured, so '{request}' does nothing");
}
