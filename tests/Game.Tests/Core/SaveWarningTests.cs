/*
 * Checks when a failed save is reported to the player: the first failure opens one warning,
 * further ones stay silent, and a save that succeeds makes the next failure count as new.
 * FailSavesWith fails the file operations through the shared hook, and the last failure comes from
 * a background save.
 */
namespace Vellmoor.Tests.Core;

public sealed class SaveWarningTests : PopupTest
{
    private string Saves => Path.Combine(Game.DataFolder, "save");

    [Fact]
    public void AFailedSaveIsToldOnceUntilASaveSucceedsAgain()
    {
        Game.ExpectError("Saving failed!");
        FailSavesWith(new IOException("No space left on device", 28));
        Save();
        Save();

        var warning = Game.WaitForPopup<WarningPopup>();
        Assert.Equal("The game could not be saved", warning.TitleText.Text);
        Assert.Contains("no space left", warning.MainText.Text);
        Assert.Contains(Saves, warning.MainText.Text);
        Game.Tap(warning.ConfirmButton);
        Save();
        // Gives a second warning time to open before its absence is checked.
        Game.Run(2);
        Assert.Empty(TestGame.Opened<WarningPopup>());

        SaveFiles.BeforeOperation = null;
        Save();
        FailSavesWith(new UnauthorizedAccessException($"Access to the path '{Saves}' is denied."));
        SaveLoadManager.SaveModelDataAsyncInThread(new SaveGameConfig(saveAllLevels: true));

        Assert.Contains("no permission", Game.WaitForPopup<WarningPopup>().MainText.Text);
    }

    private static void FailSavesWith(Exception failure) => SaveFiles.BeforeOperation = (_, _) => throw failure;

    private static void Save() => SaveLoadManager.SaveModelDataInstant(new SaveGameConfig(saveAllLevels: true));
}
