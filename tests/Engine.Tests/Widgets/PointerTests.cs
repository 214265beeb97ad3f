/*
 * Drives the interface with a simulated pointer, wheel and keyboard and checks which widget
 * reacts. Input goes in through Host.Click or Host.Events and is handled as frames run, so a test
 * that uses Host.Events must step the host before it looks at the outcome. The clicks of
 * CountingButton add up in _clicks, which several tests compare together with the state that
 * Pointer keeps.
 */
namespace Vellmoor.Engine.Tests;

public sealed class PointerTests : CanvasTest
{
    /// <summary>
    /// Raised by the buttons of CountingButton. xUnit makes a new instance for each test, so it
    /// starts at zero.
    /// </summary>
    private int _clicks;

    [Fact]
    public void OnlyTheTopmostWidgetTakesATap()
    {
        var button = Show(CountingButton());
        Host.Click(Middle);
        Assert.Equal((1, true, button), (_clicks, Pointer.IsOverInterface, Pointer.Selected));

        Host.Click(Vector2.Zero);
        Assert.Equal((1, false, null), (_clicks, Pointer.IsOverInterface, Pointer.Selected));

        var cover = new AlphaGroup();
        // A fully transparent shape still stops the pointer, so the button below gets no click
        // until the group lets the pointer through.
        Show(new Widget { cover, new Shape(Color.Clear) });
        Host.Click(Middle);
        Assert.Equal(1, _clicks);

        cover.BlocksPointer = false;
        Host.Click(Middle);
        Assert.Equal(2, _clicks);
    }

    /// <summary>
    /// Compares two answers over a random tree: HitTest for single points, and CatchAreas, which
    /// gives rectangles for the whole part. The areas may be wider than what really catches, but
    /// never narrower, so the check goes one way only.
    /// </summary>
    [Fact]
    public void EveryPointWhereAPartOfTheInterfaceStopsThePointerLiesInOneOfItsCatchAreas()
    {
        // The fixed seed builds the same tree on each run, so a failure can be repeated.
        var random = new Random(3);
        float Any(float from, float to) => from + (random.NextSingle() * (to - from));
        var part = Show(new Widget("Part").Sized(900, 700).At(Vector2.Zero, x: 400, y: 150));
        var parents = new List<Widget> { part };
        for (int i = 0; i < 60; i++)
        {
            var widget = new Widget($"W{i}").Sized(Any(20, 300), Any(20, 300)).At(new Vector2(Any(0, 1), Any(0, 1)), x: Any(-50, 50), y: Any(-50, 50));
            // About one widget in four is turned, so its bounds on the screen are wider than its
            // own rectangle.
            widget.LocalEulerAngles = new Vector3(0, 0, random.Next(4) == 0 ? Any(0, 360) : 0);
            widget.LocalScale = new Vector3(Any(0.5f, 1.5f), Any(0.5f, 1.5f), 1);
            // Covers a shape, a button, a shape that lets the pointer through, a group on its own
            // and a bare widget.
            switch (random.Next(5))
            {
                case 0: widget.Add(new Shape(Color.Red)); break;
                case 1: widget.Add(new Button()); break;
                case 2: widget.Add(new AlphaGroup { BlocksPointer = false }); widget.Add(new Shape(Color.Red)); break;
                case 3: widget.Add(new AlphaGroup()); break;
                default: break;
            }

            widget.SetActive(random.Next(8) != 0);
            // The parent is drawn before the widget joins the list, so a widget can't become its
            // own parent, and deep nesting comes about.
            parents[random.Next(parents.Count)].Add(widget);
            parents.Add(widget);
        }

        // Something over the part, which takes some of its points.
        Show(Box(300, 300).At(Vector2.Zero, x: 700, y: 500));
        var areas = new List<Rect>();
        Pointer.CatchAreas(part, areas);

        int caught = 0;
        for (int x = 0; x < 1920; x += 7)
        {
            for (int y = 0; y < 1080; y += 7)
            {
                var point = new Vector2(x, y);
                // Points that hit nothing, or something outside the part such as the box over it,
                // say nothing about the areas.
                if (Pointer.HitTest(point) is not { } hit || !hit.IsDescendantOf(part))
                    continue;

                caught++;
                Assert.True(areas.Exists(area => area.Contains(point)), $"{hit.Path} stops the pointer at {point}, outside every area.");
            }
        }

        // Guards against passing emptily, should hardly a point hit the part.
        Assert.True(caught > 1000, $"Only {caught} points are caught: the test shows too little.");
        // Guards the other side: areas that covered the screen many times over would pass the loop
        // above and yet be useless.
        Assert.True(areas.Sum(area => area.Area) < 1920 * 1080 * 3, "The areas are far too wide to spare a hit test.");
    }

