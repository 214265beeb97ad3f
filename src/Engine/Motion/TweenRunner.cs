namespace Vellmoor.Engine.Motion;

/// <summary>Steps the playing tweens of one runtime, oldest first.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public int Count => _tweens.Count;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(object target)
    {
        foreach (var tween in _tweens)
        {
            if (ReferenceEquals(tween.Target, target) && !tween.IsNested)
                tween.Kill();
        }
    }

    public void Step(float deltaTime)
    {
        // Tweens that callbacks make during this step begin with the next.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            var tween = _tweens[i];
            // One that throws is killed, or it would do so in every frame.
            if (!tween.IsNested && !Guard.Run(static step => step.tween.Advance(step.deltaTime), (tween, deltaTime)))
                tween.Kill();
        }
        _tweens.RemoveAll(static tween => !tween.IsPlaying || tween.IsNested);
    }
}
