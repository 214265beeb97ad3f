namespace Vellmoor.Engine.Widgets;

/// <summary>
/// Makes a widget's tree one layer of the interface, and says how much what it shows matters to the player. A later layer
/// may hide a less important one, but not the words and buttons of a more important one (see <see cref="Covering"/>).
/// </summary>
public sealed class Layer : Component
{
    /// <summary>The higher, the more it matters; layers compare by it alone.</summary>
    public int Importance { get; init; }

    /// <summary>
    /// How many steps below the layer's own object each of its trees stands, as one popup or one marker; 0 makes the layer one
    /// tree. Words and buttons that one tree paints on the words and buttons of another hide them, as another layer's would.
    /// </summary>
    public int TreeDepth { get; init; }

    /// <summary>Where the layer is painted among the others, the lowest first; a layer's trees keep within it.</summary>
    public int Depth { get; init; }
}
