/*
 * Turns the nodes of a level file into typed values by reflection and stores them in fields. Bind
 * pairs each entry with a field through FieldNames, Set lets a few field names choose a reader,
 * and Read goes by the field's type. Lists and objects pass through ReadItems, and a record found
 * there comes back to Bind, so the nesting of the file follows the nesting of the types. Cells and
 * objects are looked up in the index, so its grid points must be filled in before a value names
 * them. A value that does not fit ends in an exception made from its node.
 */
using System.Collections;
using System.Reflection;
using Vellmoor.Game.Level.LevelActions.Camera;

namespace Vellmoor.Content.Levels;

/// <summary>Writes the values of a level file into the public fields of components and of their records.</summary>
public sealed partial class FieldBinder(LevelIndex index, AssetCatalog catalog, LevelNode? scripts)
{
    private const string EffectsFolder = "Effects/";

    /// <summary>
    /// ReadEnum tries these words before the enum's own names, and only in lower case, as the
    /// lookup is exact. Both ways of naming a side work: "north" and "front" give FRONT.
    /// </summary>
    private static readonly Dictionary<string, RotationSide> Compass = new()
    {
        ["north"] = RotationSide.FRONT,
        ["east"] = RotationSide.RIGHT,
        ["south"] = RotationSide.BACK,
        ["west"] = RotationSide.LEFT,
    };

    /// <summary>Each key goes to the first of the targets that has a field of that name.</summary>
    /// <param name="otherKeys">The keys that the caller reads itself.</param>
    public void Bind(IEnumerable<LevelEntry> entries, object[] targets, params string[] otherKeys)
    {
        // The pairs keep the order of the targets, and Find below takes the first match. With an
        // object and its record as targets, a key that both know sets the object's field alone.
        var fields = targets.SelectMany(target => FieldNames.Of(target.GetType()).Select(field => (target, field))).ToList();
        foreach (var entry in entries.Where(entry => !otherKeys.Contains(entry.Name)))
        {
            // When nothing matches, Find returns the default pair, whose field is null. That is
            // what the check below relies on.
            var (target, field) = fields.Find(candidate => FieldNames.Matches(candidate.field, entry.Name));
            if (field is null)
                throw entry.Key.Unknown("field", otherKeys.Union(fields.Select(known => FieldNames.ShortNameOf(known.field))));

            Set(target, field, entry.Value);
        }
    }

    /// <summary>
    /// The cast unboxes, so T must be the very type that is read, such as a concrete list and not
    /// an interface.
    /// </summary>
    public T Read<T>(LevelNode node) => (T)Read(node, typeof(T));

    public static RotationSide ReadSide(LevelNode node) => (RotationSide)ReadEnum(node, typeof(RotationSide));

    /// <summary>Three numbers, or only the vertical one: a rise, or a turn about the vertical.</summary>
    public static Vector3 ReadVector(LevelNode node) => node.Items switch
    {
        [var x, var y, var z] => new Vector3(x.Float, y.Float, z.Float),
        [var y] => new Vector3(0, y.Float, 0),
        _ => throw node.Expected("three numbers like [0, 90, 0]"),
    };

    /// <summary>A member's name in any case, or its end: "dig_intro" is TUTORIAL_DIG_INTRO.</summary>
    private static object ReadEnum(LevelNode node, Type type)
    {
        if (type == typeof(RotationSide) && Compass.TryGetValue(node.Text, out var side))
            return side;

        // A whole name wins over an ending, whatever their order. Among endings the first in the
        // order of GetNames wins, so a new member with the same last word can change what a short
        // value means.
        var names = Enum.GetNames(type);
        var name = names.FirstOrDefault(name => FieldNames.Same(name, node.Text))
            ?? names.FirstOrDefault(name => name.EndsWith("_" + node.Text, StringComparison.OrdinalIgnoreCase));
        var known = names.Select(name => name.ToLowerInvariant()).Concat(type == typeof(RotationSide) ? Compass.Keys : []);
        return Enum.Parse(type, name ?? throw node.Unknown("value", known));
    }

