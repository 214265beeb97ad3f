/*
 * Runs the services without the game's usual root: the constructor installs fresh Services and
 * Ticker updates them while _game.Run plays frames. The tests then check building charges, shop
 * offers and autosaves, the last by reading the slot file and the saved player data.
 */
using Newtonsoft.Json;

namespace Vellmoor.Tests.Core;

public sealed class ServicesTests : IDisposable
{
    private readonly TestGame _game = BareWorld.Start();

    public ServicesTests()
    {
        AppContext.Services = new Services();

        // The root never starts here, so the test ticks the services in its place.
        Scenes.Active.Add(new SceneObject("Ticker") { new Ticker() });
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void BuildingsEarnTheirChargesAndOneWithoutADefinitionIsSkipped()
    {
        var camp = AppContext.Models.CampModel;
        var (built, unbuilt) = (camp.Trailers[0], camp.Trailers[1]);
        // Only the first trailer is built; both start 150 seconds back, so the second shows that
        // time alone earns nothing.
        built.Level = 1;
        built.ChargeTimestamp = unbuilt.ChargeTimestamp = AppContext.ServerTime.AddSeconds(-150);
        camp.Museum.ChargeTimestamp = camp.Sign.ChargeTimestamp = AppContext.ServerTime.AddDays(-1);
        // No definition exists for level 99, so the sign must be passed over while the museum
        // still earns.
        camp.Sign.Level = 99;

        _game.Run(10);

        Assert.Equal((2, 0), (built.ChargeCount, unbuilt.ChargeCount));
        Assert.Equal((3, 0), (camp.Museum.ChargeCount, camp.Sign.ChargeCount));
    }

    [Fact]
    public void ACampWithoutAnyBuildingDefinitionKeepsTheOtherServicesRunning()
    {
        // No museum level is reached at the player's fame, the sign is past its table and the trailers are unbuilt.
        string definitions = Assets.Load<string>(Definitions.TEST_RESOURCE_PATH)!;
        AppContext.Definitions = new Definitions();
        // The leading space keeps the replacement from touching attributes whose names merely end
        // in fame_required.
        AppContext.Definitions.Parse(definitions.Replace(" fame_required=\"0\"", " fame_required=\"1\""));
        var camp = AppContext.Models.CampModel;
        camp.Museum.ChargeTimestamp = camp.Sign.ChargeTimestamp = AppContext.ServerTime.AddDays(-1);
        camp.Sign.Level = 99;

        _game.Run(10);

        Assert.Equal((0, 0), (camp.Museum.ChargeCount, camp.Sign.ChargeCount));
        // Offers show that a service other than the camp's was still updated.
        Assert.NotEmpty(AppContext.Models.ShopModel.Offers);
        SaveLoadManager.WaitForAsyncSaving();
    }

    [Fact]
    public void WhileSavingIsLockedTheAutosaveWritesOnlyTheGameBeforeTheLockAndTheRestSoonAfter()
    {
        var player = AppContext.Models.PlayerModel;
        player.TutorialStep = 1;
        SaveLoadManager.LockSaving();
        player.TutorialStep = 2;
        _game.Run(65);
        // The autosave writes in the background, so the files are complete only after this wait.
        SaveLoadManager.WaitForAsyncSaving();
        Assert.Equal(("0", 1), (SlotFile, SavedTutorialStep));

        SaveLoadManager.UnlockSaving();
        // Ten seconds are far less than the 65 above, so the save held back is made up soon after
        // the unlock.
        _game.Run(10);
        SaveLoadManager.WaitForAsyncSaving();

        Assert.Equal(("1", 2), (SlotFile, SavedTutorialStep));
    }

    private string SlotFile => File.ReadAllText(Path.Combine(_game.DataFolder, "save", "slot"));

    private static int SavedTutorialStep => JsonConvert.DeserializeObject<PlayerSession>(
        File.ReadAllText(SaveLoadManager.GetSavegameSlotPath() + Constants.SRC_SAVEGAME_PLAYER_DATA))!.TutorialStep;

    private sealed class Ticker : Component
    {
        protected override void OnUpdate() => AppContext.Services.Update();
    }
}
