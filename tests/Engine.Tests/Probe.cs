namespace Vellmoor.Engine.Tests;

/// <summary>Writes each lifecycle step that it gets into a shared journal, and can act in one.</summary>
public sealed class Probe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Note("update");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnApplicationPause(bool isPaused) => Note(isPaused ? "paused" : "resumed");

    private void Note(string step)
    {
        journal.Add($"{name} {step}");
        On.GetValueOrDefault(step)?.Invoke();
    }
}
