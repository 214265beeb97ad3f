/*
 * Plays small levels written as text and checks the HUD above them: counters, stars, click
 * handling, cinematic covers, travel buttons, speech bubbles and flying loot. xUnit creates a new
 * instance for each test case, so the constructor starts a fresh level and waits for its screen,
 * and Dispose ends it; a few tests open another level of their own. The layout tests first prove
 * that the awkward situation exists, such as a widget lying over the floor, because they would
 * otherwise pass without testing anything. Loot is watched frame by frame, since an overlap may
 * last just a moment.
 */
using System.Xml.Linq;

namespace Vellmoor.Tests;

public sealed class LevelHudTests : IDisposable
{
    /// <summary>
    /// Matches the two c tiles of the level below. The total is written into the location's
    /// definition, and the stars are worked out from it.
    /// </summary>
    private const int Tiles = 2;
    /// <summary>
    /// Tile rows are counted from the bottom, starting at zero. The row with the player is
    /// therefore y = 2, its two diggable tiles are (2, 2) and (3, 2), and (3, 1) is open floor
    /// under the second of them.
    /// </summary>
    private const string Level = """
        theme: hollows
        terrain: |
          #######
          #@cc..#
          #.....#
          #######
        legend:
          c: {kind: tile, energy: 1, loot: {coins: 5}}
        """;

    private readonly TestGame _game = TestGame.InLevelText(Level, new TestSetup
    {
        EditDefinitions = definitions => definitions.Descendants("locations").Elements()
            .Single(location => location.Attribute("levels")!.Value == "sketch").SetAttributeValue("tiles_total_count", Tiles),
    });

    public LevelHudTests() => _game.WaitForPlace<IngameScreen>();

    /// <summary>
    /// Searched for at each use, because travelling replaces the screen; Single fails when there is
    /// no open HUD or more than one.
    /// </summary>
    private static IngameScreen Hud => TestGame.Opened<IngameScreen>().Single();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void DiggingSendsLootToTheBagCountsItUpAndLightsTheStars()
    {
        var counter = _game.Find("COINS").Get<ResourceTextPanelBehaviour>()!;
        var tiles = Hud.Owner.GetInChildren<TileCountBehaviour>()!;
        // The amount held at the start is read first, so the expected total does not depend on
        // what a new player owns.
        int coins = TestGame.Held(SpecialMaterialIdsEnum.COINS);
        List<string> counted = [];

        _game.TapTile(2, 2);
        // Notes the counter's text at each check until a loot picture comes within 20 pixels of
        // the bag. The last entry is thus what the counter shows as the loot arrives.
        _game.RunUntil(() =>
        {
            counted.Add(counter.ValueText.Text);
            return Scenes.Enabled<LootMarkerBehaviour>().Any(loot =>
                Vector2.Distance(loot.MaterialImage.Widget.ScreenCenter, Hud.InventoryButton.Widget.ScreenCenter) < 20);
        });
        _game.RunUntil(() => Scenes.Enabled<LootMarkerBehaviour>().Count == 0);

        Assert.Equal($"{coins + 5}", counted[^1]);
        // A counter that jumped would give two texts, the old and the new, so a third proves that
        // it counted.
        Assert.True(counted.Distinct().Count() > 2, "The counter jumped.");
        // One tile of two lights one star; with the second dug the place is complete and three are
        // lit.
        Assert.Equal(("1 / 2", 1), (tiles.TileDigCounterText.Text, LitStars()));

        _game.Dig(3, 2);
        Assert.Equal(3, LitStars());

        int LitStars() => tiles.LocationRankStars.Count(star => star.OnPicture.IsActive);
    }

    [Fact]
    public void NoClickPassesThroughTheInterface()
    {
        var start = _game.PlayerTile;
        // The screen point over the centre of tile (3, 1), an open floor tile that a click can
        // send the player to.
        var floor = Camera.Main!.WorldToScreen(new Vector3(3, 0, 1)).XY();
        var plate = (Widget)_game.Find("SPECIAL_KEY_1");
        // Taken out of its layout first, or the next layout pass would put the plate back and
        // uncover the floor.
        plate.IgnoreLayout().Position = new Vector3(floor, 0);
        _game.Click(floor);
        // Hidden again, so that it is the popup alone that has to stop the second click.
        plate.SetActive(false);

        var popup = _game.Open<WarningPopup>(new WarningPopupConfig());
        _game.Click(floor);
        popup.ClosePopup();
        _game.Run(2);
        // Two seconds are enough for a walk to begin, so a click that had slipped through would
        // show as a changed tile.
        Assert.Equal(start, _game.PlayerTile);

        // The same point works once nothing covers it, which shows that the earlier clicks were
        // stopped and did not simply miss.
        _game.Click(floor);
        _game.RunUntil(() => _game.PlayerTile == (3, 1));
    }

