/*
 * Checks the shipped definitions, pictures, sounds and levels against one another. Most tests
 * start a game in the interface, since the definitions and assets are reached through static
 * members that it fills. Tables finds the sections of the definitions by reflection, and Records,
 * Locations and IdsIn build on it, so a new section is covered without a change here. The faults
 * are gathered as text and compared with an empty list, so that a failure names them.
 */
using System.Collections;
using System.Reflection;
using Vellmoor.Content.Levels;
using Vellmoor.Tools;

namespace Vellmoor.Tests;

/// <summary>
/// Looks through the shipped content for what would only show in play, as a wrong id, an error picture, a still lever or
/// a way that leads nowhere. Each test lists every fault it finds, not just the first.
/// </summary>
public sealed class ContentTests
{
    /// <summary>
    /// Includes private fields, as Tables looks for the sections among them. IdsIn reads public
    /// fields alone.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What each kind of id names, by the field that holds it. Zero and less name nothing.</summary>
    private static readonly Dictionary<string, Type> IdFields = new()
    {
        ["QuestIds"] = typeof(QuestDefinition),
        ["ConditionFinishedQuestIds"] = typeof(QuestDefinition),
        ["CondQuestId"] = typeof(QuestDefinition),
        ["QuestStepIds"] = typeof(QuestStepDefinition),
        ["QuestStepObjectiveIds"] = typeof(QuestStepObjectiveDefinition),
        ["LocationId"] = typeof(LocationDefinition),
        ["NpcId"] = typeof(NpcDefinition),
        ["SpeakerNpcId"] = typeof(NpcDefinition),
        ["MapNpcId"] = typeof(NpcDefinition),
        ["ConditionNpcInCampId"] = typeof(NpcDefinition),
        ["SpawnMansionNpcId"] = typeof(NpcDefinition),
        ["ChapterId"] = typeof(QuestlineChapterDefinition),
        ["CategoryId"] = typeof(OfferCategoryDefinition),
        ["GraphicsIds"] = typeof(OfferGraphicsDefinition),
        ["AvailableAfterOfferId"] = typeof(OfferDefinition),
        ["TrailerId"] = typeof(CampTrailerDefinition),
        ["MaterialId"] = typeof(MaterialDefinition),
        ["Spirits"] = typeof(CampSpiritDefinition),
    };

    /// <summary>The states that the game asks of each kind of level object, and whether it must be able to play them.</summary>
    private static readonly (Type Kind, bool IsRequired, string[] States)[] Clips =
    [
        (typeof(LevelPlayerBehaviour), true,
        [
            Constants.PLAYER_ANIMATION_IDLE, Constants.PLAYER_ANIMATION_IDLE_HOLD, Constants.PLAYER_ANIMATION_MOVE,
            Constants.PLAYER_ANIMATION_CLIMB, Constants.PLAYER_ANIMATION_CLIMB_DOWN, Constants.PLAYER_ANIMATION_DIG,
            Constants.PLAYER_ANIMATION_DIG_HAMMER, Constants.PLAYER_ANIMATION_PUSH, Constants.PLAYER_ANIMATION_PULL,
            Constants.PLAYER_ANIMATION_USE, Constants.PLAYER_ANIMATION_USE_BUTTON,
        ]),
        (typeof(LevelNPCBehaviour), true, [Constants.PLAYER_ANIMATION_IDLE, Constants.PLAYER_ANIMATION_MOVE]),
        (typeof(LevelTriggerLeverBehaviour), true,
            [Constants.TRIGGER_LEVER_ANIMATION_PULLDOWN, Constants.TRIGGER_LEVER_ANIMATION_PULLUP]),
        (typeof(LevelDoorBehaviour), true,
            [Constants.TRIGGER_DOOR_ANIMATION_OPEN, Constants.TRIGGER_DOOR_ANIMATION_CLOSE, Constants.TRIGGER_DOOR_ANIMATION_LOCK]),
        (typeof(LevelTriggerFloorBehaviour), false,
            [Constants.TRIGGER_FLOOR_ANIMATION_TURN_ON, Constants.TRIGGER_FLOOR_ANIMATION_TURN_OFF]),
    ];

    /// <summary>
    /// Has the same name as its type: typeof(Definitions) still means the type, while Definitions
    /// as a value reads the running game's data. A test must have started a game before it uses
    /// this.
    /// </summary>
    private static Definitions Definitions => AppContext.Definitions;

