namespace Vellmoor;

/// <summary>The theme of a build. Content tagged <see cref="Default"/> applies to every theme.</summary>
public enum AppVersion
{
    Default = 0,
    SANDRETH = 1,
    QUILLON = 2,
    MURKWELL = 3,
    RAVELOCK = 4,
}
