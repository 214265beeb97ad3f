namespace Vellmoor.UI.Popups;

/// <summary>Opens a <see cref="SettingsPopup"/>.</summary>
public sealed class SettingsPopupConfig : PopupConfig;

/// <summary>The switches for sound and camera tilt, the field for reclaim codes, and what support asks for.</summary>
public sealed class SettingsPopup : PopupBase
{
    /// <summary>Sound on or off.</summary>
    public Toggle CheckboxGameAudio = null!;

    /// <summary>Camera tilt on or off.</summary>
    public Toggle CheckboxCameraTilt = null!;

    /// <summary>Redeems the typed code.</summary>
    public Button ReclaimButton = null!;

    /// <summary>Where a code is typed.</summary>
    public TextField ReclaimInputField = null!;

    /// <summary>The device's id.</summary>
    public Label DeviceIdText = null!;

    /// <summary>The game's version.</summary>
    public Label VersionText = null!;

    /// <summary>Copies the device's id.</summary>
    public Button DeviceIdButton = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        CheckboxGameAudio.IsOn = Constants.IsSettingGameAudioEnabled();
        CheckboxCameraTilt.IsOn = Constants.IsSettingCameraTiltEnabled();
        CheckboxGameAudio.SetOnValueChangedListener(OnAudioChanged);
        CheckboxCameraTilt.SetOnValueChangedListener(isOn => Store(Constants.PLAYER_PREFS_SETTING_CAMERA_TILT, isOn));

        DeviceIdText.Text = "Device Id: " + Device.Id;
        VersionText.Text = "Version: " + Device.AppVersion;
        DeviceIdButton.SetOnClickListener(() => Device.Clipboard = Device.Id);
        ReclaimButton.SetOnClickListener(OnReclaimButtonClicked);
    }

    protected override void OnDeinitialized()
    {
        CheckboxGameAudio.ClearOnValueChangedListeners();
        CheckboxCameraTilt.ClearOnValueChangedListeners();
        ReclaimButton.ClearOnClickListeners();
    }

    private static void OnAudioChanged(bool isOn)
    {
        Store(Constants.PLAYER_PREFS_SETTING_GAME_AUDIO, isOn);
        AppContext.SoundManager.RefreshMute();
    }

    private static void Store(string key, bool isOn)
    {
        Preferences.SetInt(key, isOn ? 1 : 0);
        Preferences.Flush();
    }

    private void OnReclaimButtonClicked()
    {
        if (AppContext.Definitions.GetReclaimCodeDefinition(ReclaimInputField.Text) is not { } code || !TrySpend(code))
            return;

        switch (code.Action)
        {
            case "reward":
                new MaterialsAddCommand(code.Rewards, AddToInventorySource.RECLAIM_REWARDS);
                GetPopup<RewardsPopup>()?.Init(new RewardsPopupConfig(code.Code, code.Rewards, false, RewardCause.Other));
                break;
            case "dev_mode":
                Constants.SetDevMode(true);
                break;
            case "reset_level":
                ResetCurrentLevel();
                break;
        }
    }

    /// <summary>A use-once code is spent before its action runs, even if that action then has nothing to do.</summary>
    private static bool TrySpend(ReclaimCodeDefinition code)
    {
        if (!code.UseOnce)
            return true;
        if (Preferences.Has(code.GetPrefName()))
            return false;

        Store(code.GetPrefName(), true);
        return true;
    }

    private void ResetCurrentLevel()
    {
        if (AppContext.Models.LevelsModelReadOnly.GetCurrentLevel()?.GetLevelName() is not { } levelName)
            return;

        AppContext.Models.LevelsModel.RemoveLevelFromData(levelName);
        SaveLoadManager.ResetCurrentLevelData(levelName);
        ClosePopup();
        AppContext.StartGameLevel(levelName, false, -1);
    }
}
