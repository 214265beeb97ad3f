/*
 * Plays the camp scene through taps, drags and clock moves and checks camera, popups, charges,
 * models and badges. Each test opens its own game with InCamp, whose callback prepares the camp. A
 * tap on a building with waiting charges collects them instead of zooming in, so tests about
 * zooming call EmptyTheTills first. Camera flights take time, hence the runs of FlightSeconds
 * before a position is checked.
 */
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

public sealed class CampSceneTests
{
    private const float FlightSeconds = 1.2f;

    private static CampCamera Rig => AppContext.CampManager!.CampCamera;

    private static CampModel Camp => AppContext.Models.CampModel;

    [Theory]
    [InlineData("Museum", typeof(MuseumPopupBehaviour))]
    [InlineData("Energy lab", typeof(EnergyLabPopup))]
    [InlineData("Summoning circle", typeof(SpiritSummonPopup))]
    [InlineData("Treasure house", typeof(TreasureHousePopupBehaviour))]
    [InlineData("Trailer 5", typeof(TrailerPopup))]
    public void ATapFliesToTheBuildingAndClosingItsPopupFliesBack(string name, Type popupType)
    {
        using var game = TestGame.InCamp(() => TestGame.MoveIn(5));
        EmptyTheTills(game);

        game.Tap(name);
        game.Run(FlightSeconds);
        AssertCameraAt(game.Find<CampBaseComponent>(name).CameraZoomSlot);
        // Markers are hidden while the camera is at a building and come back, one per building,
        // after the flight home.
        Assert.Empty(Scenes.Enabled<CampComponentMarkerBehaviour>());

        game.Tap(TestGame.Opened<PopupBase>().Single(popupType.IsInstanceOfType).CloseButtons[0]!);
        game.Run(FlightSeconds);
        AssertCameraAt(Rig.DefaultCameraPositionState);
        Assert.Equal(Scenes.Enabled<CampBaseComponent>().Count, Scenes.Enabled<CampComponentMarkerBehaviour>().Count);
    }

    [Fact]
    public void TheEmptySignOnlyZoomsInAndATapOnTheLawnLeadsBack()
    {
        using var game = TestGame.InCamp();
        EmptyTheTills(game);
        // The camp's own screen counts as a popup too, so the list is compared later and not
        // expected to be empty.
        var popups = TestGame.Opened<PopupBase>();

        game.Tap("Sign");
        game.Run(FlightSeconds);
        AssertCameraAt(game.Find<CampSignComponent>("Sign").CameraZoomSlot);
        Assert.Equal(popups, TestGame.Opened<PopupBase>());

        game.Click(Display.Size * new Vector2(0.2f, 0.25f));
        game.Run(FlightSeconds);
        AssertCameraAt(Rig.DefaultCameraPositionState);
    }

    [Fact]
    public void NeitherADragNorATapOnAnEmptyPlotDoesAnything()
    {
        using var game = TestGame.InCamp();
        var lab = TestGame.PointOn(game.Find("Energy lab"))!.Value;
        var popups = TestGame.Opened<PopupBase>();

        // One unit past the threshold is just enough to count as a drag, so the release must not
        // act as a tap on the lab.
        game.Drag(lab, lab + new Vector2(Constants.CLICK_THRESHOLD + 1, 0));
        game.Tap("Trailer 1");
        game.Run(FlightSeconds);

        AssertCameraAt(Rig.DefaultCameraPositionState);
        Assert.Equal(popups, TestGame.Opened<PopupBase>());
        Assert.Equal(["Vacant"], Shown(game.Find("Trailer 1")));
    }

    [Theory]
    [InlineData("Sign")]
    [InlineData("Museum")]
    [InlineData("Trailer 1")]
    public void WhatHasGatheredOverTimeIsShownAndCollectedWithoutAZoom(string name)
    {
        using var game = TestGame.InCamp(() =>
        {
            TestGame.MoveIn(1);
            Camp.Museum.AddArtifactToInventory(1);
            // The command does its work in its constructor, so the object is not kept.
            new CampMuseumArtifactPlaceCommand(0, 1);
        });
        game.MoveClock(TimeSpan.FromDays(1));
        // One card each for the sign, the museum and trailer 1.
        game.RunUntil(() => ChargeCards() == 3);
        game.Run(0.5f);
        int wealth = Wealth();
        var marker = MarkerOf(game.Find<CampBaseComponent>(name));

        // A player aims at the card, not at the building behind it.
        game.Click(((Widget)marker.ChargeMaterialHolder).ScreenCenter);
        game.Run(FlightSeconds);

        Assert.Equal((2, 0), (ChargeCards(), marker.ChargeMaterialHolder.Children.Count));
        Assert.True(Wealth() > wealth);
        AssertCameraAt(Rig.DefaultCameraPositionState);

        static int ChargeCards() =>
            Scenes.Enabled<CampComponentMarkerBehaviour>().Sum(marker => marker.ChargeMaterialHolder.Children.Count);

        // Coins and energy are added up so that one check serves all three buildings, whichever of
        // the two each pays out.
        static int Wealth() => TestGame.Held(COINS) + TestGame.Held(ENERGY);
    }

