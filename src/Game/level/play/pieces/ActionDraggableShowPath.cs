namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the tiles that a held block can be dragged to.</summary>
public sealed class ActionDraggableShowPath(ActorDraggable actorDraggable, IActionable actorPlayer, bool showPath)
    : PieceShowPath<ActorDraggable>(actorDraggable, actorPlayer, showPath)
{
    protected override string LogName => "ActionDraggableIdle";
}
