/*
 * Exactly one control is current at a time, and each Possess method replaces it along with the
 * camera skew. Tick runs that control and then turns a press and release into a tap.
 * RegisterPlayer has to come first, since the piece controls are built with the player it stores.
 */
namespace Vellmoor.Game.Level;

/// <summary>Tells taps on the level from camera drags, and hands them to the control of the actor being steered.</summary>
public sealed class ControlActors
{
    private ActorCharacter _player = null!;
    private IControlActor? _actorControls;
    private bool _isMouseDown;
    private Vector2 _mouseOnDownPosition;

    public void RegisterPlayer(ActorCharacter player)
    {
        _player = player;
        PossessCharacter(player);
    }

    public void PossessCharacter(ActorCharacter character)
    {
        LevelCamera.SetCameraSkewMode(false, false);
        _actorControls = new ControlActorCharacter(character);
    }

    public void PossessDraggable(ActorDraggable block)
    {
        LevelCamera.SetCameraSkewMode(true, false);
        _actorControls = new ControlActorDraggable(block, _player);
    }

    public void PossessLaser(ActorLaser piece)
    {
        LevelCamera.SetCameraSkewMode(true, false);
        _actorControls = new ControlActorLaser(piece, _player);
    }

    public void ClickOnTile(int posX, int posY, Vector2 screenPosition, LevelBaseComponentBehaviour? levelComponent) =>
        _actorControls?.ClickOnTile(posX, posY, screenPosition, levelComponent);

    public void Tick()
    {
        // Runs before the checks below, so a held piece keeps carrying the digger while the camera
        // is locked or the pointer is over the UI.
        _actorControls?.Tick();
        if (_actorControls is null || LevelCamera.IsCameraLocked() || AppContext.IsTouchOverUI())
            return;

        if (Input.Touches.Count >= 2)
        {
            // A pinch is no tap, however still its first finger lies.
            _isMouseDown = false;
        }
        else if (Input.PointerPressed)
        {
            _mouseOnDownPosition = Input.PointerPosition;
            _actorControls.OnTouchDown(_mouseOnDownPosition);
            _isMouseDown = true;
        }
        else if (Input.PointerReleased && _isMouseDown)
        {
            _isMouseDown = false;
            // A release further away than the threshold counts as a drag; a tap is reported where
            // the press began.
            if (Vector2.Distance(_mouseOnDownPosition, Input.PointerPosition) <= Constants.CLICK_THRESHOLD)
                _actorControls.OnTouchUp(_mouseOnDownPosition);
        }
    }
}
