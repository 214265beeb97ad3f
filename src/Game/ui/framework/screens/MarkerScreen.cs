namespace Vellmoor.UI.Screens;

/// <summary>The overlay above the HUD: flying loot, short texts, toasts. Until it exists, no marker is made.</summary>
public sealed class MarkerScreen : ScreenBehaviour
{
    private static MarkerScreen? _instance;

    /// <summary>Where special loot gathers.</summary>
    public SceneObject? SpecialLootRectangle;

    /// <summary>A piece of flying loot.</summary>
    public Template<LootMarkerBehaviour> LootMarkerPrefab = null!;

    /// <summary>The bubble with a material that the player lacks.</summary>
    public Template<SpeciaMaterialRequiredMarkerBehaviour> SpeciaMaterialRequiredMarkerPrefab = null!;

    /// <summary>A toast.</summary>
    public Template<NotificationBehaviour> notification = null!;

    /// <summary>The text that explains a refused tap.</summary>
    public Template<NotificationTextIngameMarkerBehaviour> NotificationTextIngameMarker = null!;

    /// <summary>Flashes at each save, in developer mode.</summary>
    public SavingIndicatorMarkerBehaviour SavingGameIndicator = null!;

    /// <summary>Shown when the screen opens in developer mode.</summary>
    public SceneObject DeveloperModeLabel = null!;

    /// <summary>Loot that starts at a point of the world; null when there is nothing to show.</summary>
    public static LootMarkerBehaviour? CreateLootMarkerWorld(
        Vector3 worldPosition, float delay, int materialId, int amount, bool isFloatingOnScreen, bool isScalingByZoom)
    {
        var marker = SpawnLoot(materialId, amount);
        marker?.InitWorldPosition(worldPosition, delay, materialId, amount, isFloatingOnScreen, isScalingByZoom);
        return marker;
    }

    /// <summary>Loot that starts at a point of the screen; null when there is nothing to show.</summary>
    public static LootMarkerBehaviour? CreateLootMarkerScreen(
        Vector3 screenPosition, float delay, int materialId, int amount, bool isFloatingOnScreen, bool isScalingByZoom)
    {
        var marker = SpawnLoot(materialId, amount);
        marker?.InitScreenPosition(screenPosition, delay, materialId, amount, isFloatingOnScreen, isScalingByZoom);
        return marker;
    }

    public static SpeciaMaterialRequiredMarkerBehaviour? CreateSpecialMaterialRequiredMarker(Vector3 position, int materialId)
    {
        var marker = _instance?.SpeciaMaterialRequiredMarkerPrefab.Spawn(_instance.Owner);
        marker?.Init(position, materialId);
        return marker;
    }

    public static NotificationTextIngameMarkerBehaviour? CreateNotificationTextIngameMarker(Vector3 position, string text)
    {
        var marker = _instance?.NotificationTextIngameMarker.Spawn(_instance.Owner);
        marker?.Init(position, text);
        return marker;
    }

    public static NotificationBehaviour? CreateNotification(
        string titleText, string descText, Sprite? sprite, Action? clickCallback)
    {
        var toast = _instance?.notification.Spawn(_instance.Owner);
        toast?.Init(titleText, descText, sprite, clickCallback);
        return toast;
    }

    public static void ShowSavingIndicator()
    {
        if (Constants.DEVELOPER_MODE)
            _instance.OrNull()?.SavingGameIndicator.Show();
    }

    public override void OnOpenScreen(PopupConfig config)
    {
        base.OnOpenScreen(config);
        DeveloperModeLabel.SetActive(Constants.DEVELOPER_MODE);
        AppContext.ScreenManager.SpecialLootRectangleRect = SpecialLootRectangle;
    }

    protected override void OnCreated()
    {
        _instance = this;
        ReportMissingTemplates(LootMarkerPrefab, SpeciaMaterialRequiredMarkerPrefab, notification, NotificationTextIngameMarker);
    }

    /// <summary>Both marker screens check their templates when they are made, and say so in one error.</summary>
    internal static void ReportMissingTemplates(params Template?[] templates)
    {
        if (templates.Contains(null))
            DebugLog.Log("You are missing references in some Marker's prefabs!", true);
    }

    private static LootMarkerBehaviour? SpawnLoot(int materialId, int amount) =>
        amount != 0 && Constants.CanShowMaterial(materialId) ? _instance?.LootMarkerPrefab.Spawn(_instance.Owner) : null;
}
