namespace Vellmoor.UI.Popups;

/// <summary>The direction of a fade in the museum.</summary>
public enum MuseumFadeAnimation
{
    FadeOut = 0,
    FadeIn = 1,
}
