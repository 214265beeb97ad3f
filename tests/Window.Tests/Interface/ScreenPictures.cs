/*
 * Photographs the intro, the loading screen, the generic dialogs and a popup that gathers the
 * interface kit's pieces. The intro is played from the game's start, and its pages must come in
 * order, since the test waits for each one. The dialogs are opened one after another over a level.
 * The kit test builds its own popup, keeps references to the pieces and fills them afterwards. The
 * intro and the loading screen are also taken in the narrow and the wide shape.
 */
using Vellmoor.Content.Interface;

namespace Vellmoor.Tests;

/// <summary>The full screens, and the pieces that everything else is built from.</summary>
public sealed class ScreenPictures
{
    /// <summary>The narrowest and the widest window that the game must hold, besides the usual 16:9.</summary>
    private static readonly (string Shape, int Width, int Height)[] OtherShapes = [("4x3", 1024, 768), ("21x9", 1680, 720)];

    [Fact]
    public void TheIntroLeadsThroughItsPagesToTheLoadingScreen()
    {
        using var game = TestGame.Start();
        using var window = new TestWindow(game);
        // The intro does not exist right after the start; indexing the list before it appears
        // would throw.
        game.RunUntil(() => Scenes.Enabled<IntroScreen>().Count > 0);
        var intro = Scenes.Enabled<IntroScreen>()[0];

        // No tap stands between pages 1 and 2, nor between 3 and 4: the intro moves on by itself
        // there, and the helper waits for the next page.
        Shoot(intro.IntroHolder__1, "intro-1");
        Shoot(intro.GDPRHolder__2, "intro-2");
        game.Tap(intro.GdprNextButton);
        Shoot(intro.IntroWarningHolder__3, "intro-3");
        Shoot(intro.LetterHolder__4, "intro-4");
        game.Tap(intro.SkipLetterScreenButton);
        // The fading page is photographed as soon as it is active, in one shape and without the
        // helper's wait, because it soon passes.
        game.RunUntil(() => intro.FadeOutHolder__5.IsActive);
        window.CheckedScreenshot("intro-5");

        void Shoot(SceneObject page, string name)
        {
            // A page must stay up for the whole helper: 0.6 seconds to settle and 0.1 after each
            // of two resizes, 0.8 in all. The usual size is restored at the end, ready for the
            // next tap.
            game.RunUntil(() => page.IsActive);
            game.Run(0.6f);
            window.CheckedScreenshot(name);
            foreach (var (shape, width, height) in OtherShapes)
            {
                window.Resize(width, height);
                game.Run(0.1f);
                window.CheckedScreenshot($"{name}-{shape}");
            }

            window.Resize(1280, 720);
        }
    }

    [Fact]
    public void TheLoadingScreen()
    {
        using var game = TestGame.InInterface();
        using var window = new TestWindow(game);

        // The callback is empty, so nothing follows from it and the screen can still be
        // photographed after 30 seconds.
        PopupManager.GetPopup<LoadingScreen>()!.Init(new LoadingScreenConfig(() => { }));
        game.Run(30);

        window.CheckedScreenshot("loading");
        foreach (var (shape, width, height) in OtherShapes)
        {
            window.Resize(width, height);
            window.CheckedScreenshot($"loading-{shape}");
        }
    }

