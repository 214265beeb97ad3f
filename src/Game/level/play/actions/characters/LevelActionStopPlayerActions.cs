namespace Vellmoor.Game.Level.LevelActions.Player;

/// <summary>Drops what the digger was going to do. A step or a dig under way is finished.</summary>
public sealed class LevelActionStopPlayerActions : LevelActionBase
{
    public override void Execute()
    {
        base.Execute();
        LevelSpace.Player.GetActionQueue().ClearQueue(false);
    }
}
