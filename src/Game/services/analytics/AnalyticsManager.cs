/*
 * Turns things that happen in the game into typed payload records and hands them to Send in the
 * other part of this class. The Log_ methods mostly pass a lambda, not a finished payload, so that
 * a failure while the record is being filled is caught by the same guard as the sending and costs
 * just that event. Send asks the payload for its event name, and SendNow adds the player's energy,
 * fame and level to those derived from AnalyticsGameEventBase. The advertising id takes a longer
 * way: it is requested first and sent from a callback.
 */
namespace Vellmoor.Analytics;

/// <summary>One operation for each analytics event. Nothing leaves the machine unless an address is configured.</summary>
public static partial class AnalyticsManager
{
    // The warehouse knows the game's clients by these names.
    private const string DeviceKind = "mobile";
    private const string StorePlatform = "google_play";
    private const string TutorialVersion = "0.1";

    /// <summary>
    /// register_time is the server's time in whole seconds since the start of 1970, with the
    /// fraction cut off: one day after that start gives 86400. user_type follows DEVELOPER_MODE,
    /// whereas the endpoint chosen in CreateRequest follows DEVELOPER_MODE_ONSTARTUP. The field
    /// names become the JSON property names, so renaming one changes what is sent.
    /// </summary>
    public static void Log_Registation() => Send(() => new AnalyticsEventRegistration
    {
        app_version_client = $"{Constants.APP_VERSION}-{Device.AppVersion}",
        country = Device.Info.Language,
        device = DeviceKind,
        language = Device.Info.Language,
        platform = StorePlatform,
        register_time = (int)(AppContext.ServerTime - DateTime.UnixEpoch).TotalSeconds,
        user_type = Constants.DEVELOPER_MODE ? "tester" : "user",
    });

    public static void Log_Login() =>
        Send(() => new AnalyticsEventLogin { app_version_client = Device.AppVersion, device = DeviceKind, platform = StorePlatform });

    /// <summary>
    /// The id comes through a callback, so this method only starts the request; SendAdvertisingId
    /// sends the event once an answer is there.
    /// </summary>
    public static void Log_DeviceAdvertisingId()
    {
        // The provider is optional, and null means that this platform has none. The guard here
        // covers making the request, while the event has its own guard inside Send.
        if (ServiceProviders.RequestAdvertisingId is { } request)
            ServiceGuard.Run(ServiceGuard.AdvertisingId, () => request(SendAdvertisingId));
        else
            Log.Info("Platform not support advertising identifier!");
    }

    public static void Log_Capabilities() => Send(() =>
    {
        // Read inside the lambda, so a failing device query loses this event and does not reach
        // the caller.
        var info = Device.Info;
        return new AnalyticsEventCapabilities
        {
            device_model = info.Model,
            dpi = (int)info.Dpi,
            graphics_memory_size = info.GraphicsMemoryMegabytes,
            language = info.Language,
            os = info.Platform,
            os_version = info.OperatingSystem,
            resolution_x = Display.Width,
            resolution_y = Display.Height,
            system_memory_size = info.SystemMemoryMegabytes,
        };
    });

    /// <summary>Steps are numbered through all tutorials, by a counter that is saved with the player.</summary>
    public static void Log_TutorialStep(string tutorialActionName)
    {
        // Fetched outside the lambda because the increment below needs the same model.
        var player = AppContext.Models.PlayerModel;
        // The lambda reads TutorialStep when it runs, so the increment has to stay after this
        // call. With the counter at 4 the event carries step 4 and the counter becomes 5, which
        // the next step uses even if it belongs to another tutorial.
        Send(() => new AnalyticsEventTutorialStep
        {
            tutorial_version = TutorialVersion,
            step = player.TutorialStep,
            level = (int)player.GetLevel(),
            action = tutorialActionName,
        });
        // Outside the guarded lambda, so the number is used up even when building or sending the
        // event failed.
        player.TutorialStep++;
    }

    /// <summary>
    /// A null id is sent as an empty text, since PlainJson writes unset fields that way.
    /// </summary>
    public static void Log_AttributionIdObtained(string attributionId) =>
        Send(() => new AnalyticsEventAttributionIdObtained { attribution_id = attributionId });

    public static void Log_AttributionConversionData(string attributionId, string conversionData) =>
        Send(() => new AnalyticsEventAttributionConversionData { attribution_id = attributionId, conversion_data = conversionData });

    public static void Log_Sync() => Send(() => new AnalyticsEventSync());

    /// <summary>
    /// The name given here is only a field of the payload; the event's own name comes from
    /// GetEventName.
    /// </summary>
    public static void Log_GameCustomEvent(string name, string value) =>
        Send(() => new AnalyticsGameEventCustom { name = name, value = value });

    public static void Log_GameTileDig(int tileCount, int locationId) =>
        Send(() => new AnalyticsGameEventTileDig { tile_count = tileCount, location_id = locationId });

