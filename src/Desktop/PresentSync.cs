namespace Vellmoor.Desktop;

/// <summary>How presenting a frame waits for the display's refresh.</summary>
public enum PresentSync
{
    /// <summary>It does not: a picture may tear, and the host alone keeps to the frame rate.</summary>
    None,

    /// <summary>A frame shows at the first refresh after it is presented.</summary>
    Vsync,

    /// <summary>As <see cref="Vsync"/>, but a frame that is late for its refresh shows at once, rather than a refresh later.</summary>
    Adaptive,
}
