/*
 * Checks where layout puts widgets and how large it makes them, on a canvas whose reference size
 * is 1920 by 1080. A test builds a small tree, hands it to Show and compares sizes and centres
 * with numbers that can be worked out by hand. Several then change a widget and look again, some
 * of them after a frame run by Host.Step.
 */
namespace Vellmoor.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void TheCanvasHoldsTheReferenceSizeAndPositionsArePixels(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = Show(Box(100, 100).At(Anchor.TopRight));
        // Beyond two to one the height is matched, so 2560 by 1080 keeps 1080 units of height and
        // is 2560 wide. Otherwise the width stays 1920, and 1024 by 768 gets 1920 * 768 / 1024 =
        // 1440 units of height.
        Root.Canvas!.MatchesHeight = screen => screen.X > 2 * screen.Y;
        Host.Runtime.DisplaySize = (width, height);
        Host.Step();

        Assert.Equal(0, Vector2.Distance(new Vector2(unitsWide, unitsHigh), Root.Size), 0.01);
        Assert.Equal(0, Vector3.Distance(new Vector3(width, height, 0), corner.Position), 0.01);

        corner.Position = new Vector3(width / 2, height / 2, 0);
        Assert.Equal(0, Vector2.Distance(-Root.Size / 2, corner.AnchoredPosition), 0.01);
    }

    [Fact]
    public void MovingOneCornerLeavesTheOther()
    {
        var widget = Show(new Widget().Inset(10, 20, 30, 40));
        widget.OffsetMin += new Vector2(100, 0);

        Assert.Equal(new Vector2(-30, -20), widget.OffsetMax);
        // The insets run left, top, right, bottom: 1920 - 10 - 30 - 100 = 1780 and 1080 - 20 - 40
        // = 1020.
        Assert.Equal(new Vector2(1780, 1020), widget.Size);
    }

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpAfterAHiddenChild()
    {
        Widget icon = Box(100, 50), one = new Widget().Flexible(), three = new Widget().Flexible(3);
        Show(new Widget { new RowLayout { Spacing = 10, Padding = 20 }, icon, one, three }.Sized(560, 200));
        // Padding and two gaps leave 560 - 40 - 20 = 500. The icon keeps its 100, and the other
        // 400 are split one to three.
        Assert.Equal([new(100, 50), new(100, 160), new(300, 160)], (Vector2[])[icon.Size, one.Size, three.Size]);
        Assert.Equal(Middle + new Vector2(110, 0), three.ScreenCenter);

        icon.SetActive(false);
        Host.Step();
        // One gap goes with the icon: (560 - 40 - 10) / 4 = 127.5.
        Assert.Equal(127.5f, one.Width);
    }

    [Fact]
    public void APanelGrowsWithItsWrappedText()
    {
        var label = new Label("One", 40);
        var column = new Widget { new ColumnLayout(), new Widget { label }, Box(50, 50) }.Inset(30);
        var panel = Show(new Widget { column }.Wide(360).FitHeight());
        Assert.Equal(160, panel.Height);

        label.Text = "One <b>rather</b> long <color=#ff0000>sentence</color> that has to be wrapped";
        Host.Step();
        // The insets take 60 and the box 50, so the text has grown from 50 to 200.
        Assert.Equal(310, panel.Height);
        Assert.False(label.Overflows);
    }

    [Fact]
    public void AGridWrapsAtItsWidth()
    {
        var grid = new Widget { new GridLayout { CellSize = new Vector2(100, 80), Spacing = 10 } }.Wide(320).FitHeight();
        for (int i = 0; i < 7; i++)
            grid.Add(new Widget());
        Show(grid);

        Assert.Equal(260, grid.Height);
        // Three cells and two gaps fill the 320 exactly, so the seventh child stands first in the
        // third row.
        Assert.Equal(Middle + new Vector2(-110, -90), ((Widget)grid.Children[6]).ScreenCenter);
    }

    [Fact]
    public void AChangeElsewhereDoesNotPullAMovedChildBack()
    {
        var card = Box(100, 100);
        Show(new Widget { new RowLayout(), card });
        card.Position = new Vector3(5, 5, 0);
        Show(Box(10, 10));

        Assert.Equal(new Vector2(5, 5), card.ScreenCenter);
    }

    [Fact]
    public void TextShrinksAsFarAsItMayAndThenReportsOverflow()
    {
        var label = new Label("Unmistakable", 60) { MinFontSize = 26 };
        var widget = Show(new Widget { label }.Sized(260, 70));
        // Below the 60 asked for and above the floor of 26, so the size was fitted to the box.
        Assert.InRange(label.FittedFontSize, 27, 59);
        Assert.False(label.Overflows);

        widget.Width = 100;
        Assert.Equal(26, label.FittedFontSize);
        Assert.True(label.Overflows);
    }
}
