namespace Vellmoor.Content.Camp;

/// <summary>The plan of the camp: tall buildings at the back, low ones in front, and none hiding another.</summary>
internal static class CampSites
{
    private static readonly Vector3 TrailerSize = new(3.6f, 3.2f, 2.4f);

    public static readonly Site Museum = new(new(0, 0, 6.2f), new(4.8f, 4.6f, 3.6f));
    public static readonly Site TreasureHouse = new(new(-5.3f, 0, 5.4f), new(3.6f, 3.3f, 2.8f));
    public static readonly Site EnergyLab = new(new(5.4f, 0, 5.6f), new(3.8f, 4.5f, 3.2f));
    public static readonly Site SummoningCircle = new(new(5.2f, 0, -3.6f), new(4, 2.2f, 4));
    public static readonly Site Sign = new(new(-1.9f, 0, -6.5f), new(2.6f, 2.6f, 1.6f));

    /// <summary>By trailer id, counted from 1.</summary>
    public static readonly Site[] Trailers =
    [
        new(new(-5.6f, 0, -3.4f), TrailerSize),
        new(new(-9.7f, 0, 4.2f), TrailerSize),
        new(new(-10.4f, 0, -1.9f), TrailerSize),
        new(new(9.9f, 0, -1.9f), TrailerSize),
        new(new(9.9f, 0, 4.2f), TrailerSize),
    ];

    public static readonly Site[] All = [Museum, TreasureHouse, EnergyLab, SummoningCircle, Sign, .. Trailers];

    /// <summary>Where a building stands, and the size of the box that takes its taps.</summary>
    public sealed record Site(Vector3 Position, Vector3 Size);
}
