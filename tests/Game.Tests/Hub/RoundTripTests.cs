/*
 * Looks for leaks by travelling between level, map and camp a hundred times. Census counts scene
 * objects, delegate handlers, tweens and routines before and after, and the two counts must agree.
 * Weak references taken on the first trip then show whether the scenes visited were released. The
 * handlers are found by reflection: Subscriptions starts at the assembly's static fields and
 * follows object references, lists and dictionary values, while GameFields supplies the instance
 * fields to follow.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmoor.Tests;

public sealed class RoundTripTests
{
    /// <summary>
    /// DeclaredOnly leaves inherited fields out, since GameFields climbs to the base types itself
    /// and would otherwise yield them twice.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Fact]
    public void AHundredTripsBetweenLevelMapAndCampLeaveNothingBehind()
    {
        using var game = TestGame.ReadyToTravel();
        List<WeakReference<SceneObject>> visited = [];
        game.MakeRoundTrip(() => RememberPlace(visited));
        // A second trip replaces the remembered places and lets whatever is created once and then
        // kept settle before the first count.
        game.MakeRoundTrip();
        var before = Census(game);

        for (int trip = 0; trip < 100; trip++)
            game.MakeRoundTrip();

        Assert.Equal(before, Census(game));
        // The references are weak, so a root that can still be reached after the collection is
        // being held by something, and its name is reported.
        GC.Collect();
        Assert.Empty(visited.Select(root => root.TryGetTarget(out var kept) ? kept.Name : null).OfType<string>());
    }

    /// <summary>
    /// Kept out of line so that the roots touched here do not linger in the caller's stack frame,
    /// where they could keep the objects alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void RememberPlace(List<WeakReference<SceneObject>> visited) => visited.AddRange(Scenes.All
        .Where(scene => scene.Name is Constants.SCENE_CAMP or Constants.SCENE_MAP or Constants.SCENE_LEVEL)
        .SelectMany(scene => scene.Roots).Select(root => new WeakReference<SceneObject>(root)));

    private static (int Objects, int Subscriptions, int Tweens, int Routines) Census(TestGame game)
    {
        // Ten seconds let running animations end, so that a tween in mid-flight is not counted as
        // a leak.
        game.Run(10f);
        // One set serves all the static fields, so a shared object is counted once and cycles end.
        // It compares by reference, because two equal objects can hold different handlers.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        // Static fields of open generic types cannot be read, and compiler-generated types hold
        // cached lambdas that are not subscriptions.
        var statics = typeof(AppContext).Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static));
        return (
            Scenes.All.SelectMany(scene => scene.Roots).Sum(root => root.SelfAndDescendants().Count()),
            statics.Sum(field => Subscriptions(field.GetValue(null), seen)),
            game.Runtime.TweenCount,
            game.Runtime.RoutineCount);
    }

    /// <summary>Counts the handlers of every delegate that can be reached through the game's own objects.</summary>
    private static int Subscriptions(object? value, HashSet<object> seen) => value switch
    {
        Delegate handlers => handlers.GetInvocationList().Length,
        null or ValueType or SceneObject => 0,
        _ when !seen.Add(value) => 0,
        IDictionary map => map.Values.Cast<object>().Sum(item => Subscriptions(item, seen)),
        IList list => list.Cast<object>().Sum(item => Subscriptions(item, seen)),
        _ => GameFields(value.GetType()).Sum(field => Subscriptions(field.GetValue(value), seen)),
    };

    /// <summary>
    /// Climbs the base types until one lies outside the game's assembly, so the walk does not
    /// descend into the fields of library objects.
    /// </summary>
    private static IEnumerable<FieldInfo> GameFields(Type? type) => type?.Assembly == typeof(AppContext).Assembly
        ? type.GetFields(Declared | BindingFlags.Instance).Concat(GameFields(type.BaseType))
        : [];
}
