/*
 * Makes decorative props once, as static fields, from a few shaped helpers. Cluster grows the
 * crystals, GlobeLamp the lamps, Bow the rainbow's bands and Painting the framed picture. A bare
 * mesh assigned to a Prop field is converted, while Prop.Shiny and Prop.Shining are called where a
 * piece needs more, such as a light with its colour and height. Helpers that return a Mesh can
 * still be scaled or grouped before they become props.
 */
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Art;

/// <summary>The crystals of Prism Deep and the comforts of those who live there.</summary>
internal static class Curios
{
    /// <summary>
    /// Must stay above Armchair, since static fields initialise in the order they are written.
    /// </summary>
    private static readonly Color Velvet = 0xC83C5C;

    public static readonly Prop Crystals = Prop.Shiny(Cluster(Rose));
    public static readonly Prop BlueCrystals = Prop.Shiny(Cluster(0x62D4F4));

    /// <summary>
    /// The light hangs at 0.8, partway up a middle crystal that the scaling makes about 0.5 × 2.6 =
    /// 1.3 high.
    /// </summary>
    public static readonly Prop GiantCrystal =
        Prop.Shining(Group(Rock(0.9f, 0.25f, 0.9f, 0x6A5494), Cluster(0xD878F0).Scale(2.2f, 2.6f, 2.2f)), 0xE070FF, y: 0.8f);

    /// <summary>
    /// Tilted first, then pushed out, then spun, so each shard leans away from the centre. Their
    /// heights are 0.16, 0.13 and 0.1.
    /// </summary>
    public static readonly Prop Shards = Prop.Shiny(
        Many(3, i => Shapes.Crystal(0.04f, 0.16f - i * 0.03f, i == 1 ? Ice : Rose).Turn(x: 25).At(z: 0.08f).Turn(y: i * 125)));

    /// <summary>
    /// The globe and the light it casts have separate colours here; the coloured lamps below use
    /// one for both.
    /// </summary>
    public static readonly Prop BrassLamp = GlobeLamp(Lamplight, 0xFFC070);
    public static readonly Prop RedLamp = GlobeLamp(Red, Red);
    public static readonly Prop YellowLamp = GlobeLamp(Yellow, Yellow);
    public static readonly Prop GreenLamp = GlobeLamp(Green, Green);
    public static readonly Prop BlueLamp = GlobeLamp(Blue, Blue);

    /// <summary>
    /// The flame's height repeats the candle's own formula, giving 0.26, 0.19 and 0.12, so the two
    /// must be changed together.
    /// </summary>
    public static readonly Prop Candles = Many(3, i =>
        Group(Cylinder(0.055f, 0.26f - i * 0.07f, Cream, sides: 6), Shapes.Flame(0.13f).At(y: 0.26f - i * 0.07f))
            .At(z: 0.09f).Turn(y: i * 120));

    public static readonly Prop Armchair = Group(
        Box(0.6f, 0.3f, 0.6f, Velvet.Lighten(0.12f), 0.08f).At(y: 0.05f),
        Box(0.68f, 0.85f, 0.2f, Velvet, 0.09f).At(0, 0.05f, 0.28f),
        Box(0.16f, 0.48f, 0.62f, Velvet, 0.07f).At(0.34f, 0.03f).MirrorX(),
        Box(0.3f, 0.26f, 0.1f, Gold, 0.045f).Turn(x: 18).At(0, 0.35f, 0.08f)).Shade();

    /// <summary>
    /// The three legs meet at 0.65. The barrel is centred before it is tipped, so it balances on a
    /// point just above them.
    /// </summary>
    public static readonly Prop Telescope = Prop.Shiny(Group(
        Tube(DarkWood, 0.03f, [(0, 0, 0.3f), (0, 0.65f, 0)], sides: 4).Ring(3),
        Group(
            Cylinder(0.06f, 0.8f, Brass, top: 0.12f),
            Cylinder(0.14f, 0.14f, 0x3C4C9C).At(y: 0.7f),
            Disc(0.11f, Ice).At(y: 0.845f).Glow()).Centered().Turn(z: -58).At(y: 0.72f)));

