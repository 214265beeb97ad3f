using System.Globalization;

namespace Vellmoor.UI.SharedComponents;

/// <summary>An icon with two numbers, such as how many the player holds and how many are needed.</summary>
public sealed class MaterialInfoRequirementBehaviour : Component
{
    public Image IconImage = null!;
    public Label FirstText = null!;
    public Label SecondText = null!;

    /// <summary>Without a sprite the icon stays as it is.</summary>
    public void Init(int first, int second, Sprite? sprite)
    {
        FirstText.Text = first.ToString(CultureInfo.InvariantCulture);
        SecondText.Text = second.ToString(CultureInfo.InvariantCulture);
        if (sprite != null)
            IconImage.Sprite = sprite;
    }
}
