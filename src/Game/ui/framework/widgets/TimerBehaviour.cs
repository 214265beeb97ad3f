namespace Vellmoor.UI.SharedComponents;

/// <summary>A label that counts down to a moment on the server clock.</summary>
public sealed class TimerBehaviour : Component
{
    /// <summary>Shows the time left.</summary>
    public Label TimerText = null!;

    /// <summary>Whether the object is switched off when the time is up, in place of showing "0s".</summary>
    public bool HideOnTimeout;

    /// <summary>The minimum date while no count-down runs.</summary>
    private DateTime _endTime = DateTime.MinValue;
    private Action? _timeoutCallback;
    private long? _shownSeconds;

    /// <summary>The callback runs once: inside this call if the time is up already.</summary>
    public void Init(DateTime endTime, Action? timeoutCallback)
    {
        _endTime = endTime;
        _timeoutCallback = timeoutCallback;
        _shownSeconds = null;
        Owner.SetActive(true);
        RefreshTime();
    }

    /// <param name="endTimestamp">Seconds since the start of the year 1.</param>
    public void Init(double endTimestamp, Action? timeoutCallback) =>
        Init(DateTime.MinValue.AddSeconds(endTimestamp), timeoutCallback);

    public void RefreshTime()
    {
        if (AppContext.ServerTime <= _endTime)
            ShowTimeLeft(_endTime - AppContext.ServerTime);
        else
            TimeOut();
    }

    protected override void OnUpdate() => RefreshTime();

    private void ShowTimeLeft(TimeSpan left)
    {
        long seconds = left.Ticks / TimeSpan.TicksPerSecond;
        if (seconds != _shownSeconds)
            TimerText.Text = FormatUtils.FormatTime(left);
        _shownSeconds = seconds;
    }

    private void TimeOut()
    {
        if (HideOnTimeout)
            Owner.SetActive(false);
        else
            TimerText.Text = "0s";

        if (_endTime == DateTime.MinValue)
            return;

        _endTime = DateTime.MinValue;
        _timeoutCallback?.Invoke();
    }
}
