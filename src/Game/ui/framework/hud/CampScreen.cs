namespace Vellmoor.UI.Screens;

/// <summary>Opens a <see cref="CampScreen"/>.</summary>
public sealed class CampScreenConfig : PopupConfig;

/// <summary>The camp HUD.</summary>
public sealed class CampScreen : HudScreen<CampScreenConfig>
{
    private static CampScreen? _instance;

    /// <summary>Leaves for the map.</summary>
    public Button MapButton = null!;

    /// <summary>Leaves for the location of the actual quest.</summary>
    public Button LastLocationButton = null!;

    /// <summary>The player's values; it runs by itself.</summary>
    public PlayerInfoPanelBehaviour PlayerInfoPanel = null!;

    public static void Close() => _instance?.ClosePopup();

    protected override void OnInitialized(PopupConfig config)
    {
        base.OnInitialized(config);
        _instance = this;
        MapButton.SetOnClickListener(GoToMap);
        LastLocationButton.SetOnClickListener(GoToLastLocation);
    }

    protected override void OnDeinitialized()
    {
        base.OnDeinitialized();
        _instance = null;
        MapButton.ClearOnClickListeners();
        LastLocationButton.ClearOnClickListeners();
    }
}
