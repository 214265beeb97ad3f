namespace Vellmoor.Game.Level;

/// <summary>Steers a held laser piece as a block is steered, except that a tap on the piece itself turns it.</summary>
public sealed class ControlActorLaser : IControlActor
{
    private readonly ActorLaser _laser;
    private readonly ActorCharacter _character;
    private readonly Grip _grip;

    public ControlActorLaser(ActorLaser piece, ActorCharacter character)
    {
        _laser = piece;
        _character = character;
        _grip = new Grip(piece, character);
        piece.GetActionQueue().ReplaceWith(new ActionLaserShowPath(piece, character, true), TemporaryRotateMarker(show: true));
    }

    public void Tick() => _grip.CarryCharacter();

    public void OnTouchUp(Vector2 screenPosition)
    {
        if (LevelTap.At(screenPosition) is not { } tap)
            return;

        var (x, y) = LevelSpace.TileAt(tap.Point);
        float speed = AppContext.Models.PlayerModelReadOnly.GetDraggingSpeed();
        if (_grip.CanDragTo(x, y) && _laser.IsDraggable())
            LetGoAfter(new ActionLaserMove(x, y, speed, _laser, _character), null, null);
        else if (tap.LevelObject == _laser && _laser.IsRotationable())
            _laser.GetActionQueue().ReplaceWith(new ActionLaserRotate(_laser));
        else
            LetGoAfter(null, new TilePos(x, y), tap.LevelObject);
    }

    private void LetGoAfter(ActionLaserMove? move, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent) =>
        _laser.GetActionQueue().ReplaceWith(
            TemporaryRotateMarker(show: false),
            move,
            new ActionLaserShowPath(_laser, _character, false),
            new ActionPossessCharacterFromLaser(_character, _laser, tileClicked, levelComponent));

    /// <summary>A rotatable piece without a permanent marker has one while it is held.</summary>
    private ActionLaserShowRotateMarker? TemporaryRotateMarker(bool show) =>
        _laser.IsRotationable() && !_laser.ShowRotationMarker ? new ActionLaserShowRotateMarker(_laser, show) : null;
}
