/*
 * Puts single widgets and their behaviours on a running interface and checks how they react to
 * taps, drags, changed holdings and passing time. A test builds its widget, mostly with Kit, and
 * hands it to Show, which hangs it under the "Popups" object and steps one frame; after that the
 * test drives the game and reads the widget back. Each test has a game of its own, which Dispose
 * ends.
 */
using Vellmoor.Content.Interface;

namespace Vellmoor.Tests;

/// <summary>The shared widgets, as the kit builds them, on the real interface.</summary>
public sealed class WidgetTests : IDisposable
{
    private const int Coins = (int)SpecialMaterialIdsEnum.COINS;

    private readonly TestGame _game = TestGame.InInterface();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The amount is 50 in all four cases, but a free item and a video reward show "Free" instead
    /// of it, though their states differ.
    /// </summary>
    [Theory]
    [InlineData(SpecialMaterialIdsEnum.FREE, "Free", "Free")]
    [InlineData(SpecialMaterialIdsEnum.VIDEO_REWARD, "VideoReward", "Free")]
    [InlineData(SpecialMaterialIdsEnum.GEM, "Gem", "50")]
    [InlineData(SpecialMaterialIdsEnum.COINS, "Material", "50")]
    public void ABuyButtonShowsItsPriceAndGetsItsColourBackWhenEnabled(
        SpecialMaterialIdsEnum currency, string state, string caption)
    {
        int taps = 0;
        var buy = Show(Kit.BuyButton()).Get<BuyButtonBehaviour>()!;
        buy.InitMaterialPrice(new MaterialPair((int)currency, 50), () => taps++);
        // The colour depends on the currency's state, so it is noted before the button is disabled
        // and compared once it is enabled again.
        var color = buy.ButtonBackgroundImage!.Color;
        Assert.Equal(state, buy.StateMachine.GetState());
        Assert.Equal([caption], TextsIn(buy.Owner));

        buy.SetEnabled(false);
        _game.Tap(buy);
        Assert.Equal((0, Theme.Disabled), (taps, buy.ButtonBackgroundImage.Color));

        buy.SetEnabled(true);
        _game.Tap(buy);
        Assert.Equal((1, color), (taps, buy.ButtonBackgroundImage.Color));
    }

    [Fact]
    public void StatesOfOneNameApplyInOrderAndTheOlderColourFormWins()
    {
        Widget overridden = new("Overridden"), both = new("Both");
        Image painted = new(), old = new(), migrated = new();
        // Both "Gem" entries apply, the later one last: it switches off what the first enabled,
        // while the red it does not touch remains. Within one entry enabling wins over disabling,
        // so the widget in both lists ends active, and StateColor wins over the group's green.
        var machine = new StateMachineComponent
        {
            MainStates =
            [
                new() { Name = "Gem", ObjectsToEnable = [overridden], GraphicsToColorize = [new() { Color = Color.Red, GraphicsToColorize = [painted] }] },
                new()
                {
                    Name = "Gem",
                    ObjectsToEnable = [both],
                    ObjectsToDisable = [both, overridden],
                    StateColor = Color.Blue,
                    ObjectsToColorize = [old],
                    GraphicsToColorize = [new() { Color = Color.Green, GraphicsToColorize = [old] }],
                },
                new() { Name = "Old", StateColor = Color.Red, ObjectsToColorize = [migrated] },
            ],
        };
        // One widget starts inactive, so finding it active later proves that the state enabled it.
        Show(Kit.Stack("States", machine, overridden, both.Inactive(), new Widget { painted }, new Widget { old }, new Widget { migrated }));

        machine.SetState("Gem");
        Assert.Equal((false, true), (overridden.IsActiveSelf, both.IsActiveSelf));
        Assert.Equal((Color.Red, Color.Blue), (painted.Color, old.Color));

        // Migration moves the older colour and its objects into a single group and empties the old
        // list; setting the state afterwards must colour as before.
        machine.MigrateStates();
        machine.SetState("Old");
        var group = Assert.Single(machine.FindState("Old")!.GraphicsToColorize);
        Assert.Equal((Color.Red, Color.Red), (group.Color, migrated.Color));
        Assert.Equal([migrated], group.GraphicsToColorize);
        Assert.Empty(machine.FindState("Old")!.ObjectsToColorize);
    }

