namespace Vellmoor.Tests;

public sealed class CampPictures
{
    [Fact]
    public void ANewCampHasFiveEmptyPlots()
    {
        using var game = TestGame.InCamp();
        using var window = new TestWindow(game);

        game.Run(3f);

        window.CheckedScreenshot("camp-new");
    }
}
