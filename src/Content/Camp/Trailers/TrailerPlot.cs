/*
 * Builds the scene object for one camp trailer: three complete sets of parts, a burst for each
 * part, a shadow, an arrival template and the vacant plot. Build hands these to a
 * CampTrailerUpgradeHandler and a TrailerYard on the same object. A slot number ties the pieces
 * together: it indexes a design's parts, their mounts and the handler's UpgradeSet, and gives the
 * part name by which the spawn clip finds its target.
 */
using Vellmoor.Content.Art;
using static Vellmoor.Content.Art.Swatch;
using static Vellmoor.Content.Camp.Joinery;
using static Vellmoor.Engine.Drawing.MeshBuilder;

namespace Vellmoor.Content.Camp;

/// <summary>A trailer's place in the camp: a pegged-out plot at first, later the trailer and its resident.</summary>
internal static class TrailerPlot
{
    /// <summary>
    /// Must outlast the last slot's growth in CreateSpawnClip, which ends at 0.87 s.
    /// </summary>
    private const float SpawnSeconds = 0.9f;

    /// <summary>
    /// One clip serves all designs, since it addresses parts by slot name and not by mesh.
    /// </summary>
    private static readonly AnimationClip Spawn = CreateSpawnClip();
    private static readonly Func<Color, Mesh> Pegs = Rig.Shared<Color>(PeggedOut);

    public static SceneObject Build(int trailerId)
    {
        // Ids count from 1, so 0 or an id beyond the last design throws here.
        var design = TrailerDesign.All[trailerId - 1];
        var plot = new SceneObject($"Trailer {trailerId}");
        var shadow = plot.AddChild(Shadow());
        var handler = plot.Add(new CampTrailerUpgradeHandler
        {
            TrailerBasicRoot = plot.AddChild(Parts("Basic", design, variant: 0)),
            TrailerCoinRoot = plot.AddChild(Parts("Coin", design, variant: 1)),
            TrailerGemRoot = plot.AddChild(Parts("Gem", design, variant: 2)),
            ShadowUnderTrailer = shadow,
            ParticlesComponent = plot.Add(Bursts(plot)),
        });
        handler.FillUpgradeLists();
        handler.HideAllVisualUpgrades();

        // No slot has been shown yet, which is what lets the trailer arrive with its animation.
        handler.UpgradeSet = [0, 0, 0, 0, 0];
        // Arrival captures this plot's handler, so the spawned parts follow the levels of this
        // trailer only.
        handler.SpawnAnimationTemplate = new Template(() => Arrival(design, handler));

        plot.Add(new TrailerYard
        {
            TrailerId = trailerId,
            VacantPlot = plot.AddChild(Rig.Part("Vacant", Pegs(design.Color))),
            Doorstep = plot.AddChild(new SceneObject("Doorstep") { LocalEulerAngles = new Vector3(0, 200, 0) })
                .Placed(1.55f, 0, -1.75f).Scaled(1.15f),
        });
        // Hung under the shadow, the smoke is hidden whenever the shadow is.
        if (design == Cottage.Design || design == Boiler.Design)
            shadow.Add(CampLife.Smoke().Placed(0.85f, 3.45f, 0.1f));
        return plot;
    }

    /// <summary>Trailers come and change, so they are not baked: this stands in, drawn out away from the sun.</summary>
    private static SceneObject Shadow()
    {
        var shadow = new SceneObject("Shadow") { Lighting.Blob(1), Lighting.Blob(1) };
        // The blobs overlap, so they lie 0.01 apart in height to avoid sharing a plane.
        shadow.Children[0].Placed(0, 0.04f).LocalScale = new Vector3(4.6f, 1, 3.2f);
        shadow.Children[1].Placed(1.2f, 0.05f, 0.6f).LocalScale = new Vector3(5.2f, 1, 3.2f);
        return shadow;
    }

    /// <summary>
    /// Reading Mesh here forces the lazy meshes, so after Build all three variants of the design
    /// exist.
    /// </summary>
    private static SceneObject Parts(string name, TrailerDesign design, int variant)
    {
        var root = new SceneObject(name);
        foreach (var (slot, variants) in design.Parts.Index())
            root.Add(Mounted(Rig.Part(TrailerDesign.PartName(slot), variants[variant].Mesh), slot));
        return root;
    }

    /// <summary>
    /// Meshes are modelled about their mount, so a part scaled by the spawn clip grows from where
    /// it is fixed.
    /// </summary>
    private static SceneObject Mounted(SceneObject part, int slot)
    {
        part.LocalPosition = TrailerDesign.Mounts[slot];
        return part;
    }

