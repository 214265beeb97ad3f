namespace Vellmoor.Game.Level;

/// <summary>What an action knows of its actor.</summary>
public interface IActionable
{
    int GetTileId();

    int GetTileX();

    int GetTileY();

    ContentBase? GetContent();

    SceneObject GetTransform();

    void PlayAnimation(string animationName);

    /// <summary>How many seconds an action that plays this animation lasts.</summary>
    float GetCustomAnimationTime(string animationName);
}
