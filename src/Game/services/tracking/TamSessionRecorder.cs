namespace Vellmoor.Managers;

/// <summary>Starts and stops the session recording, setting it up on first use.</summary>
public static class TamSessionRecorder
{
    private const int FrameRate = 30;

    /// <summary>True once the recording has been set up; stopping does not clear it.</summary>
    public static bool IsRecordingStarted { get; private set; }

    public static void START_RECORDING() => ServiceGuard.Run(ServiceGuard.Provider, StartRecording);

    public static void STOP_RECORDING()
    {
        if (IsRecordingStarted)
            ServiceGuard.Run(ServiceGuard.Provider, ServiceProviders.Recording.StopRecording);
    }

    private static void StartRecording()
    {
        var recorder = ServiceProviders.Recording;
        if (!IsRecordingStarted)
        {
            recorder.Setup(ServiceSettings.Current.RecordingProjectKey, FrameRate);
            recorder.SetUserIdentifier(Device.Id);
            recorder.TrackCustomEvent("gameplay");
            IsRecordingStarted = true;
        }

        recorder.StartRecording();
    }
}
