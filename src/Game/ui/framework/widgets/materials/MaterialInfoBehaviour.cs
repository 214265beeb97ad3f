/*
 * Shows an icon, an amount and an optional name, and picks the colour of the amount. The Init
 * overloads that take a numeric amount store the id and amount, then pass through the text
 * overload, which paints everything in the usual colour. If asked to, they then subscribe to the
 * player's inventory events, and each change of the stored material compares the amount with the
 * inventory again. The subscription ends when the component is disabled or destroyed.
 */
using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>A material's icon and amount, which can change colour with whether the player holds that much.</summary>
public class MaterialInfoBehaviour : Component
{
    /// <summary>
    /// Stored while a spirit is shown, so that inventory changes of real materials do not match it.
    /// </summary>
    private const int NoMaterial = -1;

    /// <summary>The icon.</summary>
    public Image MaterialImage = null!;

    /// <summary>The amount.</summary>
    public Label ProgressText = null!;

    /// <summary>The material's name, where the layout has room for it.</summary>
    public Label? NameText;

    /// <summary>Whether the material's own text colour replaces <see cref="FontColorEnoughMaterial"/>.</summary>
    public bool ColorByMaterialDefinition = true;

    /// <summary>The amount's usual colour.</summary>
    public Color FontColorEnoughMaterial = Color.White;

    /// <summary>The amount's colour while the player holds less.</summary>
    public Color FontColorNotEnoughtMaterial = Color.Red;

    private int _materialId;
    private double _materialAmount;

    /// <summary>
    /// Overwrites the usual colour with the material's own when a definition exists; otherwise the
    /// colour from before stays. It also ends colouring by inventory, because free text gives no
    /// amount to compare.
    /// </summary>
    public void Init(int materialId, string text, string nameText)
    {
        if (ColorByMaterialDefinition && AppContext.Definitions.GetMaterialDefinition(materialId) is { } material)
            FontColorEnoughMaterial = material.TextColor;
        Show(AssetManager.GetMaterialSprite(materialId), text, nameText);
        SetupAutoColorUpdate(false);
    }

    public void Init(string text)
    {
        ProgressText.Text = text;
        SetupAutoColorUpdate(false);
    }

    /// <summary>
    /// The order matters: the inner Init switches the colouring off, so it can only be switched on
    /// after that call.
    /// </summary>
    public void Init(int materialId, double materialAmount, bool updateMaterialColorByInventory, string nameText)
    {
        _materialId = materialId;
        _materialAmount = materialAmount;
        Init(materialId, Times(materialAmount), nameText);
        SetupAutoColorUpdate(updateMaterialColorByInventory);
    }

    public void Init(MaterialPair materialPair, string nameText, bool updateMaterialColorByInventory) =>
        Init(materialPair.Id, materialPair.Amount, updateMaterialColorByInventory, nameText);

    public void InitSpirit(int spiritId, double amount)
    {
        _materialId = NoMaterial;
        _materialAmount = amount;
        Show(AssetManager.GetSpiritSprite(spiritId), Times(amount), "");
    }

    /// <summary>
    /// Unsubscribing first keeps the handler registered at most once, however often this is called
    /// with true. Switching on also colours at once, without waiting for a change.
    /// </summary>
    public void SetupAutoColorUpdate(bool on)
    {
        var events = AppContext.Models.PlayerModel.Events;
        events.OnInventoryMaterialsChanged -= OnInventoryChanged;
        if (!on)
            return;

        events.OnInventoryMaterialsChanged += OnInventoryChanged;
        UpdateMaterialColor();
    }

    /// <summary>
    /// Holding exactly the amount is enough: with a price of 5, holding 4 gives the shortage colour
    /// and holding 5 the usual one.
    /// </summary>
    public void UpdateMaterialColor()
    {
        bool isShort = _materialAmount > AppContext.Models.PlayerModel.GetMaterialCountInInventory(_materialId);
        ProgressText.Color = isShort ? FontColorNotEnoughtMaterial : FontColorEnoughMaterial;
    }

    // Being enabled again does not resume the colouring: the next Init decides.
    protected override void OnDisabled() => SetupAutoColorUpdate(false);

    protected override void OnDestroyed() => SetupAutoColorUpdate(false);

    /// <summary>
    /// Rounds to a whole number for display only, so 2.7 reads "x3" while the comparison still uses
    /// 2.7.
    /// </summary>
    private static string Times(double amount) => "x" + amount.ToString("0", CultureInfo.InvariantCulture);

    private void Show(Sprite icon, string text, string nameText)
    {
        MaterialImage.Sprite = icon;
        ProgressText.Text = text;
        ProgressText.Color = FontColorEnoughMaterial;
        NameText?.Text = nameText;
    }

    private void OnInventoryChanged(InventoryMaterialsChangedEvent change)
    {
        if (change.MaterialId == _materialId)
            UpdateMaterialColor();
    }
}