    [Fact]
    public void AListenerThatThrowsIsLoggedAndTheGameGoesOn()
    {
        var button = Show(CountingButton());
        button.Get<Button>()!.Clicked += () => throw new InvalidOperationException("oops");

        Host.Click(Middle);
        Host.Click(Middle);

        // The counting listener was added first and runs before the one that throws. The second
        // click shows that the button still works after a failure.
        Assert.Equal(2, _clicks);
        Assert.Equal(["InvalidOperationException: oops", "InvalidOperationException: oops"], Host.TakeFailures().Select(failure => failure.Message));
    }

    [Fact]
    public void APressThatEndsElsewhereIsNeitherATapNorTheWorlds()
    {
        Show(CountingButton());
        Host.Events.SetPointer(Middle, isDown: true);
        Host.Events.SetPointer(Vector2.Zero, isDown: false);
        Host.Step(2);

        // The pointer ends over empty ground, yet still counts as over the interface because the
        // press began on the button.
        Assert.Equal((0, true), (_clicks, Pointer.IsOverInterface));
    }

    [Fact]
    public void AHidingViewSwallowsTapsAndThenDestroysItself()
    {
        var view = new View { DestroyOnHidden = true };
        var button = CountingButton();
        button.Get<Button>()!.Clicked += () => view.Hide();
        var popup = Show(new Widget { view, button });
        // Shown at once, so that the first click meets an open view and not one that is still
        // appearing.
        view.Show(instant: true);

        Host.Click(Middle);
        Host.Click(Middle);
        // The second click lands while the view is hiding: the button doesn't count it, and it
        // doesn't fall through to the world either.
        Assert.Equal((1, true), (_clicks, Pointer.IsOverInterface));

        Host.Run(0.3f);
        Assert.False(popup.IsAlive());
    }

    [Fact]
    public void ShowingCallsOffAHide()
    {
        var view = new View();
        var widget = Show(new Widget { view });
        view.Hide();
        // Lets the hide get under way before it is called off.
        Host.Step();
        view.Show();
        Host.Run(1);
        // Had the hide run to its end, it would have left the widget inactive, as the instant one
        // does below.
        Assert.True(widget.IsActive && !view.IsAnimating);

        view.Hide(instant: true);
        Assert.False(widget.IsActive);
    }

    [Fact]
    public void AToggleGroupReportsTheNewChoiceLast()
    {
        var group = new ToggleGroup();
        List<string> heard = [];
        Show(new Widget { new Toggle { Group = group, IsOn = true, Changed = isOn => heard.Add($"old {isOn}") } });
        Show(new Widget { new Toggle { Group = group, Changed = isOn => heard.Add($"new {isOn}") } });
        Host.Click(Middle);
        Host.Click(Middle);

        // The toggle shown last lies on top and takes both clicks. The second click finds it on
        // already and reports nothing.
        Assert.Equal(["old False", "new True"], heard);
    }

    [Fact]
    public void AListScrollsWithinItsEndsAndADragIsNoTap()
    {
        List<int> tapped = [];
        var list = ShowList(tapped.Add);
        Host.Click(Middle - new Vector2(0, 200));
        Host.Events.SetPointer(Middle, isDown: true);
        Host.Events.MovePointer(Middle + new Vector2(0, 100));
        Host.Run(0.5f);
        Host.Events.SetPointer(Middle + new Vector2(0, 100), isDown: false);
        Host.Step();
        Host.Click(Middle);
        // The click 200 below the middle misses the list and the drag taps nothing. The last click
        // finds item 2 in the middle, as the drag has moved the content.
        Assert.Equal([2], tapped);

        Host.Events.TurnWheel(-20);
        Host.Run(1);
        // Twenty notches are more than the list is long, so it must come to rest exactly at its
        // lower end.
        Assert.Equal(0, list.NormalizedPosition.Y, 0.001);

        list.Reveal((Widget)list.Content.Children[1]);
        Assert.Equal(100, list.Content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void AFieldTakesKeysOnlyWhileItIsFocused()
    {
        var label = new Label();
        var field = new TextField(label) { MaxLength = 5 };
        Show(new Widget { field, new Widget { label } }.Sized(300, 80));
        Host.Platform.Clipboard = "c\ndefgh";

        Host.Click(Middle);
        Host.Events.Type("ab😀");
        Host.Events.PressKey(Key.Backspace);
        Host.Events.PressKey(Key.Paste);
        Host.Step(3);
        // Backspace takes the whole emoji, though it is two chars long. The paste then drops the
        // line break and is cut to the five characters allowed: ab and cde.
        Assert.Equal("abcde", field.Text);

        Host.Click(Vector2.Zero);
        Host.Events.PressKey(Key.Backspace);
        Host.Step();
        Assert.Equal(("abcde", null), (field.Text, TextField.Focused));
    }

    /// <summary>
    /// Not shown yet, so that a test can show it alone or put it inside another widget.
    /// </summary>
    private Widget CountingButton() => new Widget { new Button { Clicked = () => _clicks++ } }.Sized(200, 100);
}
