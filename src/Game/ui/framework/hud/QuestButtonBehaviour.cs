namespace Vellmoor.UI.Screens;

/// <summary>Opens the popup of the quest or daily puzzle that is being played.</summary>
public sealed class QuestButtonBehaviour : Component
{
    /// <summary>The button.</summary>
    public Button QuestButton = null!;

    protected override void OnEnabled() => QuestButton.SetOnClickListener(OpenPopups);

    // A daily puzzle in a quest's location would open both, so daily puzzles have locations of their own.
    private static void OpenPopups()
    {
        if (CurrentLocation.Find() is { } location
            && AppContext.Definitions.GetQuestDefinitionByLocationId(location.Id) is { } quest)
            PopupManager.GetPopup<QuestPopup>()?.Init(new QuestPopupConfig { QuestId = quest.Id });

        if (AppContext.Models.PuzzleChallangeModelsReadOnly.GetActualPuzzleChallange() is { } challenge)
        {
            var config = new DailyPuzzleChallangePopupConfig { DailyPuzzleChallangeId = challenge.GetId() };
            PopupManager.GetPopup<DailyPuzzleChallangePopup>()?.Init(config);
        }
    }
}
