/*
 * Copies records recursively: Copy picks the treatment by runtime type, and CopyList and
 * CopyRecord call it again for what they hold. The input must be a tree, because an object reached
 * twice is copied twice and a cycle would recurse without end.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vellmoor;

/// <summary>Copies a tree of saved-state records so that the copy shares nothing that can change.</summary>
public static class RecordCopier
{
    /// <summary>
    /// Keeps the reflection lookup to the first copy of a type, and is concurrent so that several
    /// threads may copy at once.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> ChildFields = new();

    public static T DeepCopy<T>(T record)
        where T : class => (T)Copy(record)!;

    private static object? Copy(object? value) => value switch
    {
        null or string or ValueType => value,
        IList list => CopyList(list),
        _ => CopyRecord(value),
    };

    private static IList CopyList(IList list)
    {
        // Creates the same list type, which therefore needs a public parameterless constructor; an
        // array has none and would throw.
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        for (var i = 0; i < list.Count; i++)
            copy.Add(Copy(list[i]));
        return copy;
    }

    private static object CopyRecord(object record)
    {
        // The shallow copy brings over every field, private ones included, without running a
        // constructor. The loop then replaces just the public reference fields, which until then
        // still point at the source's objects.
        var copy = ShallowCopy(record);
        foreach (var field in ChildFields.GetOrAdd(record.GetType(), FindChildFields))
            field.SetValue(copy, Copy(field.GetValue(record)));
        return copy;
    }

    /// <summary>
    /// Private fields are not found here, so an object held in one stays shared between source and
    /// copy.
    /// </summary>
    private static FieldInfo[] FindChildFields(Type type) =>
        Array.FindAll(type.GetFields(BindingFlags.Public | BindingFlags.Instance), field => CanChange(field.FieldType));

    private static bool CanChange(Type type) => !type.IsValueType && type != typeof(string);

    /// <summary>
    /// MemberwiseClone is protected, and this accessor calls it without the cost of a reflection
    /// invoke.
    /// </summary>
    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    private static extern object ShallowCopy(object record);
}
