namespace Vellmoor.Tests.Core;

public sealed class UtilityTests
{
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

    [Fact]
    public void ADeveloperOnlyObjectFollowsTheModeUntilDestroyed()
    {
        using var game = TestGame.WithScene(() => [new SceneObject("Kept"), new SceneObject("Gone")]);
        var (kept, gone) = (Scenes.Active.Roots[0], Scenes.Active.Roots[1]);
        kept.Add(new OnlyInDevModeBehaviour());
        var leaver = gone.Add(new OnlyInDevModeBehaviour());
        Assert.False(kept.IsActive);

        leaver.DestroyNow();
        Constants.SetDevMode(true);

        Assert.True(kept.IsActive);
        Assert.False(gone.IsActiveSelf);
    }
}
