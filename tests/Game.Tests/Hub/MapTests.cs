/*
 * Plays the map scene in a running test game and checks its isles, chapter gates, camera and fog,
 * and at the end the character selection. A test opens the map through TestGame, acts by taps,
 * drags or direct calls, steps the game so that animation and layout catch up, and then reads
 * state from the scene objects or AppContext. The game is held in a using declaration, so it is
 * disposed before the next test builds its own. Statuses and SecondsToReopen serve the unlock
 * test, while two tests swap in a small hand-built scene under the map's name.
 */
using static Vellmoor.Game.Map.MapObjectBehaviour;

namespace Vellmoor.Tests;

public sealed class MapTests
{
    /// <summary>
    /// Skipping one fewer than this leaves a single quest between the player and chapter two, so
    /// one more skip opens both the gate and the first isle behind it.
    /// </summary>
    private const int QuestsInChapterOne = 4;

    /// <summary>
    /// Looked up afresh at each read, so a value kept in a local is the camera's place at that
    /// moment and does not follow later movement.
    /// </summary>
    private static float CameraX => Camera.Main!.Owner.Position.X;

    [Fact]
    public void EveryStoryLocationHasAnIsleInTheOrderOfItsQuest()
    {
        using var game = TestGame.OnMap();
        var definitions = AppContext.Definitions;

        // Several quests may share a location, so Distinct keeps its first appearance, and the
        // result is the order in which the story first reaches the places.
        var story = definitions.GetQuestlineDefinitions().Where(questline => !questline.IsSideQuestline())
            .SelectMany(questline => questline.QuestIds).Select(id => definitions.GetQuestDefinition(id).LocationId).Distinct();

        // Comparing whole sequences catches a missing isle, a surplus one and two that stand in
        // the wrong order from left to right.
        Assert.Equal(story, Scenes.FindAll<MapLocationBehaviour>().OrderBy(isle => isle.Owner.Position.X).Select(isle => isle.LocationId));
    }

    [Fact]
    public void ALocationAndAChapterUnlockInFrontOfThePlayerOnceOnly()
    {
        // Three of the four quests are done before the map is first seen, so gate and isle both
        // start locked.
        using var game = TestGame.OnMap(() => TestGame.SkipQuests(QuestsInChapterOne - 1));
        Assert.Equal((LockStatus.Locked, LockStatus.Locked), Statuses(game));
        TestGame.SkipQuests(1);
        // Finishing the quest while the map is open does not unlock anything yet: the status waits
        // at UnlockAnimation until the map is entered again.
        Assert.Equal((LockStatus.UnlockAnimation, LockStatus.UnlockAnimation), Statuses(game));

        float firstVisit = SecondsToReopen(game);
        Assert.Equal((LockStatus.Unlocked, LockStatus.Unlocked), Statuses(game));
        Assert.Equal(game.Find("Location 21").Position.X, CameraX, tolerance: 0.01f);
        Assert.Equal(2, AppContext.Models.QuestsModel.GetChapter());
        // Nothing is left to unlock on this visit, so it measures the plain cost of opening the
        // map. Subtracting it from the first visit leaves the unlocks alone: 2 × (1 + 2) = 6
        // seconds.
        float secondVisit = SecondsToReopen(game);

        // Each of the two unlocks is a second of flight and two of animation.
        Assert.Equal(6f, firstVisit - secondVisit, tolerance: 0.3f);
        Assert.Equal(0f, game.Find("Chapter 2/Float/Shield").LocalScale.X, tolerance: 0.001f);
        Assert.True(game.Find("Location 21/Float/Unlocked").IsActive);
    }

    [Fact]
    public void DraggingStopsAtALockedGateWhichExplainsItselfWhenTapped()
    {
        using var game = TestGame.OnMap();
        var gate = game.Find("Chapter 2");

        // Three drags of 700 pixels to the left push well against the gate, so the camera's final
        // place is set by the gate and not by the length of the drags.
        for (int i = 0; i < 3; i++)
            game.Drag(new Vector2(1000, 150), new Vector2(300, 150));

        // The comparison has no tolerance because the camera has to be held at exactly the gate's
        // X.
        Assert.Equal(gate.Position.X, CameraX);
        game.Tap(gate);
        Assert.Single(Scenes.Enabled<ChapterLockedPopup>());
    }

    [Fact]
    public void ADragScrollsAsFarFromALocationsNamePlateAsFromTheSky()
    {
        using var game = TestGame.OnMap();
        var plate = (Widget)Scenes.Enabled<MapLocationBottomMarker>().Single().Owner;

        float fromSky = ScrolledBy(() => Display.Size * new Vector2(0.6f, 0.2f));
        // Without this range two drags that moved nothing would also count as equal.
        Assert.InRange(fromSky, 1, 5);
        Assert.Equal(fromSky, ScrolledBy(() => plate.ScreenCenter), tolerance: 0.01f);

        float ScrolledBy(Func<Vector2> start)
        {
            // Both drags start from the same camera position, so that neither is shortened by a
            // limit the other does not meet.
            MapCamera.SetCameraPositionX(0);
            game.Step();
            float before = CameraX;
            // The start is a function because the plate's place on the screen depends on the
            // camera, which has just been moved; a point taken earlier would miss the plate.
            var at = start();
            game.Drag(at, at - new Vector2(200, 0));
            return CameraX - before;
        }
    }

