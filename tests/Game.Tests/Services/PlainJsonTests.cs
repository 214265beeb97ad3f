/*
 * Pins the exact JSON text that PlainJson writes for analytics events, where key order, defaults
 * and enumerations matter to whoever reads it.
 */
namespace Vellmoor.Tests;

public sealed class PlainJsonTests
{
    [Fact]
    public void AnEnvelopeHasItsKeysInOrderWithBaseFieldsFirst()
    {
        // The null level name must come out as an empty string, and fields left unset appear with
        // their defaults, such as fame 0.
        var payload = new AnalyticsGameEventLevelLoaded { energy = 7, level_name = null!, time = 1.5f };
        var envelope = new AnalyticsData<AnalyticsEventBase>("level_loaded", new(), payload, "2024-05-01T13:45:10+00:00");

        // Broken over lines for reading only; the line ends are removed before comparing.
        string expected = """
            {"event_type":"level_loaded",
            "game_session":{"session_token":"","device_token":"","player_id":"1","app_version":"","client_app_version":"",
            "ab_test":""},
            "event_data":{"game_subversion":2,"energy":7,"fame":0,"player_level":0,"level_name":"","time":1.5},
            "event_timestamp":"2024-05-01T13:45:10+00:00"}
            """;
        Assert.Equal(expected.ReplaceLineEndings(""), PlainJson.Write(envelope));
    }

    [Fact]
    public void AnEnumerationIsWrittenAsItsNumber()
    {
        var rewardType = AnalyticsGameEventVideoReward.VideoRewardType.chest_double;

        Assert.EndsWith("\"reward_type\":3}", PlainJson.Write(new AnalyticsGameEventVideoReward { reward_type = rewardType }));
    }
}
