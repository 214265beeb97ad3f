namespace Vellmoor.Engine.Motion;

/// <summary>Plays one clip at a time on the parts below an object: keeps the time, poses the parts, raises the events.</summary>
internal sealed class Playhead(SceneObject root)
{
    private readonly Dictionary<(SceneObject, TransformProperty), Channel> _channels = [];
    private readonly Dictionary<AnimationClip, Binding> _bindings = [];
    private Binding? _binding;
    private bool _isFresh;
    private int _starts;

    public AnimationClip? Clip { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    public void Start(AnimationClip clip, float time)
    {
        if (!_bindings.TryGetValue(clip, out _binding))
            _bindings[clip] = _binding = Bind(clip);

        Clip = clip;
        Time = time;
        _isFresh = true;
        _starts++;
        foreach (var channel in _channels.Values)
            channel.BeginFade();
    }

    /// <summary>Moves by a signed time. True when this reached an end of the clip and no event started another.</summary>
    public bool Advance(float seconds)
    {
        if (Clip is not { } clip || seconds == 0)
            return false;

        float from = Time;
        float to = from + seconds;
        bool reachedEnd = seconds > 0 ? to >= clip.Length : to <= 0;
        bool wraps = reachedEnd && clip.IsLooping && clip.Length > 0;
        bool includesFrom = _isFresh;
        int starts = _starts;
        _isFresh = false;
        Time = wraps ? (to % clip.Length + clip.Length) % clip.Length : Math.Clamp(to, 0, clip.Length);

        RaiseEvents(clip, from, to, includesFrom);
        if (wraps && starts == _starts)
            RaiseEvents(clip, seconds > 0 ? 0 : clip.Length, Time, includesFrom: true);
        return reachedEnd && starts == _starts;
    }

    /// <summary>Poses what the clip has keys for and leaves the rest alone.</summary>
    public void PoseKeyedParts()
    {
        if (_binding is null)
            return;

        foreach (var (channel, _) in _binding.Transforms)
            channel.Reset();
        Sample(_binding);
        foreach (var (channel, _) in _binding.Transforms)
            channel.Apply(1);
    }

    /// <summary>Also returns to rest what only earlier clips moved. A weight below 1 keeps some of the earlier pose.</summary>
    public void PoseAllParts(float weight)
    {
        if (_binding is null)
            return;

        foreach (var channel in _channels.Values)
            channel.Reset();
        Sample(_binding);
        foreach (var channel in _channels.Values)
            channel.Apply(weight);
    }

    private void Sample(Binding binding)
    {
        foreach (var (channel, track) in binding.Transforms)
            channel.Set(track.Axis, track.Curve.Evaluate(Time));
        foreach (var (part, track) in binding.Values)
            track.Write(part, track.Curve.Evaluate(Time));
    }

    private void RaiseEvents(AnimationClip clip, float from, float to, bool includesFrom)
    {
        foreach (var clipEvent in clip.Events)
        {
            bool isPassed = clipEvent.Time >= MathF.Min(from, to) && clipEvent.Time <= MathF.Max(from, to);
            if (isPassed && (includesFrom || clipEvent.Time != from))
                Raise(clipEvent);
        }
    }

    private void Raise(ClipEvent clipEvent)
    {
        foreach (var receiver in root.GetAll<IAnimationEventReceiver>())
            Guard.Run(() => receiver.OnAnimationEvent(clipEvent.Name, clipEvent.Argument));
    }

    /// <summary>Tracks of parts that this model lacks are skipped, so one set of clips can serve several models.</summary>
    private Binding Bind(AnimationClip clip)
    {
        var binding = new Binding([], []);
        foreach (var track in clip.TransformTracks)
        {
            if (root.Find(track.Path) is { } part)
                binding.Transforms.Add((ChannelOf(part, track.Property), track));
        }
        foreach (var track in clip.ValueTracks)
        {
            if (root.Find(track.Path) is { } part)
                binding.Values.Add((part, track));
        }
        return binding;
    }

    private Channel ChannelOf(SceneObject part, TransformProperty property)
    {
        if (!_channels.TryGetValue((part, property), out var channel))
            _channels[(part, property)] = channel = new Channel(part, property);
        return channel;
    }

    private sealed record Binding(List<(Channel, TransformTrack)> Transforms, List<(SceneObject, ValueTrack)> Values);
}
