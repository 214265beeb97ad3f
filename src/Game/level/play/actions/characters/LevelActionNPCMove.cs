namespace Vellmoor.Game.Level.LevelActions.Npc;

/// <summary>Whether an NPC walks or jumps at once.</summary>
public enum NPCMoveType
{
    NORMAL = 0,
    INSTANT = 1,
}

/// <summary>Moves an NPC. A walk follows whatever the NPC is doing; an instant move cuts that short.</summary>
public sealed class LevelActionNPCMove : LevelActionBase
{
    /// <summary>The NPC.</summary>
    public LevelNPCBehaviour? NPC;

    /// <summary>The places to walk to, in order. An instant move goes straight to the last.</summary>
    public List<SceneObject?> TargetPositions = [];

    /// <summary>Walk or jump.</summary>
    public NPCMoveType MoveType;

    /// <summary>Played at the place that an instant move leaves.</summary>
    public Template<EffectBase>? InstantMoveEffect;

    /// <summary>Played before the walk, if set.</summary>
    public string CustomAnimationBeforeMovement = "";

    /// <summary>Played after the walk, if set.</summary>
    public string CustomAnimationAfterMovement = "";

    /// <summary>Turns to the camera after the walk.</summary>
    public bool LookToCameraAfterFinish = true;

    public override void Execute()
    {
        base.Execute();
        TargetPositions.RemoveAll(target => target is null);
        List<SceneObject> targets = [.. TargetPositions.OfType<SceneObject>()];

        if (NPC is null || targets.Count == 0)
            ReportEmpty("NPC or TargetPositions");
        else if (MoveType == NPCMoveType.NORMAL)
            NPC.MoveToTile(targets, CustomAnimationBeforeMovement, CustomAnimationAfterMovement, LookToCameraAfterFinish);
        else
            Jump(NPC, targets[^1]);
    }

    private void Jump(LevelNPCBehaviour npc, SceneObject target)
    {
        SpawnEffect(InstantMoveEffect, npc.Owner.Position);
        npc.GetActionQueue().ClearQueue(true);

        var (x, y) = target.GetTile();
        new NPCMoveCommand(x, y, npc.Content);
        npc.Owner.Position = target.Position;
        npc.PlayAnimation(Constants.PLAYER_ANIMATION_IDLE);
        LevelSpace.Manager.OnActorMoved(npc);
    }
}
