/*
 * Makes the markers that stand over things of the world, for callers that hold no reference to the
 * screen. Each static method spawns a copy of one template under the single instance's object,
 * hands its arguments to the marker's Init and returns the marker. The instance is set in
 * OnCreated, so the methods work only after that. ScreenManager opens the screen as part of its
 * own start.
 */
namespace Vellmoor.UI.Screens;

/// <summary>The overlay under the popups. Whoever asks for a lasting marker keeps it and destroys it.</summary>
public sealed class MarkerBottomScreen : ScreenBehaviour
{
    /// <summary>
    /// Null until OnCreated runs, and the create methods do not check it: an earlier call throws,
    /// where MarkerScreen's methods return null.
    /// </summary>
    private static MarkerBottomScreen _instance = null!;

    /// <summary>Stands over a map location.</summary>
    public Template<MapLocationMarkerBehaviour> MapLocationMarkerPrefab = null!;

    /// <summary>Stands over a camp building.</summary>
    public Template<CampComponentMarkerBehaviour> CampComponentMarkerPrefab = null!;

    /// <summary>Points at a place in a level.</summary>
    public Template<TutorialArrowMarkerBehaviour> TutorialArrowMarker = null!;

    /// <summary>Stands over a character.</summary>
    public Template<SpeechBubbleMarkerBehaviour> SpeechBubbleMarkerPrefab = null!;

    /// <summary>Stands over a laser piece that can be turned.</summary>
    public Template<LaserRotateMarkerBehaviour> LaserRotateMarker = null!;

    /// <summary>
    /// The marker becomes a direct child of the screen's object, which is the depth of 1 that
    /// UiLayers gives the world markers. Init runs before the marker is returned.
    /// </summary>
    public static MapLocationMarkerBehaviour CreateMapLocationMarker(
        Vector3 position, Vector3 worldOffset, int locationId, MapObjectBehaviour mapObject)
    {
        var marker = _instance.MapLocationMarkerPrefab.Spawn(_instance.Owner);
        marker.Init(position, worldOffset, locationId, mapObject);
        return marker;
    }

    public static CampComponentMarkerBehaviour CreateCampComponentMarker(Vector3 position)
    {
        var marker = _instance.CampComponentMarkerPrefab.Spawn(_instance.Owner);
        marker.Init(position);
        return marker;
    }

    public static TutorialArrowMarkerBehaviour CreateTutorialArrowMarker(Vector3 position, SceneObject? targetTransform)
    {
        var marker = _instance.TutorialArrowMarker.Spawn(_instance.Owner);
        marker.Init(position, targetTransform);
        return marker;
    }

    public static SpeechBubbleMarkerBehaviour CreateSpeechBubbleMarker(
        Vector3 position, Vector3 worldOffset, Sprite? sprite, bool isPermanent, LevelNPCBehaviour? targetNpcBehaviour)
    {
        var marker = _instance.SpeechBubbleMarkerPrefab.Spawn(_instance.Owner);
        marker.Init(position, worldOffset, sprite, isPermanent, targetNpcBehaviour);
        return marker;
    }

    /// <summary>
    /// Takes texts where the other overload takes a sprite, and has no NPC to pass on; both spawn
    /// the same template.
    /// </summary>
    public static SpeechBubbleMarkerBehaviour CreateSpeechBubbleMarker(
        Vector3 position, Vector3 worldOffset, List<TextData> textData, bool isPermanent)
    {
        var marker = _instance.SpeechBubbleMarkerPrefab.Spawn(_instance.Owner);
        marker.Init(position, worldOffset, textData, isPermanent);
        return marker;
    }

    public static LaserRotateMarkerBehaviour CreateLaserRotateMarker(SceneObject target)
    {
        var marker = _instance.LaserRotateMarker.Spawn(_instance.Owner);
        marker.Init(target);
        return marker;
    }

    protected override void OnCreated()
    {
        _instance = this;
        // Only logs a missing template; the markers whose templates are set can still be made.
        MarkerScreen.ReportMissingTemplates(
            MapLocationMarkerPrefab, CampComponentMarkerPrefab, TutorialArrowMarker, SpeechBubbleMarkerPrefab, LaserRotateMarker);
    }
}