    [Fact]
    public void AnUnknownStateIsRememberedAndReportedOnce()
    {
        var machine = Show(Kit.Stack("States", new StateMachineComponent())).Get<StateMachineComponent>()!;
        _game.ExpectError("State not found in StateMachineComponent. stateName=Nowhere");

        machine.SetState("Nowhere");
        // The unknown name was remembered by the first call, so this one sees no change and logs
        // nothing more.
        machine.CheckAndSetState("Nowhere");

        Assert.Equal("Nowhere", machine.GetState());
        Assert.Single(_game.Logged, line => line.Contains("stateName=Nowhere"));
    }

    [Fact]
    public void AnEmptyPriceListWarnsAndIsFree()
    {
        var buy = Show(Kit.BuyButton()).Get<BuyButtonBehaviour>()!;

        buy.InitMaterialsPrice([], () => { });

        Assert.Equal(["Free"], TextsIn(buy.Owner));
        Assert.Contains("Cannot init BuyButton with more or less than one material!", _game.Logged);
    }

    [Fact]
    public void APriceIsMarkedForAsLongAsThePlayerCannotPayIt()
    {
        var price = Show(Kit.MaterialAmount()).Get<MaterialInfoBehaviour>()!;
        // The price is five more than the player holds. Four coins leave it one short and still
        // marked; the fifth makes the holdings equal to the price, which is enough.
        price.Init(Coins, TestGame.Held(Coins) + 5, true, "");

        TestGame.Give(SpecialMaterialIdsEnum.COINS, 4);
        Assert.Equal(Theme.Shortfall, price.ProgressText.Color);

        TestGame.Give(SpecialMaterialIdsEnum.COINS, 1);
        Assert.NotEqual(Theme.Shortfall, price.ProgressText.Color);
    }

    [Fact]
    public void ACategoryCounterNoticesOneOfItsMaterialsRunningOut()
    {
        const SpecialMaterialIdsEnum Chipped = SpecialMaterialIdsEnum.SHARD_CHIPPED;
        var counter = new ResourceCategoryTextPanelBehaviour { MaterialCategory = MaterialCategoryEnum.SHARDS };
        Show(Kit.CounterPlate().With(counter).Wire(out counter.ValueText));
        TestGame.Give(Chipped, 4);
        TestGame.Give(SpecialMaterialIdsEnum.SHARD_PERFECT, 3);
        _game.Run(0.5f);
        Assert.Equal("7", counter.ValueText.Text);

        // Creating the command carries it out. It takes all four, so the material runs out
        // altogether, and 7 must fall to the other material's 3.
        new MaterialsRemoveCommand([new MaterialPair((int)Chipped, 4)], AddToInventorySource.QUEST_REWARD);
        _game.Run(0.5f);

        Assert.Equal("3", counter.ValueText.Text);
    }

    [Fact]
    public void ATimerCallsBackOnceWhenItsTimeIsUp()
    {
        int calls = 0;
        var timer = Show(Kit.Timer()).Get<TimerBehaviour>()!;
        // The text shows the two largest units and drops the 30 seconds. Moving the clock three
        // hours passes the end, and the second of frames that follows must not call back again.
        timer.Init(AppContext.ServerTime + new TimeSpan(2, 5, 30), () => calls++);
        Assert.Equal(("2h 5m", 0), (timer.TimerText.Text, calls));

        _game.MoveClock(TimeSpan.FromHours(3));
        _game.Run(1);

        Assert.Equal(("0s", 1), (timer.TimerText.Text, calls));
    }

    [Fact]
    public void AnInstantFadeEndsTheOneThatIsRunning()
    {
        var fader = Show(new Widget().WithFader(deactivates: true)).Get<AnimateAlphaBehaviour>()!;
        fader.AnimateAlpha(AnimationAlphaType.FadeOut, 1);
        // Three frames leave the one-second fade-out still under way when the instant fade-in
        // comes. The two seconds after it outlast the old fade, which would otherwise hide and
        // deactivate the widget.
        _game.Step(3);

        fader.AnimateAlpha(AnimationAlphaType.FadeIn, 0);
        _game.Run(2);

        Assert.Equal((true, 1), (fader.Owner.IsActive, fader.CanvasGroup.Alpha));
    }

    [Fact]
    public void AMissingSpriteIsLoggedAndStoodInFor()
    {
        Assert.Equal(AssetManager.ERROR_SPRITE, AssetManager.GetSpriteFromResources("Materials", "moonbeam").Name);
        Assert.Contains("Sprite is missing! sprite:Materials/moonbeam", _game.Logged);
    }

