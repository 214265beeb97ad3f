/*
 * Builds a level in a Workbench, prints its counts and mistakes, and passes it only when there are
 * none. FindMistakes first takes the placed objects one by one through FaultsOf, which uses a
 * LevelReach to tell what can be reached, then searches the scripts, and last compares the counts
 * with the level's location. UnknownIdsIn and EmptyActionsIn walk public fields by reflection, so
 * new fields are covered without a change here. The check hands itself to each kind's FindFaults
 * as an ILevelSurvey, through which a kind can ask about neighbours and level files.
 */
using System.Globalization;
using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Tools;

/// <summary>Finds in a level that loads what would still go wrong in play.</summary>
public sealed class LevelCheck(LevelBuilder level, string folder) : ILevelSurvey
{
    private static Definitions Definitions => AppContext.Definitions;

    /// <summary>
    /// Searched anew on each read; inactive tiles count as well.
    /// </summary>
    private List<LevelTileBehaviour> Tiles => level.Content.GetAllInChildren<LevelTileBehaviour>(includeInactive: true);

    /// <summary>Prints the level's counts and mistakes, and answers whether it is sound.</summary>
    public static bool Report(string file, TextWriter output)
    {
        using var bench = new Workbench(file);
        try
        {
            var check = new LevelCheck(bench.Build(), Path.GetDirectoryName(file)!);
            // FindMistakes is lazy, and the list makes it run once, before anything is printed. A
            // ContentException on the way therefore prints its own message alone, without the
            // summary. Distinct drops equal lines, as when one object names the same unknown id in
            // two fields of the same name.
            var mistakes = check.FindMistakes().Distinct().ToList();
            output.WriteLine(check.Summary());
            mistakes.ForEach(output.WriteLine);
            return mistakes.Count == 0;
        }
        catch (ContentException mistake)
        {
            output.WriteLine(mistake.Message);
            return false;
        }
    }

    public string Summary()
    {
        var (tiles, permanent, chests) = Counts();
        return $"{level.Name}: {level.Map.Width} by {level.Map.Height}, {Tiles.Sum(tile => tile.GetEnergy())} energy; "
            + $"tiles_total_count=\"{tiles}\" tiles_permanent_total_count=\"{permanent}\" chests_total_count=\"{chests}\"";
    }

    public IEnumerable<string> FindMistakes()
    {
        // Shared by all objects, since its constructor walks the whole level.
        var reach = new LevelReach(level);
        foreach (var placed in level.Objects)
        {
            // Only the error's text is passed on, so one fault does not keep the others from being
            // found.
            foreach (var fault in FaultsOf(placed, reach))
                yield return placed.Entry.Error($"'{placed.Name}' at {placed.Cells[0]} {fault}").Message;
        }

        // The ids in placed behaviours were looked up by FaultsOf, which leaves the script
        // components.
        var actions = level.Content.GetAllInChildren<LevelScriptComponent>(includeInactive: true);
        foreach (var fault in actions.SelectMany(action => UnknownIdsIn(action).Select(fault => $"{action.Owner.Name} {fault}")))
            yield return $"{level.Name}: the action {fault}.";

        var holders = level.Content.GetAllInChildren<Component>(includeInactive: true)
            .Where(holder => holder is LevelScriptComponent or LevelBaseComponentBehaviour);
        // Only the first empty step of a holder is reported, however many it has.
        foreach (var holder in holders.Where(holder => EmptyActionsIn(holder).Any()))
            yield return $"{level.Name}: a {holder.Owner.Name} {EmptyActionsIn(holder).First()}.";

        if (Definitions.GetLocationDefinitionByLevelName(level.Name) is { } location && !AgreesWith(location))
            yield return $"{level.Name}: its location in the definitions has other counts than these.";
    }

    public IEnumerable<Component> BehavioursAt(Vector3 position) =>
        level.Objects.Where(other => other.Cell == Cell.Under(position)).Select(other => other.Behaviour).OfType<Component>();

    /// <summary>Only a plain name is looked up: the game refuses a path, and the check looks outside no folder of levels.</summary>
    public bool HasLevelFile(string? levelName) => LevelNames.IsSafe(levelName)
        && new[] { folder, LevelScenes.Folder }.Any(place => File.Exists(Path.Combine(place, levelName + LevelScenes.Extension)));