    [Fact]
    public void TheFogTurnsFromOneChaptersColourToTheNextsAndHoldsPastTheLastKeyframe()
    {
        using var game = TestGame.OnMap();
        var rig = Scenes.Enabled<MapCamera>().Single();
        var keys = rig.FogKeyframes;
        // The second and third keyframes are the end of chapter one and the start of chapter two,
        // so the blend between the chapters happens between them.
        var (first, endOfOne, startOfTwo, last) = (keys[0], keys[1], keys[2], keys[^1]);
        Assert.NotEqual(endOfOne.FogFarColor, startOfTwo.FogFarColor);

        // Five units before the first keyframe its colour already holds, with no extrapolation.
        Assert.Equal(0f, Distance(first.FogFarColor, FarColourAt(first.KeyframeValue - 5)), 0.001f);
        Assert.Equal(0f, Distance(endOfOne.FogFarColor, FarColourAt(endOfOne.KeyframeValue)), 0.001f);
        var between = FarColourAt((endOfOne.KeyframeValue + startOfTwo.KeyframeValue) / 2);
        // Halfway, the colour must have left the first one by at least 0.01 and still be at least
        // 0.01 short of the full distance to the second, which rules out a sudden switch at either
        // end.
        Assert.InRange(Distance(endOfOne.FogFarColor, between), 0.01f, Distance(endOfOne.FogFarColor, startOfTwo.FogFarColor) - 0.01f);
        Assert.Equal(0f, Distance(startOfTwo.FogFarColor, FarColourAt(startOfTwo.KeyframeValue)), 0.001f);

        // A jump from between two chapters to beyond the last keyframe pushes nothing.
        var held = FarColourAt((keys[3].KeyframeValue + keys[4].KeyframeValue) / 2);
        // If the held colour equalled the last keyframe's, the next check could not tell holding
        // from moving on to that keyframe.
        Assert.NotEqual(last.FogFarColor, held);
        Assert.Equal(held, FarColourAt(last.KeyframeValue + 20));

        // Moves the rig along X, keeping its height and depth, and lets one frame pass so that the
        // camera can push its colour. What is read is the last value pushed, so a position that
        // pushes nothing returns the colour of the position before; the order of the calls
        // therefore matters.
        Color FarColourAt(float x)
        {
            rig.Owner.Position = rig.Owner.Position with { X = x };
            game.Step();
            return ShaderGlobals.Values.GetColor("_GlobalFogFarColor");
        }

        static float Distance(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());
    }

    [Fact]
    public void ATapOnAnIsleShakesItAndOpensItsQuestAsItsNamePlateDoes()
    {
        using var game = TestGame.OnMap();
        var isle = game.Find("Location 11");
        var plate = Scenes.Enabled<MapLocationBottomMarker>().Single(marker => marker.LocationText.Text == "Wren's Cellar");

        game.Tap(isle);
        // Three frames are enough for the shake to be under way; the offset is read before the
        // popup is awaited, while the isle is still moving.
        game.Step(3);
        Assert.NotEqual(Vector3.Zero, isle.Get<MapSceneIslandHandler>()!.ShakeParams.Computed_PositionOffset);
        var fromIsle = game.WaitForPopup<QuestPopup>();
        fromIsle.ClosePopup();
        // The first popup needs time to go, or the final count would find it beside the one opened
        // from the name plate.
        game.Run(1);

        game.Tap(plate.Button);
        game.WaitForPopup<QuestPopup>();
        game.Run(1);
        Assert.Single(TestGame.Opened<QuestPopup>());
    }

    [Fact]
    public void AnUnlockThatCutsAShakeShortLeavesTheIsleLevelAndShakeable()
    {
        using var game = TestGame.OnMap();
        var isle = game.Find("Location 12").Get<MapSceneIslandHandler>()!;
        game.Tap(isle);
        game.Step(6);
        // Makes sure that the shake is really in progress, as otherwise the unlock would have
        // nothing to cut short.
        Assert.NotEqual(Vector3.Zero, isle.ShakeParams.Computed_PositionOffset);

        isle.Call_UnlockMe();
        // Long enough for the unlock animation to end, after which the isle must accept a shake
        // again and have no leftover offset.
        game.Run(3f);

        Assert.Equal((true, Vector3.Zero), (isle.CanShakeMe, isle.ShakeParams.Computed_PositionOffset));
    }

    [Fact]
    public void AnAxisWithoutALoopLengthStandsStill()
    {
        using var game = TestGame.OnMap();
        var isle = game.Find("Location 12").Get<MapSceneIslandHandler>()!;
        isle.FloatTransform.PosXYZConstMultiply = Vector3.Zero;
        // One frame applies the zero multiplier, so that the reference position already belongs to
        // the changed axes.
        game.Step();
        var before = isle.TransformRoot!.LocalPosition;

        game.Run(1f);

        // A division by a zero loop length would give NaN or infinity, and the comparison below is
        // no proof against a position that is constantly broken.
        Assert.True(float.IsFinite(before.Y));
        Assert.Equal(before, isle.TransformRoot.LocalPosition);
    }

