using static Vellmoor.Content.Art.Anatomy;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The playable characters.</summary>
public static class Diggers
{
    public static readonly Figure Pip = new("Pip")
    {
        Head = Group(Face(Fair), Hair(0x7B4420), Fringe(0x7B4420)),
        Hat = HardHat(0xFFC928),
        Torso = Group(Dungarees(0x2F7FE0, 0xFFF3DC), Neckerchief(0xE8402F), Backpack(0xB0702F, 0x5DB83C)),
        Arm = Arm(0xFFF3DC, Fair),
        Leg = Leg(0x2F7FE0, Leather),
        Tool = HandTools.Shovel(0xE8402F),
    };

    /// <summary>In the order of their ids: the first is character 1.</summary>
    public static IReadOnlyList<Figure> All { get; } = [Pip, Pip, Pip, Pip, Pip, Pip];

    private static Mesh HardHat(Color color) => Group(
        Dome(0.325f, color, 14).Scale(1, 0.8f, 1),
        Cylinder(0.365f, 0.035f, color.Darken(0.08f), sides: 14, bevel: 0.015f).Scale(1, 1, 1.06f).At(0, -0.01f, 0.015f),
        Torus(0.3f, 0.04f, color.Lighten(0.25f), 8, 170).Turn(x: -90).Turn(y: 90).Scale(1.3f, 0.82f, 1),
        Headlamp().Turn(x: -12).At(0, 0.12f, 0.27f)).Glow(0.15f).At(y: 0.14f);
}
