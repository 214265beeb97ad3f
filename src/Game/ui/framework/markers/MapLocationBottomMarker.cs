using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>The name plate of a map location, with the chests still to find there. A tap leads to its quest.</summary>
public sealed class MapLocationBottomMarker : Component
{
    /// <summary>The name, hidden until the location's quest is unlocked.</summary>
    public Label LocationText = null!;

    /// <summary>The number of chests left.</summary>
    public MaterialInfoBehaviour ChestMaterialInfo = null!;

    /// <summary>Takes the colour of the location's questline.</summary>
    public Graphic BackgroundImage = null!;

    /// <summary>The background's alpha.</summary>
    public float BackgroundTransparency = 1;

    /// <summary>Takes the tap.</summary>
    public Button Button = null!;

    /// <summary>Shown once every chest is taken.</summary>
    public SceneObject DoneTickMark = null!;

    private int _locationId;
    private MapObjectBehaviour _mapObject = null!;
    private LocationDefinition _locationDefinition = null!;

    public void Init(int locationId, MapObjectBehaviour mapObject)
    {
        _locationId = locationId;
        _mapObject = mapObject;
        _locationDefinition = AppContext.Definitions.GetLocationDefinition(locationId);
        ShowName();
        ShowChests();
        Button.SetOnClickListener(Open);
    }

    /// <summary>Brings the location into view and shows its quest.</summary>
    public void Open() => StartRoutine(MapScreen.FocusOn(_mapObject, then: OpenQuest));

    private void ShowName()
    {
        var name = _locationDefinition.LocaName;
        LocationText.Text = Constants.DEVELOPER_MODE ? $"[{_locationId}]{name}" : name;
        LocationText.Owner.SetActive(FindUnlockedQuest() is not null);
        if (AppContext.Models.QuestsModelReadOnly.GetQuestlineDefWhichIsInLocation(_locationId) is { } questline)
            BackgroundImage.Color = questline.MapSpriteColor.WithAlpha(BackgroundTransparency);
    }

    private void ShowChests()
    {
        var taken = AppContext.Models.LevelsModel.GetTakenChestsCount(_locationId);
        var left = _locationDefinition.GetTotalChestsInAllLevels() - taken;
        ChestMaterialInfo.Init(left > 0 ? left.ToString(CultureInfo.InvariantCulture) : "");
        DoneTickMark.SetActive(left <= 0);
    }

    private void OpenQuest()
    {
        if (FindUnlockedQuest() is { } quest)
        {
            PopupManager.GetPopup<QuestPopup>()?.Init(new QuestPopupConfig { QuestId = quest.GetDefId() });
            return;
        }

        PopupManager.GetPopup<WarningPopup>()?.Init(new WarningPopupConfig
        {
            TitleText = _locationDefinition.LocaName,
            MainText = "This location it not unlocked yet!",
        });
    }

    private IReadOnlyQuestModel? FindUnlockedQuest()
    {
        if (AppContext.Definitions.GetQuestDefinitionByLocationId(_locationId) is not { } definition)
            return null;

        var quest = AppContext.Models.QuestsModelReadOnly.GetQuestModel(definition.Id);
        return quest?.GetStatus() == QuestStatusState.LOCKED ? null : quest;
    }
}