    private static bool IsReference(Type type) => type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component));

    /// <summary>
    /// The names are compared before the type, because an id and a plain value can have the same
    /// field type. A record held as a boxed struct would be changed in place, as the target is
    /// passed as an object.
    /// </summary>
    private void Set(object target, FieldInfo field, LevelNode value) => field.SetValue(target, field.Name switch
    {
        nameof(TextDataMaterialPair.MaterialId) => ReadMaterialId(value),
        nameof(TextData.NpcId) or nameof(ContentNPC.DefinitionId) => ReadSpeaker(value),
        _ => Read(value, field.FieldType),
    });

    /// <summary>
    /// The first arm that fits decides. The last one reads a lone reference or record as a list and
    /// insists on one result, so a range of two cells is refused for a field that holds a single
    /// cell.
    /// </summary>
    private object Read(LevelNode node, Type type) => type switch
    {
        _ when type == typeof(bool) => node.Bool,
        _ when type == typeof(int) => node.Int,
        _ when type == typeof(float) => node.Float,
        _ when type == typeof(string) => node.Text,
        _ when type == typeof(Color) => node.Color,
        _ when type == typeof(Vector3) => ReadVector(node),
        _ when type.IsEnum => ReadEnum(node, type),
        _ when type.IsAssignableTo(typeof(Template)) => ReadTemplate(node, type),
        _ when type.IsAssignableTo(typeof(IList)) => ReadList(node, type),
        _ => ReadItems(node, type).ToList() is [var only] ? only : throw node.Expected("exactly one object or cell"),
    };

    private IList ReadList(LevelNode node, Type listType)
    {
        // A new list replaces whatever the field held, so defaults set by the model are not kept
        // beside the values of the file.
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (var item in ReadItems(node, listType.GenericTypeArguments[0]))
            list.Add(item);

        return list;
    }

    /// <summary>One value may give several items: a range, a name that objects share, a script.</summary>
    private IEnumerable<object> ReadItems(LevelNode node, Type type) => type switch
    {
        _ when type == typeof(SceneObject) => index.Places(node),
        _ when type == typeof(LevelGridPointBehaviour) => index.Cells(node).Select(cell => index.GridPoints[cell]),
        _ when type == typeof(LevelDecorationPathBehaviour) => [ReadPath(node)],
        _ when type.IsAssignableTo(typeof(LevelScriptComponent)) => node.Items.SelectMany(item => ReadAction(item, type)),
        _ when IsReference(type) => index.Components(node, type),
        _ when type == typeof(MaterialPair) => node.Items.SelectMany(ReadMaterials),
        _ when type == typeof(TextData) => node.Items.Select(ReadPage),
        _ when type == typeof(LevelActionSequenceData) => node.Entries.SelectMany(ReadSteps),
        _ when type.IsValueType => node.Items.Select(item => Read(item, type)),
        _ when type.GetConstructor([]) is not null => node.Items.Select(item => ReadRecord(item, type)),
        _ => throw node.Error("this field belongs to the model and cannot be set in a level file"),
    };

    /// <summary>A lone value in place of the keys goes to the record's main field.</summary>
    private object ReadRecord(LevelNode node, Type type)
    {
        // A beam that is listed is on, unless it says otherwise.
        var record = type == typeof(LaserSourceData) ? new LaserSourceData { IsActive = true } : Activator.CreateInstance(type)!;
        // A lone value goes to the field of type LaserBeamType if there is one, or else to the
        // first field that FieldNames.Of gives. For such a record, moving another field to the
        // front changes what existing level files mean.
        var fields = FieldNames.Of(type);
        if (node.IsMapping)
            Bind(node.Entries, [record]);
        else
            Set(record, Array.Find(fields, field => field.FieldType == typeof(LaserBeamType)) ?? fields[0], node);

        return record;
    }

    /// <summary>An effect's name, or a resource path.</summary>
    private Template ReadTemplate(LevelNode node, Type type)
    {
        // The effects folder is tried first, so an effect hides a resource whose full path is the
        // same text. A template of the wrong type is refused below just like a missing one.
        var template = catalog.Load<Template>(EffectsFolder + node.Text) ?? catalog.Load<Template>(node.Text);
        var effects = catalog.Paths<Template<EffectBase>>().Select(path => path.Replace(EffectsFolder, ""));
        return type.IsInstanceOfType(template) ? template : throw node.Unknown("template", effects);
    }

    /// <summary>The cells to pass, or <c>{cells: ..., speed: 0.5}</c>. The decoration faces the way that it goes.</summary>
    private LevelDecorationPathBehaviour ReadPath(LevelNode node)
    {
        // Each path read gets an object of its own under ScriptHolder, and its points become
        // children of that object.
        var path = ScriptHolder.AddChild(new SceneObject("Path")).Add(new LevelDecorationPathBehaviour());
        if (node.IsMapping)
            Bind(node.Entries, [path], "cells");

        var points = index.Places(node.IsMapping ? node.Require("cells") : node).ConvertAll(place => place.Position);
        // The points below are stored relative to the first one, so the owner has to stand there.
        // With no points it stays at the origin and the loop does nothing.
        path.Owner.Position = points.FirstOrDefault();
        foreach (var (i, point) in points.Index())
        {
            // Each point faces along the step that led to it, and the first faces the second. A
            // lone point is subtracted from itself, which gives a zero vector and a yaw of 0.
            var way = i > 0 ? point - points[i - 1] : points[Math.Min(1, points.Count - 1)] - point;
            // Yaw is measured from +Z towards +X: a step of (0, 0, 1) gives 0 degrees and (1, 0,
            // 0) gives 90. Height is left out, so a climbing path does not tilt.
            var yaw = float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
            path.Owner.Add(new SceneObject("Point") { LocalPosition = point - points[0], LocalRotation = Rotations.Yaw(yaw) });
        }

        return path;
    }
}
