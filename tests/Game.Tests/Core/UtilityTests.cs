/*
 * Covers small helpers one by one: time texts, JSON key styles, interface scaling and objects
 * shown in developer mode only.
 */
namespace Vellmoor.Tests.Core;

public sealed class UtilityTests
{
    /// <summary>
    /// At 3605 the zero minutes drop out of the second form but their space stays. -67 splits into
    /// -1 minute and -7 seconds, of which only the seconds show, without the sign.
    /// </summary>
    [Theory]
    [InlineData(86400, "1d 0h", "")]
    [InlineData(3605, "1h 0m", "1h  5s")]
    [InlineData(3599, "59m 59s", " 59m 59s")]
    [InlineData(0, "0s", "")]
    [InlineData(-67, "7s", "")]
    public void RemainingTimesAreShort(int seconds, string twoUnits, string validOnly)
    {
        Assert.Equal(twoUnits, FormatUtils.FormatTime(TimeSpan.FromSeconds(seconds)));
        Assert.Equal(validOnly, FormatUtils.FormatTimeValidOnly(TimeSpan.FromSeconds(seconds)));
    }

    [Theory]
    [InlineData(IdentifierCase.Underscore, "level_name", "uid", "tile_x")]
    [InlineData(IdentifierCase.Camel, "levelName", "uid", "tileX")]
    [InlineData(IdentifierCase.Pascal, "LevelName", "Uid", "TileX")]
    public void JsonKeysChangeCase(IdentifierCase style, params string[] expected) => Assert.Equal(expected,
        new[] { "LevelName", "UID", "TileX" }.Select(new CustomPropertyNamesContractResolver(style).GetResolvedPropertyName));

    /// <summary>
    /// At least 1920 by 1080 units stay visible: 1024 by 768 is scaled by 1920/1024 = 1.875 to 1440
    /// high, and 1680 by 720 by 1080/720 = 1.5 to 2520 wide.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(1680, 720, 2520, 1080)]
    public void TheInterfaceKeepsItsReferenceAreaOnAResizedScreen(int width, int height, float unitsWide, float unitsHigh)
    {
        using var game = TestGame.InInterface();

        game.Runtime.DisplaySize = (width, height);
        game.Step();

        Assert.Equal(0, Vector2.Distance(new(unitsWide, unitsHigh), Scenes.Enabled<Canvas>()[0].Widget.Size), 0.01);
    }

    [Fact]
    public void ADeveloperOnlyObjectFollowsTheModeUntilDestroyed()
    {
        using var game = TestGame.WithScene(() => [new SceneObject("Kept"), new SceneObject("Gone")]);
        var (kept, gone) = (Scenes.Active.Roots[0], Scenes.Active.Roots[1]);
        kept.Add(new OnlyInDevModeBehaviour());
        var leaver = gone.Add(new OnlyInDevModeBehaviour());
        Assert.False(kept.IsActive);

        // Destroyed before the mode changes, so the switch must no longer reach its object.
        leaver.DestroyNow();
        Constants.SetDevMode(true);

        Assert.True(kept.IsActive);
        Assert.False(gone.IsActiveSelf);
    }
}
