namespace Vellmoor.UI.Screens;

/// <summary>
/// The interface's layers by how much what they show matters, the least first. Most are painted in this order too; where a
/// less important one is painted over a more important one, as loot in flight, toasts and tutorials are over the popups, it
/// keeps clear of their words and buttons.
/// </summary>
public enum UiLayer
{
    /// <summary>What stands over things of the world: camp and map markers, speech bubbles, the world's arrows.</summary>
    WorldMarkers,

    /// <summary>The level's, the camp's and the map's HUD, and the developer's button.</summary>
    Huds,

    /// <summary>Loot in flight, refusals, toasts and the saving indicator.</summary>
    Notices,

    /// <summary>The running tutorial's panel, frame and arrows.</summary>
    Tutorial,

    /// <summary>Every popup, which the player must read and answer.</summary>
    Popups,

    /// <summary>The loading screen and the intro, over all else.</summary>
    Covers,
}

/// <summary>Puts a widget's tree in a layer.</summary>
public static class UiLayers
{
    public static Layer Of(UiLayer layer) => new() { Importance = (int)layer };
}
