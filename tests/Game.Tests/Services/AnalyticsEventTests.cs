/*
 * Plays through parts of the game and checks that each action raises the right analytics events
 * with the right values. Each test starts the game in the place it needs, acts through taps,
 * commands or model calls, and then asks Sent for the events of one type. Sent reads Envelopes,
 * which parses the JSON out of the game's log, so no server is needed. Because the log is read
 * anew at each call, a test can check before and after an action. The last tests cover services
 * that are not configured and only write to the log what they would have done.
 */
using System.Xml.Linq;
using Newtonsoft.Json.Linq;
using Vellmoor.Tests.Campaign;
using static Vellmoor.Definition.SpecialMaterialIdsEnum;

namespace Vellmoor.Tests;

/// <summary>Every event is raised by the play that it tells of. The envelopes are read from the log.</summary>
public sealed class AnalyticsEventTests : IDisposable
{
    /// <summary>
    /// Each test starts its own kind of game and stores it here before using the helpers, which all
    /// read it.
    /// </summary>
    private TestGame _game = null!;

    private static Definitions Definitions => AppContext.Definitions;

    /// <summary>
    /// Parsing starts at the first brace, which drops the text in front of the envelope. The query
    /// is lazy, so each use sees the log as it is at that moment.
    /// </summary>
    private IEnumerable<JObject> Envelopes => _game.Logged.Where(line => line.Contains("Analytics Send Data"))
        .Select(line => JObject.Parse(line[line.IndexOf('{')..]));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnInstallationRegistersOnceAndEachRunLogsInAndKeepsInTouch()
    {
        // The advertising answer is given at once and by the test, so its id and flag can be
        // recognised in the events.
        _game = TestGame.Start(new TestSetup
        {
            BeforeBoot = () => ServiceProviders.RequestAdvertisingId = answer => answer(new AdvertisingIdAnswer("ad-7", true)),
        });
        _game.PlayIntro();
        _game.WaitForLevel();
        _game.PlayOn();
        _game.Restart();
        _game.Run(Constants.TIME_TO_SYNC_DWH);

        string[] eachRun = ["login", "device_ad_id_obtained", "capabilities", "level_loaded", "custom_event"];
        // Order counts here. Registration comes once, before the first login, and the second run
        // repeats the other five events without it. The sync follows only after the second run has
        // lasted TIME_TO_SYNC_DWH. Tutorial steps are left out because their number depends on the
        // intro, and are checked below.
        Assert.Equal(
            ["registration", .. eachRun, .. eachRun, "sync"],
            Envelopes.Select(envelope => (string)envelope["event_type"]!).Where(type => type != "tutorial_step"));
        Assert.Equal(["ad-7 True", "ad-7 True"], Sent("device_ad_id_obtained", "id", "tracking_enabled"));
        Assert.Equal(["loading_time_0", "loading_time_1"], Sent("custom_event", "name"));
        Assert.Equal(Constants.GetFirstLevel(), Sent("level_loaded", "level_name")[0]);
        int steps = AppContext.Models.PlayerModel.TutorialStep;
        Assert.Equal(Enumerable.Range(0, steps).Select(step => $"{step}"), Sent("tutorial_step", "step"));
        // If the player had taken no tutorial step, the comparison above would hold between two
        // empty lists; this rules that out.
        Assert.NotEmpty(Sent("tutorial_step"));
    }

    [Fact]
    public void SolvingALocationTellsOfEachTileEachStarAndTheQuest()
    {
        var solution = Solution.Story[0];
        int location = solution.LocationId;
        _game = TestGame.InLocation(location);

        solution.Play(_game);

        int tiles = Definitions.GetLocationDefinition(location).GetTotalTilesInAllLevels();
        int quest = Definitions.GetQuestDefinitionByLocationId(location)!.Id;
        // The count goes up by one with each tile, from 1 to the total over all levels of the
        // location, so a missed or doubled event breaks the sequence.
        Assert.Equal(Enumerable.Range(1, tiles).Select(n => $"{n} {location}"), Sent("tile_dig", "tile_count", "location_id"));
        // One event is sent as each star is reached, and not a single one with the final rating.
        Assert.Equal([$"{location} 1", $"{location} 2", $"{location} 3"], Sent("location_rating", "location_id", "rating"));
        Assert.Equal([$"{quest}"], Sent("quest_finish_tiles_count", "quest_id"));

        AppContext.StartMap(savegame: true);
        _game.WaitForPlace<MapScreen>();
        Assert.Contains($"{location}", Sent("visit_map", "location_id"));
    }