    [Theory]
    [InlineData(Axis.Horizontal, 3)]
    [InlineData(Axis.Vertical, 1)]
    public void ASnapListSettlesOnAnElementAndReportsOnlyDrags(Axis axis, int childInTheMiddle)
    {
        var content = axis == Axis.Horizontal ? Kit.Row(20) : Kit.Column(20);
        content.With([.. Enumerable.Range(0, 5).Select(_ => Kit.Card().Sized(350))]);
        SnapScrollBehaviour list =
            axis == Axis.Horizontal ? new SnapScrollHorizontalBehaviour() : new SnapScrollVerticalBehaviour();
        list.ElementsLayoutGroup = content.Get<LineLayout>();
        List<int> reported = [];
        list.OnSnapPositionChanged += reported.Add;
        var middle = Show(Kit.Stack("List", new ScrollView(content, axis), list, content).Sized(1000)).ScreenCenter;

        list.ScrollToTargetIndex(2);
        _game.Run(3);
        // Cards of 350 with gaps of 20 lie 370 apart, so the centre of index 2 is at 2 * 370 + 175
        // = 915. Bringing it to the middle of a list of 1000 takes a shift of 500 - 915 = -415.
        Assert.Equal(-415, content.AnchoredPosition.Along(axis), tolerance: 0.6);

        // A drag of 220 is more than half the distance between cards, 185, so the list settles on
        // index 3. That is the only report: the scroll to index 2 made none.
        _game.Drag(middle, middle + Vector2.Zero.With(axis, -220));
        _game.Run(3);
        Assert.Equal([3], reported);
        Assert.InRange(Vector2.Distance(middle, ((Widget)content.Children[childInTheMiddle]).ScreenCenter), 0, 1);
    }

    [Fact]
    public void TextIsWrittenWordByWordWithItsTagsWhole()
    {
        var writer = new TextWriterAnimBehaviour();
        Show(Kit.Text("a b <b>c d</b> e").With(writer).Wire(out Label label));
        List<string> seen = [];

        writer.Init(label);
        for (int frame = 0; frame < 60; frame++)
        {
            _game.Step();
            seen.Add(label.Text);
        }

        // The bold part counts as one word despite its space, so no frame shows an open tag
        // without its end. Distinct drops the frames in which the text stood still.
        Assert.Equal(["", "a ", "a b ", "a b <b>c d</b> ", "a b <b>c d</b> e "], seen.Distinct());
    }

    [Fact]
    public void ASecondTapOnAHidingPopupDoesNothing()
    {
        int confirmations = 0;
        var popup = PopupManager.GetPopup<WarningPopup>()!;
        popup.Init(new WarningPopupConfig { ConfirmButtonClickedAction = () => confirmations++ });
        _game.Run(0.5f);
        // Taken while the popup is open, so that both clicks land on the same spot even as it
        // hides.
        var button = popup.ConfirmButton.Widget.ScreenCenter;

        _game.Click(button);
        _game.Click(button);

        Assert.Equal((1, 0), (confirmations, PopupBase.OpenedPopupsCount));
    }

    [Fact]
    public void ASequenceKeepsItsStepsOnScheduleAndPlaysAgainWhenEnabledAgain()
    {
        List<float> started = [];
        var sequence = new ScriptableSequenceBehaviour();
        // Each delay counts from the step before, so the last is due after 4 * 0.05 s. If every
        // step waited for a whole frame anew, the lateness would add up beyond the single frame
        // allowed below.
        sequence.Elements = [.. new[] { 0, 0.05f, 0.05f, 0.05f, 0.05f }.Select(delay => new Mark(started) { DelayInSeconds = delay })];
        Show(Kit.Stack("Sequence", [sequence, .. sequence.Elements]));

        for (int play = 1; play <= 2; play++)
        {
            started.Clear();
            float enabledAt = Clock.Time;
            sequence.Enabled = true;
            _game.Run(1);

            // The last step is due 0.2 s after the enabling, and runs in the first frame from then on.
            Assert.False(sequence.Enabled);
            Assert.Equal(5, started.Count);
            Assert.InRange(started[^1] - enabledAt, 0.199f, 0.201f + TestGame.FrameTime);
        }
    }

    private sealed class Mark(List<float> started) : ScriptableSequenceElementBehaviour
    {
        public override void Run() => started.Add(Clock.Time);
    }

    /// <summary>
    /// Labels on inactive widgets are left out, so the captions of a button's other states do not
    /// count.
    /// </summary>
    private static IEnumerable<string> TextsIn(SceneObject root) =>
        root.GetAllInChildren<Label>().Where(label => label.Owner.IsActive).Select(label => label.Text);

    /// <summary>
    /// The frame stepped here lets the widget's behaviours start and its layout settle before the
    /// test uses it.
    /// </summary>
    private Widget Show(Widget widget)
    {
        _game.Find("Popups").Add(widget);
        _game.Step();
        return widget;
    }
}
