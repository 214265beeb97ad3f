/*
 * Registers the camp scene and the portraits of the trailer parts, and puts the scene together.
 * Build makes the scenery, then the lamps, then the manager with its camera, which takes over the
 * light settings. Buildings and trailers both pass through Building, which gives a model its tap
 * box, moves it to its site and hands its component two points from Viewpoint: one for the camera
 * to stand at, one to look at.
 */
using Vellmoor.Content.Art;
using Vellmoor.Content.Levels;
using static Vellmoor.UI.Screens.TutorialTag;

namespace Vellmoor.Content.Camp;

/// <summary>The camp: five buildings and five trailers round a fire, on an isle of its own.</summary>
public static class CampScene
{
    private const float FieldOfView = 28;
    private const float OverviewPitch = 31;
    /// <summary>
    /// The haze in Daylight begins at 42, beyond this distance, so the middle of the camp stays
    /// clear in the overview.
    /// </summary>
    private const float OverviewDistance = 37.5f;
    private const float CloseUpPitch = 27;
    private const float CloseUpYaw = 12;

    private static readonly Vector3 OverviewAim = new(0, 0.1f, -0.9f);

    private static readonly Mood Daylight = Mood.Outdoors with
    {
        Sun = new Color(0.54f, 0.49f, 0.36f),
        Front = new Color(0.24f, 0.2f, 0.14f),
        Bounce = new Color(0.4f, 0.34f, 0.28f),
        SunAngles = (50, 55),
        HazeDistances = (42, 90),
        MistHeights = (-22, -3),
        Mist = 0xDDF0FA,
        Abyss = 0xFFF6E4,
        Grain = new Color(0.95f, 0.96f, 0.92f),
        Wind = 0.22f,
    };

    public static void Register(AssetCatalog catalog)
    {
        catalog.AddScene(Constants.SCENE_CAMP, Build);
        // Each variant gets a portrait named design-part-variant, and whoever loads one must put
        // the name together in the same way.
        foreach (var design in TrailerDesign.All)
        {
            foreach (var (slot, variants) in design.Parts.Index())
            {
                foreach (var variant in variants)
                    AddPreview($"{design.Name}-{TrailerDesign.PartName(slot)}-{variant.Name}", variant);
            }
        }

        void AddPreview(string name, TrailerDesign.Variant variant) =>
            catalog.Add($"{Constants.SRC_SPRITES_TRAILER_DECORATIONS}/{name}", () => MeshPortrait.Of(name, () => variant.Mesh));
    }

    private static SceneObject[] Build()
    {
        var scenery = new SceneObject("Scenery")
        {
            CampGrounds.Build(),
            Building(Museum.Build(), new CampMuseumComponent(), CampSites.Museum),
            Building(Signpost.Build(), new CampSignComponent(), CampSites.Sign),
            Building(TreasureHouse.Build(), new CampTreasureComponent(), CampSites.TreasureHouse, CAMP_TREASURY_COMPONENT),
            Building(EnergyLab.Build(), new CampEnergyLabComponent(), CampSites.EnergyLab, CAMP_ENERGY_LAB_COMPONENT),
            Building(SummoningCircle.Build(), new CampSummoningCircleComponent(), CampSites.SummoningCircle,
                CAMP_SUMMON_COMPONENT),
        };

        var lighting = new Lighting(Daylight);
        // Lamps are added before the return below, where Manager reads lighting.Globals and Finish
        // takes the scenery.
        lighting.AddLamp(CampGrounds.Hearth + Vector3.UnitY, Swatch.Fire, range: 3.5f, intensity: 0.35f);
        lighting.AddLamp(CampSites.SummoningCircle.Position + Vector3.UnitY, Swatch.Violet, range: 3, intensity: 0.4f);
        // Elements are evaluated from left to right, so Finish runs last. It is given the scenery
        // alone, without the trailers, the life or the sky.
        return [Manager(lighting), scenery, Trailers(), CampGrounds.BuildLife(), CampSky.Build(), lighting.Finish(scenery)];
    }

