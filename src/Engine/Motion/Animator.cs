namespace Vellmoor.Engine.Motion;

/// <summary>
/// Keeps its object in one of several states and cross-fades between them. Each clip is a state of the same name, and parts
/// that a state has no keys for return to rest. Disabling the animator freezes the pose.
/// <code>
/// new Animator(idle, cheer).OnTrigger("celebrate", "Cheer").Then("Cheer", "Idle")
/// </code>
/// </summary>
public sealed class Animator(params AnimationClip[] clips) : Component
{
    /// <summary>The state or group entered at the start: the first clip, unless set. With none it waits to be played.</summary>
    public string? DefaultState = clips.FirstOrDefault()?.Name;

    /// <summary>Seconds over which one state's pose gives way to the next.</summary>
    public float CrossFade = 0.12f;

    /// <summary>Multiplies the playback speed of every state.</summary>
    public float Speed = 1;

    private readonly Dictionary<string, string> _successors = [];
    private readonly Dictionary<string, string> _triggers = [];
    private readonly Dictionary<string, StateGroup> _groups = [];
    private readonly Dictionary<string, int> _integers = [];
    private Playhead? _playhead;
    private float _fadeLeft;
    private bool _isHoldingEnd;

    public IReadOnlyList<AnimationClip> Clips => clips;

    public string? CurrentState => _playhead?.Clip?.Name;

    private Playhead Playhead => _playhead ??= new Playhead(Owner);

    /// <summary>Goes on to <paramref name="next"/> whenever <paramref name="state"/> reaches its end.</summary>
    public Animator Then(string state, string next)
    {
        _successors[state] = next;
        return this;
    }

    /// <summary>Enters the state, from any other, when the trigger is set.</summary>
    public Animator OnTrigger(string trigger, string state)
    {
        _triggers[trigger] = state;
        return this;
    }

    /// <summary>
    /// Names a group of states. Entering it runs the behaviour and then plays the state that the integer parameter indexes;
    /// when that ends, the group is entered again.
    /// </summary>
    public Animator Group(string name, StateMachineBehaviour? behaviour, string parameter, params string[] states)
    {
        _groups[name] = new StateGroup(behaviour, parameter, states);
        foreach (string state in states)
            Then(state, name);
        return this;
    }

    public bool HasState(string state) => _groups.ContainsKey(state) || FindClip(state) is not null;

    /// <summary>Seconds at speed 1; 0 when there is no such clip.</summary>
    public float GetClipLength(string name) => FindClip(name)?.Length ?? 0;

    public int GetInteger(string parameter) => _integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value) => _integers[parameter] = value;

    public void SetTrigger(string trigger)
    {
        if (_triggers.TryGetValue(trigger, out string? state))
            Play(state);
    }

    /// <summary>Enters the state, or lets it go on if it is playing. An unknown state changes nothing.</summary>
    public void Play(string state)
    {
        if (state != CurrentState || _isHoldingEnd)
            Play(state, 0);
    }

    /// <summary>Starts the state afresh, a share (0..1) of the way through.</summary>
    public void Play(string state, float normalizedTime)
    {
        if (FindClip(Resolve(state)) is not { } clip)
            return;

        _fadeLeft = CurrentState is null ? 0 : CrossFade;
        _isHoldingEnd = false;
        Playhead.Start(clip, normalizedTime * clip.Length);
    }

    /// <summary>Starts the current state (or else the default one) afresh, without a fade.</summary>
    public void RestartState(float normalizedTime = 0) => Cut(CurrentState ?? DefaultState, normalizedTime);

    /// <summary>Goes back to the start of the default state, without a fade.</summary>
    public void Restart() => Cut(DefaultState, 0);

    protected override void OnLateUpdate()
    {
        if (CurrentState is null)
            Restart();
        if (Playhead.Clip is not { } clip || (_isHoldingEnd && _fadeLeft <= 0))
            return;

        _fadeLeft -= Clock.DeltaTime;
        if (Playhead.Advance(Clock.DeltaTime * Speed))
            EndState(clip);
        Playhead.PoseAllParts(_fadeLeft > 0 ? Ease.InOutSine.Apply(1 - _fadeLeft / CrossFade) : 1);
    }

    private void EndState(AnimationClip clip)
    {
        _isHoldingEnd = !clip.IsLooping;
        if (!_successors.TryGetValue(clip.Name, out string? next))
            return;

        // The successor fades in from the very last pose, not from that of the frame before.
        Playhead.PoseAllParts(1);
        Play(next, 0);
    }

    private void Cut(string? state, float normalizedTime)
    {
        if (state is null)
            return;

        Play(state, normalizedTime);
        _fadeLeft = 0;
        Playhead.PoseAllParts(1);
    }

    private string Resolve(string state)
    {
        if (!_groups.TryGetValue(state, out var group))
            return state;

        group.Behaviour?.OnStateMachineEnter(this);
        return group.States[Math.Clamp(GetInteger(group.Parameter), 0, group.States.Length - 1)];
    }

    private AnimationClip? FindClip(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                return clip;
        }
        return null;
    }

    private sealed record StateGroup(StateMachineBehaviour? Behaviour, string Parameter, string[] States);
}
