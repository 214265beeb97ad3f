namespace Vellmoor.Game.Map;

/// <summary>Closes off a chapter until the player is famous enough. The default clip on its object is the unlock.</summary>
public sealed class MapChapterShieldBehaviour : MapObjectBehaviour
{
    private const float InstantSpeed = 999;

    /// <summary>The chapter behind the shield.</summary>
    public int ChapterId;

    /// <summary>Where the path passes the shield.</summary>
    public SceneObject Waypoint = null!;

    /// <summary>Floats the shield's island and holds its path.</summary>
    public MapSceneIslandHandler IslandHandler = null!;

    /// <summary>The milestone that says the unlock was shown. Other chapters open without an animation.</summary>
    private HappenedEventId? UnlockMilestone => ChapterId switch
    {
        2 => HappenedEventId.MAP_CHAPTER_2_UNLOCKED,
        3 => HappenedEventId.MAP_CHAPTER_3_UNLOCKED,
        _ => null,
    };

    public override LockStatus GetLockStatus()
    {
        var player = AppContext.Models.PlayerModelReadOnly;
        if (player.GetFame() < AppContext.Definitions.GetChapter(ChapterId).FameReq)
            return LockStatus.Locked;

        return UnlockMilestone is { } shown && !player.IsHappenedEvent(shown) ? LockStatus.UnlockAnimation : LockStatus.Unlocked;
    }

    public override void Lock() => IslandHandler.LevelPaths.SetLockedMaterial();

    public override void Unlock() => Open(InstantSpeed);

    public override void PlayUnlockAnimation()
    {
        Open(speed: 1);
        new UnlockChapterCommand(ChapterId);
    }

    protected override void OnStart() => AppContext.MapManager?.RegisterMapObject(this);

    private void Open(float speed)
    {
        IslandHandler.LevelPaths.SetUnlockedMaterial();
        var shield = Owner.Get<ClipPlayer>()!;
        shield.Play(shield.DefaultClip!.Name, speed);
    }
}