    [Fact]
    public void AWaitingResidentsTrailerIsBuiltByATapAndThenDecorated()
    {
        using var game = TestGame.InCamp(() =>
        {
            // The resident waits in the inventory while the trailer is still unbuilt; the prices
            // pay for decoration 2 later on.
            Camp.GetCampTrailer(1)!.InventoryNPCs.Add(AppContext.Definitions.GetCampTrailerDefinition(1)!.NpcId);
            TestGame.Give(AppContext.Definitions.GetCampTrailerDecorationDefinition(2)!.Prices);
        });
        var (trailer, resident) = (game.Find("Trailer 1"), game.Find("Wren figure"));
        // Until the trailer is built its resident stands on the plot itself; building it moves the
        // figure by (2, 0, -2).
        Assert.Equal(trailer.Position, resident.Position);

        game.Tap(trailer);
        Assert.True(game.Find("Arrival").IsDescendantOf(trailer));
        game.Run(FlightSeconds);
        Assert.Equal(["Basic/body", "Basic/door", "Basic/roof", "Basic/stairs", "Basic/window"], Shown(trailer));
        Assert.Equal(trailer.Position + new Vector3(2, 0, -2), resident.Position);
        Assert.True(trailer.Find("Shadow")!.IsActive);

        // The new trailer might hold charges, and the tap would then collect them instead of
        // opening the popup.
        EmptyTheTills(game);
        game.Tap(trailer);
        game.Tap(game.WaitForPopup<TrailerPopup>().TrailerDecorationItems[1].BuyButton);
        // Only the body changes from Basic to Coin; the other four parts keep their look.
        Assert.Equal(["Basic/door", "Basic/roof", "Basic/stairs", "Basic/window", "Coin/body"], Shown(trailer));
        Assert.True(trailer.Get<CampTrailerParticlesComponent>()!.ParticleObjects[1].Get<ParticleEmitter>()!.IsPlaying);
    }

    [Fact]
    public void EveryDecorationHasAPictureAndAModelOfItsOwn()
    {
        using var game = TestGame.InCamp(() => Camp.Trailers.ForEach(trailer => TestGame.MoveIn(trailer.Id)));
        game.Run(FlightSeconds);
        // Add returns false for a mesh met before, which is how two decorations sharing a model
        // are found.
        HashSet<Mesh> seen = [];

        for (int id = 1; id <= 75; id++)
        {
            var decoration = AppContext.Definitions.GetCampTrailerDecorationDefinition(id)!;
            Camp.InventoryDecorations.Add(id);
            new CampTrailerDecorationPlaceCommand(id);

            // The sprite name holds the part between hyphens, so a name with -body- picks the
            // renderer called body. Single throws when no part or more than one fits.
            var part = game.Find($"Trailer {decoration.TrailerId}").GetAllInChildren<MeshRenderer>()
                .Single(renderer => decoration.SpriteId.Contains($"-{renderer.Owner.Name}-"));
            Assert.True(seen.Add(part.Mesh!), $"{decoration.SpriteId} looks like another decoration.");
            Assert.Equal(decoration.SpriteId, AssetManager.GetTrailerDecorationSprite(id).Name);
        }

        Assert.All((string[])["Wren", "Bramble", "Quill", "Nell", "Glim"], name => game.Find(name + " figure"));
    }

