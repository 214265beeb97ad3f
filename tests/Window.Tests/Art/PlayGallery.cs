/*
 * Plays through one level and takes most pictures part-way into an action, by running the game for
 * a fraction of a second after a tap.
 */
namespace Vellmoor.Tests;

/// <summary>Draws the digger at work, with the marks that answer a tap, for a person to look at.</summary>
public sealed class PlayGallery
{
    [Fact]
    public void TheDiggerAtWork()
    {
        using var game = TestGame.InLevel(Tour.Level);
        using var window = new TestWindow(game);

        game.TapTile(9, 2);
        Shoot("refused", after: 0.4f);
        game.WalkTo(4, 4);
        game.TapTile(3, 4);
        Shoot("dig", after: 0.35f);
        game.Use("door");
        game.WalkTo(1, 3);
        game.TapTile(9, 1);
        Shoot("walk", after: 0.6f);

        game.PlayOn();
        game.Tap("roller");
        Shoot("locked", after: 0.5f);
        game.WalkTo(7, 4);
        game.Use("crate");
        Shoot("hold", after: 0.5f);
        game.TapTile(11, 4);
        Shoot("push", after: 0.5f);

        game.PlayOn();
        // Only the beam's room comes from the tour, as the steps above have already used the door
        // and the crate.
        Tour.Rooms[2](game);
        LevelCamera.FocusOn(new Vector3(22, 0, 3), 0);
        game.Tap("key");
        // The tour finds the player at height 1 once the key is used, so 0.3 is on the way up.
        game.RunUntil(() => game.Player.Owner.Position.Y > 0.3f);
        Shoot("climb", after: 0);
        game.PlayOn();
        game.Tap("lever");
        game.RunUntil(LevelCamera.IsCameraLocked);
        Shoot("use", after: 0.2f);

        void Shoot(string name, float after)
        {
            game.Run(after);
            window.Screenshot("play-" + name);
        }
    }
}
