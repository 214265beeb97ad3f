using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmoor.Tests;

/// <summary>
/// The game keeps its world in static fields, which a new process finds fresh. This makes them fresh again within one:
/// each gets back its first value, and a collection that began empty is emptied.
/// </summary>
public static class GameStatics
{
    private const BindingFlags OwnStatics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly List<Action> Resets = [.. typeof(AppContext).Assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
        .SelectMany(type => type.GetFields(OwnStatics))
        .Where(field => !field.IsLiteral && !field.Attributes.HasFlag(FieldAttributes.HasFieldRVA))
        .SelectMany(ResetsOf)];

    public static void Reset() => Resets.ForEach(reset => reset());

    private static IEnumerable<Action> ResetsOf(FieldInfo field)
    {
        object? first = field.GetValue(null);
        if (!field.IsInitOnly)
            yield return () => field.SetValue(null, first);

        if (first is IEnumerable items && !items.Cast<object>().Any() && first.GetType().GetMethod("Clear", []) is { } clear)
            yield return () => clear.Invoke(first, null);
    }
}
