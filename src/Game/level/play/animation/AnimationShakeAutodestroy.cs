namespace Vellmoor.Game.Level;

/// <summary>A wobble that dies down and removes itself. It is an offset, so the object may be moved meanwhile.</summary>
public sealed class AnimationShakeAutodestroy : Component
{
    private SceneObject? _animatedTransform;
    private Vector3 _startingPos;
    private Vector3 _shakenPos;
    private float _speed;
    private float _amount;
    private float _time;
    private float _timeOrigin;

    /// <summary>Shakes the object, in place of any shake it has. The defaults are the answer to a tap.</summary>
    public static void Shake(SceneObject target, float speed = 30, float amount = 0.05f, float time = 0.5f)
    {
        RemoveFrom(target);
        var shake = new AnimationShakeAutodestroy();
        shake.Init(target, speed, amount, time);
        target.Add(shake);
    }

    public static void RemoveFrom(SceneObject target)
    {
        foreach (var shake in target.GetAll<AnimationShakeAutodestroy>())
            shake.Finish();
    }

    /// <summary>The speed is in radians per second, the amount is the radius, the time is in seconds.</summary>
    public void Init(SceneObject animatedTransform, float speed, float amount, float time)
    {
        _animatedTransform = animatedTransform;
        _startingPos = _shakenPos = animatedTransform.Position;
        _speed = speed;
        _amount = amount;
        _timeOrigin = time;
    }

    /// <summary>Puts the object back at rest.</summary>
    public void Deinit() => SetOffset(Vector3.Zero);

    protected override void OnUpdate()
    {
        _time += Clock.DeltaTime;
        if (_time >= _timeOrigin)
        {
            Finish();
            return;
        }

        var (sin, cos) = MathF.SinCos(Clock.Time * _speed);
        SetOffset(new Vector3(sin, 0, cos) * _amount * (1 - _time / _timeOrigin));
    }

    private void Finish()
    {
        Deinit();
        _animatedTransform = null;
        Destroy();
    }

    private void SetOffset(Vector3 offset)
    {
        if (_animatedTransform.OrNull() is not { } target)
            return;

        // Where something else has put the object since the last frame is where it is meant to rest.
        var position = target.Position;
        for (int axis = 0; axis < 3; axis++)
        {
            if (position[axis] != _shakenPos[axis])
                _startingPos[axis] = position[axis];
        }
        target.Position = _startingPos + offset;
        _shakenPos = target.Position;
    }
}
