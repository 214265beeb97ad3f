namespace Vellmoor.Managers;

/// <summary>Starts and stops the session recording, setting it up on first use.</summary>
public static class TamSessionRecorder
{
    private const int FrameRate = 30;

    /// <summary>True once the recording has been set up; stopping does not clear it.</summary>
    public static bool IsRecordingStarted { get; private set; }

    public static void START_RECORDING()
    {
        string projectKey = ServiceSettings.Current.RecordingProjectKey;
        string userId = Device.Id;
        ServiceGuard.Run(ServiceGuard.Recording, () => StartRecording(projectKey, userId));
    }

    public static void STOP_RECORDING()
    {
        if (IsRecordingStarted)
            ServiceGuard.Run(ServiceGuard.Recording, ServiceProviders.Recording.StopRecording);
    }

    private static void StartRecording(string projectKey, string userId)
    {
        var recorder = ServiceProviders.Recording;
        if (!IsRecordingStarted)
        {
            recorder.Setup(projectKey, FrameRate);
            recorder.SetUserIdentifier(userId);
            recorder.TrackCustomEvent("gameplay");
            IsRecordingStarted = true;
        }

        recorder.StartRecording();
    }
}
