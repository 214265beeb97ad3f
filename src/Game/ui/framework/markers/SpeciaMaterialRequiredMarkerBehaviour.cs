namespace Vellmoor.UI.SharedComponents;

/// <summary>A bubble with the material that a door or object asks for; it rises as it fades.</summary>
public sealed class SpeciaMaterialRequiredMarkerBehaviour : LevelMarkerBase
{
    private const float RiseHeight = 0.5f;
    private const float FadePerFrame = 0.01f;

    /// <summary>The material's picture.</summary>
    public Image MaterialImage = null!;

    /// <summary>The bubble behind it.</summary>
    public Image BubbleImage = null!;

    public void Init(Vector3 worldPosition, int materialId)
    {
        InitWorldPosition(worldPosition);
        MaterialImage.Sprite = AssetManager.GetMaterialSprite(materialId);
    }

    protected override void OnUpdate()
    {
        var alpha = MaterialImage.Color.A;
        _worldOffset = new Vector3(0, (1 - alpha) * RiseHeight, 0);
        MaterialImage.Color = BubbleImage.Color = Color.White.WithAlpha(alpha - FadePerFrame);
        if (MaterialImage.Color.A <= 0)
            Owner.Destroy();
    }
}
