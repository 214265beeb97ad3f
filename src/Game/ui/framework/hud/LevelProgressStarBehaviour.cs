namespace Vellmoor.UI.Screens;

/// <summary>One rank star of the level HUD.</summary>
public sealed class LevelProgressStarBehaviour : Component
{
    /// <summary>Shown once the star is earned.</summary>
    public SceneObject OnPicture = null!;

    /// <summary>Shown until then.</summary>
    public SceneObject OffPicture = null!;

    public void SetLit(bool isLit)
    {
        OnPicture.SetActive(isLit);
        OffPicture.SetActive(!isLit);
    }
}
