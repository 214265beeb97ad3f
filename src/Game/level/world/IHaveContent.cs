namespace Vellmoor.Game.Level;

/// <summary>Something whose state is saved in a content record.</summary>
public interface IHaveContent
{
    ContentBase? GetContent();
}
