/*
 * The length is asked of the character once, when the action is constructed, and each Tick
 * subtracts the frame time until nothing is left and Complete runs. A length of zero or less
 * therefore completes on the first Tick.
 */
namespace Vellmoor.Game.Level;

/// <summary>Plays an animation and lasts as long as the character says. It does not return to idle.</summary>
public sealed class ActionCharacterPlayCustomAnimation : ActionBaseCharacter
{
    private readonly IActionable _actionableObject;
    private readonly string _animationName;
    private readonly float _delayTimeOrigin;
    private float _delayTime;

    public ActionCharacterPlayCustomAnimation(IActionable actionableObject, string animationName)
    {
        _actionableObject = actionableObject;
        _animationName = animationName;
        _delayTime = _delayTimeOrigin = actionableObject.GetCustomAnimationTime(animationName);
    }

    public override void Execute()
    {
        LogStart();
        _actionableObject.PlayAnimation(_animationName);
        base.Execute();
    }

    public override void Tick()
    {
        // Before the first countdown both times are equal, so that Tick never starts the action; a
        // later one does if it finds it not running.
        if (!isRunning && _delayTime != _delayTimeOrigin)
            Execute();

        _delayTime -= Clock.DeltaTime;
        if (_delayTime <= 0)
            Complete();
    }

    public override void Complete()
    {
        LogComplete();
        base.Complete();
    }

    public override void Cancel()
    {
        LogCanceled();
        base.Cancel();
    }
}
