/*
 * Follows the manager's selection event and shows ObjectsToHide only while a character is
 * selected. OnInitialized connects the button and the event, and OnDeinitialized disconnects both.
 * The button starts the first level, closes the popup and logs the character with the time taken.
 */
namespace Vellmoor.Game.Map;

/// <summary>Lies over the character selection and starts the game once a candidate is chosen.</summary>
public sealed class CharacterSelectorScreen : PopupBase
{
    /// <summary>Starts the first level.</summary>
    public Button StarGameButton = null!;

    /// <summary>Shown only after a pick.</summary>
    public List<SceneObject> ObjectsToHide = [];

    /// <summary>
    /// Clock.RealTime at opening: opened at 12 and started at 20.5, the screen logs 8.5.
    /// </summary>
    private float _timeOpeningPopup;

    protected override void OnInitialized(PopupConfig config)
    {
        _timeOpeningPopup = Clock.RealTime;
        StarGameButton.SetOnClickListener(StartGame);
        AppContext.CharacterSelectorManager?.Event.OnCharacterSelected += OnCharacterSelected;
        // A pick made before the screen opened raises no new event, so the state is read once
        // here.
        Refresh();
    }

    protected override void OnDeinitialized()
    {
        StarGameButton.ClearOnClickListeners();
        AppContext.CharacterSelectorManager?.Event.OnCharacterSelected -= OnCharacterSelected;
    }

    private void OnCharacterSelected(OnCharacterSelectedEvent selection) => Refresh();

    private void Refresh()
    {
        // Without a manager this is false and the objects stay hidden.
        var isSelected = AppContext.CharacterSelectorManager.OrNull()?.IsCharacterSelected() == true;
        foreach (var hidden in ObjectsToHide)
            hidden.SetActive(isSelected);
    }

    private void StartGame()
    {
        AppContext.StartGameLevel(Constants.GetFirstLevel(), false, -1);
        ClosePopup();
        AnalyticsManager.Log_GameCharacterSelect(
            AppContext.Models.PlayerModelReadOnly.GetCharacterId(), Clock.RealTime - _timeOpeningPopup);
    }
}
