/*
 * Moves one candidate between its starting place and the front of the stage as the manager
 * directs, using the place and animator that OnCreated stores before any move.
 */
namespace Vellmoor.Game.Map;

/// <summary>One candidate of the character selection.</summary>
public sealed class CharacterSelectorPlayerBehaviour : Component
{
    private const float StepForwardDuration = 0.1f;
    private const float StepBackDuration = 0.25f;

    /// <summary>The character that this candidate stands for.</summary>
    public int CharacterId;

    private Vector3 _originPosition;
    private Tween? _moveTween;
    private Animator _animator = null!;

    public void MoveToPosition(Vector3 pos)
    {
        Move(pos, StepForwardDuration);
        _animator.SetTrigger("celebrate");
    }

    public void MoveToOriginPosition() => Move(_originPosition, StepBackDuration);

    protected override void OnCreated()
    {
        _originPosition = Owner.Position;
        _animator = Owner.GetInChildren<Animator>()!;
    }

    protected override void OnStart()
    {
        AppContext.CharacterSelectorManager?.RegisterCharacter(this);

        // So that the candidates do not idle in step.
        _animator.RestartState(Rng.Range(0f, 1f));
    }

    private void Move(Vector3 target, float duration)
    {
        // A new pick can arrive while the last move is still running, and two live tweens would
        // pull the object towards different targets.
        _moveTween?.Kill();
        _moveTween = Owner.MoveTo(target, duration);
    }
}
