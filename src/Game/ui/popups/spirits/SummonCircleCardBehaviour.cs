namespace Vellmoor.UI.Popups;

/// <summary>A card of the summoning circle: the energy range of its kind on the back, the drawn spirit on the front.</summary>
public sealed class SummonCircleCardBehaviour : Component
{
    /// <summary>The side with the spirit.</summary>
    public SceneObject FrontSideHolder = null!;

    /// <summary>The spirit's name.</summary>
    public Label SpiritNameText = null!;

    /// <summary>The spirit's energy capacity.</summary>
    public Label EnergyText = null!;

    /// <summary>The spirit's picture.</summary>
    public Image SpiritImage = null!;

    /// <summary>The side that shows before the card is bought.</summary>
    public SceneObject BackSideHolder = null!;

    /// <summary>The lowest and highest capacity that the card can give.</summary>
    public Label EnergyRangeText = null!;

    private ClipPlayer Flip => Owner.Get<ClipPlayer>()!;

    public void Init(string energyRange, int spiritId)
    {
        BackSideHolder.SetActive(true);
        FrontSideHolder.SetActive(false);

        var spirit = AppContext.Definitions.GetSpiritDefinition(spiritId);
        EnergyRangeText.Text = energyRange;
        SpiritNameText.Text = spirit.LocaName;
        EnergyText.Text = $"{spirit.EnergyCapacity}";
        SpiritImage.Sprite = AssetManager.GetSpiritSprite(spiritId);
    }

    public void SetAlpha(float alpha) => Owner.Get<AlphaGroup>()!.Alpha = alpha;

    public void TurnOver() => Flip.Play();

    public void TurnFaceDown()
    {
        Flip.Stop();
        Flip.Rewind();
    }
}
