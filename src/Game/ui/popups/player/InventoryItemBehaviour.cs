namespace Vellmoor.UI.Popups;

/// <summary>A cell that shows a material, an artifact or a spirit, and describes it when tapped.</summary>
public sealed class InventoryItemBehaviour : Component
{
    /// <summary>The picture of a material or spirit.</summary>
    public Image ItemImage = null!;

    /// <summary>The picture of an artifact, filled as far as its parts are found.</summary>
    public ArtifactImageBehaviour ArtifactImage = null!;

    /// <summary>The amount held.</summary>
    public Label CountText = null!;

    /// <summary>The name.</summary>
    public Label NameText = null!;

    /// <summary>A spirit's energy capacity.</summary>
    public MaterialInfoBehaviour MaterialInfo = null!;

    /// <summary>A hint badge, for the energy lab.</summary>
    public GameNotificationBehaviour GameNotification = null!;

    /// <summary>Takes the tap.</summary>
    public Button Button = null!;

    private enum Kind
    {
        Material,
        Artifact,
        Spirit,
    }

    /// <summary>The text of the description popup.</summary>
    public string InfoText { get; private set; } = "";

    /// <summary>The picture of the description popup.</summary>
    public Sprite? InfoSprite { get; private set; }

    public void InitMaterial(int materialId)
    {
        var material = AppContext.Definitions.GetMaterialDefinition(materialId)!;
        var name = Constants.DEVELOPER_MODE ? $"{material.LocaName} [{materialId}]" : material.LocaName;
        Show(Kind.Material, name, material.LocaDesc, AssetManager.GetMaterialSprite(materialId));
        var held = AppContext.Models.PlayerModelReadOnly.GetMaterialCountInInventory(materialId);
        CountText.Text = FormattableString.Invariant($"{held:0}");
    }

    public void InitArtifact(int artifactId, int amount, int totalAmount)
    {
        var artifact = AppContext.Definitions.GetCampArtifactDefinition(artifactId);
        Show(Kind.Artifact, artifact.LocaName, artifact.LocaDesc, AssetManager.GetArtifactSprite(artifactId));
        ArtifactImage.Init(artifactId, (float)amount / totalAmount);
        CountText.Text = $"{amount}/{totalAmount}";
    }

    /// <summary>With a callback, a tap hands it the spirit's id in place of describing the spirit.</summary>
    public void InitSpirit(int spiritId, Action<int>? clickedCallback)
    {
        var spirit = AppContext.Definitions.GetSpiritDefinition(spiritId);
        Show(Kind.Spirit, spirit.LocaName, spirit.LocaName, AssetManager.GetSpiritSprite(spiritId));
        MaterialInfo.Init($"{spirit.EnergyCapacity}");
        if (clickedCallback is not null)
            Button.SetOnClickListener(() => clickedCallback(spiritId));
    }

    public void Deinit() => Button.ClearOnClickListeners();

    protected override void OnDestroyed() => Deinit();

    private void Show(Kind kind, string name, string description, Sprite picture)
    {
        NameText.Text = name;
        InfoText = description;
        InfoSprite = picture;
        ItemImage.Sprite = picture;

        NameText.Owner.SetActive(true);
        ItemImage.Owner.SetActive(kind != Kind.Artifact);
        ArtifactImage.Owner.SetActive(kind == Kind.Artifact);
        CountText.Owner.SetActive(kind != Kind.Spirit);
        MaterialInfo.Owner.SetActive(kind == Kind.Spirit);
        Button.SetOnClickListener(Describe);
    }

    private void Describe() => PopupManager.GetPopup<WarningPopup>()?.Init(
        new WarningPopupConfig { TitleText = NameText.Text, MainText = InfoText, InfoSprite = InfoSprite });
}
