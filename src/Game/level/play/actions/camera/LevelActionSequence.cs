namespace Vellmoor.Game.Level.LevelActions.Camera;

/// <summary>A cut scene: runs actions at set times while the screen is covered and camera and saving are locked.</summary>
public sealed class LevelActionSequence : LevelActionBase
{
    /// <summary>The steps. Those that are due in one frame run in list order.</summary>
    public List<LevelActionSequenceData> ActionData = [];

    /// <summary>Shows the cinematic stripes while the sequence runs.</summary>
    public bool ShowCinematicStripes = true;

    /// <summary>Where the camera pans at the start.</summary>
    public SceneObject? FocusOn;

    /// <summary>Pans the camera back to the digger at the end.</summary>
    public bool FocusBackToPlayer;

    /// <summary>Clears the digger's queue at the start.</summary>
    public bool StopPlayerActions;

    /// <summary>Ends the camera's holding tilt at the start.</summary>
    public bool ResetCameraSkewMode;

    private float _timeStarted;
    private bool _isStarted;
    private bool _isFinished;

    public bool IsPlaying => _isStarted && !_isFinished;

    private float Elapsed => Clock.Time - _timeStarted;

    /// <summary>Starts the sequence, or starts it over. It holds one covering and one saving lock either way.</summary>
    public override void Execute()
    {
        if (!IsPlaying)
        {
            IngameScreen.SequenceCoveringOpen(ShowCinematicStripes);
            SaveLoadManager.LockSaving();
        }
        if (ResetCameraSkewMode)
            LevelCamera.SetCameraSkewMode(false, true);

        base.Execute();
        _timeStarted = Clock.Time;
        _isStarted = true;
        _isFinished = false;

        if (StopPlayerActions)
            LevelSpace.Player.GetActionQueue().ClearQueue(false);
        foreach (var step in ActionData)
            step.isStarted = false;

        LevelCamera.SetCameraLock(true);
        if (FocusOn is not null)
            LevelCamera.PanTo(FocusOn.Position);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        float length = 0;
        foreach (var step in ActionData)
        {
            length = MathF.Max(length, step.Delay);
            if (!step.isStarted && Elapsed >= step.Delay)
                RunStep(step);
        }
        if (Elapsed > length)
            Finish();
    }

    /// <summary>The level is going away, and no lock taken in it may outlive it.</summary>
    protected override void OnDestroyed() => SaveLoadManager.UnlockSaving(true);

    private void RunStep(LevelActionSequenceData step)
    {
        // Marked first, so that a step that throws is not run again in every frame.
        step.isStarted = true;
        if (step.Action is null)
            ReportEmpty(nameof(step.Action), isError: false);
        else
            step.Action.Execute();
    }

    private void Finish()
    {
        _isFinished = true;
        LevelCamera.SetCameraLock(false);
        SaveLoadManager.UnlockSaving(false);
        if (FocusBackToPlayer)
            LevelCamera.PanTo(LevelSpace.Player.Owner.Position);
        IngameScreen.SequenceCoveringClose();
    }
}

/// <summary>One step of a <see cref="LevelActionSequence"/>.</summary>
public sealed class LevelActionSequenceData
{
    /// <summary>What the step does.</summary>
    public LevelActionBase? Action;

    /// <summary>Seconds from the start of the sequence.</summary>
    public float Delay;

    /// <summary>The step has run since the sequence last started.</summary>
    public bool isStarted { get; internal set; }
}
