namespace Vellmoor.Game.Level.LevelActions.Npc;

/// <summary>Shows pages of speech, in the popup or in a bubble. Saving waits until the popup has closed.</summary>
public sealed class LevelActionShowSpeech : LevelActionBase
{
    /// <summary>The pages.</summary>
    public List<TextData> TextDatas = [];

    /// <summary>Shows the cinematic stripes behind the popup.</summary>
    public bool ShowCinematicStripes = true;

    /// <summary>Uses a bubble, which pages by itself; the close actions do not wait for it.</summary>
    public bool IsInBubble;

    /// <summary>What the bubble hangs over.</summary>
    public SceneObject? BubbleTargetTransform;

    /// <summary>Run before the speech shows.</summary>
    public List<LevelActionBase?> OnOpenActions = [];

    /// <summary>Run when it closes.</summary>
    public List<LevelActionBase?> OnCloseActions = [];

    public override void Execute()
    {
        base.Execute();
        // A popup without pages would never close, and saving would wait for it for good.
        if (!IsInBubble && TextDatas.Count == 0)
        {
            ReportEmpty(nameof(TextDatas));
            return;
        }

        SaveLoadManager.LockSaving();
        OnOpenActions.ExecuteAll();
        if (IsInBubble)
            ShowBubble();
        else
            ShowPopup();
    }

    private void ShowBubble()
    {
        if (BubbleTargetTransform is null)
            DebugLog.Log($"You have not set BubbleTargetTransform ! In +{Owner.Name}", false);
        else
            MarkerBottomScreen.CreateSpeechBubbleMarker(BubbleTargetTransform.Position, new Vector3(0, 2, 0), TextDatas, false);
        OnClosePopup();
    }

    private void ShowPopup() => PopupManager.GetPopup<SpeechPopup>()?.Init(new SpeechPopupConfig
    {
        TextDatas = TextDatas,
        ShowCinematicStripes = ShowCinematicStripes,
        OnCloseAction = OnClosePopup,
    });

    private void OnClosePopup()
    {
        OnCloseActions.ExecuteAll();
        SaveLoadManager.UnlockSaving(false);
    }
}
