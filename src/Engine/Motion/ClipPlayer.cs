namespace Vellmoor.Engine.Motion;

/// <summary>Plays named clips, one at a time and each at its own speed. A finished clip leaves its last pose.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    /// <summary>A playback shorter than this many seconds lands on its end at once, so that no frame shows its start.</summary>
    private const float Instant = 0.005f;

    /// <summary>Plays the default clip whenever the object becomes active.</summary>
    public bool PlaysAutomatically;

    private readonly Dictionary<string, float> _speeds = [];
    private Playhead? _playhead;

    public IReadOnlyList<AnimationClip> Clips => clips;

    /// <summary>The clip that <see cref="Play()"/> plays: the first, unless another is set.</summary>
    public AnimationClip? DefaultClip { get; set; } = clips.FirstOrDefault();

    /// <summary>The clip that plays or was played last.</summary>
    public AnimationClip? CurrentClip => _playhead?.Clip;

    public bool IsPlaying { get; private set; }

    private Playhead Playhead => _playhead ??= new Playhead(Owner);

    public AnimationClip? GetClip(string name) => Array.Find(clips, clip => clip.Name == name);

    public bool HasClip(string name) => GetClip(name) is not null;

    /// <summary>Seconds at speed 1; 0 when there is no such clip.</summary>
    public float GetClipLength(string name) => GetClip(name)?.Length ?? 0;

    public bool IsPlayingClip(string name) => IsPlaying && CurrentClip?.Name == name;

    public float GetSpeed(string name) => _speeds.GetValueOrDefault(name, 1);

    /// <summary>The clip keeps this speed for later plays. Negative plays it from its end; 0 freezes it.</summary>
    public void SetSpeed(string name, float speed) => _speeds[name] = speed;

    public bool Play() => DefaultClip is not null && Play(DefaultClip);

    /// <summary>Starts the clip, or lets it go on if it is playing. False when there is no such clip.</summary>
    public bool Play(string name) => GetClip(name) is { } clip && Play(clip);

    /// <summary>Sets the clip's speed and plays it.</summary>
    public bool Play(string name, float speed)
    {
        SetSpeed(name, speed);
        return Play(name);
    }

    /// <summary>Stops in the present pose.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Shows the first pose of the current clip (or else the default one); a playing clip goes on from there.</summary>
    public void Rewind()
    {
        if ((CurrentClip ?? DefaultClip) is not { } clip)
            return;

        Playhead.Start(clip, 0);
        Playhead.PoseKeyedParts();
    }

    protected override void OnEnabled()
    {
        if (PlaysAutomatically)
            Play();
    }

    protected override void OnLateUpdate()
    {
        if (IsPlaying)
            Advance(Clock.DeltaTime);
    }

    private bool Play(AnimationClip clip)
    {
        float speed = GetSpeed(clip.Name);
        if (!IsPlaying || CurrentClip != clip)
            Playhead.Start(clip, speed < 0 ? clip.Length : 0);

        IsPlaying = true;
        Advance(clip.Length < Instant * MathF.Abs(speed) ? Instant : 0);
        return true;
    }

    private void Advance(float seconds)
    {
        var clip = Playhead.Clip!;
        if (Playhead.Advance(seconds * GetSpeed(clip.Name)) && !clip.IsLooping)
            IsPlaying = false;
        Playhead.PoseKeyedParts();
    }
}
