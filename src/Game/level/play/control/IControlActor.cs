namespace Vellmoor.Game.Level;

/// <summary>Turns taps into actions of whichever actor the player steers.</summary>
public interface IControlActor
{
    void OnTouchDown(Vector2 screenPosition)
    {
    }

    /// <summary>A tap, given at the place where it was pressed.</summary>
    void OnTouchUp(Vector2 screenPosition);

    void Tick()
    {
    }

    /// <summary>Acts on a tile and on the level object that stands there, if any.</summary>
    void ClickOnTile(int posX, int posY, Vector2 screenPosition, LevelBaseComponentBehaviour? levelComponent)
    {
    }
}