    [Fact]
    public void FindsAndALevelsOwnScriptsAreReported()
    {
        // The digit 1 in the terrain is the tile at column 1, row 1, which is tapped below. The
        // lever runs two script actions that report events.
        _game = TestGame.InLevelText("""
            theme: hollows
            terrain: |
              #####
              #1@L#
              #####
            objects:
              lever: {kind: lever, at: L, do: [analyticsCustomEvent: pulled, analyticsTutorialStep: taught]}
            """);
        int part = Definitions.GetCampArtifactDefinitions()[0].PartMaterial.Id;

        _game.Use("lever");
        // The XP given is what level 1 requires, enough for exactly one level-up.
        TestGame.Give([new(part, 1), new((int)XP, Definitions.GetPlayerLevelDefinitionByLevel(1).XpReq)]);
        _game.PlayOn();
        // Energy is taken down to zero just before the tap, so digging the tile cannot be paid for
        // and the popup opens. Its video button then raises the reward event, still at energy 0.
        TestGame.Give(ENERGY, -TestGame.Held(ENERGY));
        _game.TapTile(1, 1);
        _game.Tap(_game.WaitForPopup<OutOfEnergyPopup>().WatchVideoButton);

        // Other custom events, such as the loading time, share this type, so the test looks for
        // its own among them.
        Assert.Contains("pulled", Sent("custom_event", "name"));
        Assert.Contains("taught", Sent("tutorial_step", "action"));
        Assert.Equal([$"{part}"], Sent("artifact_part_found", "artifact_part_id"));
        Assert.Single(Sent("player_level_up"));
        Assert.Equal(["0"], Sent("out_of_energy", "energy"));
        Assert.Equal(["4 0"], Sent("video_reward", "reward_type", "energy"));
    }

    [Fact]
    public void ADailyPuzzleIsReportedWhenEnteredAndOnceWhenSolved()
    {
        // The level is as small as it can be: one tile beside the player, at column 2, row 1.
        // Digging it solves the puzzle.
        _game = TestGame.OnMap(setup: new TestSetup
        {
            AddAssets = catalog => Content.Levels.LevelScenes.Add(catalog, "plain", () => """
                theme: hollows
                terrain: |
                  ####
                  #@p#
                  ####
                legend:
                  p: {kind: tile, energy: 1, permanent: true}
                """),
            EditDefinitions = document =>
            {
                // The first daily puzzle names its location by id, and that location is then given
                // the small level and a single chest. The edit is made in the definitions
                // document, so the game loads it like its own data.
                string id = document.Descendants("daily_puzzle_challange").Elements().First().Attribute("location_id")!.Value;
                var location = document.Descendants("locations").Elements().First(one => one.Attribute("id")!.Value == id);
                location.SetAttributeValue("levels", "plain");
                location.SetAttributeValue("chests_total_count", 1);
            },
        });

        AppContext.StartGameDailyPuzzleChallange(1, savegame: true);
        _game.WaitForLevel();
        Assert.Equal(["1"], Sent("daily_puzzle_enter", "daily_puzzle_id"));
        Assert.Empty(Sent("daily_puzzle_finish"));

        _game.Dig(2, 1);
        // The restart shows that a solved puzzle is not reported a second time when the game loads
        // again.
        _game.Restart();
        Assert.Equal(["1"], Sent("daily_puzzle_finish", "daily_puzzle_id"));
    }