    [Fact]
    public void TheGenericDialogs()
    {
        using var game = TestGame.InLevel("cellar");
        game.PlayOn();
        using var window = new TestWindow(game);
        var key = AppContext.Definitions.GetMaterialDefinition((int)SpecialMaterialIdsEnum.SPECIAL_KEY_1)!;

        // The popup is opened while the arguments are evaluated, before the helper runs. The
        // helper closes it again, so the dialogs do not pile up.
        Shoot(game.Open<WarningPopup>(new WarningPopupConfig
        {
            TitleText = "Well done!",
            MainText = "Granny Wren sends you a little something for the road.",
            ConfirmButtonText = "Thank you",
            Spirits = [new MaterialPair(1, 1)],
            Materials = [new((int)SpecialMaterialIdsEnum.COINS, 120), new((int)SpecialMaterialIdsEnum.GEM, 5)],
            ShowCloseButton = true,
        }), "popup-warning");
        Shoot(game.Open<WarningPopup>(new WarningPopupConfig
        {
            TitleText = "Locked",
            MainText = "This door needs a key that you do not have yet.",
            InfoSprite = AssetManager.GetMaterialSprite(key.Id),
        }), "popup-warning-picture");
        Shoot(game.Open<ClaimItemPopup>(new ClaimItemPopupConfig
        {
            TitleText = key.LocaName,
            MainText = "It is yours to keep.",
            InfoSprite = AssetManager.GetMaterialSprite(key.Id),
        }), "popup-claim-item");

        void Shoot(PopupBase popup, string name)
        {
            game.Run(1);
            window.CheckedScreenshot(name);
            popup.ClosePopup();
            game.Run(0.5f);
        }
    }

    [Fact]
    public void TheKit()
    {
        using var game = TestGame.InInterface();
        using var window = new TestWindow(game);
        // Created ahead of its contents because the close button needs the popup it is to close.
        var popup = new InfoPopup();
        var tabs = new ToggleGroup();
        List<BuyButtonBehaviour> prices = [];
        List<MaterialInfoBehaviour> materials = [];
        // The inner calls run first, so the pieces exist before the popup is put together. Wire
        // hands one piece out as a variable, and WireInto collects pieces in a list. The spreads
        // in brackets run their Select at once, so both lists are full when the next statement
        // reads them.
        game.Find("Popups").Add(Kit.Popup(popup, Kit.Window(
            1700,
            Kit.Ribbon("The kit"),
            Kit.CloseButton(popup),
            Kit.Row(
                Kit.Tab("Chosen", tabs, "star").Wire(out Toggle tab),
                Kit.Tab("Other", tabs),
                Kit.Chip("Chip", Theme.Danger),
                Kit.RankStars()),
            Kit.Row(
                Kit.ToggleRow("Sound", "sound").Flexible(),
                Kit.TextField("Type here").Flexible(),
                Kit.Button("Button").With(Kit.Badge())),
            Kit.ScrollList(
                Kit.Grid(150, 150).With([.. Enumerable.Range(0, 12).Select(_ => Kit.MaterialCard().WireInto(materials))]))
                .Tall(270),
            Kit.Row(
                Kit.Heading("Heading"),
                Kit.Text("Text"),
                Kit.Note("Note"),
                Kit.Bar(Theme.Confirm).Wide(400).Wire(out Slider bar),
                Kit.EnergyBar()),
            Kit.Row([.. Enumerable.Range(0, 5).Select(_ => Kit.BuyButton().WireInto(prices))]))));

        tab.IsOn = true;
        bar.Value = 0.6f;
        // Values are set after the tree has been added to the scene. The twelve cards all show 25
        // coins.
        materials.ForEach(material => material.Init((int)SpecialMaterialIdsEnum.COINS, 25, false, ""));
        // The list follows the order of creation, and the five buttons give indexes 0 to 4.
        // Showing another kind of price means raising the count in the row above.
        prices[0].InitMaterialPrice(new MaterialPair((int)SpecialMaterialIdsEnum.COINS, 1200), () => { });
        prices[1].InitMaterialPrice(new MaterialPair((int)SpecialMaterialIdsEnum.GEM, 50), () => { });
        prices[2].InitVideoReward(claimDouble: false, () => { });
        prices[3].InitVideoReward(claimDouble: true, () => { });
        prices[4].InitText("Switched off", () => { });
        // Disabled after its text is set, so the picture has one button that is switched off
        // beside four that are not.
        prices[4].SetEnabled(false);
        game.Run(0.5f);

        window.CheckedScreenshot("kit");
    }
}
