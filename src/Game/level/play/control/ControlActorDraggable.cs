namespace Vellmoor.Game.Level;

/// <summary>Steers a held block: a tap in its lane drags it there, any other lets go and counts as an ordinary tap.</summary>
public sealed class ControlActorDraggable : IControlActor
{
    private readonly ActorDraggable _draggable;
    private readonly ActorCharacter _character;
    private readonly Grip _grip;

    public ControlActorDraggable(ActorDraggable block, ActorCharacter character)
    {
        _draggable = block;
        _character = character;
        _grip = new Grip(block, character);
        block.GetActionQueue().ReplaceWith(new ActionDraggableShowPath(block, character, true));
    }

    public void Tick() => _grip.CarryCharacter();

    public void OnTouchUp(Vector2 screenPosition)
    {
        if (LevelTap.At(screenPosition) is not { } tap)
            return;

        var (x, y) = LevelSpace.TileAt(tap.Point);
        float speed = AppContext.Models.PlayerModelReadOnly.GetDraggingSpeed();
        if (_grip.CanDragTo(x, y))
            LetGoAfter(new ActionDraggableMove(x, y, speed, _draggable, _character), null, null);
        else
            LetGoAfter(null, new TilePos(x, y), tap.LevelObject);
    }

    private void LetGoAfter(ActionDraggableMove? move, TilePos? tileClicked, LevelBaseComponentBehaviour? levelComponent) =>
        _draggable.GetActionQueue().ReplaceWith(
            move,
            new ActionDraggableShowPath(_draggable, _character, false),
            new ActionPossessCharacterFromDraggable(_character, _draggable, tileClicked, levelComponent));
}
