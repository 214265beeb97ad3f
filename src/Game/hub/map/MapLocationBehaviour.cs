namespace Vellmoor.Game.Map;

/// <summary>The island of one location.</summary>
public sealed class MapLocationBehaviour : MapObjectBehaviour
{
    /// <summary>The theme that the location belongs to; the default means every theme.</summary>
    public AppVersion AppVersion;

    /// <summary>The location's id in the definitions.</summary>
    public int LocationId;

    /// <summary>Shown while the location is locked.</summary>
    public SceneObject? LockedState;

    /// <summary>Shown once the location is unlocked.</summary>
    public SceneObject? UnlockedState;

    /// <summary>The parent of the island's path points.</summary>
    public SceneObject? PathPoints;

    /// <summary>Floats, shakes and swaps the island.</summary>
    public MapSceneIslandHandler? IslandHandler;

    /// <summary>What taps hit.</summary>
    public BoxCollider Collider = null!;

    private SceneObject? _highlightParticle;
    private MapLocationMarkerBehaviour? _mapLocationMarker;

    public override int GetLocationId() => LocationId;

    /// <summary>Does what a tap on the location's name plate does, once the location has one.</summary>
    public void Open() => _mapLocationMarker.OrNull()?.BottomMarker.Open();

    public override LockStatus GetLockStatus()
    {
        if (GetQuestStatus() == QuestStatusState.LOCKED)
            return LockStatus.Locked;

        var isKnown = AppContext.Models.LevelsModelReadOnly.IsVisitedAnyLevelInLocation(LocationId)
            || AppContext.Models.PlayerModelReadOnly.IsSeenLastLocationOnMap(LocationId);
        return isKnown ? LockStatus.Unlocked : LockStatus.UnlockAnimation;
    }

    public override void Lock()
    {
        LockedState?.SetActive(true);
        UnlockedState?.SetActive(false);
        IslandHandler?.LevelPaths.SetLockedMaterial();
    }

    public override void Unlock()
    {
        LockedState?.SetActive(false);
        UnlockedState?.SetActive(true);
        IslandHandler?.LevelPaths.SetUnlockedMaterial();
    }

    public override void PlayUnlockAnimation()
    {
        Unlock();
        IslandHandler?.Call_UnlockMe();
    }

    public override void InitAfterUnlock()
    {
        _mapLocationMarker = MarkerBottomScreen.CreateMapLocationMarker(Owner.Position, Vector3.Zero, LocationId, this);
        HighlightOpenQuest();
        new LocationSeenCommand(LocationId, AppContext.Models.LevelsModelReadOnly.GetLevelRankInLocation(LocationId));
    }

    protected override void OnStart()
    {
        if (Constants.IsAppVersionValid(AppVersion))
        {
            AppContext.MapManager?.RegisterMapObject(this);
            return;
        }

        LockedState?.SetActive(false);
        UnlockedState?.SetActive(false);
        PathPoints?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        _mapLocationMarker.OrNull()?.Owner.Destroy();
        _highlightParticle.OrNull()?.Destroy();
    }

    /// <summary>The status of the location's quest; a location without one stays locked.</summary>
    private QuestStatusState GetQuestStatus() =>
        AppContext.Definitions.GetQuestDefinitionByLocationId(LocationId) is { } quest
        && AppContext.Models.QuestsModelReadOnly.GetQuestModel(quest.Id) is { } model
            ? model.GetStatus()
            : QuestStatusState.LOCKED;

    private void HighlightOpenQuest()
    {
        if (GetQuestStatus() != QuestStatusState.UNLOCKED
            || AppContext.Models.QuestsModelReadOnly.GetQuestlineDefWhichIsInLocation(LocationId) is not { } questline)
        {
            return;
        }

        var app = AppContext.GetInstance();
        var highlight = questline.IsSideQuestline() ? app.MapLocationHighlightSidePrefab : app.MapLocationHighlightMainPrefab;
        _highlightParticle = highlight.Spawn(Owner);
    }
}
