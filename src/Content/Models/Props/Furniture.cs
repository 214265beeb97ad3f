/*
 * Makes everyday props once, as static fields. Meshes that serve more than one prop, such as the
 * cask, the sack, the lamp post and the wagon, are kept as private fields and scaled or placed
 * anew in each. Jar, Book and Carton make small pieces that vary by seed or size, and Many spreads
 * them by index. Since static fields initialise in the order they are written, a shared mesh must
 * stay above the props built from it.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>What diggers leave about, in any chapter.</summary>
internal static class Furniture
{
    private static readonly Color Burlap = 0xE2C48C;
    /// <summary>
    /// Book picks from these by index, and works with any number of colours above zero.
    /// </summary>
    private static readonly Color[] Bindings = [0xD8483C, 0x3C86D8, 0xF0B83C, 0x4AA860, 0x9A5CD0];

    /// <summary>
    /// The profile turns inwards at 0.68 and drops to 0.63 to form a lip. The lid at 0.64 is a
    /// little wider than the opening, 0.24 against 0.23, so its edge is hidden in the wall.
    /// </summary>
    private static readonly Mesh Cask = Group(
        Lathe(Wood, [(0.26f, 0), (0.33f, 0.22f), (0.33f, 0.46f), (0.27f, 0.68f), (0.23f, 0.68f), (0.23f, 0.63f)])
            .Flat().Mottle().Shade(),
        Disc(0.24f, PaleWood, sides: 12).At(y: 0.64f),
        Lathe(Iron, [(0.325f, 0.14f), (0.34f, 0.21f)]),
        Lathe(Iron, [(0.34f, 0.47f), (0.32f, 0.55f), (0.3f, 0.55f)]));

    /// <summary>
    /// The profile narrows to 0.07 at height 0.45, which is where the cord is tied, then flares and
    /// folds back in to close the top.
    /// </summary>
    private static readonly Mesh Sack = Group(
        Lathe(Burlap, [(0.17f, 0), (0.25f, 0.13f), (0.21f, 0.33f), (0.07f, 0.45f), (0.12f, 0.55f), (0, 0.52f)], 8)
            .Rough(0.015f).Shade(),
        Torus(0.08f, 0.02f, DarkWood, sides: 6).At(y: 0.45f));

    private static readonly Mesh LampPost = Group(
        Cylinder(0.2f, 0.1f, Iron, top: 0.1f, sides: 8),
        Cylinder(0.04f, 1, Iron, sides: 6),
        Cone(0.09f, 0.12f, Iron, sides: 6).At(y: 1.27f));

    /// <summary>
    /// Kept apart from the post so that the same glass can be painted dark for the unlit lamp and
    /// made to glow for the lit one.
    /// </summary>
    private static readonly Mesh LampGlass = Sphere(0.18f, Lamplight, sides: 8).At(y: 1.13f);

    public static readonly Prop Torch = Prop.Burning(Group(
        Shapes.Pebble(0.2f, DarkStone),
        Cylinder(0.045f, 0.8f, DarkWood, sides: 6),
        Cylinder(0.06f, 0.14f, Iron, top: 0.13f, sides: 6).At(y: 0.76f)), y: 0.88f);

    public static readonly Prop Lamp = Group(LampPost, LampGlass.Paint(DarkStone));
    public static readonly Prop LampLit = Prop.Shining(Group(LampPost, LampGlass.Glow()), Fire, y: 1.15f);

    public static readonly Prop Lantern = Prop.Shining(Group(
        Cylinder(0.15f, 0.06f, Red, sides: 8),
        Sphere(0.14f, Lamplight, sides: 8).At(y: 0.18f).Glow(),
        Cone(0.12f, 0.1f, Red, sides: 8).At(y: 0.29f),
        Torus(0.1f, 0.015f, Iron, sides: 8).Turn(x: 90).At(y: 0.4f)), Fire, y: 0.3f);

    public static readonly Prop Barrel = Cask;
    public static readonly Prop Barrels = Group(
        Cask.Scale(0.85f).At(-0.18f, 0, 0.17f),
        Cask.Scale(0.68f).At(0.24f, 0, -0.05f),
        Sack.Scale(0.7f).At(-0.14f, 0, -0.27f));

    /// <summary>
    /// The third carton stands at 0.5, exactly the side of the first, and shares its x and z, so it
    /// rests on top. Resize the first and this height must follow.
    /// </summary>
    public static readonly Prop Crates = Group(
        Carton(0.5f).Turn(y: 8).At(-0.18f, 0, 0.15f),
        Carton(0.36f).Turn(y: -20).At(0.26f, 0, -0.2f),
        Carton(0.32f).Turn(y: 35).At(-0.15f, 0.5f, 0.15f));

    /// <summary>
    /// Each sack is leant, pushed out and then spun, so the three stand in a ring, at scales 1,
    /// 0.88 and 0.76.
    /// </summary>
    public static readonly Prop Sacks = Many(3, i => Sack.Scale(1 - i * 0.12f).Turn(x: 8).At(z: 0.22f).Turn(y: i * 120));

    /// <summary>
    /// The first and largest rock lies in the middle. The other five stand 0.3 out at 75, 150, 225,
    /// 300 and 15 degrees, shrinking as they go.
    /// </summary>
    public static readonly Prop Rubble =
        Many(6, i => Rock(0.6f - i * 0.06f, 0.55f - i * 0.07f, 0.55f - i * 0.05f, Stone.Varied(0.12f, i), i, 5)
            .At(z: i == 0 ? 0 : 0.3f).Turn(y: i * 75));

    /// <summary>
    /// The top's surface is at 0.45 + 0.07 = 0.52. The cloth lies at 0.525 to stay clear of it, and
    /// the cup stands on it.
    /// </summary>
    public static readonly Prop Table = Group(
        Cylinder(0.42f, 0.07f, PaleWood, sides: 12, bevel: 0.02f).At(y: 0.45f),
        Cylinder(0.2f, 0.45f, DarkWood, top: 0.07f, sides: 6),
        Disc(0.3f, Cream).At(y: 0.525f),
        Cylinder(0.06f, 0.1f, Aqua, sides: 8).At(0.14f, 0.52f, -0.1f),
        Sphere(0.1f, 0xD8903C, sides: 8).Scale(1.4f, 0.8f, 1).At(-0.1f, 0.58f, 0.06f));

    /// <summary>
    /// The remainder gives the column and the whole-number division the shelf: book 8 is third from
    /// the left on the second shelf, at height 0.08 + 0.4 = 0.48. Books are at most 0.31 tall,
    /// which fits the 0.34 between one board and the next.
    /// </summary>
    public static readonly Prop Bookshelf = Group(
        Box(0.9f, 1.25f, 0.1f, DarkWood).At(z: 0.38f),
        Box(0.07f, 1.25f, 0.38f, Wood, 0.02f).At(0.43f, 0, 0.25f).MirrorX(),
        Box(0.9f, 0.06f, 0.38f, Wood, 0.02f).At(0, 0.62f, 0.25f).Row(4, y: 0.4f),
        Many(18, i =>
            Book(i, 0.11f, Shapes.Between(0.22f, 0.31f, i), 0.26f).At(i % 6 * 0.125f - 0.31f, 0.08f + i / 6 * 0.4f, 0.2f)));

    /// <summary>
    /// Each book is 0.09 thick and raised by 0.09 a step, so the pile has no gaps. The turn comes
    /// before the lift and grows by 23 degrees a book.
    /// </summary>
    public static readonly Prop Books = Many(5, i => Book(i, 0.4f - i * 0.03f, 0.09f, 0.3f).Turn(y: i * 23).At(y: i * 0.09f));

    public static readonly Prop Bed = Group(
        Box(0.72f, 0.22f, 0.96f, Wood),
        Box(0.76f, 0.55f, 0.08f, DarkWood).At(z: 0.46f),
        Box(0.68f, 0.14f, 0.62f, 0x22A8A0, 0.06f).At(0, 0.2f, -0.15f),
        Box(0.48f, 0.13f, 0.22f, Cream, 0.06f).At(0, 0.22f, 0.29f));

    /// <summary>
    /// The sheets are 0.002 apart in height, since sheets at the same height would flicker through
    /// one another.
    /// </summary>
    public static readonly Prop Rug = Group(
        Sheet(1.7f, 1.2f, 0xB85448),
        Sheet(1.5f, 1, Burlap).At(y: 0.002f),
        Sheet(1.38f, 0.88f, 0x3C8C88).At(y: 0.004f),
        Sheet(0.28f, 0.28f, Burlap).Turn(y: 45).At(y: 0.006f).Row(3, x: 0.42f),
        Sheet(0.1f, 0.05f, Cream).At(x: 0.9f).Row(9, z: 0.135f).MirrorX()).At(y: 0.012f);

    /// <summary>
    /// Sleepers a third of a tile apart on rails one tile long keep their spacing unbroken from one
    /// piece to the next.
    /// </summary>
    public static readonly Prop Rails = Group(
        Box(0.72f, 0.03f, 0.14f, Wood, 0).Row(3, z: 1 / 3f),
        Box(0.05f, 0.06f, 1, Iron, 0).At(x: 0.23f).MirrorX());

    /// <summary>
    /// One wheel is mirrored across both axes to make four. The body has to be tapered before it is
    /// lifted onto them.
    /// </summary>
    private static readonly Mesh Wagon = Group(
        Box(0.5f, 0.38f, 0.68f, 0xB4583C).Taper(1.25f).At(y: 0.17f),
        Cylinder(0.13f, 0.06f, Iron).Turn(z: -90).At(0.24f, 0.17f, 0.22f).MirrorX().MirrorZ());

    /// <summary>
    /// The remainder picks the side and the whole-number division the row, which makes two columns
    /// of three at z -0.22, 0 and 0.22. Lumps 0 and 3 are gold.
    /// </summary>
    public static readonly Prop MineCart = Group(
        Rails.Mesh,
        Wagon,
        Many(6, i =>
            Shapes.Pebble(0.17f, i % 3 == 0 ? Gold : DarkStone, i).At(i % 2 * 0.24f - 0.12f, 0.55f, i / 2 * 0.22f - 0.22f)));

    /// <summary>It brings no rails of its own, so that it can roll.</summary>
    public static readonly Prop JamCart =
        Group(Wagon, Many(6, i => Jar(i).At(i % 2 * 0.26f - 0.13f, 0.48f + i % 3 * 0.03f, i / 2 * 0.25f - 0.25f))).Scale(1.2f);

    public static readonly Prop JamJars = Many(3, i => Jar(i).Scale(1.25f - i * 0.12f).At(z: 0.19f).Turn(y: i * 120));

    public static readonly Prop Tent = Group(
        Extrude(Burlap, [(-0.5f, 0), (0.5f, 0), (0, 0.85f)], 0.9f, 0.02f).Shade(0.2f),
        Extrude(Ink, [(-0.22f, 0), (0.22f, 0), (0, 0.6f)], 0.02f).At(z: -0.45f),
        Box(0.07f, 0.07f, 1.02f, DarkWood, 0.02f).At(y: 0.82f));

    /// <summary>
    /// Half rings turned upright make the ribs, which narrow from 0.2 to 0.125 away from the skull
    /// at z -0.3.
    /// </summary>
    public static readonly Prop Bones = Group(
        Many(4, i => Torus(0.2f - i * 0.025f, 0.025f, Cream, sides: 5, degrees: 180).Turn(x: -90).At(z: i * 0.12f - 0.1f)),
        Box(0.2f, 0.14f, 0.24f, Cream, 0.06f).At(z: -0.3f),
        Shapes.Pebble(0.035f, Ink).At(0.05f, 0.135f, -0.3f).MirrorX()).Turn(y: 50);

    /// <summary>
    /// Planks 0.23 wide at steps of 0.25 leave narrow gaps, and they twist by 2 degrees to
    /// alternate sides. The rope has the same height, 0.22, at both ends, so it meets that of a
    /// bridge laid next in line.
    /// </summary>
    public static readonly Prop Bridge = Group(
        Many(4, i =>
            Box(0.9f, 0.08f, 0.23f, PaleWood.Varied(0.1f, i), 0.02f).Turn(y: i % 2 * 4 - 2).At(0, -0.05f, i * 0.25f - 0.375f)),
        Group(
            Box(0.1f, 0.12f, 1, DarkWood, 0).At(y: -0.16f),
            Box(0.08f, 0.42f, 0.08f, Wood, 0.02f).At(y: -0.05f),
            Tube(Burlap, 0.022f, [(0, 0.22f, -0.5f), (0, 0.25f, -0.25f), (0, 0.33f, 0), (0, 0.25f, 0.25f), (0, 0.22f, 0.5f)],
                sides: 4))
            .At(x: 0.45f).MirrorX());

    /// <summary>
    /// Three flavours repeat by seed, so three jars in a row all differ.
    /// </summary>
    private static Mesh Jar(int seed) => Group(
        Cylinder(0.115f, 0.22f, (seed % 3) switch { 0 => Red, 1 => Violet, _ => Orange }, sides: 8, bevel: 0.04f),
        Cylinder(0.075f, 0.05f, Cream, sides: 8).At(y: 0.22f));

    /// <summary>
    /// Steps of 3 through five colours reach each one before repeating: seeds 0 to 4 give 0, 3, 1,
    /// 4 and 2. The seed must not be negative, as the remainder would then fall outside the array.
    /// </summary>
    private static Mesh Book(int seed, float width, float height, float depth) =>
        Box(width, height, depth, Bindings[seed * 3 % Bindings.Length], 0).Bottomless();

    /// <summary>Small, dull and in heaps, so that no one takes it for a block to push.</summary>
    private static Mesh Carton(float side) => Group(
        Box(side, side, side, 0xCC9C60, 0.025f).Shade(),
        Box(side + 0.02f, side + 0.01f, side * 0.14f, Wood.Darken(0.15f), 0).Row(2, z: side * 0.55f));
}
