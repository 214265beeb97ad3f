namespace Vellmoor.Game.Level;

/// <summary>A tile from which every path jumps to another tile.</summary>
public sealed class LevelTeleportBehaviour : LevelBaseComponentBehaviour
{
    /// <summary>Holds the designer's note. A teleport has no state, and is never saved.</summary>
    public ContentTeleport Content = new("");

    /// <summary>Where it leads: never to another teleport. Unset, this is an ordinary tile.</summary>
    public SceneObject? TargetPosition;

    protected override string GizmoLabel => $"{Content.Description} [{Owner.Name}]";

    /// <summary>Hides the base's answer on purpose: the base must see no record to bind.</summary>
    public new ContentTeleport GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (ContentTeleport)content;

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLineTo(TargetPosition, "Teleport");
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (TargetPosition is null)
            return;

        if (GetNodeAt(Owner.Position) is { } from && GetNodeAt(TargetPosition.Position) is { } to)
            CurrentLevel.RegisterTeleportConnection(from.GetId(), to.GetId());
        else
            DebugLog.Log($"You have teleport leading outside of grid in {this}", true);
    }
}
