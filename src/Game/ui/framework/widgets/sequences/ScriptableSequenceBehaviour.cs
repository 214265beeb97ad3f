namespace Vellmoor.UI.SharedComponents;

/// <summary>A timeline of small animations. It plays once each time it is enabled, and then switches itself off.</summary>
public sealed class ScriptableSequenceBehaviour : Component
{
    /// <summary>The steps in the order of play.</summary>
    public List<ScriptableSequenceElementBehaviour> Elements = [];

    private int _elementIndex;
    private float _timer;

    public ScriptableSequenceBehaviour() => Enabled = false;

    protected override void OnEnabled()
    {
        if (Elements.Count == 0)
            return;

        _elementIndex = 0;
        _timer = Elements[0].DelayInSeconds;
    }

    protected override void OnUpdate()
    {
        _timer -= Clock.DeltaTime;
        if (_timer > 0)
            return;

        if (_elementIndex < Elements.Count)
            Elements[_elementIndex++].Run();

        // Adding to the timer carries its overshoot over, which keeps later steps on schedule.
        if (_elementIndex < Elements.Count)
            _timer += Elements[_elementIndex].DelayInSeconds;
        else
            Enabled = false;
    }
}
