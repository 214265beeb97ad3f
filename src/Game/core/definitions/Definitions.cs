/*
 * Holds the static game data in keyed tables and fills them from XML. Parse() picks the resource
 * and hands its text to Parse(string), which loads the document, reads the sections and then
 * writes two theme entries from the service settings. For each record a table reads the key,
 * builds the record from a DefinitionNode and stores it under that key. An instance is good for
 * one parse: a second would meet keys that it already holds and fail as a repeat. Lookups made
 * before the parse find empty tables.
 */
using System.Xml;
using System.Xml.Linq;

namespace Vellmoor.Definition;

/// <summary>
/// All static game data, read once at start-up from one XML document (see docs/definitions.md). A lookup whose result is
/// nullable leaves the check to its caller; the others fail for an id that the data lacks. Callers only read the records.
/// </summary>
public sealed partial class Definitions
{
    public const string RESOURCE_PATH = "Definitions/kx7_definitions";
    public const string TEST_RESOURCE_PATH = "Definitions/kx7_definitions_test";

    /// <summary>
    /// The tables are filled in place by ReadSections. The key type decides how a key is read: an
    /// int key is parsed as a whole number and any other is taken as text, so only int and string
    /// fit.
    /// </summary>
    private readonly DefinitionTable<string, ConfigDefinition> _configDefinitions = new();
    private readonly DefinitionTable<string, ThemeConfigDefinition> _themeConfigDefinitions = new();
    private readonly DefinitionTable<int, LocationDefinition> _locationDefinitions = new();
    /// <summary>
    /// Keys must run from 1 to n without gaps, since the lookup by level derives its cap from the
    /// count. With 30 records, level 30 or more gives record 29, and level 7.9 is cut to 7.
    /// </summary>
    private readonly DefinitionTable<int, PlayerLevelDefinition> _playerLevelDefinitions = new();
    private readonly DefinitionTable<int, MaterialDefinition> _materialDefinitions = new();
    private readonly DefinitionTable<int, NpcDefinition> _npcDefinitions = new();
    private readonly DefinitionTable<int, TileEnergyDefinition> _tileEnergyDefinitions = new();
    private readonly DefinitionTable<int, LootAreaDefinition> _lootAreaDefinitions = new();
    private readonly DefinitionTable<int, LocalizationDefinition> _localizationDefinitions = new();
    private readonly DefinitionTable<int, LoadingTextDefinition> _loadingTextsDefinitions = new();
    private readonly DefinitionTable<int, DailyPuzzleChallangeDefinition> _dailyPuzzleChallangeDefinitions = new();
    private readonly DefinitionTable<int, CampArtifactDefinition> _campArtifactDefinition = new();
    private readonly DefinitionTable<int, CampLevelDefinition> _campLevelDefinitions = new();
    private readonly DefinitionTable<int, CampMuseumDefinition> _campMuseumDefinition = new();
    private readonly DefinitionTable<int, CampSpiritDefinition> _campSpiritDefinitions = new();
    private readonly DefinitionTable<int, CampTrailerDecorationDefinition> _campTrailerDecorationDefinitions = new();
    private readonly DefinitionTable<int, CampTreasureDefinition> _campTreasureDefinition = new();
    private readonly DefinitionTable<int, CampTrailerLevelDefinition> _campTrailerLevelDefinitions = new();
    private readonly DefinitionTable<int, CampTrailerDefinition> _campTrailerDefinitions = new();
    private readonly DefinitionTable<int, CampSignDefinition> _campSignDefinition = new();
    private readonly DefinitionTable<int, CampSpiritSlotDefinition> _campSpiritSlotDefinitions = new();
    /// <summary>
    /// Keyed by chapter id, so a chapter has at most one set of cards.
    /// </summary>
    private readonly DefinitionTable<int, CampSpiritSummoningCardsDefinition> _campSpiritSummoningCardsDefinitions = new();
    private readonly DefinitionTable<int, QuestlineChapterDefinition> _questlineChapterDefinitions = new();
    private readonly DefinitionTable<int, QuestStepObjectiveDefinition> _questStepObjectiveDefinitions = new();
    private readonly DefinitionTable<int, QuestStepDefinition> _questStepDefinitions = new();
    private readonly DefinitionTable<int, QuestDefinition> _questDefinitions = new();
    private readonly DefinitionTable<int, QuestlineDefinition> _questlineDefinitions = new();
    private readonly DefinitionTable<int, OfferCategoryDefinition> _offerCategoryDefinitions = new();
    private readonly DefinitionTable<int, OfferDefinition> _offerDefinitions = new();
    private readonly DefinitionTable<int, OfferRewardDefinition> _offerRewardDefinitions = new();
    private readonly DefinitionTable<int, OfferGraphicsDefinition> _offerGraphicsDefinitions = new();
    private readonly DefinitionTable<int, CampChestDefinition> _chestDefinitions = new();
    private readonly DefinitionTable<int, ReclaimCodeDefinition> _reclaimCodesDefinitions = new();
    private readonly DefinitionTable<int, AchievementDefinition> _achievementDefinitions = new();

