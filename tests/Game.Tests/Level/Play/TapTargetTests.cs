namespace Vellmoor.Tests.Level;

/// <summary>A tap means what the player sees under the pointer, and always gets an answer.</summary>
public sealed class TapTargetTests
{
    /// <summary>Taps, in world units above the digger's feet or the lump's middle, at what the player sees there.</summary>
    [Theory]
    [InlineData("the digger's legs", 0.3f)]
    [InlineData("the digger's head", 1.2f)]
    [InlineData("the lump's number", 0f)]
    public void SoilBehindTheDiggerIsDugWhereverItIsTapped(string what, float height)
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #######
              #..L..#
              #..@..#
              #.....#
              #######
            objects:
              lump: {kind: tile, at: L, energy: 2}
            """);
        var lump = game.Find<LevelTileBehaviour>("lump");
        var aim = what.Contains("number")
            ? lump.Owner.GetInChildren<TileTextHandler>()!.Owner.Position
            : game.Player.Owner.Position + (Vector3.UnitY * height);

        game.Click(Camera.Main!.WorldToScreen(aim).XY());
        game.RunUntilIdle();

        Assert.True(lump.Content.IsRemoved, $"A tap on {what} did not dig the lump behind him.");
    }

    [Fact]
    public void ATapOnTheDiggerWithNothingBehindHimIsATapOnHisOwnTile()
    {
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #######
              #.....#
              #..@..#
              #.....#
              #######
            """);
        game.Click(Camera.Main!.WorldToScreen(game.Player.Owner.Position + (Vector3.UnitY * 0.3f)).XY());
        game.RunUntilIdle();

        Assert.Equal((3, 2), game.PlayerTile);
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
