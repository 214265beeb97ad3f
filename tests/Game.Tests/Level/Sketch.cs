using System.Text.RegularExpressions;

namespace Vellmoor.Tests.Level;

/// <summary>Small levels that are written in a test, and a look at their objects, hidden ones included.</summary>
public static partial class Sketch
{
    private const string HallTerrain = """
        #########
        #.......#
        #.......#
        #@......#
        #########
        """;

    /// <summary>A level of the objects given. "&lt;word&gt;" stands for an action that only leaves a trace.</summary>
    public static TestGame Play(string terrain, string objects, string more = "", TestSetup? setup = null) =>
        TestGame.InLevelText(Text(terrain, objects, more), setup);

    /// <summary>The same on a floor from (1, 1), where the digger stands, to (7, 3).</summary>
    public static TestGame Hall(string objects, string more = "") => Play(HallTerrain, objects, more);

    public static string Text(string terrain, string objects, string more = "") => TraceMark().Replace(
        $"theme: hollows\nterrain: |\n{Indent(terrain)}\nobjects:\n{Indent(objects)}\n{more}",
        "{analyticsCustomEvent: trace_$1}");

    /// <summary>The words of the tracing actions that have run, in order and over all restarts.</summary>
    public static string Trace(this TestGame game) =>
        string.Join(' ', game.Logged.SelectMany(line => TraceEvent().Matches(line)).Select(match => match.Groups[1].Value));

    public static T Thing<T>(string name) where T : Component =>
        Scenes.FindAll<T>(includeInactive: true).First(thing => thing.Owner.Name == name);

    public static LevelBaseComponentBehaviour Thing(string name) => Thing<LevelBaseComponentBehaviour>(name);

    public static T Record<T>(string name) where T : ContentBase => (T)Thing(name).GetContent()!;

    public static bool CanWalkOn(int x, int y)
    {
        AppContext.LevelManager!.UpdateWalkableData();
        return AppContext.Models.LevelsModel.CurrentLevel!.GetNode(x, y)!.GetIsWalkable();
    }

    /// <summary>The clip that an object plays, or played last.</summary>
    public static string? ClipOf(string name) => Thing(name).Owner.GetInChildren<ClipPlayer>()!.CurrentClip?.Name;

    /// <summary>Whether an object has the look of one that can be used.</summary>
    public static bool LooksAlive(string name) => Thing(name).Owner.GetAllInChildren<MeshRenderer>()
        .Any(renderer => renderer.Material?.GetInt(Constants.SHADER_ACTIVE_STATE_ID) == 1);

    private static string Indent(string lines) => "  " + lines.Replace("\n", "\n  ");

    [GeneratedRegex(@"<(\w+)>")]
    private static partial Regex TraceMark();

    [GeneratedRegex(@"Analytics Send Data.*""trace_(\w+)""")]
    private static partial Regex TraceEvent();
}
