namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="WarningPopup"/> shows and does.</summary>
public sealed class WarningPopupConfig : PopupConfig
{
    public string TitleText = "";
    public string MainText = "";
    public string ConfirmButtonText = "Ok";
    public Action? ConfirmButtonClickedAction;
    public Sprite? InfoSprite;
    public List<MaterialPair> Spirits = [];
    public List<MaterialPair> Materials = [];

    /// <summary>Lists also the materials that are normally hidden from the player.</summary>
    public bool ForceShowAllMaterials;

    public bool ShowCloseButton;
}

/// <summary>The general message popup: a text with one button, and optionally a picture, spirits and materials.</summary>
public sealed class WarningPopup : PopupBase
{
    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The message.</summary>
    public Label MainText = null!;

    /// <summary>The confirm button's caption.</summary>
    public Label ConfirmButtonText = null!;

    /// <summary>The picture, hidden when there is none.</summary>
    public Image InfoImage = null!;

    /// <summary>Closes the popup and runs the confirm action.</summary>
    public Button ConfirmButton = null!;

    /// <summary>Shown only when the config asks for it.</summary>
    public SceneObject CloseButton = null!;

    /// <summary>Parent of the listed spirits and materials.</summary>
    public SceneObject MaterialsHolder = null!;

    /// <summary>One listed spirit or material.</summary>
    public Template<MaterialInfoBehaviour> MaterialInfoPrefab = null!;

    private Action? _onConfirmButtonClickedAction;

    protected override void OnInitialized(PopupConfig config)
    {
        var warning = (WarningPopupConfig)config;
        TitleText.Text = warning.TitleText;
        MainText.Text = warning.MainText;
        ConfirmButtonText.Text = warning.ConfirmButtonText;
        _onConfirmButtonClickedAction = warning.ConfirmButtonClickedAction;
        ConfirmButton.SetOnClickListener(Confirm);
        CloseButton.SetActive(warning.ShowCloseButton);
        InfoImage.Sprite = warning.InfoSprite;
        InfoImage.Owner.SetActive(warning.InfoSprite is not null);
        ListContents(warning);
    }

    private void ListContents(WarningPopupConfig warning)
    {
        MaterialsHolder.DestroyChildren();
        foreach (var spirit in warning.Spirits)
            MaterialInfoPrefab.Spawn(MaterialsHolder).InitSpirit(spirit.Id, spirit.Amount);

        foreach (var material in warning.Materials)
        {
            if (warning.ForceShowAllMaterials || Constants.CanShowMaterial(material.Id))
                MaterialInfoPrefab.Spawn(MaterialsHolder).Init(material.Id, material.Amount, false, "");
        }

        // Hidden materials count too, so the holder may show with nothing in it.
        MaterialsHolder.SetActive(warning.Spirits.Count + warning.Materials.Count > 0);
    }

    private void Confirm()
    {
        if (!IsOpen)
            return;

        ClosePopup();
        _onConfirmButtonClickedAction?.Invoke();
    }
}
