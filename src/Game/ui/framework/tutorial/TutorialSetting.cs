namespace Vellmoor.UI.Screens;

/// <summary>The script of one tutorial.</summary>
public sealed class TutorialSetting
{
    /// <summary>Which tutorial this is.</summary>
    public TutorialId TutorialId;

    /// <summary>The steps. The last is never waited on: its actions run and the tutorial ends.</summary>
    public List<TutorialStepData> TutorialStepDatas = [];

    /// <summary>
    /// Whether its starter brings it back after a restart, where the saved game calls for it, so that it need not keep
    /// saving back while it waits for the player: what the player does in it is then saved as it happens. A tutorial that
    /// comes back only when what set it off happens again keeps the game unsaved from its start to its end.
    /// </summary>
    public bool IsResumedByItsStarter;
}

/// <summary>One step of a tutorial.</summary>
public sealed record TutorialStepData
{
    /// <summary>Run in order when the step starts.</summary>
    public List<TutorialAction> TutorialActions = [];

    /// <summary>The target to frame.</summary>
    public TutorialTag FocusOn;

    /// <summary>How the frame's arrow is turned; none hides it.</summary>
    public ArrowDirection ArrowDirection;

    /// <summary>An extra view shown during the step.</summary>
    public Template? MiddleScreenPrefab;

    /// <summary>Seconds before the target is framed. The frame does not follow, so the target must be at rest by then.</summary>
    public float Delay;

    /// <summary>Whether the text panel shows.</summary>
    public bool ShowPanel = true;

    /// <summary>Puts the panel at the top of the screen first, not at the bottom; it goes to the other where it would hide something.</summary>
    public bool IsPanelAtTop;

    /// <summary>The panel's text.</summary>
    public string Text = "";

    /// <summary>The panel's picture.</summary>
    public Sprite? Sprite;

    /// <summary>A next button ends the step; without one, a tap on the frame does.</summary>
    public bool ShowNextButton;

    /// <summary>What else ends the step.</summary>
    public TutorialToNextStepType GoToNextStep = TutorialToNextStepType.NEXT_OR_FOCUS_BUTTON;

    /// <summary>The step's name in the analytics.</summary>
    public string TutorialActionName = "";

    /// <summary>
    /// Whether what the step leads up to has been done already, as when the tutorial comes back after a restart in its
    /// middle; such a step is passed over, its actions unrun. Asked as the step comes, before its actions.
    /// </summary>
    public Func<bool>? IsDone;
}
