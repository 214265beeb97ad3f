/*
 * Listens for changes of other level objects and, when a record watches the changed one, tests the
 * condition sets and runs the actions of the satisfied ones. Init subscribes and OnDestroyed
 * unsubscribes; the handlers pass through CheckIfWatching to CheckConditions, which turns away
 * spent or too deeply nested checks before FireSatisfiedSets does the work. Content remembers that
 * the condition has fired, and _checkDepth counts the checks now running inside one another.
 */
namespace Vellmoor.Game.Level;

/// <summary>Runs level actions when other objects reach a state. It looks when one changes, never at the start.</summary>
public sealed class LevelConditionBehaviour() : LevelContentBehaviour<ContentCondition>(new(""))
{
    /// <summary>The condition fires when any of these sets is satisfied.</summary>
    public List<ConditionData> Conditions = [];

    /// <summary>Run once for each firing, after the actions of the satisfied sets.</summary>
    public List<LevelActionBase?> LevelActions = [];

    // A repeatable condition may set itself off through its own actions, but not without end.
    private const int MaximumRepeatableDepth = 16;

    /// <summary>
    /// Kept from Init so that OnDestroyed leaves the same object it joined; null until Init has
    /// run.
    /// </summary>
    private LevelManagerEvent? _events;
    private int _checkDepth;

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_CONDITION;

    public override void Init()
    {
        base.Init();
        _events = Manager.Events;
        _events.OnTriggerLeverActivateChangedEvent += OnTriggerLeverActivateChanged;
        _events.OnTriggerFloorActivateChangedEvent += OnTriggerFloorActivateChanged;
        _events.OnTriggerAreaActivateChangedEvent += OnTriggerAreaActivateChanged;
        _events.OnNpcStateChangedEvent += OnNpcStateChanged;
        _events.OnDecorationStateChangedEvent += OnDecorationStateChanged;
        _events.OnFluidValveStateChangedEvent += OnFluidValveStateChanged;
    }

    public void CheckConditions()
    {
        var isSpent = Content.IsOneWay && Content.IsUsedAtLeastOnce;
        // A one-way condition admits no nested check, because it is marked as used only after the
        // actions of its sets, and those may change a watched object and lead back here. A
        // repeatable one may nest until 16 checks are running; the next is dropped.
        if (isSpent || _checkDepth >= (Content.IsOneWay ? 1 : MaximumRepeatableDepth))
            return;

        _checkDepth++;
        // An action that throws must not leave the depth raised, or a one-way condition would
        // refuse later checks.
        try
        {
            FireSatisfiedSets();
        }
        finally
        {
            _checkDepth--;
        }
    }

    public static bool IsConditionValid(ConditionData data) => data.GetRecords().All(record => record.Holds);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawGizmoHelper.DrawGizmoIcon(Owner.Position, DrawGizmoHelper.IMAGE_CONDITION);
        DrawNamedLinesTo(LevelActions);
        foreach (var (index, set) in Conditions.Index())
        {
            DrawNamedLinesTo(set.LevelActions, $"[{index}] ");
            foreach (var record in set.GetRecords())
                DrawLineTo(record.Watched?.Owner, $"[{index}] {record}");
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (_events is null)
            return;

        _events.OnTriggerLeverActivateChangedEvent -= OnTriggerLeverActivateChanged;
        _events.OnTriggerFloorActivateChangedEvent -= OnTriggerFloorActivateChanged;
        _events.OnTriggerAreaActivateChangedEvent -= OnTriggerAreaActivateChanged;
        _events.OnNpcStateChangedEvent -= OnNpcStateChanged;
        _events.OnDecorationStateChangedEvent -= OnDecorationStateChanged;
        _events.OnFluidValveStateChangedEvent -= OnFluidValveStateChanged;
    }

    private void FireSatisfiedSets()
    {
        var isAnySatisfied = false;
        // Where is lazy, so each set is tested only after the actions of the sets before it have
        // run, and those can make it true or false.
        foreach (var set in Conditions.Where(IsConditionValid))
        {
            set.LevelActions.ExecuteAll();
            isAnySatisfied = true;
        }

        if (!isAnySatisfied)
            return;

        Content.IsUsedAtLeastOnce = true;
        LevelActions.ExecuteAll();
    }

    private void OnTriggerLeverActivateChanged(TriggerLeverActivateChangedEvent e) => CheckIfWatching(e.TriggerLever);

    private void OnTriggerFloorActivateChanged(TriggerFloorActivateChangedEvent e) => CheckIfWatching(e.TriggerFloor);

    private void OnTriggerAreaActivateChanged(TriggerAreaActivateChangedEvent e) => CheckIfWatching(e.TriggerArea);

    private void OnNpcStateChanged(NpcStateChangedEvent e) => CheckIfWatching(e.Npc);

    private void OnDecorationStateChanged(DecorationStateChangedEvent e) => CheckIfWatching(e.Decoration);

    private void OnFluidValveStateChanged(FluidValveStateChangedEvent e) => CheckIfWatching(e.FluidValve);

    private void CheckIfWatching(LevelBaseComponentBehaviour changed)
    {
        // One match is enough to test all sets, so a set without records fires along with a check
        // that another set's record brings about.
        if (Conditions.SelectMany(set => set.GetRecords()).Any(record => record.Watched == changed))
            CheckConditions();
    }
}
