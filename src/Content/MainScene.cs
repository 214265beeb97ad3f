using Vellmoor.Content.Map;
using Vellmoor.Content.Sounds;

namespace Vellmoor.Content;

/// <summary>The scene that stays for the whole run: the application root, the sound and the long-lived managers.</summary>
internal static class MainScene
{
    public static void Register(AssetCatalog catalog) => catalog.AddScene(Constants.SCENE_MAIN, () =>
    [
        new SceneObject("AppContext") { Root() },
        new SceneObject("SoundManager") { Sound() },
        new SceneObject("Tracking") { new AttributionManager(), new SocialSdkManager() },
    ]);

    /// <summary>The managers that need the models, and so come with the interface scene, which loads once those are built.</summary>
    public static SceneObject MetaGame() => new("MetaGame")
    {
        new AdManagerBehaviour(),
        new RateBoxManager(),
        new FameManager(),
        new CampTutorialManager(),
        new SpecialOfferManager(),
    };

    private static AppContext Root() => new()
    {
        PreloadAssetKey = "DynamicPrefabs/",
        MapLocationHighlightMainPrefab = MapEffects.MainQuestHighlight,
        MapLocationHighlightSidePrefab = MapEffects.SideQuestHighlight,
        DraggableGhostShader = Shaders.Ghost,
        DraggableLockedPrefab = Art.PlayMarkers.DragLocked,
        CircleUnderNpcPrefab = Art.PlayMarkers.CircleUnderNpc,
    };

    private static SoundManager Sound() => new()
    {
        DefaultMusic = Music.UnderTheMoor,
        Sound_Dig = SoundEffects.Dig,
        Sound_DigChest = SoundEffects.DigChest,
        Sound_Walk = SoundEffects.Walk,
        Sound_Dragging = SoundEffects.Dragging,
        Sound_RaisePlatform = SoundEffects.RaisePlatform,
        Sound_Door = SoundEffects.Door,
        Sound_PuzzleDone = SoundEffects.PuzzleDone,
        Sound_Celebrate = SoundEffects.Celebrate,
    };
}