    /// <summary>
    /// The place's name, its count and the stars only show how far the digging has come, so a tap on any of them means the
    /// floor that lies under them, as at the bottom of a tall level, where the plate lies over the tiles to be dug.
    /// </summary>
    [Theory]
    [InlineData("Title")]
    [InlineData("Count")]
    [InlineData("Bar")]
    [InlineData("Star")]
    public void ATapOnThePlaceAndItsStarsReachesTheFloorUnderThem(string part)
    {
        var floor = Camera.Main!.WorldToScreen(new Vector3(3, 0, 1)).XY();
        var plate = (Widget)Hud.Owner.GetInChildren<TileCountBehaviour>()!.Owner;
        var shown = (Widget)plate.SelfAndDescendants().First(node => node.Name == part);
        var centre = shown.ScreenCenter;
        // The whole plate is shifted by the distance between the floor's point and the part's
        // centre, so that this part, and not just the plate, ends up over the tile.
        plate.IgnoreLayout().Position += new Vector3(floor - centre, 0);
        _game.Step(1);
        // If the layout had put the plate back, the click would reach bare floor and the test
        // would pass without proving anything.
        Assert.True(Vector2.Distance(shown.ScreenCenter, floor) < 2, "The plate did not move over the floor.");

        _game.Click(floor);

        _game.RunUntil(() => _game.PlayerTile == (3, 1));
    }

    [Fact]
    public void TheEmptyQuestTrackerIsNotInTheWay()
    {
        _game.Run(2);

        // Tests the centre of each row, where an invisible but clickable widget would swallow taps
        // meant for the level.
        Assert.All(Hud.Owner.GetAllInChildren<ObjectiveInfoBehaviour>(),
            row => Assert.Null(Pointer.HitTest(((Widget)row.Owner).ScreenCenter)));
    }

    [Fact]
    public void OverlappingCinematicsKeepItCoveredUntilTheLastEnds()
    {
        var stripe = (Widget)Hud.SequenceStripesHolder.Children[0];
        IngameScreen.SequenceCoveringOpen(showCinematicStripes: true);
        // The second cinematic asks for no stripes, but it must not take away those of the first,
        // which is still running.
        IngameScreen.SequenceCoveringOpen(showCinematicStripes: false);
        IngameScreen.SequenceCoveringClose();
        _game.Run(1);
        // Two opens and one close leave one cinematic running, so the stripes stay and the bag
        // button cannot be reached by a tap.
        Assert.True(stripe.Height > 0);
        Assert.Null(TestGame.PointOn(Hud.InventoryButton.Owner));

        IngameScreen.SequenceCoveringClose();
        _game.Run(1);

        Assert.Equal(0, stripe.Height);
        _game.Tap(Hud.InventoryButton);
        _game.WaitForPopup<InventoryPopup>();
    }

    [Fact]
    public void TheWaysOutAppearWithTheQuestsAndLeadRoundToTheLevelAgain()
    {
        // Neither way out shows at first; the tutorial and the two quest events below bring the
        // buttons up while the HUD is open.
        Assert.False(Hud.MapButton.Owner.IsActive || Hud.CampButton.Owner.IsActive);
        var player = AppContext.Models.PlayerModel;
        player.FinishedTutorialId(TutorialId.TUTORIAL_CAMP);
        player.AddHappenedEvent(HappenedEventId.FIRST_QUEST_COMPLETE);
        player.AddHappenedEvent(HappenedEventId.SECOND_QUEST_COMPLETE);

        _game.Tap("Buttons/Travel/Map");
        _game.WaitForPlace<MapScreen>();
        // The camp has not been visited yet, so its badge is lit on the map as well.
        Assert.True(_game.Find("Travel/Camp/Badge").Get<Image>()!.Enabled);
        _game.Tap("Travel/Camp");
        _game.WaitForPlace<CampScreen>();
        _game.Tap("Travel/Dig!");
        _game.WaitForPlace<IngameScreen>();

        Assert.Equal("cellar", AppContext.Models.LevelsModel.CurrentLevelName);
    }

