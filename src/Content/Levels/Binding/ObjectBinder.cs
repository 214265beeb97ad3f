using Vellmoor.Content.Art;

namespace Vellmoor.Content.Levels;

/// <summary>
/// Sets an object's fields from its entry. Many kinds keep a list of records and mostly need only one: the keys of that one
/// may then be written on the object itself.
/// </summary>
public sealed class ObjectBinder(FieldBinder binder, LevelIndex index)
{
    /// <summary>The kinds that are bound in a way of their own. The others take the keys as they stand.</summary>
    private static readonly Dictionary<LevelObjectKind, Action<ObjectBinder, Fields>> Special = new()
    {
        [LevelObjectKinds.Tile] = Of<LevelTileBehaviour>((binder, tile, fields) => binder.BindTile(tile, fields)),
        [LevelObjectKinds.Npc] = Of<LevelNPCBehaviour>((_, npc, fields) =>
            fields.BindSingle(new NpcState(), () => npc.States, isOptional: true)),
        [LevelObjectKinds.Plate] = Of<LevelTriggerFloorBehaviour>((binder, floor, fields) => binder.BindFloor(floor, fields)),
        [LevelObjectKinds.Area] = Of<LevelTriggerAreaBehaviour>((binder, area, fields) => binder.BindArea(area, fields)),
        [LevelObjectKinds.Sensor] = Of<LevelLaserBeamSenzorBehaviour>((binder, sensor, fields) =>
            binder.BindSensor(sensor, fields)),
        [LevelObjectKinds.Filter] = Of<LevelLaserBeamFilterBehaviour>((_, filter, fields) => BindFilter(filter, fields)),
        [LevelObjectKinds.Source] = Of<LevelLaserSourceBehaviour>((_, source, fields) => BindSource(source, fields)),
        [LevelObjectKinds.Lock] = Of<LevelSocketPuzzleCombinationLockBehaviour>((binder, combinationLock, fields) =>
            binder.BindLock(combinationLock, fields)),
        [LevelObjectKinds.Condition] = Of<LevelConditionBehaviour>((binder, condition, fields) =>
            binder.BindCondition(condition, fields)),
        [LevelObjectKinds.Platform] = Of<LevelDecorationBehaviour>((binder, decoration, fields) =>
            binder.BindDecoration(decoration, fields)),
        [LevelObjectKinds.Decoration] = Of<LevelDecorationBehaviour>((binder, decoration, fields) =>
            binder.BindDecoration(decoration, fields)),
        [LevelObjectKinds.Butterfly] = Of<LevelDecorationBehaviour>((binder, decoration, fields) =>
            binder.BindDecoration(decoration, fields)),
        [LevelObjectKinds.Valve] = Of<LevelFluidValveBehaviour>((_, valve, fields) => BindValve(valve, fields)),
    };

    /// <param name="placingKeys">The keys that placed the object, and are passed over here.</param>
    public void Bind(LevelObjectKind kind, Component component, LevelNode node, string[] placingKeys)
    {
        if (component is LevelBaseComponentBehaviour levelObject)
            levelObject.NamedKind = kind;

        binder.PileActionsOver(component.Owner.Position);
        var fields = new Fields(binder, component, node, placingKeys);
        if (Special.TryGetValue(kind, out var bind))
            bind(this, fields);
        else
            fields.Bind();

        MarkIfTheDiggerCanTakeHoldOfIt(component);
    }

    private static Action<ObjectBinder, Fields> Of<T>(Action<ObjectBinder, T, Fields> bind) =>
        (binder, fields) => bind(binder, (T)(object)fields.Component, fields);

    /// <summary>
    /// A laser piece that can be dragged is marked, like a block, until the digger first takes hold of it. One that can only
    /// be turned is never held, and its mount already shows that it turns.
    /// </summary>
    private static void MarkIfTheDiggerCanTakeHoldOfIt(Component component)
    {
        if (component is ActorLaser laser && laser.IsDraggable())
            laser.HighlightPrefab ??= LevelEffects.Highlight;
    }

    private static void BindFilter(LevelLaserBeamFilterBehaviour filter, Fields fields)
    {
        var rule = filter.Content.LaserFilterData?.FirstOrDefault() ?? new LaserFilterData();
        rule.CanBeFromAnyType = fields.Node["from"] is null;
        fields.BindSingle(rule, () => filter.Content.LaserFilterData ??= []);
    }

    private static void BindSource(LevelLaserSourceBehaviour source, Fields fields)
    {
        var beam = source.Content.LaserSourceData?.FirstOrDefault() ?? new LaserSourceData { IsActive = true };
        fields.BindSingle(beam, () => source.Content.LaserSourceData ??= []);
    }

    private static void BindValve(LevelFluidValveBehaviour valve, Fields fields)
    {
        fields.Bind("water");
        if (valve.Content.FluidStates?.ElementAtOrDefault(valve.Content.CurrentStateIndex) is null)
            throw fields.Node.Error("expected the water's heights, like 'states: [0.4, -0.1]', and a 'state' among them");
    }

    private List<LevelActionBase?> ReadActions(LevelNode node) => binder.Read<List<LevelActionBase?>>(node);