    /// <summary>Reads the game's own document.</summary>
    /// <exception cref="ContentException">The document is missing or faulty.</exception>
    public void Parse()
    {
        var path = Constants.USE_TEST_DEFINITIONS ? TEST_RESOURCE_PATH : RESOURCE_PATH;
        // A missing resource becomes a ContentException here, before a null can reach the XML
        // parser.
        Parse(Assets.Load<string>(path) ?? throw new ContentException($"The resource \"{path}\" is missing."));
    }

    /// <summary>Reads a document from its text, stopping at the first fault.</summary>
    public void Parse(string xml)
    {
        // A fault leaves the sections read so far in their tables, so an instance whose parse
        // failed may hold partial data.
        ReadSections(LoadDocument(xml));
        // These entries come after the sections because the setter overwrites, while Read refuses
        // a key that is already held. Set earlier, they would make a document entry with the same
        // id stop the load as a repeat.
        SetThemeEntry(ThemeConfigDefinition.CONFIG_AD_APP_KEY, ServiceSettings.Current.AdAppKey);
        SetThemeEntry(ThemeConfigDefinition.CONFIG_CLOUD_DB_URL, ServiceSettings.Current.CloudDbUrl);
        DebugLog.Log("Definitions initialized.");
    }

    public ConfigDefinition GetConfigDefinition(string id) => _configDefinitions[id];

    public ThemeConfigDefinition GetThemeConfigDefinition(string id) => _themeConfigDefinitions[id];

    /// <summary>
    /// The table's setter replaces an entry or adds it when absent, so the document need not
    /// contain the id.
    /// </summary>
    private void SetThemeEntry(string id, string value) => _themeConfigDefinitions[id] = new(id, value);

    private static XDocument LoadDocument(string xml)
    {
        try
        {
            return XDocument.Parse(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException exception)
        {
            // Malformed XML surfaces as the same exception type as a faulty record, with the
            // parser's own error kept as the cause.
            throw new ContentException($"The document is not well-formed XML: {exception.Message}", exception);
        }
    }

    /// <summary>
    /// Sections are read in this order, not in document order, so of two faults the one whose
    /// section is read first is reported. A section that the document lacks raises no fault: its
    /// table stays empty, and lookups that need a record fail later.
    /// </summary>
    private void ReadSections(XDocument document)
    {
        _configDefinitions.Read(document, "config", node => new(node));
        // Only the section whose suffix is this app version's id is read, so a bad record in
        // another version's section goes unnoticed.
        _themeConfigDefinitions.Read(document, "config_" + Constants.GetAppVersionStringId(), node => new(node));
        _locationDefinitions.Read(document, "locations", node => new(node));
        // The last argument names the key attribute for records that are not keyed by "id". It
        // also identifies the record in fault messages.
        _playerLevelDefinitions.Read(document, "player_level", node => new(node), "level");
        _materialDefinitions.Read(document, "materials", node => new(node));
        _npcDefinitions.Read(document, "npc", node => new(node));
        _tileEnergyDefinitions.Read(document, "tile_energy", node => new(node));
        _lootAreaDefinitions.Read(document, "loot_area", node => new(node));
        _localizationDefinitions.Read(document, "localization", node => new(node));
        _loadingTextsDefinitions.Read(document, "loading_texts", node => new(node));
        _dailyPuzzleChallangeDefinitions.Read(document, "daily_puzzle_challange", node => new(node));
        _campArtifactDefinition.Read(document, "camp_artifacts", node => new(node));
        _campLevelDefinitions.Read(document, "camp_level", node => new(node), "level");
        _campMuseumDefinition.Read(document, "camp_museum", node => new(node), "level");
        _campSpiritDefinitions.Read(document, "camp_spirits", node => new(node));
        _campTrailerDecorationDefinitions.Read(document, "camp_trailer_decorations", node => new(node));
        _campTreasureDefinition.Read(document, "camp_treasures", node => new(node));
        _campTrailerLevelDefinitions.Read(document, "camp_trailer_levels", node => new(node), "level");
        _campTrailerDefinitions.Read(document, "camp_trailers", node => new(node));
        _campSignDefinition.Read(document, "camp_sign", node => new(node), "level");
        _campSpiritSlotDefinitions.Read(document, "camp_spirit_slots", node => new(node));
        _campSpiritSummoningCardsDefinitions.Read(document, "camp_summoning_cards", node => new(node), "chapter_id");
        _questlineChapterDefinitions.Read(document, "questline_chapters", node => new(node));
        _questStepObjectiveDefinitions.Read(document, "quest_step_objective", node => new(node));
        _questStepDefinitions.Read(document, "quest_step", node => new(node));
        _questDefinitions.Read(document, "quest", node => new(node));
        // The filter runs after the record is built but before its key is stored. Two questlines
        // may thus share an id, provided that at most one of them is admitted for this app
        // version.
        _questlineDefinitions.Read(document, "questline", node => new(node),
            admit: questline => Constants.IsAppVersionValid(questline.AppVersion));
        _offerCategoryDefinitions.Read(document, "offer_category", node => new(node));
        _offerDefinitions.Read(document, "offer", node => new(node));
        _offerRewardDefinitions.Read(document, "offer_reward", node => new(node));
        _offerGraphicsDefinitions.Read(document, "offer_graphics", node => new(node));
        _chestDefinitions.Read(document, "chest", node => new(node));
        _reclaimCodesDefinitions.Read(document, "reclaim_codes", node => new(node));
        _achievementDefinitions.Read(document, "achievements", node => new(node));
    }
}
