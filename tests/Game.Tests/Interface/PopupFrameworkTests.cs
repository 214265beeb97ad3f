/*
 * Runs the popup manager in a small scene of its own, where one template builds a bare popup into
 * a slot. What is open can thus be read from the slot's children as well as from the static count.
 * The constructor builds the scene and steps one frame before each test, and Dispose ends the game
 * after it.
 */
namespace Vellmoor.Tests;

public sealed class PopupFrameworkTests : IDisposable
{
    private readonly Widget _slot = new("Slot");
    private readonly TestGame _game;

    public PopupFrameworkTests()
    {
        var template = new Template<Note>(() => new Widget("Note") { new View { DestroyOnHidden = true }, new Note() });
        var manager = new PopupManager { Popups = [PopupTemplate.Of(template, _slot)] };
        _game = TestGame.WithScene(() => [new Widget("Canvas") { new Canvas(), manager, _slot }]);
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondCloseDoesNothing()
    {
        int closings = 0;
        var note = PopupManager.GetPopup<Note>()!;
        note.Init(new PopupConfig { OnClose = () => closings++ });
        Assert.Equal(1, PopupBase.OpenedPopupsCount);

        note.ClosePopup();
        note.ClosePopup();
        _game.Run(1);

        Assert.Equal((1, 0), (closings, PopupBase.OpenedPopupsCount));
        Assert.Empty(_slot.Children);
    }

    [Fact]
    public void AQueuedPopupWaitsForTheOneBeforeIt()
    {
        List<string> closed = [];
        PopupManager.QueuePopup<Note>(new PopupConfig { OnClose = () => closed.Add("first") });
        PopupManager.QueuePopup<Note>(new PopupConfig { OnClose = () => closed.Add("second") });

        // Both popups are queued before any frame runs. Each round demands a single child in the
        // slot, so the second popup cannot have come up beside the first.
        for (int i = 0; i < 2; i++)
        {
            _game.Run(2);
            Assert.Single(_slot.Children).Get<Note>()!.ClosePopup();
        }

        Assert.Equal(["first", "second"], closed);
    }

    /// <summary>
    /// The manager's one template is for Note, which derives from PopupBase; asking for the base
    /// type logs an error and gives null.
    /// </summary>
    [Fact]
    public void ATemplateOfADerivedTypeDoesNotMatch()
    {
        _game.ExpectError("Popup PopupBase is not in PopupManager!");

        Assert.Null(PopupManager.GetPopup<PopupBase>());
    }

    private sealed class Note : PopupBase;
}
