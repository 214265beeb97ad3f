namespace Vellmoor.Engine.Tests;

/// <summary>Two layers, painted in this order: one for popups and, over it, a less important one for notices.</summary>
public sealed class CoveringTests : CanvasTest
{
    private readonly Widget _popups = new("Popups") { new Layer { Importance = 2 } };
    private readonly Widget _notices = new("Notices") { new Layer { Importance = 1 } };
    private readonly Widget _title;

    public CoveringTests()
    {
        _title = new Widget("Title") { new Label("You found a chest!") }.Sized(600, 80).At(Anchor.Center);
        _popups.Add(new Widget("Window") { new Shape(Color.White), _title }.Sized(900, 600));
        Show(_popups);
        Show(_notices);
    }

    [Fact]
    public void WhatALessImportantLayerPaintsOnAPopupsWordsHidesThem()
    {
        var marker = Notice(Box(120, 60).At(Anchor.Center, 200, 0));
        Assert.Equal([new Cover(_title, marker)], Covering.FindAll());

        // Beside the words, or under a veil that puts the whole popup out of play, it hides nothing.
        marker.At(Anchor.Center, 0, 200);
        Host.Step();
        Assert.Empty(Covering.FindAll());

        marker.At(Anchor.Center, 200, 0);
        var veil = new Widget("Veil") { new Shape(Color.Black.WithAlpha(0.6f)) };
        _notices.Add(veil);
        veil.SiblingIndex = 0;
        Host.Step();
        Assert.Empty(Covering.FindAll());
    }

    /// <summary>A title's ribbon is read as its words are: a notice may not lie on its tail either.</summary>
    [Fact]
    public void WhatALessImportantLayerPaintsOnALegiblePictureHidesIt()
    {
        var tail = new Widget("Tail") { new Shape(Color.Red), new Legible() }.Sized(120, 90).At(Anchor.Center, -600, 0);
        _popups.Add(tail);
        var toast = Notice(Box(200, 80).At(Anchor.Center, -560, 0));

        Assert.Equal([new Cover(tail, toast)], Covering.FindAll());
    }

    [Fact]
    public void TextOfAnotherLayerHidesWordsUnlessItHasAGroundOfItsOwn()
    {
        var hud = new Widget("Hud") { new Layer { Importance = 0 }, Bar("Wren's Cellar", -400), Bar("0 / 19", 400) };
        Root.Add(hud);
        hud.SiblingIndex = 0;
        _popups.Add(Hint(-400, -400));
        _popups.Add(new Widget("Plate") { new Shape(Color.White), Hint(0, 0) }.Sized(500, 200).At(Anchor.Center, 400, -400));
        Host.Step();

        Assert.Equal(["Wren's Cellar"], Covering.FindAll().Select(cover => cover.Hidden.Get<Label>()!.Text));
    }

    /// <summary>Two notices, or two popups, are two trees of one layer: the words of one may not lie on those of the other.</summary>
    [Fact]
    public void WordsOfOneTreeOfALayerHideThoseOfAnother()
    {
        var loot = new Widget("Loot") { new Layer { Importance = 1, TreeDepth = 1 } };
        Show(loot);
        var (gem, gemAmount) = Amount("+2", 300);
        var (xp, xpAmount) = Amount("+1", 310);
        loot.Add(gem);
        loot.Add(xp);
        Host.Step();
        Assert.Equal([new Cover(gemAmount, xpAmount)], Covering.FindAll());

        // Words of one tree that lie on each other are that tree's own design.
        xp.SetParent(gem);
        Host.Step();
        Assert.Empty(Covering.FindAll());
    }

    [Fact]
    public void AWidgetThatKeepsClearMovesToTheFirstClearPlaceOrFades()
    {
        var keeper = new KeepClear { Places = [At(0), At(-300), At(200)] };
        Notice(new Widget("Toast") { new Shape(Color.Red), keeper }.Sized(300, 100).At(Anchor.Center));
        Host.Step();
        Assert.Equal((1, 0), (keeper.Place, Covering.FindAll().Count));

        var fader = new KeepClear { FadesWhereHiding = true };
        var loot = Notice(new Widget("Loot") { new Shape(Color.Red), fader }.Sized(60, 60).At(Anchor.Center, 100, 0));
        Host.Run(0.5f);
        Assert.Equal((0, 0), (fader.Alpha, Covering.FindAll().Count));

        loot.At(Anchor.Center, 100, 400);
        Host.Run(0.5f);
        Assert.Equal(1, fader.Alpha);
    }

    private static Widget Bar(string text, float x) => new Widget("Bar") { new Label(text) }.Sized(300, 60).At(Anchor.Center, x, -400);

    private static (Widget Marker, Widget Amount) Amount(string text, float x)
    {
        var amount = new Widget("Amount") { new Label(text) }.Sized(80, 50);
        return (new Widget("Marker") { amount }.Sized(80, 50).At(Anchor.Center, x, 300), amount);
    }

    private static Widget Hint(float x, float y) =>
        new Widget("Hint") { new Label("Tap to go on") }.Sized(300, 60).At(Anchor.Center, x, y);

    private Widget Notice(Widget widget)
    {
        _notices.Add(widget);
        Host.Step();
        return widget;
    }

    private static Action<Widget> At(float y) => widget => widget.At(Anchor.Center, 0, y);
}
