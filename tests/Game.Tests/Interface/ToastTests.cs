namespace Vellmoor.Tests;

/// <summary>An achievement's toast, shown while something else holds the screen.</summary>
public sealed class ToastTests
{
    private const float Faint = 0.2f;

    private const string Level = """
        theme: hollows
        terrain: |
          #####
          #@..#
          #####
        """;

    /// <summary>Where the toast comes, at what size of screen, and what holds the screen then.</summary>
    public static TheoryData<string, int, int, string> Moments => new()
    {
        { "level", 1280, 720, "a toast before it" },
        { "level", 1024, 768, "a toast before it" },
        { "level", 1680, 720, "a toast before it" },
        { "level", 1280, 720, "a room" },
        { "camp", 1024, 768, "nothing" },
        { "map", 1024, 768, "nothing" },
    };

    /// <summary>
    /// A toast finds a place clear of the HUD's words, as the level's name plate and its star bar, and of every part of a
    /// popup; where it finds none it waits unseen. Once a place is clear it is seen for its moment.
    /// </summary>
    [Theory]
    [MemberData(nameof(Moments))]
    public void AToastLiesOnNoWordsOfTheHudNorOnAPopup(string place, int width, int height, string moment)
    {
        var setup = new TestSetup { DisplaySize = (width, height) };
        using var game = place switch
        {
            "camp" => TestGame.InCamp(TestGame.SkipTutorials, setup),
            "map" => TestGame.OnMap(TestGame.SkipTutorials, setup),
            _ => TestGame.InLevelText(Level, setup),
        };
        game.Run(2);
        var whenClear = Prepare(game, moment);
        var toast = MarkerScreen.CreateNotification("Deep Pockets", "Achievement level 1 complete!", null, null)!;
        var (seen, covering) = (0, new List<string>());
        for (int frame = 0; frame < 12 * Constants.FPS && toast.Owner is { IsDestroyed: false }; frame++)
        {
            if (frame == 6 * Constants.FPS)
                whenClear();

            game.Step();
            if (toast.Owner is not Widget { IsActive: true } card || TestGame.Opacity(card) <= Faint)
                continue;

            seen++;
            covering.AddRange(Guarded().Where(spot => spot.Area.Intersect(card.ScreenRect).Area > 0)
                .Select(spot => $"At frame {frame} the toast lies on {spot.What} at an opacity of {TestGame.Opacity(card):0.00}."));
        }

        Assert.True(seen > Constants.FPS, $"The toast showed for {seen} frames.");
        Assert.True(covering.Count == 0, string.Join('\n', covering));
    }

    /// <summary>The words of the HUDs and every part of an open popup, but for the shade behind it.</summary>
    private static IEnumerable<(string What, Rect Area)> Guarded()
    {
        int importance = UiLayers.Of(UiLayer.Huds).Importance;
        var huds = TestGame.Opened<PopupBase>().Where(screen => screen.Owner.GetInParents<Layer>()?.Importance == importance).ToList();
        var words = huds.SelectMany(hud => hud.Owner.GetAllInChildren<Label>())
            .Where(label => label.Text.Length > 0 && TestGame.Opacity(label.Widget) > Faint)
            .Select(label => ($"\"{label.Text}\"", TestGame.TextArea(label)));
        var bars = huds.SelectMany(hud => hud.Owner.GetAllInChildren<Slider>())
            .Select(bar => (Widget)bar.Owner).Where(bar => TestGame.Opacity(bar) > Faint).Select(bar => (bar.Path, bar.ScreenRect));
        var rooms = TestGame.Opened<PopupBase>().SelectMany(popup => popup.Owner.SelfAndDescendants().OfType<Widget>())
            .Where(widget => widget.Name == "Room" && widget.IsActive).Select(room => (room.Path, room.ScreenRect));
        return words.Concat(bars).Concat(rooms);
    }

    private static Action Prepare(TestGame game, string moment)
    {
        switch (moment)
        {
            case "a room":
                var shop = game.Open<ShopPopupBehaviour>();
                game.Run(0.5f);
                return shop.ClosePopup;
            case "a toast before it":
                MarkerScreen.CreateNotification("Lid Lifter", "Achievement level 1 complete!", null, null);
                game.Step();
                return () => { };
            default:
                return () => { };
        }
    }
}
