using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>
/// One resident's trailer: five parts, each in a basic, a coin and a gem variant. All trailers share their measures, and
/// each part is modelled about the spot where it is fixed.
/// </summary>
/// <param name="Name">Begins the sprite ids of its decorations, as in "cottage-door-heart".</param>
/// <param name="Color">The colour of its plot's pennant.</param>
/// <param name="Parts">The variants of the body, door, roof, stairs and window.</param>
internal sealed record TrailerDesign(string Name, Color Color, params TrailerDesign.Variant[][] Parts)
{
    public const float Floor = 0.6f;
    public const float Eaves = 2.2f;
    public const float WallHeight = Eaves - Floor;
    public const float Front = -0.9f;
    public const float DoorX = -0.55f;
    public const float WindowX = 0.62f;

    /// <summary>By trailer id, counted from 1.</summary>
    public static readonly TrailerDesign[] All =
        [Cottage.Design, Toadstool.Design, Expedition.Design, Boiler.Design, Observatory.Design];

    /// <summary>Where each part is fixed.</summary>
    public static readonly Vector3[] Mounts =
        [Vector3.Zero, new(DoorX, Floor, Front), new(0, Eaves, 0), new(DoorX, 0, Front), new(WindowX, 1.48f, Front)];

    public static string PartName(int slot) => ((CampTrailerDecorationType)(slot + 1)).ToString().ToLowerInvariant();

    /// <summary>The frame, wheels and drawbar under every body.</summary>
    public static Mesh Chassis(Color wheels, Color hubs) => Group(
        Box(2.9f, 0.18f, 1.7f, DarkWood).At(y: Floor - 0.16f),
        CartWheel(0.48f, wheels, hubs).At(0.7f, 0.48f, -1.02f),
        Plate(0.48f, 0.12f, wheels.Darken(0.3f)).At(0.7f, 0.48f, 1.02f),
        CartWheel(0.3f, wheels, hubs).At(-1.32f, 0.3f, -0.95f),
        Tube(DarkWood, 0.06f, [(-1.4f, 0.5f, 0.45f), (-2.15f, 0.4f, 0), (-2.2f, 0, 0)], sides: 4).MirrorZ());

    /// <summary>One look of a part. Its mesh is made when first needed.</summary>
    public sealed class Variant(string name, Func<Mesh> make)
    {
        private readonly Lazy<Mesh> _mesh = new(make);

        public string Name => name;

        public Mesh Mesh => _mesh.Value;
    }
}
