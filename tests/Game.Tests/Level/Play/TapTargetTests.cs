namespace Vellmoor.Tests.Level;

/// <summary>A tap means what the player sees under the pointer, and always gets an answer.</summary>
public sealed class TapTargetTests
{
    /// <summary>
    /// Taps, in world units above the digger's feet or the lump's middle, at what the player sees there. With nothing behind
    /// the digger, a tap on him is one on his own tile.
    /// </summary>
    [Theory]
    [InlineData("the digger's legs", 0.3f, "L")]
    [InlineData("the digger's head", 1.2f, "L")]
    [InlineData("the lump's number", 0f, "L")]
    [InlineData("the digger's legs", 0.3f, ".")]
    public void ATapOnTheDiggerMeansWhatHeStandsInFrontOf(string what, float height, string behind)
    {
        using var game = TestGame.InLevelText($$"""
            theme: hollows
            terrain: |
              #######
              #..{{behind}}..#
              #..@..#
              #.....#
              #######
            legend:
              L: {kind: tile, energy: 2}
            """);
        var lump = Scenes.Enabled<LevelTileBehaviour>().SingleOrDefault();
        var aim = what.Contains("number")
            ? lump!.Owner.GetInChildren<TileTextHandler>()!.Owner.Position
            : game.Player.Owner.Position + (Vector3.UnitY * height);

        game.Click(Camera.Main!.WorldToScreen(aim).XY());
        game.RunUntilIdle();

        Assert.True(lump?.Content.IsRemoved ?? game.PlayerTile == (3, 2), $"A tap on {what} did not reach what lies behind him.");
        Assert.DoesNotContain(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
    }

    [Fact]
    public void TheCliffUnderTheLevelsEdgeRefusesATap()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #######
              #.....#
              #..@..#
              -------
              -------
            """);
        var cliff = Camera.Main!.WorldToScreen(new Vector3(3, -1, 1.5f)).XY();
        Assert.False(Picking.Raycast(Camera.Main.ScreenRay(cliff), out _), "The cliff has a collider of its own now.");

        game.Click(cliff);

        Assert.Contains(Scenes.Enabled<Label>(), label => label.Text == Constants.LOCA_CANT_GO_THERE);
        game.RunUntilIdle();
        Assert.Equal((3, 2), game.PlayerTile);
    }
}
