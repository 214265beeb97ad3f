/*
 * Init hides the marker at scale zero and gives it its place in the path, which sets its delay.
 * OnUpdate then grows it past full size and, unless it is static, shrinks it back to nothing.
 */
namespace Vellmoor.Game.Level;

/// <summary>A footprint. Those of a path flash once, as a wave away from the walker; the last one stays.</summary>
public sealed class PlayerPathBehaviour : Component
{
    private const float SecondsPerFootprint = 0.07f;
    private const float ScalePerFrame = 0.1f;
    private const float SmallestScale = 0.002f;

    private bool _isStatic;
    private int _index;
    private float _timePassed;
    private bool _isIncreasing = true;
    private bool _isInit;

    public void Init(int index, bool isStatic)
    {
        _index = index;
        _isStatic = isStatic;
        Owner.LocalScale = Vector3.Zero;
        _isInit = true;
    }

    protected override void OnUpdate()
    {
        if (!_isInit)
            return;

        _timePassed += Clock.DeltaTime;
        // Index 3, for example, stays hidden until more than 0.21 seconds have passed.
        if (!_isStatic && _timePassed <= _index * SecondsPerFootprint)
            return;

        float scale = Owner.LocalScale.X;
        if (_isIncreasing)
        {
            scale += ScalePerFrame;
            _isIncreasing = scale <= 1;
        }
        else if (!_isStatic)
        {
            scale -= ScalePerFrame;
        }
        // Clamping keeps the shrinking scale from going negative on later frames.
        Owner.LocalScale = new Vector3(scale < SmallestScale ? 0 : scale);
    }
}