    private static CampTrailerParticlesComponent Bursts(SceneObject plot)
    {
        // Decoration types count from 1, so the list begins with a spare.
        var bursts = new CampTrailerParticlesComponent { ParticleObjects = [plot.AddChild(new SceneObject("No burst"))] };
        foreach (var (slot, mount) in TrailerDesign.Mounts.Index())
        {
            // Only the body and the roof are mounted at X = 0; door, stairs and window get the
            // small burst.
            var isLarge = mount.X == 0;
            var burst = new SceneObject("Burst") { CampLife.Sparkles(isLarge ? new Vector3(3, 1, 2) : new Vector3(0.6f)) };
            // The body's mount is on the ground, so its burst is raised further, to 1.3; the
            // roof's ends up at 2.2 + 0.4 = 2.6. The -0.3 brings each towards the front, which
            // faces negative Z.
            burst.LocalPosition = mount + new Vector3(0, slot == 0 ? 1.3f : 0.4f, -0.3f);
            burst.SetActive(false);
            bursts.ParticleObjects.Add(plot.AddChild(burst));
        }

        return bursts;
    }

    /// <summary>The trailer puts itself together. Its slots are filled later, so each part watches its own.</summary>
    private static SceneObject Arrival(TrailerDesign design, CampTrailerUpgradeHandler handler)
    {
        var arrival = new SceneObject("Arrival") { Rig.Playing(Spawn) };
        foreach (var (slot, variants) in design.Parts.Index())
        {
            // The level is read through the handler and not copied, so a replaced UpgradeSet array
            // is seen too. Levels 0 and 1 both give the basic variant, 2 the coin and 3 the gem.
            var part = Rig.LivePart(
                TrailerDesign.PartName(slot), Materials.Lit, () => handler.UpgradeSet[slot], level =>
                    variants[Math.Max(level, 1) - 1].Mesh);
            arrival.Add(Mounted(part, slot));
        }

        return arrival;
    }

    private static AnimationClip CreateSpawnClip()
    {
        // The name must equal PartName of the roof's slot. The roof hangs 1.2 up while it grows
        // and drops into place by 0.7 s.
        var clip = AnimationClip.Once("Spawn", SpawnSeconds).MoveY("roof", (0, 1.2f), (0.45f, 1.2f), (0.7f, 0));
        for (var slot = 0; slot < TrailerDesign.Mounts.Length; slot++)
        {
            // Slots start 0.12 s apart and overlap: slot 0 grows from 0.01 to 0.39 s, slot 4 from
            // 0.49 to 0.87 s. The 0.01 keeps slot 0's second key apart from the one at time 0.
            var start = 0.01f + slot * 0.12f;
            clip = clip.Scale(TrailerDesign.PartName(slot), (0, 0), (start, 0), (start + 0.22f, 1.15f), (start + 0.38f, 1));
        }

        return clip;
    }

    /// <summary>
    /// The planks are stacked in pairs by integer division: i = 3 lies in the second layer at
    /// height 0.1, shifted 0.3 in Z and turned 11 degrees.
    /// </summary>
    private static Mesh PeggedOut(Color pennant) => Group(
        Group(Slat(0.12f, 0.55f, 0.12f, PaleWood).Shade(), Cone(0.1f, 0.12f, Red, sides: 4).At(y: 0.55f))
            .At(1.6f, 0, 1).MirrorX().MirrorZ(),
        Slat(3.2f, 0.04f, 0.04f, Cream).At(0, 0.4f, 1).MirrorZ(),
        Slat(0.04f, 0.04f, 2, Cream).At(1.6f, 0.4f).MirrorX(),
        Many(5, i => Slat(1.5f, 0.1f, 0.26f, Wood.Varied(0.14f, i)).Turn(y: i * 7 - 10).At(0, i / 2 * 0.1f, i % 2 * 0.3f))
            .At(-0.55f, 0, -0.3f),
        CartWheel(0.42f, pennant.Darken(0.15f), Gold).Turn(x: 62).At(-0.2f, 0.3f, -0.55f),
        Pennant(1.3f, pennant).Scale(1.3f).At(-1.6f, 0, 1),
        Signboard(pennant).Turn(y: 8).At(0.8f, 0, 0.1f));

    /// <summary>A board with a picture of the trailer to come.</summary>
    private static Mesh Signboard(Color color) => Group(
        Slat(0.12f, 0.8f, 0.1f, DarkWood),
        Box(1.05f, 0.85f, 0.12f, Wood).At(y: 0.65f),
        Slat(0.89f, 0.69f, 0.15f, Cream).At(y: 0.73f),
        Arch(0.64f, 0.44f, 0.18f, color.Darken(0.1f)).At(y: 0.92f),
        Slat(0.14f, 0.14f, 0.2f, Lamplight).Row(2, x: 0.24f).At(y: 1.05f),
        Plate(0.08f, 0.21f, DarkWood, sides: 8).At(0.18f, 0.88f).MirrorX()).Turn(x: 10);
}
