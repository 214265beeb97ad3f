using System.Reflection;

namespace Vellmoor.Game.Level;

/// <summary>
/// One kind of thing that a level file can place, as every part of the game sees it: the loader finds it by name, the
/// save keeps its record, the tap control plans what a tap on it asks, and the level checker knows what can go wrong.
/// The models and any special binding of a kind are found by this description in the level content.
/// </summary>
/// <param name="Name">What a level file calls it, as in <c>kind: door</c>.</param>
/// <param name="Behaviour">The component that the file's keys are written into; null for plain scenery.</param>
public sealed class LevelObjectKind(string name, Type? behaviour)
{
    public string Name { get; } = name;

    public Type? Behaviour { get; } = behaviour;

    /// <summary>The record that keeps its state: the type of the behaviour's <c>Content</c>. Null when none is kept.</summary>
    public Type? Content { get; } = behaviour?.GetField("Content", BindingFlags.Public | BindingFlags.Instance)?.FieldType
        is { } type && type.IsAssignableTo(typeof(ContentBase)) ? type : null;

    /// <summary>False: it is unseen, a bare object with its behaviour.</summary>
    public bool HasModels { get; init; } = true;

    /// <summary>False: it works wherever it stands, so "at" may be left out.</summary>
    public bool NeedsPlace { get; init; } = true;

    /// <summary>One object covers all the cells that it is "at"; of other kinds there is one on each.</summary>
    public bool IsRegion { get; init; }

    /// <summary>Its keys for the level guide's table, with a word where a key's name says too little.</summary>
    public string Keys { get; init; } = "";

    /// <summary>What the guide's table says of it beside its keys.</summary>
    public string Note { get; init; } = "";

    /// <summary>What the digger does once it has walked up to one. None, or an answer of null: not worth the walk.</summary>
    public Func<LevelBaseComponentBehaviour, TapPlan, ActionBaseCharacter[]?>? PlanTap { get; init; }

    /// <summary>Whether it is there to be used, so that a level in which the digger cannot reach it is wrong.</summary>
    public Func<LevelBaseComponentBehaviour, bool> IsForUse { get; init; } = _ => false;

    /// <summary>
    /// Whether the digger can never stand where it stands, whatever is dug, opened or moved: the level checker's reach
    /// goes round it.
    /// </summary>
    public Func<LevelBaseComponentBehaviour, bool> IsInTheWayForGood { get; init; } = _ => false;

    /// <summary>What the level checker finds wrong with one, beyond what every object is checked for.</summary>
    public Func<LevelBaseComponentBehaviour, ILevelSurvey, IEnumerable<string>> FindFaults { get; init; } = (_, _) => [];

    public override string ToString() => Name;

    /// <summary>A plan for the behaviour's own type.</summary>
    public static Func<LevelBaseComponentBehaviour, TapPlan, ActionBaseCharacter[]?> Plan<T>(
        Func<T, TapPlan, ActionBaseCharacter[]?> plan) => (levelObject, tap) => levelObject is T own ? plan(own, tap) : null;

    /// <summary>A check of the behaviour's own type.</summary>
    public static Func<LevelBaseComponentBehaviour, ILevelSurvey, IEnumerable<string>> Check<T>(
        Func<T, ILevelSurvey, IEnumerable<string>> check) =>
        (levelObject, level) => levelObject is T own ? check(own, level) : [];
}