    public static readonly Prop Rune =
        Group(Shapes.Band(0.29f, 0.32f, 0xBFA4E4), Prism(0xBFA4E4, Star(4, 0.26f, 0.08f), 0.002f).Bottomless()).At(y: 0.008f);

    /// <summary>Brass grooves for a piece that slides one way only, quiet enough to lie under a beam.</summary>
    public static readonly Prop Track = Box(0.045f, 0.015f, 1, Brass, 0).Bottomless().At(x: 0.3f).MirrorX();

    /// <summary>Some seven tiles across, and leaning away from the camera so as to show it its face.</summary>
    public static readonly Prop Rainbow = Group(
        Bow(3.4f, Red), Bow(3.2f, Orange), Bow(3, Yellow), Bow(2.8f, Green), Bow(2.6f, Blue), Bow(2.4f, Violet)).Glow().Turn(x: 30);

    /// <summary>The Baron, in his top hat, on an easel.</summary>
    public static readonly Prop Portrait = Group(
        Tube(DarkWood, 0.03f, [(0, 0, 0.32f), (0, 1, 0.2f)], sides: 4),
        Painting().Turn(x: 16).At(0, 0.1f, -0.1f));

    /// <summary>
    /// The outer crystals shrink from 0.36 to 0.21 and stand at 20, 115, 210 and 305 degrees. Steps
    /// of 95 in place of 90 leave one narrower gap, which keeps the cluster from looking regular.
    /// </summary>
    public static Mesh Cluster(Color color) => Group(
        Shapes.Crystal(0.1f, 0.5f, color).Turn(z: 6),
        Many(4, i =>
            Shapes.Crystal(0.07f, 0.36f - i * 0.05f, color.Varied(0.08f, i)).Turn(x: 30).At(z: 0.06f).Turn(y: 20 + i * 95)));

    /// <summary>A gilt frame that looks towards -z.</summary>
    public static Mesh Painting() => Group(
        Box(0.66f, 0.8f, 0.07f, Gold, 0.025f),
        Box(0.52f, 0.66f, 0.08f, 0x2C7A80, 0).At(y: 0.07f),
        Group(
            Sphere(0.17f, 0x6A5460, sides: 8).At(y: 0.27f),
            Box(0.2f, 0.22f, 0.3f, Ink, 0).At(y: 0.42f),
            Box(0.34f, 0.04f, 0.36f, Ink, 0).At(y: 0.4f),
            Sphere(0.05f, Rose, sides: 6).At(0, 0.26f, -0.2f)).Scale(1, 1, 0.2f).At(z: -0.04f));

    /// <summary>
    /// The stem ends at 0.9, inside a globe that spans 0.83 to 1.21, and the cap starts at 1.19, so
    /// the parts overlap. The light at 1.05 falls within the globe.
    /// </summary>
    private static Prop GlobeLamp(Color globe, Color light) => Prop.Shining(Group(
        Lathe(Brass, [(0.22f, 0), (0.18f, 0.07f), (0.05f, 0.14f), (0.04f, 0.8f), (0.14f, 0.9f)], 8),
        Sphere(0.19f, globe).At(y: 1.02f).Glow(),
        Cone(0.08f, 0.12f, Brass, sides: 6).At(y: 1.19f)), light, y: 1.05f);

    /// <summary>
    /// SinCosPi takes its angle in half turns, so i / 18 steps by 10 degrees. Nineteen points are
    /// needed to include both feet: i = 0 gives (radius, 0), 9 gives the top and 18 gives (-radius,
    /// 0).
    /// </summary>
    private static Mesh Bow(float radius, Color color) => Tube(color.Lighten(0.2f), 0.11f,
        [.. Enumerable.Range(0, 19).Select(i => float.SinCosPi(i / 18f)).Select(on => (on.CosPi * radius, on.SinPi * radius, 0f))],
        sides: 4);
}
