namespace Vellmoor.UI.SharedComponents;

/// <summary>The sprite that one theme of the game uses.</summary>
public sealed record ThemedSprite(AppVersion Theme, Sprite? Sprite);

/// <summary>Gives an image the sprite of this build's theme, or none if the theme has none.</summary>
public sealed class SwapSpriteByThemeBehaviour : Component
{
    public Image TargetImage = null!;
    public List<ThemedSprite> Sprites = [];

    protected override void OnStart() => TargetImage.Sprite = Sprites.Find(entry => entry.Theme == Constants.APP_VERSION)?.Sprite;
}