    /// <summary>The ids that an object's fields, and those of its records, name in vain.</summary>
    private static IEnumerable<string> UnknownIdsIn(object? holder) => holder switch
    {
        null or string or SceneObject or Template => [],
        MaterialPair pair => Definitions.GetMaterialDefinition(pair.Id) is null ? [$"names the unknown material {pair.Id}"] : [],
        IEnumerable<object> list => list.Where(item => item is not Component).SelectMany(UnknownIdsIn),
        _ => holder.GetType().GetFields().Where(field => !field.IsStatic).SelectMany(field => field.GetValue(holder) switch
        {
            int id when !IsKnown(field.Name, id) => [$"names the unknown {FieldNames.ShortNameOf(field)} {id}"],
            Component or ValueType => [],
            var value => UnknownIdsIn(value),
        }),
    };

    /// <summary>
    /// The steps of sequences that name no action, which the game passes over with a line in the log. A sequence is held until
    /// a time by a step at that time that does something, as a camera that stays where it looks.
    /// </summary>
    private static IEnumerable<string> EmptyActionsIn(object? holder) => holder switch
    {
        null or string or SceneObject or Template or ValueType => [],
        LevelActionSequenceData { Action: null } step => [$"has a step at {step.Delay.ToString(CultureInfo.InvariantCulture)} s without an action, which only logs that it is empty"],
        IEnumerable<object> list => list.Where(item => item is not Component).SelectMany(EmptyActionsIn),
        _ => holder.GetType().GetFields().Where(field => !field.IsStatic).Select(field => field.GetValue(holder))
            .Where(value => value is not Component).SelectMany(EmptyActionsIn),
    };

    /// <summary>
    /// The field's name decides which table is asked, and an id in any other field passes. For a
    /// loot area or a chest 0 means none, so it passes unseen, while an EnergyId of 0 must have a
    /// definition like any other number.
    /// </summary>
    private static bool IsKnown(string field, int id) => field switch
    {
        nameof(LevelTileBehaviour.EnergyId) => Definitions.GetTileEnergyDefinition(id) is not null,
        nameof(ContentTile.LootAreaId) => id == 0 || Definitions.GetLootAreaDefinition(id) is not null,
        nameof(ContentTile.ChestId) => id == 0 || Definitions.HasChestDefinition(id),
        _ => true,
    };

    private IEnumerable<string> FaultsOf(PlacedObject placed, LevelReach reach)
    {
        if (placed.Behaviour is not LevelBaseComponentBehaviour behaviour)
            return [];

        // The placed object is itself in the list, so First finds at least that one. Of two
        // objects with the same uid the earlier passes and the later is reported; an empty uid is
        // reported on each.
        var first = level.Objects.First(other => (other.Behaviour as LevelBaseComponentBehaviour)?.UID == behaviour.UID);
        // Looks only at the objects before this one, so a clash of two is reported once, on the
        // later. It is null when there is none, and the tests below build their texts regardless,
        // hence the null-safe name.
        var sharer = level.Objects.TakeWhile(other => other != placed).FirstOrDefault(other => Clash(other, placed));
        (bool IsWrong, string Fault)[] tests =
        [
            (behaviour.UID == "" || first != placed, "has an empty or repeated uid"),
            (sharer is not null, $"shares its cell with '{sharer?.Name}'"),
            (placed.Kind.IsForUse(behaviour) && !reach.Touches(placed.Cell), "can never be reached"),
        ];
        return UnknownIdsIn(behaviour)
            .Concat(tests.Where(test => test.IsWrong).Select(test => test.Fault))
            .Concat(placed.Kind.FindFaults(behaviour, this));
    }

    /// <summary>Soil may bury anything but more soil.</summary>
    private static bool Clash(PlacedObject a, PlacedObject b) => a.Cell == b.Cell && (a.Behaviour, b.Behaviour)
        is (ActorBase or IInteractByCharacter, ActorBase or IInteractByCharacter) or (LevelTileBehaviour, LevelTileBehaviour);

    /// <summary>Counted by the rule that counts what the player has dug.</summary>
    private (int Tiles, int Permanent, int Chests) Counts()
    {
        // A throwaway model counts each tile as if it had just been dug, so a change to
        // CountDugTile carries over to this check.
        var tally = new LevelModel(new LevelSession());
        Tiles.ForEach(tile => tally.CountDugTile(tile.Content));
        return (tally.TilesDigCount, tally.TilesPermanentDigCount, tally.ChestsDigCount);
    }

    private bool AgreesWith(LocationDefinition location)
    {
        if (!Workbench.IsInCampaign(location))
            return true;

        // The location's lists run parallel to its levels: the level at index 2 is compared with
        // the third entry of each. A missing name gives -1, and that or a list that is too short
        // reads as the default value.
        var index = location.Levels.IndexOf(level.Name);
        return Counts() == (
            location.TilesTotalCount.ElementAtOrDefault(index),
            location.TilesPermanenentTotalCount.ElementAtOrDefault(index),
            location.ChestsTotalCount.ElementAtOrDefault(index));
    }
}
