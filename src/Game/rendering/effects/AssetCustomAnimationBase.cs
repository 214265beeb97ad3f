namespace Vellmoor.Rendering;

/// <summary>An animation that runs one number from 0 to 1, or back, and leaves its meaning to a subclass.</summary>
public class AssetCustomAnimationBase : Component
{
    // The designer's preview; no effect in play.
    public bool UpdateInEditor;
    public float UpdateInEditorInterval = 0.1f;

    /// <summary>Seconds from 0 to 1.</summary>
    public float Duration = 1;

    /// <summary>The wait before the run, in multiples of <see cref="Duration"/>.</summary>
    public float Delay;
    public Curve Curve = RenderingDefaults.EaseOut;

    /// <summary>The number runs from 0 to 1 in reverse too.</summary>
    public bool OneDirectionCurve;

    /// <summary>The direction last played: 1 or -1.</summary>
    public int PlayDirection;

    public virtual void PlayForward() => Play(1);

    public virtual void PlayReverse() => Play(-1);

    public virtual void SetToStartState()
    {
        PrePlayInit();
        OnUpdate(0);
    }

    public virtual void SetToEndState()
    {
        PrePlayInit();
        OnUpdate(1);
    }

    /// <summary>Shows the state at <paramref name="t"/>, which lies outside 0..1 during the delay.</summary>
    public virtual void OnUpdate(float t)
    {
    }

    /// <summary>Called before every run and every jump to an end.</summary>
    public virtual void PrePlayInit()
    {
    }

    /// <summary>A subclass's one-time preparation.</summary>
    public virtual void Init()
    {
    }

    private void Play(int direction)
    {
        StopAllRoutines();
        PrePlayInit();
        StartRoutine(Run(direction));
    }

    private IEnumerator<Wait> Run(int direction)
    {
        yield return Wait.Frame;
        PlayDirection = direction;
        var rises = direction == 1 || OneDirectionCurve;
        for (var t = -Delay; t <= 1; t += Clock.DeltaTime / Duration)
        {
            OnUpdate(rises ? t : 1 - t);
            yield return Wait.Frame;
        }

        OnUpdate(rises ? 1 : 0);
    }
}