    [Fact]
    public void ABuildingsBadgeShowsWhileTheHintIsOneOfItsOwn()
    {
        using var game = TestGame.InCamp();
        var player = AppContext.Models.PlayerModel;
        var chest = AppContext.Definitions.GetFirstChestDefinition((int)CHEST_BASIC)!;
        // Gives what the chest and a basic summoning cost, so that a lack of means does not hide a
        // badge.
        TestGame.Give([new(chest.MaterialId, 1), .. chest.Lock, .. AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice]);
        player.AddChest(chest.Id);
        Camp.InventorySpirits.Add(1);
        List<string[]> badged = [Badged()];

        // Each change moves the hint on: out of energy leads to the Treasure house, a chest
        // counter at its maximum to the Summoning circle, a summon counter at its maximum to the
        // Energy lab, the spirit in slot 0 to no badge, and the artifact event to the Museum.
        After(() => player.AddHappenedEvent(HappenedEventId.OUT_OF_ENERGY));
        After(() => player.StatisticsChestOpenedCounter = int.MaxValue);
        After(() => player.StatisticsSummonSpiritCounter = int.MaxValue);
        After(() => new CampSpiritAddToSlotCommand(0, 1));
        After(() => player.AddHappenedEvent(HappenedEventId.NEW_ARTIFACT_ASSEMBLED));

        Assert.Equal([[], ["Treasure house"], ["Summoning circle"], ["Energy lab"], [], ["Museum"]], badged);

        void After(Action change)
        {
            // The counters raise no event of their own, and a coin does.
            change();
            TestGame.Give(COINS, 1);
            game.Run(0.2f);
            badged.Add(Badged());
        }

        string[] Badged() =>
        [
            .. Scenes.Enabled<CampBaseComponent>().Where(building => MarkerOf(building).GameNotification.Owner.IsActive)
                .Select(building => building.Owner.Name).Order(),
        ];
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void EveryBuildingIsInViewAndClearOfTheHud(int width, int height)
    {
        using var game = TestGame.InCamp(setup: new TestSetup { DisplaySize = (width, height) });

        foreach (var box in Scenes.Enabled<CampBaseComponent>().Select(building => building.Collider))
        {
            Assert.NotNull(TestGame.PointOn(box.Owner));
            // Factors for half the box size: the two lower corners at the low Z face and the ends
            // of the top at half depth. With a size of 4 along X, -1 gives 2 units left of the
            // centre.
            foreach (var corner in (Vector3[])[new(-1, -1, -1), new(1, -1, -1), new(-1, 1, 0), new(1, 1, 0)])
            {
                var spot = Camera.Main!.WorldToScreen(box.Owner.ToWorld(box.Center + (corner * box.Size / 2))).XY();
                // A null from HitTest means that no part of the interface lies over the spot.
                Assert.True(TestGame.IsOnScreen(spot) && Pointer.HitTest(spot) is null,
                    $"{box.Owner.Name} is cut off or covered.");
            }
        }
    }

    /// <summary>A tap on any part of a building that stands out, as the museum's pediment, reaches a building.</summary>
    [Fact]
    public void EveryPartOfABuildingTakesItsTap()
    {
        using var game = TestGame.InCamp();

        foreach (var building in Scenes.Enabled<CampBaseComponent>())
        {
            // The mesh vertices in world space, so the outline is that of the model and not of the
            // collider.
            var points = building.Owner.GetAllInChildren<MeshRenderer>().Where(part => part.Mesh is not null)
                .SelectMany(part => part.Mesh!.Vertices.ToArray().Select(vertex => part.Owner.ToWorld(vertex.Position))).ToList();
            var middle = points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count;
            Vector3[] outermost = [points.MaxBy(p => p.Y), points.MinBy(p => p.Z), points.MinBy(p => p.X), points.MaxBy(p => p.X)];
            // Moved 3 percent towards the mean of the points, so the ray meets the part and does
            // not slip past its very edge.
            foreach (var point in outermost.Select(point => Vector3.Lerp(point, middle, 0.03f)))
            {
                var screen = Camera.Main!.WorldToScreen(point).XY();
                // One in front may take it; what it may not do is fall through to the lawn.
                Assert.True(
                    Picking.Raycast(Camera.Main.ScreenRay(screen), out var hit) && hit.Object.Get<CampBaseComponent>() is not null,
                    $"A tap on {building.Owner.Name} at {point - building.Owner.Position} reaches {hit.Object?.Path ?? "nothing"}.");
            }
        }
    }

    /// <summary>
    /// Zeroing comes after the run, so that charges counted during that second are cleared too. The
    /// museum's count is left alone.
    /// </summary>
    private static void EmptyTheTills(TestGame game)
    {
        game.Run(1f);
        Camp.Sign.ChargeCount = 0;
        Camp.Trailers.ForEach(trailer => trailer.ChargeCount = 0);
    }

    /// <summary>The marker that stands over a building.</summary>
    private static CampComponentMarkerBehaviour MarkerOf(CampBaseComponent building)
    {
        // A marker is matched by the nearest position on screen. While zoomed in no marker is
        // enabled and MinBy gives null, so this is for the default view only.
        var foot = Camera.Main!.WorldToScreen(building.Owner.Position).XY();
        return Scenes.Enabled<CampComponentMarkerBehaviour>().MinBy(marker => Vector2.Distance(marker.Owner.Position.XY(), foot))!;
    }

    private static void AssertCameraAt(SceneObject slot) =>
        Assert.Equal(0f, Vector3.Distance(slot.Position, Rig.Owner.Position), 0.001f);

    /// <summary>
    /// Cuts off the trailer's own path and the slash after it, so a part reads Basic/body; shadows
    /// are not listed.
    /// </summary>
    private static IEnumerable<string> Shown(SceneObject trailer) => trailer.GetAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.Owner.Path[(trailer.Path.Length + 1)..]).Where(path => !path.StartsWith("Shadow"));
}
