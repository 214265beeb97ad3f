namespace Vellmoor.Game.Level;

/// <summary>What the source, the mirror, the filter and the sensor have in common.</summary>
public abstract class LevelLaserPieceBehaviour<TContent>(TContent content) : ActorLaser
    where TContent : ContentBase
{
    /// <summary>Carried so that pieces and blocks are set up alike; only blocks spawn it.</summary>
    public Template? ActiveActorParticlePrefab;

    /// <summary>An effect that follows the piece until the character first takes hold of it.</summary>
    public SceneObject? ActiveActorParticle;

    /// <summary>The designer's first values; once the piece has started, the record that is saved.</summary>
    public TContent Content = content;

    /// <summary>A child over the tile's centre where beams start and end. It holds nothing but beams.</summary>
    public SceneObject BeamHolder = null!;

    /// <summary>The direction that the record gives the piece.</summary>
    protected abstract RotationSide Facing { get; }

    protected abstract bool IsUsedAtLeastOnce { get; }

    public override void Init()
    {
        base.Init();
        MarkUnlessUsed(IsUsedAtLeastOnce);
        RefreshRotation();
    }

    public override bool IsWalkable() => false;

    public override ContentBase GetContent() => Content;

    public override void SetContent(ContentBase content) => Content = (TContent)content;

    public void RefreshRotation() => Owner.LocalEulerAngles = Facing.ToEulerAngles();

    public TilePos GetTilePos() => TilePos.GetTilePosFromPosition(Owner.Position);

    public Vector3 GetPositionOfLaserTarget() => BeamHolder.Position;

    public override void OnPossess()
    {
        base.OnPossess();
        ActiveActorParticle.OrNull()?.Destroy();
    }

    public override void OnUnpossess()
    {
        base.OnUnpossess();
        ActiveActorParticle.OrNull()?.Destroy();
    }

    public override void Tick()
    {
        base.Tick();
        ActiveActorParticle.OrNull()?.Position = Owner.Position;
    }
}
