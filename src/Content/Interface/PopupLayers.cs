namespace Vellmoor.Content.Interface;

/// <summary>Every popup and full screen with its template, from the lowest to the highest: a later one is drawn over an earlier.</summary>
internal static class PopupLayers
{
    /// <summary>Over the world's markers and under the popups.</summary>
    public static PopupSlot[] Huds() =>
    [
        PopupSlot.Of<IngameScreen>(LevelHudTemplate.Build),
        PopupSlot.Of<CampScreen>(CampHudTemplate.Build),
        PopupSlot.Of<MapScreen>(MapHudTemplate.Build),
    ];

    public static PopupSlot[] Popups() =>
    [
        // In a level: speech, signs and locks.

        // The camp's buildings; the lab under its detail, and that under the summoning.

        // Quests, daily puzzles and chapters.

        // The player, the inventory and the settings.

        // Out of energy, then the shop that it leads to, then the special offer.

        // Chests and rewards, which anything above may hand out.

        // Messages, which anything may raise.
        PopupSlot.Of<WarningPopup>(WarningPopupTemplate.Build),
    ];

    /// <summary>Over everything, tutorials included.</summary>
    public static PopupSlot[] Covers() =>
    [
        PopupSlot.Of<LoadingScreen>(LoadingTemplate.Build),
        PopupSlot.Of<IntroScreen>(IntroTemplate.Build),
    ];
}

/// <summary>A popup's template with the place on the canvas where its instances are made.</summary>
internal sealed record PopupSlot(Widget Place, PopupTemplate Template)
{
    public static PopupSlot Of<T>(Func<Widget> build) where T : PopupBase
    {
        var place = new Widget(typeof(T).Name + "Slot");
        return new PopupSlot(place, PopupTemplate.Of(new Template<T>(build), place));
    }
}
