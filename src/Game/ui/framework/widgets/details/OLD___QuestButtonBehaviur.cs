namespace Vellmoor.UI.SharedComponents;

/// <summary>The older quest button: it opens the actual quest, and is hidden while there is none to play.</summary>
public sealed class OLD___QuestButtonBehaviur : Component
{
    /// <summary>Shown while a playable quest has not been visited.</summary>
    public SceneObject QuestIndicator = null!;

    /// <summary>Takes the tap.</summary>
    public Button Button = null!;

    private static IReadOnlyQuestlineModel? Questline => AppContext.Models.QuestsModel.GetActualQuestline();

    protected override void OnStart()
    {
        UnvisitedQuests.Changed += Refresh;
        Button.SetOnClickListener(OpenActualQuest);
        Refresh();
    }

    protected override void OnDestroyed()
    {
        Button.ClearOnClickListeners();
        UnvisitedQuests.Changed -= Refresh;
    }

    private static void OpenActualQuest()
    {
        if (Questline?.GetActualQuest(false) is { } quest)
            PopupManager.GetPopup<QuestPopup>()?.Init(new QuestPopupConfig { QuestId = quest.GetDefId() });
    }

    private void Refresh()
    {
        bool isPlayable = Questline is { } questline
            && questline.GetQuestStatus() != QuestStatusState.LOCKED
            && questline.GetActualQuest(false)?.GetStatus() is not (null or QuestStatusState.LOCKED);
        Owner.SetActive(isPlayable);
        if (isPlayable)
            QuestIndicator.SetActive(UnvisitedQuests.Any());
    }
}
