namespace Vellmoor.Managers;

/// <summary>Opens the fame popup on every change of fame. Must be enabled after the models have been built.</summary>
public sealed class FameManager : Component
{
    private PlayerModelEvents _playerEvents = null!;

    protected override void OnEnabled()
    {
        _playerEvents = AppContext.Models.PlayerModel.Events;
        _playerEvents.OnFameChanged += OpenFamePopup;
    }

    protected override void OnDisabled() => _playerEvents.OnFameChanged -= OpenFamePopup;

    private void OpenFamePopup() => PopupManager.GetPopup<FamePopupBehaviour>()?.Init(new PopupConfig());
}
