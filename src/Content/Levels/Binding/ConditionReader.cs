using Demand = System.Action<Vellmoor.Game.Level.ConditionData>;

namespace Vellmoor.Content.Levels;

/// <summary>Reads a condition's "when", such as <c>[lever, {plate: false, wren: 2}]</c>.</summary>
public static class ConditionReader
{
    /// <summary>
    /// A set must say whether each switch has been used, and the file need not: so there is a set for each way that it could
    /// be. At most one of them holds at a time.
    /// </summary>
    public static IEnumerable<ConditionData> Read(LevelNode when, LevelIndex index)
    {
        List<Demand> recipes = [_ => { }];
        foreach (var (name, state) in when.Items.SelectMany(TermsOf))
        {
            foreach (var watched in index.Components(name, typeof(LevelBaseComponentBehaviour)))
                recipes = [.. recipes.SelectMany(recipe => WaysToDemand(watched, name, state).Select(way => recipe + way))];
        }

        return recipes.Select(recipe =>
        {
            var set = new ConditionData();
            recipe(set);
            return set;
        });
    }

    private static IEnumerable<(LevelNode Name, LevelNode? State)> TermsOf(LevelNode item) =>
        item.IsMapping ? item.Entries.Select(entry => (entry.Key, (LevelNode?)entry.Value)) : [(item, null)];

    private static IEnumerable<Demand> WaysToDemand(Component watched, LevelNode name, LevelNode? state)
    {
        return watched switch
        {
            LevelTriggerLeverBehaviour lever => Uses(lever.Content.IsActivated).Select(Demand (used) => set =>
                set.ConditionTriggerLevers.Add(new() { TriggerLever = lever, IsActivated = IsOn(), IsUsedAtLeastOnce = used })),
            LevelTriggerFloorBehaviour floor => Uses(floor.Content.IsActivated).Select(Demand (used) => set =>
                set.ConditionTriggerFloors.Add(new() { TriggerFloor = floor, IsActivated = IsOn(), IsUsedAtLeastOnce = used })),
            LevelTriggerAreaBehaviour area when IsOn() => [set => set.ConditionTriggerAreas.Add(new() { TriggerArea = area })],
            LevelNPCBehaviour npc => [set => set.ConditionNpcs.Add(new() { Npc = npc, NpcState = Index() })],
            LevelFluidValveBehaviour valve =>
                [set => set.ConditionFluidValves.Add(new() { FluidValve = valve, FluidState = Index() })],
            LevelDecorationBehaviour decoration =>
                [set => set.ConditionDecorations.Add(new() { Decoration = decoration, DecorationState = Index() })],
            _ => throw name.Expected("a lever, a plate, an entered area, an NPC, a valve or a decoration"),
        };

        bool IsOn() => state?.Bool ?? true;
        int Index() => (state ?? throw name.Expected($"a state, like {{{name.Text}: 1}}")).Int;

        // Only in the state that it begins in can a switch be unused.
        bool[] Uses(bool first) => IsOn() == first ? [true, false] : [true];
    }
}
