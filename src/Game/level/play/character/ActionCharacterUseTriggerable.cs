/*
 * The object is used within Execute, so its effect does not wait for the gesture. Tick then only
 * counts down the fixed delay, and Complete puts the character back into the idle animation before
 * the base class finishes the action. The tile given to the constructor serves for facing and for
 * the log.
 */
namespace Vellmoor.Game.Level;

/// <summary>Uses a lever, door, sign, pickup or NPC at once, then takes a moment over the gesture.</summary>
public sealed class ActionCharacterUseTriggerable : ActionBaseCharacter
{
    private readonly int _x;
    private readonly int _y;
    private readonly IActionable _characterObject;
    private readonly IInteractByCharacter _interactObject;
    private float _delayTime = Constants.ANIMATION_INTERACTIBLE_DELAY;

    public ActionCharacterUseTriggerable(int x, int y, IActionable characterObject, IInteractByCharacter interactObject)
    {
        // The interaction has already happened once Execute has run, so cancelling midway could
        // not take it back.
        _canBeCancelledWhenInProgress = false;
        _x = x;
        _y = y;
        _characterObject = characterObject;
        _interactObject = interactObject;
    }

    protected override string LogName => "ActionCharacterUseTriggerLever";

    protected override string LogDetail => TileText(_x, _y);

    public override void Execute()
    {
        LogStart();
        base.Execute();

        // Any other kind of object, including a lever with another animation type, gets the
        // general use animation.
        bool isButton = _interactObject is LevelTriggerLeverBehaviour { PlayerAnimationType: PlayerTriggerAnimationType.BUTTON };
        _characterObject.PlayAnimation(isButton ? Constants.PLAYER_ANIMATION_USE_BUTTON : Constants.PLAYER_ANIMATION_USE);
        _characterObject.FaceTile(_x, _y);
        _interactObject.InteractUse();
    }

    public override void Tick()
    {
        _delayTime -= Clock.DeltaTime;
        if (_delayTime <= 0)
            Complete();
    }

    public override void Complete()
    {
        _characterObject.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
        LogComplete();
        base.Complete();
    }
}
