namespace Vellmoor.Game.Level;

/// <summary>Shows or hides the tiles that a held laser piece can be dragged to.</summary>
public sealed class ActionLaserShowPath(ActorLaser actorLaser, IActionable actorPlayer, bool showPath)
    : PieceShowPath<ActorLaser>(actorLaser, actorPlayer, showPath)
{
    protected override string LogName => "ActionLaserIdle";

    /// <summary>Unlike a block's, these markers spread out from the digger.</summary>
    protected override IActionable WaveCentre => Digger;
}
