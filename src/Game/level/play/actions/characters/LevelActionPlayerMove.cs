namespace Vellmoor.Game.Level.LevelActions.Player;

/// <summary>Whether the digger walks or jumps at once.</summary>
public enum PlayerMoveType
{
    NORMAL = 0,
    INSTANT = 1,
}

/// <summary>Moves the digger. Its queue is left as it is: stop its actions first where that matters.</summary>
public sealed class LevelActionPlayerMove : LevelActionBase
{
    /// <summary>The places to walk to, in order. An instant move goes straight to the last.</summary>
    public List<SceneObject?> TargetPositions = [];

    /// <summary>Walk or jump.</summary>
    public PlayerMoveType MoveType;

    /// <summary>Played at the place that an instant move leaves.</summary>
    public Template<EffectBase>? InstantMoveEffect;

    public override void Execute()
    {
        base.Execute();
        if (MoveType == PlayerMoveType.NORMAL)
            Walk(LevelSpace.Player);
        else if (TargetPositions.LastOrDefault() is { } target)
            Jump(LevelSpace.Player, target);
        else
            ReportEmpty(nameof(TargetPositions));
    }

    private void Walk(LevelPlayerBehaviour player)
    {
        var queue = player.GetActionQueue();
        foreach (var target in TargetPositions.SetOrReported(this, nameof(TargetPositions)))
        {
            var (x, y) = target.GetTile();
            queue.AddToQueue(ActionCharacterMove.OfPlayer(x, y, player));
        }
        queue.AddToQueue(new ActionCharacterTurnToCamera(player, ActionCharacterTurnToCamera.UsualDelay));
        queue.StartActionInQueue();
    }

    /// <summary>Floors, areas and beams are not told of a jump; an entrance does take the digger.</summary>
    private void Jump(LevelPlayerBehaviour player, SceneObject target)
    {
        SpawnEffect(InstantMoveEffect, player.Owner.Position);
        var (x, y) = target.GetTile();
        new PlayerMoveCommand(player.GetTileX(), player.GetTileY(), x, y, player.Content);
        player.Owner.Position = target.Position;
    }
}
