namespace Vellmoor.Content.Interface;

/// <summary>Every popup and full screen with its template. A later one is drawn over an earlier.</summary>
internal static class PopupLayers
{
    /// <summary>Over the world's markers and under the popups.</summary>
    public static PopupSlot[] Huds() =>
    [
        PopupSlot.Of<IngameScreen>(LevelHudTemplate.Build),
        PopupSlot.Of<CampScreen>(CampHudTemplate.Build),
        PopupSlot.Of<MapScreen>(MapHudTemplate.Build),
        PopupSlot.Of<CharacterSelectorScreen>(Map.CharacterSelection.Screen),
    ];

    public static PopupSlot[] Popups() =>
    [
        // In a level: speech, signs and locks.
        PopupSlot.Of<SpeechPopup>(SpeechPopupTemplate.Build),
        PopupSlot.Of<SignPopup>(SignPopupTemplate.Build),
        PopupSlot.Of<CombinationLockPopup>(CombinationLockPopupTemplate.Build),

        // The camp's buildings; the lab under its detail, and that under the summoning.
        PopupSlot.Of<TrailerPopup>(TrailerPopupTemplate.Build),
        PopupSlot.Of<MuseumPopupBehaviour>(MuseumPopupTemplate.Build),
        PopupSlot.Of<TreasureHousePopupBehaviour>(TreasureHousePopupTemplate.Build),
        PopupSlot.Of<EnergyLabPopup>(EnergyLabPopupTemplates.Lab),
        PopupSlot.Of<EnergyLabDetailPopup>(EnergyLabPopupTemplates.Detail),
        PopupSlot.Of<SpiritSummonPopup>(SpiritSummonPopupTemplate.Build),

        // Quests, daily puzzles and chapters.
        PopupSlot.Of<QuestlinePopup>(QuestPopupTemplates.Questline),
        PopupSlot.Of<QuestPopup>(QuestPopupTemplates.Quest),
        PopupSlot.Of<DailyPuzzleChallangePopup>(QuestPopupTemplates.DailyPuzzle),
        PopupSlot.Of<DailyPuzzleChallangeCompletePopup>(DailyPuzzleCompletePopupTemplate.Build),
        PopupSlot.Of<ChapterLockedPopup>(ChapterLockedPopupTemplate.Build),

        // The player, the inventory and the settings.
        PopupSlot.Of<PlayerPopup>(PlayerPopupTemplate.Build),
        PopupSlot.Of<InventoryPopup>(InventoryPopupTemplate.Build),
        PopupSlot.Of<SettingsPopup>(SettingsPopupTemplate.Build),
        PopupSlot.Of<RateBoxPopup>(RateBoxPopupTemplate.Build),
        PopupSlot.Of<FinishGamePopup>(FinishGamePopupTemplate.Build),

        // Out of energy, then the shop that it leads to, then the special offer.
        PopupSlot.Of<OutOfEnergyPopup>(OutOfEnergyPopupTemplate.Build),
        PopupSlot.Of<ShopPopupBehaviour>(ShopPopupTemplates.Shop),
        PopupSlot.Of<SpecialOfferPopup>(ShopPopupTemplates.SpecialOffer),

        // Chests and rewards, which anything above may hand out.
        PopupSlot.Of<DailyOfferPopupBehaviour>(ChestPopupTemplates.DailyOffer),
        PopupSlot.Of<ChestFoundPopupBehaviour>(ChestPopupTemplates.ChestFound),
        PopupSlot.Of<RewardsPopup>(RewardsPopupTemplate.Build),
        PopupSlot.Of<FamePopupBehaviour>(FamePopupTemplate.Build),
        PopupSlot.Of<ClaimItemPopup>(ClaimItemPopupTemplate.Build),

        // Messages, which anything may raise.
        PopupSlot.Of<InfoPopup>(InfoPopupTemplate.Build),
        PopupSlot.Of<ConfirmPopup>(ConfirmPopupTemplate.Build),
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
