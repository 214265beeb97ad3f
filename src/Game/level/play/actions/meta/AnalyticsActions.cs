namespace Vellmoor.Game.Level.LevelActions.Analytics;

/// <summary>Sends an analytics event of the designer's own.</summary>
public sealed class LevelActionAnalyticsCustomEvent : LevelActionBase
{
    /// <summary>The name of the event.</summary>
    public string CustomEventName = "";

    /// <summary>Sent with it; may be empty.</summary>
    public string CustomEventValue = "";

    public override void Execute()
    {
        base.Execute();
        if (string.IsNullOrEmpty(CustomEventName))
            ReportEmpty(nameof(CustomEventName));
        else
            AnalyticsManager.Log_GameCustomEvent(CustomEventName, CustomEventValue);
    }
}

/// <summary>Reports that the player got to a step of the introduction.</summary>
public sealed class LevelActionAnalyticsTutorialStep : LevelActionBase
{
    /// <summary>The completion is reported once per run of the program.</summary>
    private static bool TUTORIAL_COMPLETE_SENT;

    /// <summary>The name of the step.</summary>
    public string TutorialActionName = "";

    /// <summary>The step also completes the introduction.</summary>
    public bool IsFinalTutorialStep;

    public override void Execute()
    {
        base.Execute();
        if (string.IsNullOrEmpty(TutorialActionName))
        {
            ReportEmpty(nameof(TutorialActionName));
            return;
        }

        if (IsFinalTutorialStep && !TUTORIAL_COMPLETE_SENT)
        {
            AttributionManager.SendTutorialFinishEvent();
            TUTORIAL_COMPLETE_SENT = true;
        }
        AnalyticsManager.Log_TutorialStep(TutorialActionName);
    }
}
