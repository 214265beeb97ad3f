namespace Vellmoor.Tests;

/// <summary>Draws the digger at work, with the marks that answer a tap, for a person to look at.</summary>
public sealed class PlayGallery
{
    [Fact]
    public void TheDiggerAtWork()
    {
        using var game = TestGame.InLevel(Tour.Level);
        using var window = new TestWindow(game);
        void Shoot(string name, float after)
        {
            game.Run(after);
            window.Screenshot("play-" + name);
        }

        game.TapTile(9, 2);
        Shoot("refused", 0.4f);
        game.RunUntilIdle();
        game.Tap("door");
        game.PlayOn();
        game.TapTile(2, 4);
        Shoot("walk", 0.35f);
        game.RunUntil(game.Player.GetActionQueue().IsActorDigging);
        Shoot("dig", 0.3f);

        game.WalkTo(9, 1);
        game.Tap("roller");
        Shoot("locked", 0.5f);
        game.WalkTo(7, 4);
        game.Use("crate");
        Shoot("hold", 0.5f);
        game.TapTile(12, 4);
        Shoot("push", 0.7f);
    }
}
