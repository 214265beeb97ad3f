namespace Vellmoor.Tests;

/// <summary>A video provider whose videos end when and how the test says.</summary>
public sealed class ScriptedVideoProvider : VideoProvider
{
    /// <summary>The placements asked for so far.</summary>
    public List<string> Shown { get; } = [];

    public override bool IsVideoAvailable => true;

    public override void Show(string placement) => Shown.Add(placement);

    public void Open() => RaiseOpened();

    public void Close() => RaiseClosed();

    public void Reward() => RaiseRewarded(Shown[^1]);

    public void Fail(string description) => RaiseShowFailed(description);
}
