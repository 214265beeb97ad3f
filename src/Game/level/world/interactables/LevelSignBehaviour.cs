namespace Vellmoor.Game.Level;

/// <summary>A board with a text. Saving is locked while it is being read.</summary>
public sealed class LevelSignBehaviour() : LevelContentBehaviour<ContentSign>(new("")), IInteractByCharacter
{
    /// <summary>The localized text on the board.</summary>
    public int LocalizationId;

    /// <summary>The words themselves, in place of a localized text.</summary>
    public string Text = "";

    /// <summary>Run when the sign opens for the first time.</summary>
    public List<LevelActionBase?> ActionsOnFirstOpen = [];

    /// <summary>Run when the sign closes for the first time.</summary>
    public List<LevelActionBase?> ActionsOnFirstClose = [];

    /// <summary>Run every time the sign opens.</summary>
    public List<LevelActionBase?> ActionsOnOpen = [];

    /// <summary>Run every time the sign closes.</summary>
    public List<LevelActionBase?> ActionsOnClose = [];

    protected override Color GizmoColor => DrawGizmoHelper.COLOR_TUTORIAL;

    public override bool IsWalkable() => false;

    public void InteractUse() => SavingLock.HoldIf(Open);

    public float GetInteractionAnimationTime() => 0;

    public void OnSignPopupClose() => SavingLock.ReleaseAfter(FinishReading);

    public override void DrawGizmos()
    {
        base.DrawGizmos();
        DrawLinesTo(ActionsOnFirstOpen, "On First Open");
        DrawLinesTo(ActionsOnFirstClose, "On First Close");
        DrawLinesTo(ActionsOnOpen, "On Open");
        DrawLinesTo(ActionsOnClose, "On Close");
    }

    private bool Open()
    {
        if (!Content.IsReadByPlayer)
            ActionsOnFirstOpen.ExecuteAll();

        ActionsOnOpen.ExecuteAll();
        return PopupManager.TryOpen<SignPopup>(new SignPopupConfig
        {
            Text = Text != "" ? Text : AppContext.Definitions.GetLocalizationText(LocalizationId),
            OnCloseCallback = OnSignPopupClose,
        });
    }

    private void FinishReading()
    {
        if (!Content.IsReadByPlayer)
            ActionsOnFirstClose.ExecuteAll();

        ActionsOnClose.ExecuteAll();
        new SignReadCommand(Content);
    }
}
