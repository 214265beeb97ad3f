/*
 * Takes pictures of the camp in its various states and checks what can be measured about them:
 * triangles drawn, sizes of sprites and resources held on the graphics card. Each test sets up a
 * `TestGame`, opens a `TestWindow` on it and lets game time pass before it shoots. `FullCamp`
 * prepares a camp with all its trailers moved in, and `ShootCloseUps` takes the camera to one
 * building after another.
 */
using Vellmoor.Content.Interface;

namespace Vellmoor.Tests;

public sealed class CampPictures
{
    private const int MostTriangles = 60_000;

    /// <summary>
    /// Looked up at each use, because every test has a camp of its own. It needs a game that is in
    /// the camp.
    /// </summary>
    private static CampCamera Rig => AppContext.CampManager!.CampCamera;

    [Fact]
    public void ANewCampHasFiveEmptyPlots()
    {
        using var game = TestGame.InCamp();
        using var window = new TestWindow(game);

        game.Run(3f);

        window.CheckedScreenshot("camp-new");
        ShootCloseUps(game, window, "new", Scenes.Enabled<CampBaseComponent>());
    }

    [Theory]
    [InlineData("basic", 0)]
    [InlineData("coin", 1)]
    [InlineData("gem", 2)]
    public void AFullCampShowsEachVariantOfItsTrailers(string name, int variant)
    {
        using var game = FullCamp(variant);
        using var window = new TestWindow(game);

        window.CheckedScreenshot($"camp-full-{name}");

        // The lower bound catches a camp that draws nothing at all.
        Assert.InRange(window.Painter.World.Triangles, 1, MostTriangles);
        ShootCloseUps(game, window, name, Scenes.Enabled<CampTrailerComponent>());
    }

    [Fact]
    public void MarkersAndTheTrailersPopupHoldInEveryShapeOfWindow()
    {
        using var game = FullCamp(variant: 0);
        using var window = new TestWindow(game);
        // A day on the clock lets the sign gather a charge, and the next line waits until the
        // model shows it.
        game.MoveClock(TimeSpan.FromDays(1));
        game.RunUntil(() => AppContext.Models.CampModel.Sign.ChargeCount > 0);
        game.Run(0.5f);
        ShootShapes("camp-charged");

        game.Tap("Trailer 2");
        game.Run(3f);
        game.Tap("Trailer 2");
        game.Run(1.5f);
        ShootShapes("camp-decorating");

        void ShootShapes(string name)
        {
            // 16x9 comes last, so the window is back at 1280x720 when the test goes on.
            foreach (var (shape, width, height) in new[] { ("4x3", 1024, 768), ("21x9", 1680, 720), ("16x9", 1280, 720) })
            {
                window.Resize(width, height);
                window.CheckedScreenshot($"{name}-{shape}");
            }
        }
    }

    [Fact]
    public void ATrailerPutsItselfTogether()
    {
        using var game = TestGame.InCamp(() => AppContext.Models.CampModel.GetCampTrailer(1)!.InventoryNPCs.Add(2));
        using var window = new TestWindow(game);
        game.Run(1f);

        game.Tap("Trailer 1");

        // The shots fall at 0.23, 0.46, 0.69 and 0.92 seconds after the tap, spread over the
        // trailer's assembly.
        for (int shot = 1; shot <= 4; shot++)
        {
            game.Run(0.23f);
            window.Screenshot($"camp-arrival-{shot}");
        }
    }

    [Fact]
    public void EveryDecorationsPictureCanBeDrawn()
    {
        using var game = TestGame.InInterface();
        using var window = new TestWindow(game);
        var sprites = Enumerable.Range(1, 75).Select(AssetManager.GetTrailerDecorationSprite).ToList();
        var sheet = AppContext.ScreenManager.Get<TutorialScreen>().Owner.Parent!.AddChild(Kit.Panel());
        // Lays the 75 pictures out in five rows of fifteen. Index 16 is column 1 of row 1, at 45 +
        // 122 = 167 and -120 - 170 = -290.
        foreach (var (index, sprite) in sprites.Index())
        {
            var picture = Kit.Stack("Picture", new Image { Sprite = sprite });
            sheet.Add(picture.Sized(120).At(Anchor.TopLeft, 45 + (index % 15 * 122), -120 - (index / 15 * 170)));
        }

        game.Step(2);

        window.CheckedScreenshot("camp-decorations");
        Assert.All(sprites, sprite => Assert.NotEqual(Vector2.Zero, sprite.Size));
    }

    [Fact]
    public void RoundTripsLeaveNothingOnTheGraphicsCard()
    {
        using var game = TestGame.ReadyToTravel();
        using var window = new TestWindow(game);
        // One trip is made before counting, so that what is loaded once and kept does not pass for
        // a leak.
        game.MakeRoundTrip(window.Painter.Paint);
        int before = SettledResources();

        for (int trip = 0; trip < 5; trip++)
            game.MakeRoundTrip(window.Painter.Paint);

        Assert.Equal(before, SettledResources());

        // What has gone unused is freed within two sweeps, ninety frames apart.
        int SettledResources()
        {
            // The 180 frames cover both sweeps, and small ones are cheaper to paint. Going back to
            // full size before counting makes both counts comparable.
            window.Resize(320, 180);
            for (int frame = 0; frame < 180; frame++)
                window.Painter.Paint();

            window.Resize(1280, 720);
            return window.Painter.World.ResourceCount;
        }
    }

    /// <summary>
    /// Trailers must be moved in before their slots are raised: with variant 2, a slot holding id
    /// 10 goes to 12.
    /// </summary>
    private static TestGame FullCamp(int variant)
    {
        var game = TestGame.InCamp(() =>
        {
            foreach (var trailer in AppContext.Models.CampModel.Trailers)
            {
                TestGame.MoveIn(trailer.Id);

                // A part's three variants have ids in a row, and a new trailer has the first of each.
                foreach (var type in trailer.DecorationSlots.Keys.ToList())
                    trailer.DecorationSlots[type] += variant;
            }
        });
        game.Run(3f);
        return game;
    }

    private static void ShootCloseUps(TestGame game, TestWindow window, string name, IEnumerable<CampBaseComponent> buildings)
    {
        // The list is fixed first, since the game runs on between the shots. A second lets the
        // camera arrive, and "Trailer 2" in the coin camp gives "camp-near-coin-trailer-2".
        foreach (var building in buildings.ToList())
        {
            Rig.ZoomInto(building.CameraZoomSlot, building.CameraZoomTarget);
            game.Run(1f);
            window.Screenshot($"camp-near-{name}-{building.Owner.Name.ToLowerInvariant().Replace(' ', '-')}");
        }
    }
}