    [Fact]
    public void TheCampsBuildingsReportWhatIsDoneInThem()
    {
        _game = TestGame.InSettledCamp();
        var chest = Definitions.GetFirstChestDefinition((int)CHEST_BASIC)!;
        var slot = Definitions.GetSpiritSlotDefinitions()[1];
        var artifact = Definitions.GetCampArtifactDefinitions()[0];
        var card = Definitions.GetCampSpiritSummoningCardsDefinition().BasicPrice;
        // Exactly the prices of the coming purchases are given, along with the artifact's part, so
        // that each button below can be used.
        TestGame.Give([new(chest.MaterialId, 1), .. chest.Lock, .. slot.Prices, .. card, artifact.PartMaterial]);
        AppContext.Models.PlayerModel.AddChest(chest.Id);

        _game.Tap(_game.Visit<CampTreasureComponent, TreasureHousePopupBehaviour>().BuyButton);
        Leave();
        _game.Tap(_game.Visit<CampSummoningCircleComponent, SpiritSummonPopup>().PricePanelBasic);
        // The newest spirit is the last in the inventory. Its id is kept because the summoning and
        // the slot events must both name it.
        int spirit = AppContext.Models.CampModel.InventorySpirits[^1];
        Leave();
        var slots = _game.Visit<CampEnergyLabComponent, EnergyLabPopup>().CardSlotsHolder;
        // The second slot is bought, matching definition 1 above, while the spirit goes into the
        // first, which needs no purchase here.
        _game.Tap(slots.GetAllInChildren<SpiritCardSlotBehaviour>().ElementAt(1).BuyButton);
        _game.Tap(slots.GetInChildren<SpiritCardSlotBehaviour>()!);
        _game.Tap(_game.WaitForPopup<EnergyLabDetailPopup>().SpiritsHolder.GetInChildren<InventoryItemBehaviour>()!);
        Leave();
        var museum = _game.Visit<CampMuseumComponent, MuseumPopupBehaviour>();
        _game.Tap(museum.ElementsParent.Children[0]);
        _game.Tap(museum.PedestalDetail.ContentRoot.GetInChildren<MuseumArtifactElement>()!);

        // Several buildings are visited, but the camp itself counts as one visit.
        Assert.Equal((1, 1), (Sent("visit_camp").Count, Sent("treasury_open").Count));
        Assert.Equal([$"{chest.Id}"], Sent("treasury_chest_open", "chest_id"));
        Assert.Equal([$"1 {spirit}"], Sent("spirit_summon", "spirit_type", "spirit_id"));
        Assert.Equal([$"{slot.Id}"], Sent("spirit_slot_bought", "slot_id"));
        Assert.Equal([$"{spirit}"], Sent("spirit_slot_place", "spirit_id"));
        Assert.Equal([$"{artifact.Id}"], Sent("artifact_placed", "artifact_id"));
    }

    [Fact]
    public void APurchaseForGemsNamesItsOfferAndTheGemsSpent()
    {
        _game = TestGame.InSettledCamp();
        // The list pattern accepts only a price of exactly one entry, in gems, so the amount spent
        // can be read from entry 0.
        var offer = AppContext.Models.ShopModel.Offers.First(one => one.Definition.Price is [{ Id: (int)GEM }]);
        TestGame.Give(offer.Definition.Price);

        _game.Open<ShopPopupBehaviour>(new ShopPopupConfig());
        // Constructing the command carries out the purchase, so the object itself is not kept.
        new ShopBuyCommand(offer);

        Assert.Single(Sent("shop_open"));
        Assert.Equal([$"{offer.Definition.Id}"], Sent("shop_purchase", "offer_id"));
        Assert.Equal([$"{offer.Definition.Price[0].Amount}"], Sent("gem_spend", "amount"));
    }

