using Vellmoor.Content.Art;

namespace Vellmoor.Content.Map;

/// <summary>One chapter's stretch of the world map: its colours, its sky and its locations from left to right.</summary>
internal sealed record MapChapter(int Id, Color Turf, Color Rock, Color Sky, Color Depths, Mesh Plant, MapChapter.Place[] Places)
{
    public static readonly MapChapter[] All =
    [
        new(1, Turf: 0x8FD14F, Rock: 0xC98F55, Sky: 0x5DB4F0, Depths: 0xFFF0C8, Outdoors.Tree(Outdoors.Leaf),
        [
            new(11, Landmarks.WrensCellar()),
            new(12, Landmarks.Rootway()),
            new(13, Landmarks.MushroomFarm()),
            new(14, Landmarks.OldLift()),
        ]),
        new(2, Turf: 0xF2D68F, Rock: 0x4F9DA3, Sky: 0x2F95CF, Depths: 0xBDF5E4, Outdoors.Pine(0x2FA58A),
        [
            new(21, Landmarks.QuillsDig()),
            new(46, Landmarks.WishingWells()),
            new(22, Landmarks.Cistern()),
            new(23, Landmarks.PumpHouse()),
        ]),
        new(3, Turf: 0xCDB0F0, Rock: 0x7A54A8, Sky: 0x5A4CB8, Depths: 0xFFB5C2, Landmarks.Crystals(0xF58AD8),
        [
            new(31, Landmarks.LamplightersHall()),
            new(32, Landmarks.RainbowGallery()),
            new(33, Landmarks.GrubbsManor()),
            new(34, Landmarks.Hearthlight()),
        ]),
    ];

    /// <summary>A bare isle of radius 1 in this chapter's colours, for the distance and under the chapter's gate.</summary>
    public Mesh Islet { get; } = Outdoors.Isle(1, Turf, Rock, Id);

    /// <summary>A location of the definitions and what stands on its isle.</summary>
    public sealed record Place(int LocationId, Mesh Landmark);
}
