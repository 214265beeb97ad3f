namespace Vellmoor.Session;

/// <summary>
/// The saved state of one level object. The designer's values hold until the level is first saved; from then on the
/// saved record with the same <see cref="UID"/> takes their place.
/// </summary>
public class ContentBase(string uid)
{
    /// <summary>Binds the record to its object. A blank one is never bound to saved state.</summary>
    public string UID = uid;

    /// <summary>The designer's note.</summary>
    public string Description = "";

    public int TileX;
    public int TileY;
}
