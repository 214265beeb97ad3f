namespace Vellmoor.UI.Popups;

/// <summary>The title above the offers of one category.</summary>
public sealed class ShopCategoryTitleBehaviour : Component
{
    /// <summary>The ribbon, in the category's colour.</summary>
    public Image BackgroundImage = null!;

    /// <summary>The category's name.</summary>
    public Label TitleText = null!;

    public int DefinitionId { get; private set; }

    public void Init(OfferCategoryDefinition category)
    {
        DefinitionId = category.Id;
        BackgroundImage.Color = category.RibbonColor;
        TitleText.Text = category.NameLoca;
    }
}