    [Fact]
    public void MarkersTakeThemselvesAway()
    {
        var at = _game.Player.Owner.Position;
        // Followed at once by a second notification of the same kind, which takes its place; this
        // one must be gone within two frames.
        var replaced = MarkerScreen.CreateNotificationTextIngameMarker(at, "First")!;
        Component[] markers =
        [
            MarkerScreen.CreateNotificationTextIngameMarker(at, "Second")!,
            MarkerScreen.CreateSpecialMaterialRequiredMarker(at, (int)SpecialMaterialIdsEnum.SPECIAL_KEY_1)!,
            MarkerScreen.CreateNotification("Title", "Text", null, null)!,
            MarkerBottomScreen.CreateSpeechBubbleMarker(
                at, Vector3.UnitY, [new TextData { Text = "One" }, new TextData { Text = "Two" }], false),
        ];
        _game.Step(2);
        Assert.False(replaced.IsAlive());
        Assert.All(markers, marker => Assert.True(marker.IsAlive()));

        // Five seconds outlast the longest of them, including the bubble that shows two texts one
        // after the other.
        _game.Run(5);

        Assert.All(markers, marker => Assert.False(marker.IsAlive()));
    }

    /// <summary>
    /// Bubbles whose character stands just under the energy bar, the coin counter and the bag, or so near the left edge that
    /// long words would run off it, as the badger's did while the chest's popup opened; a popup over the HUD leaves the bubble
    /// as far from under the HUD as ever.
    /// </summary>
    [Theory]
    [InlineData(0.19f, 0.9f, null, false)]
    [InlineData(0.72f, 0.95f, "Over here!", false)]
    [InlineData(0.94f, 0.1f, null, false)]
    [InlineData(0.19f, 0.9f, "Zzz... take it, it's lumpy... zzz...", true)]
    [InlineData(0.05f, 0.22f, "Zzz... take it, it's lumpy... zzz...", false)]
    [InlineData(0.97f, 0.5f, "Zzz... take it, it's lumpy... zzz...", true)]
    public void ABubbleStandsClearOfTheHudsBarsAndOnTheScreen(float across, float up, string? words, bool underAPopup)
    {
        var camera = Camera.Main!;
        // The fractions give a point on the screen whatever its size; the character is put 40
        // pixels below it, so that a bubble over its head would land on that point.
        var bar = new Vector2(across, up) * Display.Size;
        // The depth is that of the world's origin, because a screen point alone does not say how
        // far from the camera the character stands.
        var at = camera.ScreenToWorld(bar - new Vector2(0, 40), camera.WorldToScreen(Vector3.Zero).Z);
        // Asked before the popup opens, as the popup would then be hit in place of the HUD.
        bool isUnderTheHud = Pointer.HitTest(bar)?.IsDescendantOf(Hud.Owner) == true;
        if (underAPopup)
        {
            _game.Tap(Hud.ShopButton);
            _game.RunUntil(() => TestGame.OpenPopup is not null);
        }

        var bubble = words is null
            ? MarkerBottomScreen.CreateSpeechBubbleMarker(at, Vector3.Zero, Assets.Load<Sprite>("Icons/trophy"), true, null)!
            : MarkerBottomScreen.CreateSpeechBubbleMarker(at, Vector3.Zero, [new TextData { Text = words }], true)!;
        _game.Step(2);

        // A bubble without words shows a trophy and uses another holder, so the one that is
        // visible has to be measured.
        var shown = (Widget)(words is null ? bubble.BubbleIconHolder : bubble.BubbleTextHolder);
        float halfWidth = shown.ScreenRect.Width / 2;
        // Confirms that the case is a hard one: a bubble centred there would either lie on the HUD
        // or reach past the left or right edge.
        Assert.True(isUnderTheHud || bar.X < halfWidth || bar.X > Display.Size.X - halfWidth,
            "Nothing of the HUD lies at that place, nor would a bubble over it reach past the screen's edge.");

        // Drawn in by 4 units, so that a bubble which just touches a bar or the edge does not
        // count as covering it.
        var (near, far) = (shown.Rect.Min + new Vector2(4), shown.Rect.Max - new Vector2(4));
        Vector2[] corners = [near, far, new(near.X, far.Y), new(far.X, near.Y)];
        // The hit test is limited to the HUD's own widgets, so a popup on top neither hides an
        // overlap nor causes one. The var pattern always matches and just names the converted
        // point.
        Assert.DoesNotContain(corners, corner => shown.ToWorld(new Vector3(corner, 0)).AsVector2() is var point
            && (Pointer.HitTestWithin(point, (Widget)Hud.Owner) is not null || !TestGame.IsOnScreen(point)));
    }

