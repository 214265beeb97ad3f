namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Makes a widget's tree one layer of the interface, and says how much what it shows matters to the player. A later layer
/// may hide a less important one, but not the words and buttons of a more important one (see <see cref="Covering"/>).
/// </summary>
public sealed class Layer : Component
{
    /// <summary>The higher, the more it matters; layers compare by it alone.</summary>
    public int Importance { get; init; }
}
