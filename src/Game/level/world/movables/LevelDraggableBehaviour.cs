namespace Vellmoor.Game.Level;

/// <summary>A block that the character pushes and pulls along a row or column.</summary>
public sealed class LevelDraggableBehaviour : ActorDraggable
{
    /// <summary>Shown while the character holds the block.</summary>
    public Template? ActiveActorParticlePrefab;

    /// <summary>Where the block stands, and whether it may be moved.</summary>
    public ContentDraggable Content = new("");

    private SceneObject? _activeActorParticle;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_DRAGGABLE;

    public override void Init()
    {
        base.Init();
        MarkUnlessUsed(Content.IsUsedAtLeastOnce);
    }

    public override bool IsWalkable() => false;

    public override ContentBase GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (ContentDraggable)content;

    public override void OnPossess()
    {
        base.OnPossess();
        _activeActorParticle.OrNull()?.Destroy();
        _activeActorParticle = ActiveActorParticlePrefab?.SpawnOn(Owner);
    }

    public override void OnUnpossess()
    {
        base.OnUnpossess();
        _activeActorParticle.OrNull()?.Destroy();
    }

    public override void Tick()
    {
        base.Tick();
        _activeActorParticle.OrNull()?.Position = Owner.Position;
    }
}