    public static void Log_GameQuestFinishTilesCount(int questId, int tileCount) =>
        Send(() => new AnalyticsGameEventQuestFinishTilesCount { quest_id = questId, tile_count = tileCount });

    public static void Log_GameVisitMap(int locationId) => Send(() => new AnalyticsGameEventVisitMap { location_id = locationId });

    public static void Log_GameVisitCamp() => Send(() => new AnalyticsGameEventVisitCamp());

    public static void Log_GameTreasuryOpen() => Send(() => new AnalyticsGameEventTreasuryOpen());

    public static void Log_GameTreasuryChestOpen(int chestId) =>
        Send(() => new AnalyticsGameEventTreasuryChestOpen { chest_id = chestId });

    public static void Log_GameShopOpen() => Send(() => new AnalyticsGameEventShopOpen());

    public static void Log_GameShopPurchase(int offerId, int inAppPurchaseId) =>
        Send(() => new AnalyticsGameEventShopPurchase { offer_id = offerId, in_app_purchase_id = inAppPurchaseId });

    public static void Log_GameSpiritSummon(int spiritType, int spiritId) =>
        Send(() => new AnalyticsGameEventSpiritSummon { spirit_type = spiritType, spirit_id = spiritId });

    public static void Log_GameSpiritSlotBought(int slotId) => Send(() => new AnalyticsGameEventSpiritSlotBought { slot_id = slotId });

    /// <summary>
    /// The old id comes first in the parameters but second in the initializer. Both are plain ints,
    /// so the compiler will not notice swapped arguments.
    /// </summary>
    public static void Log_GameSpiritSlotPlace(int oldSpiritId, int newSpiritId) =>
        Send(() => new AnalyticsGameEventSpiritSlotPlace { spirit_id = newSpiritId, spirit_id_old = oldSpiritId });

    public static void Log_GameEnergyOut() => Send(() => new AnalyticsGameEventEnergyOut());

    /// <summary>
    /// PlainJson writes the enumeration as its number, so reordering the members of VideoRewardType
    /// changes the meaning of the values sent.
    /// </summary>
    public static void Log_GameVideoReward(AnalyticsGameEventVideoReward.VideoRewardType rewardType) =>
        Send(() => new AnalyticsGameEventVideoReward { reward_type = rewardType });

    public static void Log_GameArtifactPartFound(int artifactPartId) =>
        Send(() => new AnalyticsGameEventArtifactPartFound { artifact_part_id = artifactPartId });

    public static void Log_GameArtifactPlaced(int artifactId) =>
        Send(() => new AnalyticsGameEventArtifactPlaced { artifact_id = artifactId });

    /// <summary>
    /// Sets no field itself. A level that SendNow adds is read from the player model at the time of
    /// sending, so whether this is called before or after the model is raised decides which level
    /// is reported.
    /// </summary>
    public static void Log_GamePlayerLevelUp() => Send(() => new AnalyticsGameEventPlayerLevelUp());

    public static void Log_GamePuzzleChallangeEnter(int dailyPuzzleId) =>
        Send(() => new AnalyticsGameEventDailyPuzzleEnter { daily_puzzle_id = dailyPuzzleId });

    public static void Log_GamePuzzleChallangeFinish(int dailyPuzzleId) =>
        Send(() => new AnalyticsGameEventDailyPuzzleFinish { daily_puzzle_id = dailyPuzzleId });

    /// <summary>
    /// The rating comes before the location here, unlike in the initializer; both are ints and can
    /// be swapped unnoticed.
    /// </summary>
    public static void Log_GameLocationRating(int rating, int locationId) =>
        Send(() => new AnalyticsGameEventLocationRating { location_id = locationId, rating = rating });

    public static void Log_GameLevelLoaded(string levelName, float time) =>
        Send(() => new AnalyticsGameEventLevelLoaded { level_name = levelName, time = time });

    public static void Log_GameGemSpend(string name, int amount) =>
        Send(() => new AnalyticsGameEventGemSpend { name = name, amount = amount });

    public static void Log_GameCharacterSelect(int characterId, float time) =>
        Send(() => new AnalyticsGameEventCharacterSelect { character_id = characterId, time = time });

    /// <summary>
    /// Callback for Log_DeviceAdvertisingId, run with the provider's answer.
    /// </summary>
    private static void SendAdvertisingId(AdvertisingIdAnswer answer)
    {
        // An answer with an error text is logged and ends here, so no event with a missing id goes
        // out.
        if (!string.IsNullOrEmpty(answer.Error))
        {
            Log.Warning(answer.Error);
            return;
        }

        // Uses the Send overload for a finished payload, which wraps it in a lambda for the
        // guarded one. The platform is the device's own, not the StorePlatform constant.
        Send(new AnalyticsEventDeviceAdvertisingId
        {
            platform = Device.Info.Platform,
            id = answer.Id,
            tracking_enabled = answer.IsTrackingEnabled,
        });
    }
}