    /// <summary>
    /// Looked up afresh each time it is enumerated, so a result that must outlive the game has to
    /// be copied first.
    /// </summary>
    private static IEnumerable<LocationDefinition> Locations => Tables().Where(table => table.Type == typeof(LocationDefinition))
        .SelectMany(table => table.Records).Cast<LocationDefinition>();

    [Fact]
    public void EveryIdThatTheDefinitionsNameIsDefined()
    {
        // Not used by name below, but it loads the definitions that Tables reads, and must live
        // until the last query has run.
        using var game = TestGame.InInterface();
        // One look-up for each kind of record. Two sections with the same record type would throw
        // here.
        var known = Tables().ToDictionary(table => table.Type, table => table.Find);

        List<string> dangling = [];
        foreach (var (type, records, _) in Tables())
        {
            foreach (var record in records)
            {
                foreach (var (field, id, kind) in IdsIn(record))
                {
                    // A kind without a section of its own throws at the index, which shows a wrong
                    // entry in IdFields rather than passing over it.
                    if (id > 0 && known[kind](id) is null)
                        dangling.Add($"{type.Name} {IdOf(record)}: {field} names the unknown {kind.Name} {id}");
                }
            }
        }

        Assert.Empty(dangling);
    }

    [Fact]
    public void EveryPictureThatTheDefinitionsNameIsThere()
    {
        using var game = TestGame.InInterface();
        // What the asset manager hands out in place of a picture that it can't find. The check
        // below therefore looks for this very sprite, not for null.
        var error = Assets.Require<Sprite>(AssetManager.ERROR_SPRITE);
        // Pairs a description with a function that loads the picture. Nothing is loaded until the
        // assertion goes through the list, and a picture that falls back to the error sprite is
        // then reported by its description.
        List<(string What, Func<Sprite> Load)> pictures =
        [
            .. Definitions.GetMaterialDefinitions().Select(one => Picture($"material {one.Id}", () => AssetManager.GetMaterialSprite(one.Id))),
            .. Records<AchievementDefinition>().Select(one => Picture($"achievement {one.Id}", () => AssetManager.GetAchievementSprite(one.Id))),
            .. Locations.Select(one => Picture($"location {one.Id}", () => AssetManager.GetLocationSprite(one.Id))),
            .. Definitions.GetQuestlineDefinitions().Select(one => Picture($"questline {one.Id}", () => AssetManager.GetQuestlineSprite(one.Id))),
            .. Records<NpcDefinition>().Select(one => Picture($"npc {one.Id}", () => AssetManager.GetNpcSprite(one.Id))),
            .. Records<CampTrailerDecorationDefinition>()
                .Select(one => Picture($"decoration {one.Id}", () => AssetManager.GetTrailerDecorationSprite(one.Id))),
            .. Records<CampSpiritDefinition>().Select(one => Picture($"spirit {one.Id}", () => AssetManager.GetSpiritSprite(one.Id))),
            .. Definitions.GetCampArtifactDefinitions().Select(one => Picture($"artifact {one.Id}", () => AssetManager.GetArtifactSprite(one.Id))),
            .. Records<OfferGraphicsDefinition>().Select(one => Picture(
                $"offer graphics {one.Id}", () => AssetManager.GetSpriteFromResources(one.SpriteDirectory, one.Sprite))),
            .. Definitions.GetOfferDefinitions().Where(one => one.BackgroundSprite != "").Select(one => Picture(
                $"offer {one.Id}'s background",
                () => AssetManager.GetSpriteFromResources(Constants.SRC_SPRITES_SHOP_BACKGROUND_SPRITES, one.BackgroundSprite))),
            .. Definitions.GetOfferDefinitions().Where(one => one.IsCustomSprite).Select(one => Picture(
                $"offer {one.Id}",
                () => AssetManager.GetSpriteFromResources(Constants.SRC_SPRITES_SHOP_OFFER_SPRITES, one.CustomSprite))),
            .. Enum.GetValues<NpcEmoticon>().Where(one => one != NpcEmoticon.NONE)
                .Select(one => Picture($"emoticon {one}", () => AssetManager.GetEmoticonSprite(one))),
        ];

        Assert.Empty(pictures.Where(picture => picture.Load() == error).Select(picture => picture.What));

        // Gives the lambda its type, so that the many lines above need no casts.
        static (string, Func<Sprite>) Picture(string what, Func<Sprite> load) => (what, load);
    }

