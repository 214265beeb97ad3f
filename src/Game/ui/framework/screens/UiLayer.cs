namespace Vellmoor.UI.Screens;

/// <summary>
/// The interface's layers in the order in which they are painted, the lowest first. The interface scene lays its screens
/// out in this order, and a screen that is opened again goes back to the top of its own layer.
/// </summary>
public enum UiLayer
{
    /// <summary>What stands over things of the world: camp and map markers, speech bubbles, the world's arrows.</summary>
    WorldMarkers,

    /// <summary>The level's, the camp's and the map's HUD, and the developer's button.</summary>
    Huds,

    /// <summary>Every popup, which the player must read and answer.</summary>
    Popups,

    /// <summary>Loot in flight, refusals, toasts and the saving indicator; over the popups, but clear of their words and buttons.</summary>
    Notices,

    /// <summary>The running tutorial's panel, frame and arrows; over the popups, but clear of their words and buttons.</summary>
    Tutorial,

    /// <summary>The loading screen and the intro, over all else.</summary>
    Covers,
}

/// <summary>Puts a widget's tree in a layer.</summary>
public static class UiLayers
{
    public static Layer Of(UiLayer layer) => new() { Importance = ImportanceOf(layer), Depth = (int)layer, TreeDepth = TreeDepthOf(layer) };

    /// <summary>
    /// Where a layer's trees stand below its object: a marker right under its screen, a popup under the place of its kind. A
    /// HUD, the tutorial and a cover are each drawn as one picture.
    /// </summary>
    private static int TreeDepthOf(UiLayer layer) => layer switch
    {
        UiLayer.WorldMarkers or UiLayer.Notices => 1,
        UiLayer.Popups => 2,
        _ => 0,
    };

    /// <summary>
    /// How much what a layer shows matters to the player, the least first. It follows the painting but for the popups, which
    /// matter more than the notices and the tutorial painted over them.
    /// </summary>
    private static int ImportanceOf(UiLayer layer) => layer switch
    {
        UiLayer.WorldMarkers => 0,
        UiLayer.Huds => 1,
        UiLayer.Notices => 2,
        UiLayer.Tutorial => 3,
        UiLayer.Popups => 4,
        UiLayer.Covers => 5,
        _ => throw new ArgumentOutOfRangeException(nameof(layer)),
    };
}
