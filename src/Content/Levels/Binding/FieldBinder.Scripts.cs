using Vellmoor.Game.Level.LevelActions.Camera;
using Vellmoor.Game.Level.LevelActions.Npc;

namespace Vellmoor.Content.Levels;

/// <summary>The cast, by the ids of their NPC definitions.</summary>
public enum Speaker
{
    Pip = 1,
    Wren = 2,
    Bramble = 3,
    Quill = 4,
    Nell = 5,
    Glim = 6,
    Grubb = 7,
}

// Action lists, speech and materials. An action and a page are both written "name: main value", with further keys beside it.
public sealed partial class FieldBinder
{
    private const float GizmoSpacing = 0.3f;

    private readonly HashSet<string> _scriptsBeingRead = [];
    private Vector3 _nextActionPosition;

    /// <summary>Every action of the game by its name in a level file: LevelActionDoorEnable is "doorEnable".</summary>
    public static IReadOnlyDictionary<string, Type> Actions { get; } = typeof(LevelScriptComponent).Assembly.GetExportedTypes()
        .Where(type => type.IsAssignableTo(typeof(LevelScriptComponent)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.OrdinalIgnoreCase)
        .ToDictionary(type => FieldNames.CamelCase(type.Name["LevelAction".Length..]), StringComparer.OrdinalIgnoreCase);

    /// <summary>The parent of all actions. They stand apart from their objects, which may be hidden or dug away.</summary>
    public SceneObject ScriptHolder { get; } = new("Scripts");

    /// <summary>The editor draws the actions that are read from now on in a pile over this place.</summary>
    public void PileActionsOver(Vector3 position) => _nextActionPosition = position + Vector3.UnitY;

    /// <summary>Gives an action an object of its own.</summary>
    public T Install<T>(T action) where T : LevelScriptComponent
    {
        _nextActionPosition.Y += GizmoSpacing;
        var name = FieldNames.CamelCase(action.GetType().Name["LevelAction".Length..]);
        return ScriptHolder.AddChild(new SceneObject(name) { LocalPosition = _nextActionPosition }).Add(action);
    }

    private static int ReadSpeaker(LevelNode node) => node.IsNumber ? node.Int : (int)ReadEnum(node, typeof(Speaker));

    /// <summary>An id, or the name of the material's sprite.</summary>
    private static int ReadMaterialId(LevelNode node)
    {
        if (node.IsNumber)
            return node.Int;

        var materials = AppContext.Definitions.GetMaterialDefinitions();
        return materials.Find(material => material.SpriteId == node.Text)?.Id
            ?? throw node.Unknown("material", materials.Select(material => material.SpriteId).Distinct());
    }

    /// <summary><c>{coins: 5, 5000: 1}</c>; a material alone is one of it.</summary>
    private static IEnumerable<MaterialPair> ReadMaterials(LevelNode node) => node.IsMapping
        ? node.Entries.Select(entry => new MaterialPair(ReadMaterialId(entry.Key), entry.Value.Int))
        : [new MaterialPair(ReadMaterialId(node), 1)];

    private static (LevelNode Name, LevelNode? Main, LevelEntry[] Others) SplitHead(LevelNode node) =>
        node.IsMapping && node.Entries is [var head, ..] entries
            ? (head.Key, head.Value, [.. entries.Skip(1)])
            : (node, null, []);

    private List<object> ReadAction(LevelNode node, Type wanted)
    {
        if (node.IsText && scripts?[node.Text] is { } script)
            return ReadScript(node, script, wanted);

        var (name, main, others) = SplitHead(node);
        if (!Actions.TryGetValue(name.Text, out var type) || !type.IsAssignableTo(wanted))
        {
            var fitting = Actions.Where(action => action.Value.IsAssignableTo(wanted)).Select(action => action.Key);
            throw name.Unknown("action", fitting.Concat(scripts?.Entries.Select(entry => entry.Name) ?? []));
        }

        var action = Install((LevelScriptComponent)Activator.CreateInstance(type)!);
        if (main is { IsBlank: false })
            Set(action, FieldNames.MainOf(type) ?? throw main.Expected("no value"), main);

        Bind(others, [action]);
        if (action is LevelActionShowSpeech speech)
            speech.TextDatas.FindAll(page => page.NpcId == 0).ForEach(page => page.NpcId = (int)Speaker.Pip);

        return [action];
    }

    private List<object> ReadScript(LevelNode name, LevelNode script, Type wanted)
    {
        if (!_scriptsBeingRead.Add(name.Text))
            throw name.Error($"the script '{name.Text}' runs itself; expected it to end");

        List<object> actions = [.. ReadItems(script, wanted)];
        _scriptsBeingRead.Remove(name.Text);
        return actions;
    }

    /// <summary>"seconds: actions". A time without actions is one empty step, which play logs and the check refuses.</summary>
    private IEnumerable<LevelActionSequenceData> ReadSteps(LevelEntry step) =>
        Read<List<LevelActionBase?>>(step.Value).DefaultIfEmpty()
            .Select(action => new LevelActionSequenceData { Action = action, Delay = step.Key.Float });

    /// <summary>"speaker: words", or the words alone.</summary>
    private TextData ReadPage(LevelNode node)
    {
        var (head, words, others) = SplitHead(node);
        if (words is null)
            return new TextData { Text = node.Text };

        var page = new TextData { NpcId = ReadSpeaker(head), Text = words.Text };
        Bind(others, [page]);
        return page;
    }
}
