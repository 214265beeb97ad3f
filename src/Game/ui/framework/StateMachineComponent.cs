namespace Vellmoor.UI.SharedComponents;

/// <summary>Switches a piece of the interface between named looks. Faults in a state are logged and skipped.</summary>
public sealed class StateMachineComponent : Component
{
    /// <summary>The states. Several may share a name; all of them then apply, the later over the earlier.</summary>
    public HierarchyState[] MainStates = [];

    private string? _state;

    /// <summary>The name last set, even when no state has it; null before the first.</summary>
    public string? GetState() => _state;

    public bool IsStateActive(string stateName) => _state == stateName;

    public HierarchyState? FindState(string stateName) => Array.Find(MainStates, state => state.Name == stateName);

    public void CheckAndSetState(string stateName)
    {
        if (!IsStateActive(stateName))
            SetState(stateName);
    }

    public void SetState(string stateName)
    {
        _state = stateName;
        var states = Array.FindAll(MainStates, state => state.Name == stateName);
        if (states.Length == 0)
            Log.Error($"State not found in StateMachineComponent. stateName={stateName}");

        foreach (var state in states)
            Apply(state);
    }

    /// <summary>Turns each state that has only the older one-colour form into one colour group.</summary>
    public void MigrateStates()
    {
        foreach (var state in MainStates)
        {
            if (state.ObjectsToColorize.Length == 0 || state.GraphicsToColorize.Count > 0)
                continue;

            Log.Info($"Converting StateMachineComponent '{state.Name}' fields to new version ... ");
            state.GraphicsToColorize.Add(new() { Color = state.StateColor, GraphicsToColorize = [.. state.ObjectsToColorize] });
            state.ObjectsToColorize = [];
        }
    }

    protected override void OnCreated() => MigrateStates();

    private void Apply(HierarchyState state)
    {
        SetActive(state, state.ObjectsToDisable, false);
        SetActive(state, state.ObjectsToEnable, true);
        SetInteractable(state, state.SelectablesToEnable, true);
        SetInteractable(state, state.SelectablesToDisable, false);

        if (state.ObjectsToColorize.Length > 0)
        {
            Colorize(state, state.ObjectsToColorize, state.StateColor, "State object to colorize not found!");
            return;
        }

        foreach (var group in state.GraphicsToColorize)
            Colorize(state, group.GraphicsToColorize, group.Color, "State graphics to colorize not found!");
    }

    private void SetActive(HierarchyState state, SceneObject?[] objects, bool isActive)
    {
        foreach (var sceneObject in objects)
        {
            if (sceneObject.IsAlive())
                sceneObject.SetActive(isActive);
            else
                ReportMissing(state);
        }
    }

    private void SetInteractable(HierarchyState state, Control?[] controls, bool isInteractable)
    {
        foreach (var control in controls)
        {
            if (control.IsAlive())
                control.Interactable = isInteractable;
            else
                ReportMissing(state);
        }
    }

    private void Colorize(HierarchyState state, Graphic?[] graphics, Color color, string missingMessage)
    {
        foreach (var graphic in graphics)
        {
            if (graphic.IsAlive())
                graphic.Color = color;
            else
                ReportMissing(state, missingMessage);
        }
    }

    private void ReportMissing(HierarchyState state, string message = "State object not found!") =>
        Log.Error($"{message} state={state.Name} go={Owner.Name}");

    /// <summary>What entering one state changes.</summary>
    public sealed class HierarchyState
    {
        public string Name = "Default";
        public List<GraphicsColorizer> GraphicsToColorize = [];
        public SceneObject?[] ObjectsToEnable = [];
        public SceneObject?[] ObjectsToDisable = [];
        public Control?[] SelectablesToEnable = [];
        public Control?[] SelectablesToDisable = [];

        /// <summary>The colour of the older one-colour form.</summary>
        public Color StateColor = Color.White;

        /// <summary>The graphics of the older form; while there are any, the colour groups are not used.</summary>
        public Graphic?[] ObjectsToColorize = [];
    }

    /// <summary>A group of graphics that take one colour.</summary>
    public sealed class GraphicsColorizer
    {
        public Color Color;
        public Graphic?[] GraphicsToColorize = [];
    }
}
