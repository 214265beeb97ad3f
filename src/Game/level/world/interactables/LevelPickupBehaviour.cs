/*
 * Leaves the state to the content record: InteractUse hands it to the pickup command, then Refresh
 * and IsWalkable go by its IsPickedup.
 */
namespace Vellmoor.Game.Level;

/// <summary>An item lying on a tile, which gives its materials once.</summary>
public sealed class LevelPickupBehaviour() : LevelContentBehaviour<ContentPickup>(new("")), IInteractByCharacter
{
    /// <summary>Run after the item is taken.</summary>
    public List<LevelActionBase?> OnPickupActions = [];

    private const float InteractionTime = 0.5f;

    public override void Init()
    {
        base.Init();
        // An item taken earlier is hidden here without running OnPickupActions.
        if (Content.IsPickedup)
            Refresh();
    }

    public override bool IsWalkable() => Content.IsPickedup;

    public void InteractUse()
    {
        // Without this, a second use would run the command and the actions again.
        if (Content.IsPickedup)
            return;

        new PlayerPickupItemCommand(TileIdUnderneath, Content);
        // Reads IsPickedup, so it has to follow the command.
        Refresh();
        OnPickupActions.ExecuteAll();
    }

    public float GetInteractionAnimationTime() => InteractionTime;

    public void Refresh() => Owner.SetActive(!Content.IsPickedup);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawNamedLinesTo(OnPickupActions);
    }
}