    [Fact]
    public void EverySoundThatTheGameWaitsForIsWired()
    {
        using var game = TestGame.InInterface();
        // Reads from a field's declaration whether it may be null. A clip declared as AudioClip
        // must be there, while one declared as AudioClip? may be left out.
        var nullability = new NullabilityInfoContext();

        // Goes through the components of every object in the loaded scenes. A clip is silent if it
        // is null or has no length. The query runs only when it is asserted on below, while the
        // game is still alive.
        var silent = Scenes.All.SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants())
            .SelectMany(thing => thing.Components)
            .SelectMany(component => component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
                .Where(field => field.FieldType == typeof(AudioClip)
                    && nullability.Create(field).WriteState == NullabilityState.NotNull
                    && field.GetValue(component) is not AudioClip { Length: > 0 })
                .Select(field => $"{component.Owner.Path}: {component.GetType().Name}.{field.Name}"));

        Assert.NotNull(AppContext.SoundManager);
        Assert.Empty(silent);
    }

    [Fact]
    public void EveryLevelOfALocationIsThereAndPassesTheDesignersCheck()
    {
        // Declared outside the block because the check further down needs the paths after the game
        // has been disposed of.
        List<string> files;
        using (var game = TestGame.InInterface())
        {
            files = [.. Locations.SelectMany(location => location.Levels)
                .Select(level => Path.Combine(LevelScenes.Folder, level + LevelScenes.Extension)).Distinct()];
            // Checked first, so that a missing level is reported by its file name and not as a
            // failure of the tool.
            Assert.Empty(files.Where(file => !File.Exists(file)).Select(Path.GetFileName));
            // The three lists of totals hold one entry for each level of the location. A location
            // with 4 levels but 3 chest totals is reported by name.
            Assert.Empty(Locations.Where(location => new[]
                {
                    location.TilesTotalCount.Count, location.TilesPermanenentTotalCount.Count, location.ChestsTotalCount.Count,
                }.Any(count => count != location.Levels.Count)).Select(location => location.LocaName));
        }

        // The check reports the counts of every level, and after them its mistakes, among them other totals than its location's.
        GameStatics.Reset();
        // Takes what the tool prints, to be shown as the message if the check fails.
        var output = new StringWriter();
        int exitCode = ToolCommands.Run(["check", .. files], output);
        // Exit code zero means that no mistake was found in any of the files.
        Assert.True(exitCode == 0, output.ToString());
    }

    [Fact]
    public void EveryEntranceHasOneThatLeadsBackAndEveryAnimatedObjectItsClips()
    {
        using var game = TestGame.InInterface();
        // Levels without a file are left out, as the test of the level files reports them already.
        // The list is made at once because the three queries below go through it, and each would
        // otherwise build all levels again.
        var levels = Locations.SelectMany(location => location.Levels.Select(level => (Location: location, Level: level)))
            .Where(entry => File.Exists(Path.Combine(LevelScenes.Folder, entry.Level + LevelScenes.Extension)))
            .Select(entry => (entry.Location, Built: LevelBuilder.FromFile(
                Path.Combine(LevelScenes.Folder, entry.Level + LevelScenes.Extension), game.Catalog)))
            .ToList();
        // A way is a tuple of the level it starts in, the level it leads to, its id and its
        // location. A missing id becomes an empty one, so that two ways without an id can pair up.
        var ways = levels.SelectMany(level => Behaviours<LevelEntranceBehaviour>(level.Built)
            .Select(way => (From: level.Built.Name, To: way.Content.EntranceToLevel, Id: way.Content.EntranceId ?? "", level.Location)))
            .ToList();

        // The way back has the two levels swapped and the same id and location: from A to B with
        // id 2 needs one from B to A with id 2. One that leads nowhere has no partner and is
        // reported as well.
        var unpaired = ways.Where(way => !ways.Contains((way.To!, way.From, way.Id, way.Location)))
            .Select(way => $"{way.From} to {way.To} ({way.Id})");
        // Kinds are matched with IsInstanceOfType, so derived types must have the clips too.
        // Inactive objects are included, as they may be switched on in play.
        var still = levels.SelectMany(level => Clips.SelectMany(kind => level.Built.Content
            .GetAllInChildren<LevelBaseComponentBehaviour>(includeInactive: true).Where(kind.Kind.IsInstanceOfType)
            .SelectMany(thing => MissingStates(thing, kind.IsRequired, kind.States))
            .Select(state => $"{level.Built.Name}: '{kind.Kind.Name}' {state}")));
        // Looks at permanent tiles that have a clip player on the object itself. Those without one
        // are passed over, since they have nothing to animate.
        var chests = levels.SelectMany(level => Behaviours<LevelTileBehaviour>(level.Built)
            .Where(tile => tile.Content.IsPermanent && tile.Owner.Get<ClipPlayer>() is { } player
                && !player.HasClip(Constants.TILE_ANIMATION_OPEN))
            .Select(tile => $"{level.Built.Name}: a chest at {TestGame.TileOf(tile.Owner)} cannot open"));

        // All three kinds of fault go into one assertion, so that one run shows them together.
        // Distinct folds the same missing clip on many objects of a level into one line.
        Assert.Empty(unpaired.Concat(still.Distinct()).Concat(chests));
    }

    /// <summary>
    /// Names the states that an object can play neither through an animator nor through a clip
    /// player. Both are looked for among its children too, and having the state in one of them is
    /// enough.
    /// </summary>
    private static IEnumerable<string> MissingStates(Component thing, bool isRequired, string[] states)
    {
        var animator = thing.Owner.GetInChildren<Animator>();
        var player = thing.Owner.GetInChildren<ClipPlayer>();
        // With neither of the two, an object is at fault only if its kind must be animated. A
        // floor trigger, for one, may stand still.
        if (animator is null && player is null)
            return isRequired ? ["has no clips"] : [];

        // A missing animator or player counts as one that has none of the states.
        return states.Where(state => !(animator?.HasState(state) ?? false) && !(player?.HasClip(state) ?? false))
            .Select(state => $"has no clip '{state}'");
    }

    /// <summary>
    /// Inactive objects count as well, so a hidden entrance still needs its way back.
    /// </summary>
    private static IEnumerable<T> Behaviours<T>(LevelBuilder level) where T : Component =>
        level.Content.GetAllInChildren<T>(includeInactive: true);

    /// <summary>Every section of the definitions, with its records and a look-up by key.</summary>
    private static IEnumerable<(Type Type, IEnumerable<object> Records, Func<int, object?> Find)> Tables() =>
        typeof(Definitions).GetFields(Instance)
            .Where(field => field.FieldType.IsGenericType && field.FieldType.GetGenericArguments() is [var key, _] && key == typeof(int))
            .Select(field => field.GetValue(Definitions)!)
            .Select(table => (
                table.GetType().GetGenericArguments()[1],
                ((IEnumerable)table.GetType().GetProperty("InFileOrder")!.GetValue(table)!).Cast<object>(),
                (Func<int, object?>)(id => table.GetType().GetMethod("Find")!.Invoke(table, [id]))));

    /// <summary>
    /// Single throws if the definitions have no section of this type or more than one, so a test
    /// can't pass on an empty list by mistake.
    /// </summary>
    private static IEnumerable<T> Records<T>() => Tables().Single(table => table.Type == typeof(T)).Records.Cast<T>();

    /// <summary>The ids in a record's fields, with the kind of record that each names.</summary>
    private static IEnumerable<(string Field, int Id, Type Kind)> IdsIn(object record)
    {
        foreach (var field in record.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            // Stays null for an unset field, which matches no case of the switch below and so
            // gives no ids.
            var value = field.GetValue(record);
            // In a talking objective the pair holds an NPC's id, though its type speaks of a
            // material. Elsewhere the field's name decides, and a name not in IdFields leaves the
            // material as the kind.
            var kind = record is QuestStepObjectiveDefinition { ConditionType: ObjectiveType.TALK_TO } && value is MaterialPair
                ? typeof(NpcDefinition)
                : IdFields.GetValueOrDefault(field.Name, typeof(MaterialDefinition));
            // Pairs are read from any field, but plain numbers and lists of numbers only from
            // fields named in IdFields, since others may be amounts. An NpcId of 7 gives (NpcId,
            // 7, NpcDefinition), while a number in an unlisted field gives nothing.
            IEnumerable<int> ids = value switch
            {
                MaterialPair pair => new[] { pair.Id },
                IEnumerable<MaterialPair> pairs => pairs.Select(pair => pair.Id),
                int id when IdFields.ContainsKey(field.Name) => new[] { id },
                IEnumerable<int> list when IdFields.ContainsKey(field.Name) => list,
                _ => Array.Empty<int>(),
            };
            foreach (int id in ids)
                yield return (field.Name, id, kind);
        }
    }

    /// <summary>
    /// Used only in messages: a record without a public Id field gives null, which prints as
    /// nothing.
    /// </summary>
    private static object? IdOf(object record) => record.GetType().GetField("Id")?.GetValue(record);
}
