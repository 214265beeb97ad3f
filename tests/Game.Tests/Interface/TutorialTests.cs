/*
 * Plays the tutorials in a running game and checks which clicks they let through, how their
 * arrows, words and pictures lie, and what state they leave behind. The game starts inside a
 * tutorial through TestGame.InTutorial, or on the plain interface where the test itself calls
 * TutorialScreen.Init. From there a test either hands its checks to PlayTutorial, which calls them
 * at each step, or steps the frames itself. The current tutorial, the open popups and the save
 * lock are reached through static members, so each test disposes its game at its end.
 */
namespace Vellmoor.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Taken from the enum, so a new tutorial id is tested without a change here. NONE is left out,
    /// as it names no tutorial to play.
    /// </summary>
    public static TheoryData<TutorialId> Tutorials => [.. Enum.GetValues<TutorialId>().Where(id => id != TutorialId.NONE)];

    [Theory]
    [MemberData(nameof(Tutorials))]
    public void EachCanBePlayedToItsEndAndOnlyItsTargetTakesClicks(TutorialId id)
    {
        using var game = TestGame.InTutorial(id);

        // Single also fails the test when the id has no settings or has them twice. The value
        // decides below whether saving must be locked or free during the steps.
        bool isResumed = TestGame.Tutorial.TutorialSettings.Single(setting => setting.TutorialId == id).IsResumedByItsStarter;
        game.PlayTutorial(atEachStep: () =>
        {
            // One that comes back after a restart lets what the player does in it be saved meanwhile.
            Assert.True(isResumed != SaveLoadManager.IsLockedSaving(), TestGame.Tutorial.TutorialText.Text);
            foreach (var point in AllOverTheScreen())
            {
                // A point where nothing is hit gives null, which fails as well: the tutorial has
                // to cover the whole screen, not merely lie above the buttons.
                Assert.True(Pointer.HitTest(point)?.IsDescendantOf(TestGame.Tutorial.Owner), $"A click at {point} gets through.");
                // A control may take a click only inside its own rectangle. The point is brought
                // into the control's local space first, because Rect is measured there.
                if (Pointer.ControlAt(point) is { } control)
                    Assert.True(control.Widget.Rect.Contains(control.Widget.ToLocal(new Vector3(point, 0)).XY()));
            }

            // Steps whose focus button has no width have no target to test. For the others, the
            // topmost hit at the frame's centre must be the frame itself, or the player could not
            // go on.
            if (TestGame.Tutorial.FocusButton.Widget is { Width: > 0 } frame)
                Assert.Same(frame, Pointer.HitTest(frame.ScreenCenter));
        });

        Assert.True(AppContext.Models.PlayerModel.IsTutorialIdFinished(id));
        Assert.False(SaveLoadManager.IsLockedSaving());
    }

    /// <summary>
    /// Once a step has come to rest, its arrow, the target in its ring and its words lie apart, and none of them on what a
    /// popup gives to read, as its title's ribbon or the spirit that a slot shows close up; in the energy lab the slot's arrow
    /// lay under the words, and once the spirit was housed the words lay on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tutorials))]
    public void AStepsArrowTargetAndWordsLieApart(TutorialId id)
    {
        using var game = TestGame.InTutorial(id);
        var tutorial = TestGame.Tutorial;

        game.PlayTutorial(atEachStep: () =>
        {
            // The step's entry animation moves its parts, so they are measured only after this
            // wait.
            game.Run(0.6f);
            string step = tutorial.TutorialText.Text;
            Assert.True(Covering.FindAll() is [], $"{step}: {string.Join(", ", Covering.FindAll())}");
            // Without an arrow there is no ring to compare, and the general check for covered
            // things above is all that applies to the step.
            if (!tutorial.FocusArrow.IsActive)
                return;

            var (arrow, ring) = (tutorial.FocusPointer.ScreenRect, ((Widget)tutorial.FocusArrow).ScreenRect);
            Assert.True(arrow.Intersect(ring).Area == 0, $"{step}: the arrow lies on its target.");
            if (tutorial.Panel.IsActive)
            {
                var words = tutorial.Panel.ScreenRect;
                Assert.True(words.Intersect(arrow).Area == 0, $"{step}: the words lie on the arrow.");
                Assert.True(words.Intersect(ring).Area == 0, $"{step}: the words lie on the target.");
            }
        });
    }

    /// <summary>
    /// A gesture's picture stands beside the digger through all of its motion, clear of the words and on the screen: the
    /// mouse of the zoom's step stood right over him.
    /// </summary>
    [Theory]
    [InlineData(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA)]
    [InlineData(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA)]
    public void AGesturesPictureLeavesTheDiggerInView(TutorialId id)
    {
        using var game = TestGame.InTutorial(id);
        game.WaitForTutorialStep();
        var (camera, screen) = (Camera.Main!, new Rect(Vector2.Zero, Display.Size));
        var picture = TestGame.Tutorial.MiddleScreenHolder.GetInChildren<Image>()!.Widget;

        // The picture moves, so one look would not do; three seconds of frames are checked one by
        // one.
        for (int frame = 0; frame < 3 * Constants.FPS; frame++, game.Step())
        {
            // The digger's extent is projected from two world points, 0.2 below his position and
            // 1.6 above it, so it follows the camera's zoom.
            var (feet, head) = (camera.WorldToScreen(game.Player.Owner.Position - (Vector3.UnitY * 0.2f)).XY(),
                camera.WorldToScreen(game.Player.Owner.Position + (Vector3.UnitY * 1.6f)).XY());
            // Half his height on either side makes the box as wide as he is tall: 180 pixels from
            // feet to head give 90 to the left and 90 to the right.
            var sideways = new Vector2(Vector2.Distance(feet, head) * 0.5f, 0);
            // Min and Max order the corners, so the box comes out right whichever way the screen's
            // y axis runs.
            var (digger, shown) = (Rect.Between(Vector2.Min(feet, head) - sideways, Vector2.Max(feet, head) + sideways), picture.ScreenRect);
            Assert.True(shown.Intersect(digger).Area == 0, $"Frame {frame}: the picture at {shown} lies on the digger at {digger}.");
            Assert.True(shown.Intersect(TestGame.Tutorial.Panel.ScreenRect).Area == 0, $"Frame {frame}: the picture lies on the words.");
            // The part of the picture within the screen must have the area of the whole, to one
            // decimal, so none of it is cut off at an edge.
            Assert.Equal(shown.Area, shown.Intersect(screen).Area, 1);
        }
    }

    [Fact]
    public void ATapOnWhatTheTutorialHoldsBackIsRefusedAndItsPointerPokesAtTheTarget()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CAMP);
        game.WaitForTutorialStep();

        AssertRefused(TestGame.Opened<IngameScreen>().Single().ShopButton.Owner);
        var crosses = Scenes.Enabled<ExplosionEffect>().Count(mark => mark.Owner.Name == "ClickIncorrect");
        game.Click(Display.Size * new Vector2(0.5f, 0.55f));
        Assert.Equal(crosses + 1, Scenes.Enabled<ExplosionEffect>().Count(mark => mark.Owner.Name == "ClickIncorrect"));

        // The step just played leads into the camp, where the same refusal is tried on another
        // screen's shop button while the same tutorial goes on.
        game.PlayTutorialStep();
        game.WaitForPlace<CampScreen>();
        game.WaitForTutorialStep();
        AssertRefused(TestGame.Opened<CampScreen>().Single().ShopButton.Owner);
        Assert.Empty(TestGame.Opened<ShopPopupBehaviour>());
        Assert.Equal(TutorialId.TUTORIAL_CAMP, TutorialScreen.CurrentTutorialId);

        void AssertRefused(SceneObject button)
        {
            var pointer = TestGame.Tutorial.FocusPointer;
            var target = TestGame.Tutorial.FocusButton.Widget.ScreenCenter;
            // Both values are taken before the click, as the rest state that the motion is
            // measured from and must return to.
            var (buttonAtRest, reach) = (button.Position, Vector2.Distance(pointer.ScreenCenter, target));
            float shaken = 0, poked = 0;
            game.Click(((Widget)button).ScreenCenter);
            for (int frame = 0; frame < 15; frame++, game.Step())
            {
                // The largest values over the frames are kept, since a shake passes through its
                // rest position and a single sample could miss it. With a reach of 100 and a
                // nearest approach of 70, poked is 30.
                shaken = MathF.Max(shaken, Vector3.Distance(button.Position, buttonAtRest));
                poked = MathF.Max(poked, reach - Vector2.Distance(pointer.ScreenCenter, target));
            }

            // Both motions need time to die down before the return to rest can be judged.
            game.Run(1);
            Assert.True(shaken > 5, $"The button moved {shaken} pixels.");
            Assert.True(poked > 20, $"The pointer came {poked} pixels nearer its target.");
            Assert.True(Vector3.Distance(buttonAtRest, button.Position) < 0.01f, "The button did not come back to rest.");
            Assert.True(Math.Abs(reach - Vector2.Distance(pointer.ScreenCenter, target)) < 0.5f, "The pointer did not come back.");
        }
    }

    [Fact]
    public void TheCampTutorialHousesASpiritAndLeadsToTheMap()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CAMP);

        game.PlayTutorial();
        game.WaitForPlace<MapScreen>();

        Assert.Single(AppContext.Models.CampModel.Spirits);
        Assert.Equal(0, PopupBase.OpenedPopupsCount);
    }

    /// <summary>
    /// Spirits that wait from before pass over the summoning, which would only add one more; the one that came last moves
    /// in, and the first stays waiting.
    /// </summary>
    [Fact]
    public void TheCampTutorialHousesTheNewestOfTheSpiritsThatWait()
    {
        const int Wick = 5, Puffcap = 4;
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CAMP);
        var camp = AppContext.Models.CampModel;
        // The order matters: the last entry counts as the newest, so Puffcap is the one that must
        // move in and Wick the one that stays.
        camp.InventorySpirits.AddRange([Wick, Puffcap]);
        var price = AppContext.Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice;
        // The holdings of every material in the summoning's price are added up; the same sum at
        // the end shows that no summoning was paid for.
        int shards = price.Sum(pair => TestGame.Held(pair.Id));

        game.PlayTutorial();

        Assert.Equal([Wick], camp.InventorySpirits);
        Assert.Equal([Puffcap], camp.Spirits);
        Assert.Equal(shards, price.Sum(pair => TestGame.Held(pair.Id)));
    }

    [Fact]
    public void TheChestTutorialOpensTheChest()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_CHEST_FOUND);

        game.PlayTutorial();

        Assert.Equal(1, AppContext.Models.PlayerModel.StatisticsChestOpenedCounter);
        Assert.Empty(TestGame.Opened<ChestFoundPopupBehaviour>());
    }

    [Theory]
    [InlineData(TutorialId.TUTORIAL_CAMP)]
    [InlineData(TutorialId.TUTORIAL_CHEST_FOUND)]
    public void APlayerWhoCannotPayIsNotLockedIn(TutorialId id)
    {
        // With canPay false the player lacks the means for the step's purchase, and the tutorial
        // must still reach its end and be marked as finished.
        using var game = TestGame.InTutorial(id, canPay: false);

        game.PlayTutorial();

        Assert.True(AppContext.Models.PlayerModel.IsTutorialIdFinished(id));
    }

    [Fact]
    public void AStartClosesBlockedPopupsRefusesNewOnesAndHoldsTheQueue()
    {
        using var game = TestGame.InInterface();
        List<string> closed = [];
        OpenBlocked(() => closed.Add("before"));

        // The start closes the popup that is already open, and its OnClose runs. The one opened
        // next is turned away without its OnClose, which is why the list below holds "before"
        // alone.
        TutorialScreen.Init(TutorialId.TUTORIAL_GESTURE_ZOOM_CAMERA);
        var refused = OpenBlocked(() => closed.Add("during"));
        PopupManager.QueuePopup<WarningPopup>(new WarningPopupConfig());
        game.Run(2);
        Assert.Equal(["before"], closed);
        Assert.Equal((false, 0), (refused.IsAlive(), PopupBase.OpenedPopupsCount));

        // The wheel is the gesture that this tutorial waits for. Turning it ends the tutorial, and
        // only then may the queued popup appear.
        game.TurnWheel(1);
        game.WaitForPopup<WarningPopup>();

        static WarningPopup OpenBlocked(Action onClose)
        {
            var popup = PopupManager.GetPopup<WarningPopup>()!;
            popup.IsBlockedByActiveTutorial = true;
            popup.Init(new WarningPopupConfig { OnClose = onClose });
            return popup;
        }
    }

    [Fact]
    public void ASecondTutorialIsRefusedAndLeavesNoLockBehind()
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA);
        game.ExpectError(
            "Cannot run tutorial TUTORIAL_DIG_INTRO because tutorial TUTORIAL_GESTURE_DRAG_CAMERA is still running!");

        TutorialScreen.Init(TutorialId.TUTORIAL_DIG_INTRO);
        game.Click(Display.Size / 2);
        Assert.Equal(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA, TutorialScreen.CurrentTutorialId);

        // Playing the first tutorial to its end releases its own lock on saving. If the refused
        // start had taken another, saving would still be locked here.
        game.PlayTutorial();
        Assert.False(SaveLoadManager.IsLockedSaving());
    }

    [Theory]
    [InlineData(20, true)]
    [InlineData(21, false)]
    public void ADragEndsItsStepOnlyBeyondTheClickThreshold(float distance, bool stillRunning)
    {
        using var game = TestGame.InTutorial(TutorialId.TUTORIAL_GESTURE_DRAG_CAMERA);

        game.Drag(Display.Size / 2, (Display.Size / 2) + new Vector2(distance, 0));

        Assert.Equal(stillRunning, TutorialScreen.IsAnyTutorialActive);
    }

    [Fact]
    public void ATutorialWithoutStepsEndsAtOnceAndLeavesNoLockBehind()
    {
        using var game = TestGame.InInterface();
        // Removing its settings leaves the id without steps. The start then reports an error, and
        // must neither stay active, nor lock saving, nor mark the tutorial as finished.
        TestGame.Tutorial.TutorialSettings.RemoveAll(setting => setting.TutorialId == TutorialId.TUTORIAL_TREASURY);
        game.ExpectError("TutorialId: TUTORIAL_TREASURY does not exist!");

        TutorialScreen.Init(TutorialId.TUTORIAL_TREASURY);

        Assert.False(TutorialScreen.IsAnyTutorialActive || SaveLoadManager.IsLockedSaving());
        Assert.False(AppContext.Models.PlayerModel.IsTutorialIdFinished(TutorialId.TUTORIAL_TREASURY));
    }

    /// <summary>
    /// A grid of 24 by 14, or 336 points. The offset of 0.1 keeps them just inside the edges: x
    /// runs from 0.1 / 23.2, about 0.004 of the width, to 23.1 / 23.2, about 0.996.
    /// </summary>
    private static IEnumerable<Vector2> AllOverTheScreen() =>
        from x in Enumerable.Range(0, 24)
        from y in Enumerable.Range(0, 14)
        select Display.Size * new Vector2((x + 0.1f) / 23.2f, (y + 0.1f) / 13.2f);
}
