using static Vellmoor.Game.Map.MapObjectBehaviour;

namespace Vellmoor.Game.Map;

/// <summary>The root of the map scene: shows the player each newly unlocked place in turn, then opens the map screen.</summary>
public sealed class MapManager : Component
{
    /// <summary>Seconds to wait for each camera move of the unlock sequence.</summary>
    public float CameraMoveTime = 1;

    /// <summary>Seconds to wait for each unlock animation.</summary>
    public float UnlockAnimationTime = 2;

    private List<MapObjectBehaviour> _mapObjects = [];

    public void RegisterMapObject(MapObjectBehaviour mapObject) => _mapObjects.Add(mapObject);

    public MapObjectBehaviour? GetMapObject(int locationId) =>
        _mapObjects.Find(mapObject => mapObject.GetLocationId() == locationId);

    protected override void OnCreated() => AppContext.MapManager = this;

    protected override void OnEnabled() => new MapVisitedCommand();

    protected override void OnDisabled() => new MapClosedCommand();

    protected override void OnStart()
    {
        StartRoutine(UnlockSequence());
        AppContext.Models.PuzzleChallangeModels.CheckCompletionForAll_HOTFIX();
    }

    private IEnumerator<Wait> UnlockSequence()
    {
        // By the end of the frame every map object has started and registered.
        yield return Wait.EndOfFrame;
        _mapObjects = [.. _mapObjects.OrderBy(PositionX)];

        foreach (var mapObject in ShowAsLastSeen())
        {
            MapCamera.AnimateToPositionX(0, PositionX(mapObject), hideUi: false);
            yield return Wait.Seconds(CameraMoveTime);
            mapObject.PlayUnlockAnimation();
            yield return Wait.Seconds(UnlockAnimationTime);
        }

        foreach (var mapObject in _mapObjects.Where(IsUnlocked))
            mapObject.InitAfterUnlock();
        PopupManager.GetPopup<MapScreen>()?.Init(new MapScreenConfig());
    }

    /// <summary>Shows the map as the player left it, with the camera on the furthest open place. Returns what is new.</summary>
    private List<MapObjectBehaviour> ShowAsLastSeen()
    {
        List<MapObjectBehaviour> newlyUnlocked = [];
        var focus = _mapObjects.FirstOrDefault();
        foreach (var mapObject in _mapObjects)
        {
            switch (mapObject.GetLockStatus())
            {
                case LockStatus.Locked:
                    mapObject.Lock();
                    if (mapObject is MapChapterShieldBehaviour)
                        MapCamera.SetCameraChapterLockPositionX(PositionX(mapObject));
                    break;
                case LockStatus.UnlockAnimation:
                    mapObject.Lock();
                    newlyUnlocked.Add(mapObject);
                    break;
                case LockStatus.Unlocked:
                    mapObject.Unlock();
                    focus = mapObject;
                    break;
                default:
                    throw new ArgumentOutOfRangeException(nameof(LockStatus));
            }
        }

        if (focus is not null)
            MapCamera.SetCameraPositionX(PositionX(focus));
        return newlyUnlocked;
    }

    private static bool IsUnlocked(MapObjectBehaviour mapObject) => mapObject.GetLockStatus() switch
    {
        LockStatus.Locked => false,
        LockStatus.UnlockAnimation or LockStatus.Unlocked => true,
        _ => throw new ArgumentOutOfRangeException(nameof(mapObject)),
    };

    private static float PositionX(MapObjectBehaviour mapObject) => mapObject.Owner.Position.X;
}
