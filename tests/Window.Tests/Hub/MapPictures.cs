namespace Vellmoor.Tests;

public sealed class MapPictures
{
    [Theory]
    [InlineData("map-new-game", 0, 0f)]
    [InlineData("map-chapter-1", 3, 4.5f)]
    [InlineData("map-gate", 3, 12f)]
    [InlineData("map-chapter-2", 8, 19.5f)]
    [InlineData("map-chapter-3", 11, 34.5f)]
    public void EachChapterHasItsOwnIslesAndSky(string name, int questsDone, float cameraX)
    {
        using var game = TestGame.OnMap(() => TestGame.SkipQuests(questsDone));
        using var window = new TestWindow(game);

        MapCamera.SetCameraPositionX(cameraX);
        game.Run(2f);

        window.Screenshot(name);
    }

    [Fact]
    public void TheChosenDiggerStepsForward()
    {
        using var game = TestGame.InCharacterSelection();
        using var window = new TestWindow(game);

        game.Tap("Otto");
        game.Run(0.6f);

        window.Screenshot("character-selection");
    }
}