    /// <summary>The level's name and stars let taps through to the floor, but a bubble is kept out from under them all the same.</summary>
    [Fact]
    public void ABubbleStandsClearOfTheLevelsNameAndStars()
    {
        var camera = Camera.Main!;
        var plate = (Widget)Hud.Owner.GetInChildren<TileCountBehaviour>()!.Owner;
        var at = camera.ScreenToWorld(plate.ScreenRect.Center - new Vector2(0, 40), camera.WorldToScreen(Vector3.Zero).Z);

        var bubble = MarkerBottomScreen.CreateSpeechBubbleMarker(at, Vector3.Zero, [new TextData { Text = "Over here!" }], true)!;
        _game.Step(2);

        var shown = (Widget)bubble.BubbleTextHolder;
        // The plate lets the pointer through, so a hit test would not find it and the rectangles
        // are compared instead. An area of zero means that they touch at most.
        Assert.True(shown.ScreenRect.Intersect(plate.ScreenRect).Area <= 0, "The bubble lies on the level's name and stars.");
    }

    /// <summary>The loot of one dig starts from one point: no frame may show one amount on another, as "++2".</summary>
    [Fact]
    public void TheAmountsOfOneDigNeverLieOnEachOther()
    {
        // One tile gives two kinds of loot in the same amount, so two markers reading "+2" set out
        // from the same point.
        using var game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #####
              #@r.#
              #####
            legend:
              r: {kind: tile, energy: 1, model: rock, loot: {coins: 2, gem: 2}}
            """);
        game.TapTile(2, 1);
        List<string> hidden = [];
        for (int frame = 0; frame < 3 * Constants.FPS; frame++)
        {
            game.Step();
            // Counts a cover only when the thing on top belongs to a loot marker; other overlaps
            // are not this test's concern.
            hidden.AddRange(Covering.FindAll().Where(cover => cover.Over.GetInParents<LootMarkerBehaviour>() is not null)
                .Select(cover => $"frame {frame}: {cover}"));
        }

        // The markers must also be gone by now, which shows that their whole flight was watched.
        Assert.True(Scenes.Enabled<LootMarkerBehaviour>().Count == 0 && hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// A dug chest opens its popup while the dig's experience is in the air: wherever that loot is more than faint, neither its
    /// picture nor its amount lies on the chest or on the popup's words.
    /// </summary>
    [Fact]
    public void TheLootOfADugChestKeepsOffTheChestAndItsWords()
    {
        const float Faint = 0.2f;
        using var game = TestGame.InLevelText(TestGame.TutorialLevel);
        TestGame.SkipTutorials();
        game.TapTile(4, 2);
        var (shown, covering) = (0, new List<string>());
        for (int frame = 0; frame < 4 * Constants.FPS; frame++)
        {
            game.Step();
            // The list pattern matches exactly one open popup; frames before it opens are skipped.
            if (TestGame.Opened<ChestFoundPopupBehaviour>() is not [var popup])
                continue;

            // The box and the lid count once their image is more than half opaque, so a chest that
            // is still fading in does not.
            var chest = popup.Owner.SelfAndDescendants().OfType<Widget>()
                .Where(part => part.IsActive && part.Name is "Box" or "Lid" && part.Get<Image>() is { Color.A: > 0.5f });
            var words = popup.Owner.GetAllInChildren<Label>().Where(label => label.Text.Length > 0);
            // Gathered anew in each frame, because the parts of the popup can move while it opens.
            List<(string What, Rect Area)> shunned = [.. chest.Select(part => ("the chest", part.ScreenRect)),
                .. words.Select(label => ($"\"{label.Text}\"", TestGame.TextArea(label)))];
            foreach (var marker in Scenes.Enabled<LootMarkerBehaviour>())
            {
                // SeenLoot gives nothing for loot that is too faint, and the pattern then fails
                // and the marker is passed over; otherwise it yields the opacity and the
                // rectangles of picture and amount.
                if (TestGame.SeenLoot(marker, Faint) is not var (opacity, badge))
                    continue;

                shown++;
                covering.AddRange(shunned.Where(spot => badge.Exists(part => part.Intersect(spot.Area).Area > 0))
                    .Select(spot => $"At frame {frame} \"{marker.Text.Text}\" lies on {spot.What} at an opacity of {opacity:0.00}."));
            }
        }

        // Without loot in sight during the popup, an empty list of overlaps would mean nothing.
        Assert.True(shown > 0, "No loot showed over the popup.");
        Assert.True(covering.Count == 0, string.Join("\n", covering));
    }

    /// <summary>Experience that a dig gives as the player's level goes up flies off past the new level's star.</summary>
    [Fact]
    public void LootKeepsOffTheStarOfANewLevel()
    {
        const float Faint = 0.2f;
        var popup = PopupManager.GetPopup<RewardsPopup>()!;
        popup.Init(new RewardsPopupConfig("LEVEL UP", [], false, RewardCause.Other, "3"));
        _game.Run(1);
        var star = (Widget)popup.LevelText.Owner.Parent!;
        // The loot starts at the very centre of the star, the worst place for it, so it may become
        // visible only after it has left the star.
        MarkerScreen.CreateLootMarkerScreen(
            new Vector3(star.ScreenRect.Center, 0), 0, (int)SpecialMaterialIdsEnum.XP, 2, isFloatingOnScreen: false, isScalingByZoom: false);
        var (shown, covering) = (0, new List<string>());
        for (int frame = 0; frame < 3 * Constants.FPS; frame++)
        {
            _game.Step();
            foreach (var marker in Scenes.Enabled<LootMarkerBehaviour>())
            {
                if (TestGame.SeenLoot(marker, Faint) is not var (opacity, badge))
                    continue;

                shown++;
                // One part of the badge is enough: the picture and the amount both have to stay
                // off the star.
                if (badge.Exists(part => part.Intersect(star.ScreenRect).Area > 0))
                    covering.Add($"At frame {frame} \"{marker.Text.Text}\" lies on the star at an opacity of {opacity:0.00}.");
            }
        }

        Assert.True(shown > 0, "The loot never showed.");
        Assert.True(covering.Count == 0, string.Join("\n", covering));
    }

    [Fact]
    public void ABatchOfLootFansOutEvenlyFromLeftToRightAndShowsItsSignedAmounts()
    {
        var center = new Vector3(Display.Size / 2, 0);
        // A repeated and a negative amount show that the order comes from the place in the batch
        // and not from the value, and that the minus sign is kept.
        int[] amounts = [3, -3, 3, 7];
        List<LootMarkerBehaviour?> batch =
        [
            .. amounts.Select(amount => MarkerScreen.CreateLootMarkerScreen(
                center, 0, (int)SpecialMaterialIdsEnum.COINS, amount, isFloatingOnScreen: false, isScalingByZoom: false)),
            MarkerScreen.CreateLootMarkerScreen(center, 0, (int)SpecialMaterialIdsEnum.COINS, 0, false, false),
        ];
        // An amount of zero creates no marker, so the batch handed on below ends with a null.
        Assert.Null(batch[^1]);

        // Takes the null entry out of the list as well: the reads below go through the whole batch
        // and expect four markers.
        LootMarkerBehaviour.SetSetTargetBounceXToMarkers(batch);
        _game.Run(0.4f);

        Assert.Equal(["+3", "-3", "+3", "+7"], batch.Select(loot => loot!.Text.Text));
        var xs = batch.Select(loot => loot!.MaterialImage.Owner.LocalPosition.X).ToList();
        var gaps = xs.Zip(xs.Skip(1), (left, right) => right - left).ToList();
        // Equal gaps mean an even spread, and with the first above zero the markers run from left
        // to right in the order of the batch.
        Assert.All(gaps, gap => Assert.Equal(gaps[0], gap, tolerance: 0.01f));
        Assert.True(gaps[0] > 0);
    }

    [Fact]
    public void FamePopsUpOnlyOnceNoPopupCoversIt()
    {
        var fame = Hud.Owner.GetInChildren<FameAutohideBehaviour>()!;
        TestGame.Give(SpecialMaterialIdsEnum.FAME, 1);
        var popup = _game.WaitForPopup<FamePopupBehaviour>();
        _game.Run(1);
        // The point is already held, but while the popup covers the HUD the counter keeps its old
        // text and stays invisible.
        Assert.Equal(("0", 0), (fame.FameText.Text, fame.AnimateAlpha.CanvasGroup.Alpha));

        popup.ClosePopup();
        _game.Run(1.5f);

        // With the popup closed, the counter fades in fully and shows the new amount within a
        // second and a half.
        Assert.Equal(("1", 1), (fame.FameText.Text, fame.AnimateAlpha.CanvasGroup.Alpha));
    }
}
