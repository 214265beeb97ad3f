namespace Vellmoor.Game.Level;

/// <summary>A level object that the character walks up to and uses.</summary>
public interface IInteractByCharacter
{
    void InteractUse();

    /// <summary>How many seconds the use takes.</summary>
    float GetInteractionAnimationTime();
}