    [Fact]
    public void AMapWithoutIslesStillOpensItsScreen()
    {
        // The scene holds nothing but a manager, with no isle, gate or camera rig for it to find.
        using var game = TestGame.OnMap(setup: new TestSetup
        {
            AddAssets = catalog => catalog.AddScene(Constants.SCENE_MAP, () => [new SceneObject("Map") { new MapManager() }]),
        });

        Assert.Single(Scenes.Enabled<MapScreen>());
    }

    [Fact]
    public void AnIsleOfAnotherThemeIsHiddenAndOneWithoutAQuestStaysLocked()
    {
        // Filled in by the scene's factory, because the definitions are looked up there; it holds
        // the real id only once the map has been built.
        int puzzleLocation = 0;
        using var game = TestGame.OnMap(setup: new TestSetup
        {
            AddAssets = catalog => catalog.AddScene(Constants.SCENE_MAP, () =>
            {
                puzzleLocation = AppContext.Definitions.GetDailyPuzzleChallangeDefinition(1)!.LocationId;
                return
                [
                    new SceneObject("Map") { new MapManager() },
                    new SceneObject("Rig") { new MapCamera() },

                    // The story's first location, whose quest is open: were it counted, it would be unlocked in front of the player.
                    Isle(AppVersion.SANDRETH, locationId: 11, x: 1),
                    Isle(AppVersion.Default, puzzleLocation, x: 4),
                    Isle(Constants.APP_VERSION, locationId: 12, x: 6),
                ];
            }),
        });

        var map = AppContext.MapManager!;
        // The isle of the other theme is not known to the manager at all, while the puzzle's isle
        // is known but has no quest to unlock it.
        Assert.Null(map.GetMapObject(11));
        Assert.Equal(LockStatus.Locked, map.GetMapObject(puzzleLocation)!.GetLockStatus());
        Assert.Equal((false, true, true), (Shows(11), Shows(puzzleLocation), Shows(12)));
        // The rig stands at the puzzle isle's X, the leftmost of the two isles that show; the
        // hidden one at 1 does not draw it further left.
        Assert.Equal(4f, game.Find("Rig").Position.X);

        // Searches through FindAll, so that an isle which is hidden can still be found and asked
        // about its locked picture.
        static bool Shows(int locationId) =>
            Scenes.FindAll<MapLocationBehaviour>().Single(isle => isle.LocationId == locationId).LockedState!.IsActive;

        // Builds the least that a location needs: two child objects for its states, which the
        // behaviour refers to, so that the active one tells how the isle is shown.
        static SceneObject Isle(AppVersion theme, int locationId, float x)
        {
            var (locked, unlocked) = (new SceneObject("Locked"), new SceneObject("Unlocked"));
            var isle = new SceneObject($"Location {locationId}")
            {
                locked,
                unlocked,
                new MapLocationBehaviour { AppVersion = theme, LocationId = locationId, LockedState = locked, UnlockedState = unlocked },
            };
            isle.LocalPosition = new Vector3(x, 0, 0);
            return isle;
        }
    }

    [Fact]
    public void TheDiggerWhoIsChosenLastStartsTheGame()
    {
        using var game = TestGame.InCharacterSelection();
        var start = Scenes.Enabled<CharacterSelectorScreen>()[0].StarGameButton;
        Assert.False(start.Owner.IsActive);

        // Two choices in a row show that the later one replaces the earlier: Finn ends up in
        // front, at the smaller Z, and his id 5 is the one stored.
        game.Tap("Juno");
        game.Tap("Finn");
        game.Run(0.5f);
        Assert.True(game.Find("Finn").Position.Z < game.Find("Juno").Position.Z);
        game.Tap(start);
        game.WaitForPlace<IngameScreen>();

        Assert.Equal(5, AppContext.Models.PlayerModel.GetCharacterId());
        Assert.Null(Scenes.Find(Constants.SCENE_CHARACTER_SELECTOR));
    }

    /// <summary>
    /// Gate and isle are read through their shared base type, with the gate first, so both can be
    /// compared as one pair.
    /// </summary>
    private static (LockStatus Gate, LockStatus Isle) Statuses(TestGame game) =>
        (game.Find("Chapter 2").Get<MapObjectBehaviour>()!.GetLockStatus(), game.Find("Location 21").Get<MapObjectBehaviour>()!.GetLockStatus());

    /// <summary>
    /// Reopens the map and returns the time until its screen is in place, counted in frames and
    /// turned into game seconds. The speed of the machine therefore plays no part, and unlocks that
    /// play on entry lengthen the result.
    /// </summary>
    private static float SecondsToReopen(TestGame game)
    {
        int before = game.FramesPlayed;
        AppContext.StartMap(savegame: false);
        game.WaitForPlace<MapScreen>();
        return (game.FramesPlayed - before) * TestGame.FrameTime;
    }
}