    private void BindTile(LevelTileBehaviour tile, Fields fields)
    {
        fields.Bind("onDug");
        if (fields.Node["onDug"] is { } actions)
            binder.Install(new LevelActionTileDestroyed { TileDestroyed = tile, Actions = ReadActions(actions) });
    }

    /// <summary>A reload shows a state's own pose. What the file leaves out comes from the path's end or the object.</summary>
    private void BindDecoration(LevelDecorationBehaviour decoration, Fields fields)
    {
        fields.Bind();
        foreach (var (state, entry) in decoration.DecorationStates.Zip(fields.Node["states"]?.Items ?? []))
        {
            var end = state.LevelDecorationPath?.GetPath().LastOrDefault();
            if (end is not null)
                state.TilePosition ??= index.GridPoints[Cell.Under(end.Position)];
            if (entry.IsMapping && entry["rotation"] is null)
                state.Rotation = (end ?? decoration.Owner).EulerAngles;
        }
    }

    private void BindCondition(LevelConditionBehaviour condition, Fields fields)
    {
        fields.Bind("when", "or");
        foreach (var when in (fields.Node["or"]?.Items ?? []).Prepend(fields.Node["when"]).OfType<LevelNode>())
            condition.Conditions.AddRange(ConditionReader.Read(when, index));
    }

    /// <summary>Without "by", anything that can move presses the plate.</summary>
    private void BindFloor(LevelTriggerFloorBehaviour floor, Fields fields)
    {
        var entry = new LevelActionTriggerFloorPlatformData();
        fields.Bind([entry]);
        if (entry is { ActorComponent: null, ActorComponents: [] })
            entry.ActorComponents = [.. index.All<ActorBase>()];

        if (floor.LevelActionsSpecial.Count > 0 && !fields.Mentions(entry))
            return;

        var reaction = new LevelActionTriggerFloorPlatform { LevelActionDraggablePlatformData = [entry] };
        floor.LevelActionsSpecial.Add(binder.Install(reaction));
    }

    /// <summary>An area covers the cells that it is "at", and watches the player unless it says who.</summary>
    private void BindArea(LevelTriggerAreaBehaviour area, Fields fields)
    {
        fields.BindSingle(new LevelActionTriggerAreaData(), () => area.LevelActionTriggerAreaData);
        area.LevelActionTriggerAreaData.ForEach(entry => entry.ActorComponent ??= index.All<LevelPlayerBehaviour>()[0]);
        if (area.Tiles.Count == 0)
            area.Tiles = binder.Read<List<LevelGridPointBehaviour?>>(fields.Node.Require("at"));
    }

    private void BindSensor(LevelLaserBeamSenzorBehaviour sensor, Fields fields)
    {
        var colour = new LevelActionLaserSenzorByCombinationData { CanBeAnyLaserBeamType = fields.Node["color"] is null };
        var reaction = new LevelActionLaserSenzorByCombination { LevelActionLaserSenzorData = [colour] };
        fields.Bind([colour, reaction]);
        if (sensor.LevelActionsSpecials.Count == 0 || fields.Mentions(reaction))
            sensor.LevelActionsSpecials.Add(binder.Install(reaction));
    }

    /// <summary>The record must list the combinations too, or the popup would refuse them.</summary>
    private void BindLock(LevelSocketPuzzleCombinationLockBehaviour combinationLock, Fields fields)
    {
        fields.Bind("codes");
        foreach (var (code, actions) in fields.Node.Require("codes").Entries)
        {
            var wheels = combinationLock.CombinationsData.FirstOrDefault()?.Combination.Length ?? code.Text.Length;
            if (code.Text.Length != wheels || !code.Text.All(char.IsAsciiDigit))
                throw code.Expected($"a code of {wheels} digits");

            combinationLock.CountOfCombinationLocks = wheels;
            combinationLock.CombinationsData.Add(new() { Combination = code.Text, Actions = ReadActions(actions) });
            (combinationLock.Content.ContentSocketPuzzleData ??= []).Add(new() { Combination = code.Text });
        }
    }

    /// <summary>One object's entry, ready to be written into the object, its record and what else is given.</summary>
    private sealed record Fields(FieldBinder Binder, Component Component, LevelNode Node, string[] PlacingKeys)
    {
        public void Bind(params string[] ownKeys) => Bind([], ownKeys);

        public void Bind(object[] extras, params string[] ownKeys)
        {
            var content = (Component as LevelTeleportBehaviour)?.Content ?? (Component as IHaveContent)?.GetContent();
            object[] targets = content is null ? [Component, .. extras] : [Component, content, .. extras];
            Binder.Bind(Node.Entries, targets, [.. PlacingKeys, .. ownKeys]);
        }

        /// <summary>Binds with a record that stands for a list of one, and adds it unless the list is written out.</summary>
        public void BindSingle<T>(T record, Func<List<T>> getList, bool isOptional = false) where T : class
        {
            Bind([record]);
            var list = getList();
            if (list.Count == 0 && (!isOptional || Mentions(record)))
                list.Add(record);
            else if (!list.Contains(record) && Mentions(record))
                throw Node.Error("expected either a list or the keys of its only entry, but found both");
        }

        public bool Mentions(object record) =>
            FieldNames.Of(record.GetType()).Any(field => Node.Entries.Any(entry => FieldNames.Matches(field, entry.Name)));
    }
}