    private static SceneObject Manager(Lighting lighting)
    {
        // The backdrop is a child of the camera's object, so it stays before the camera wherever
        // that goes. It hangs 100 away, within the FarClip of 150.
        var eye = new SceneObject("CampCamera") { CampSky.Backdrop() };
        var manager = new SceneObject("CampManager") { eye };
        var glide = Curve.Smooth((0, 0), (1, 1));
        var (slot, target) = Viewpoint(manager, OverviewAim, OverviewPitch, 0, OverviewDistance);
        var camera = eye.Add(new CampCamera
        {
            UnlitSolution = lighting.Globals,
            InitialDistanceFog = new Vector2(Daylight.HazeDistances.Near, Daylight.HazeDistances.Far),
            CampMainCamera = eye.Add(new Camera { NearClip = 1, FarClip = 150, NarrowestAspect = 16 / 9f }),
            DefaultCameraPositionState = slot,
            DefaultCameraTargetState = target,
            ZoomInDuration = 0.7f,
            ZoomInCurve = glide,
            ZoomInCurve_Rotation = glide,
            ZoomOutDuration = 0.6f,
            ZoomOutFov = FieldOfView,
            ZoomOutCurve = glide,
            ZoomOutCurve_Rotation = glide,
        });

        // Whatever is not a building, lawn or sky, takes the tap that leads back to the overview.
        var elsewhere = new SceneObject("Elsewhere") { new BoxCollider(-Vector3.UnitY, new Vector3(2000, 1, 2000)) };
        return manager.With(new CampManager { CampCamera = camera }).With(elsewhere);
    }

    private static SceneObject Trailers()
    {
        var trailers = new SceneObject("Trailers");
        // Ids count from 1, so the order of CampSites.Trailers decides which trailer stands where.
        foreach (var (index, site) in CampSites.Trailers.Index())
            trailers.Add(Building(TrailerPlot.Build(index + 1), new CampTrailerComponent { TrailerId = index + 1 }, site));
        return trailers;
    }

    private static SceneObject Building(
        SceneObject model, CampBaseComponent building, CampSites.Site site, TutorialTag tag = NONE)
    {
        // The box is measured before the move, while the model is at the origin and its own
        // coordinates are also those of the scene.
        building.Collider = model.Add(TapBox(model, site));
        model.LocalPosition = site.Position;
        (building.CameraZoomSlot, building.CameraZoomTarget) =
            Viewpoint(model, new Vector3(0, site.Size.Y * 0.5f, -0.3f), CloseUpPitch, CloseUpYaw, 4.3f + site.Size.Y * 1.25f);
        // The tag sits on the camera target, so Viewpoint must have made that first.
        if (tag != NONE)
            building.CameraZoomTarget.Add(new TutorialComponentTag { Tag = tag });
        return model.With(building);
    }

    /// <summary>The site's box, grown to all that the model draws, so that a tap on a roof or a step that stands out counts.</summary>
    private static BoxCollider TapBox(SceneObject model, CampSites.Site site)
    {
        var box = Rig.TapBox(site.Size.Y, site.Size.X, site.Size.Z);
        // A model that draws nothing has no bounds and keeps the plain box of its site.
        if (LevelGraphics.BoundsOf(model) is not { } drawn)
            return box;

        var all = Bounds.Around(box.Center, box.Size).Including(drawn);
        (box.Center, box.Size) = (all.Center, all.Size);
        return box;
    }

    private static (SceneObject Slot, SceneObject Target) Viewpoint(
        SceneObject parent, Vector3 aim, float pitch, float yaw, float distance)
    {
        // Starts straight behind the aim and swings up by the pitch. For the overview, pitch 31
        // and distance 37.5 put the camera about 19.3 above its aim and 32.1 before it, along -z.
        var back = Vector3.Transform(-Vector3.UnitZ * distance, Rotations.Euler(pitch, yaw, 0));
        // As children of parent, both points keep their place relative to a building that is moved
        // afterwards.
        return (parent.AddChild(new SceneObject("Camera slot") { LocalPosition = aim + back }),
            parent.AddChild(new SceneObject("Camera target") { LocalPosition = aim }));
    }
}
