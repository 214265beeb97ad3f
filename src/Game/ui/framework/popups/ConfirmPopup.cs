namespace Vellmoor.UI.Popups;

/// <summary>What a <see cref="ConfirmPopup"/> asks, and what happens on a yes.</summary>
public sealed class ConfirmPopupConfig : PopupConfig
{
    public string TitleText = "";
    public string MainText = "";
    public Action<object[]>? ConfirmAction;
    public object[] ConfirmArgs = [];
    public List<MaterialPair> Materials = [];
}

/// <summary>Asks the player to confirm an action, optionally listing the materials involved.</summary>
public sealed class ConfirmPopup : PopupBase
{
    /// <summary>Closes the popup and runs the action.</summary>
    public Button ConfirmButton = null!;

    /// <summary>The heading.</summary>
    public Label TitleText = null!;

    /// <summary>The question.</summary>
    public Label MainText = null!;

    /// <summary>Parent of the listed materials.</summary>
    public SceneObject MaterialsHolder = null!;

    /// <summary>One listed material.</summary>
    public Template<MaterialInfoBehaviour> MaterialInfoPrefab = null!;

    private ConfirmPopupConfig _config = null!;

    protected override void OnInitialized(PopupConfig config)
    {
        _config = (ConfirmPopupConfig)config;
        TitleText.Text = _config.TitleText;
        MainText.Text = _config.MainText;
        ConfirmButton.SetOnClickListener(Confirm);

        MaterialsHolder.DestroyChildren();
        foreach (var material in _config.Materials)
            MaterialInfoPrefab.Spawn(MaterialsHolder).Init(material.Id, material.Amount, false, "");

        MaterialsHolder.SetActive(_config.Materials.Count > 0);
    }

    protected override void OnDeinitialized() => ConfirmButton.ClearOnClickListeners();

    private void Confirm()
    {
        if (_config.ConfirmAction is not { } action)
        {
            DebugLog.Log("You have empty confirm action!", true);
            return;
        }

        ClosePopup();
        action(_config.ConfirmArgs);
    }
}