    [Fact]
    public void TheChosenDiggerIsReported()
    {
        _game = TestGame.InCharacterSelection();

        _game.Tap("Finn");
        _game.Tap(Scenes.Enabled<CharacterSelectorScreen>()[0].StarGameButton);

        // The expected id is read from the player model, which ties the event to the digger that
        // was really stored.
        Assert.Equal([$"{AppContext.Models.PlayerModel.GetCharacterId()}"], Sent("character_select", "character_id"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("known")]
    public void AttributionIsPassedOnUnlessItIsEmpty(string answer)
    {
        _game = TestGame.InInterface(new TestSetup { BeforeBoot = () => ServiceProviders.Attribution = new Attribution(answer) });

        Scenes.Enabled<AttributionManager>()[0].OnConversionDataReceived(answer);

        // Joining the found values gives an empty string when there is no event, so one line
        // serves both rows.
        Assert.Equal(answer, string.Concat(Sent("attribution_id_obtained", "attribution_id")));
        // The first "known" is the provider's id and the second is the conversion data passed to
        // the callback.
        Assert.Equal(answer == "" ? [] : ["known known"], Sent("attribution", "attribution_id", "conversion_data"));
    }

    [Fact]
    public void RecordingIsSetUpOnceAndTheSocialNetworkHearsOfEachReturn()
    {
        _game = TestGame.InInterface();

        // Boot has already set up and started the recording, so this stop and start brings the
        // starts to two while the set-up stays at one.
        TamSessionRecorder.STOP_RECORDING();
        TamSessionRecorder.START_RECORDING();
        _game.Runtime.SetPaused(true);
        _game.Runtime.SetPaused(false);

        Assert.Equal((1, 2), (Count("Session recording", "set up"), Count("Session recording", "start")));
        // The app counts as active once at boot and again when the pause ends.
        Assert.Equal((1, 2), (Count("Social network", "initialise"), Count("Social network", "app is active")));

        // The quote after the request is left open, so a request that goes on with further details
        // is counted too.
        int Count(string service, string request) =>
            _game.Logged.Count(line => line.StartsWith($"{service}: none configured, so '{request}"));
    }

    [Fact]
    public void WithNothingConfiguredEachServiceSaysThatItDoesNothing()
    {
        _game = TestGame.InInterface();
        // Raised twice on purpose: the missing address must be mentioned only once, as the last
        // line of the test checks.
        AnalyticsManager.Log_Sync();
        AnalyticsManager.Log_Sync();
        _game.RunUntilAnswered(() => _game.Logged.Any(line => line.StartsWith("Cloud account creation succeeded")));

        string[] services = ["Session recording", "Install attribution", "Social network", "Rewarded videos"];
        Assert.All(services, service => Assert.Contains(_game.Logged, line => line.StartsWith($"{service}: none configured, so '")));
        string[] sayingSo =
        [
            "Ad manager started, with no videos: none is configured",
            "Attribution manager started, with no install attribution: none is configured",
            "signed in to the account kept in the data folder",
        ];
        Assert.All(sayingSo, start => Assert.Contains(_game.Logged, line => line.Contains(start)));
        Assert.Single(_game.Logged, line => line.StartsWith("Analytics: no address is configured"));
    }

    /// <summary>For each event of the type so far, the values of these fields with blanks between them.</summary>
    private List<string> Sent(string type, params string[] fields) =>
    [
        .. Envelopes.Where(envelope => (string?)envelope["event_type"] == type)
            .Select(envelope => string.Join(' ', fields.Select(field => envelope["event_data"]![field]))),
    ];

    /// <summary>
    /// Closes popups until none is left, since one may reveal another. The two seconds before each
    /// look let the game finish opening or closing.
    /// </summary>
    private void Leave()
    {
        for (_game.Run(2); TestGame.OpenPopup is { } popup; _game.Run(2))
            popup.ClosePopup();
    }

    /// <summary>
    /// Hands back the id it was made with, so a test decides what the attribution service knows,
    /// including nothing.
    /// </summary>
    private sealed class Attribution(string id) : AttributionProvider
    {
        public override string AttributionId => id;
    }
}
