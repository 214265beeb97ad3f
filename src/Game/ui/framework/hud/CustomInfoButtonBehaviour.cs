namespace Vellmoor.UI.Screens;

/// <summary>A button that explains something in an <see cref="InfoPopup"/>.</summary>
public sealed class CustomInfoButtonBehaviour : Component
{
    /// <summary>The button.</summary>
    public Button MainButton = null!;

    /// <summary>The popup's picture.</summary>
    public Sprite? InfoSprite;

    /// <summary>The popup's heading.</summary>
    public string InfoTitle = "";

    /// <summary>The popup's text.</summary>
    public string InfoText = "";

    protected override void OnStart() => MainButton.SetOnClickListener(OpenInfo);

    private void OpenInfo() =>
        PopupManager.GetPopup<InfoPopup>()
            ?.Init(new InfoPopupConfig { TitleText = InfoTitle, BodyText = InfoText, ImageSprite = InfoSprite });
}
