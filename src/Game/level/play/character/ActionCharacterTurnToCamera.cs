namespace Vellmoor.Game.Level;

/// <summary>Waits, then turns the character to face the player.</summary>
public sealed class ActionCharacterTurnToCamera(IActionable actionableObject, float delayTime) : ActionBaseCharacter
{
    /// <summary>Seconds that a character stands as it is when it has nothing more to do.</summary>
    public const float UsualDelay = 1;

    private const float TurnSeconds = 0.25f;

    private float _delayTime = delayTime;
    private Tween? _tweener;

    protected override string LogName => "ActionTurnToCamera";

    public override void Execute()
    {
        LogStart();
        base.Execute();
    }

    public override void Tick()
    {
        _delayTime -= Clock.DeltaTime;
        if (_delayTime > 0)
            return;

        _tweener ??= actionableObject.GetTransform().RotateTo(Rotations.Yaw(180), TurnSeconds);
        if (!_tweener.IsPlaying)
            Complete();
    }

    public override void Complete()
    {
        LogComplete();
        _tweener?.Kill();
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        _tweener?.Kill();
        base.Cancel();
    }
}
