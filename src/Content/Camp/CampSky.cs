/*
 * Builds the surroundings in two pieces. Backdrop is a painted sheet that CampScene hangs on the
 * camera, so it follows each move. Build returns the clouds, islets and balloon, which stay in the
 * scene and so shift against the sheet as the camera moves.
 */
using Vellmoor.Content.Art;

namespace Vellmoor.Content.Camp;

/// <summary>All that lies beyond the camp's isle: the sky, a sea of clouds, far isles and a balloon.</summary>
internal static class CampSky
{
    private static readonly Color Zenith = 0x4FAEF2, Horizon = 0xBDE6FA, Depths = 0xFFF0D2;
    private static readonly Mesh[] Clouds = [Outdoors.Cloud(1), Outdoors.Cloud(2)];

    private static readonly Mesh Islet = MeshBuilder.Group(
        Outdoors.Isle(1, CampGrounds.Turf, CampGrounds.Cliff, seed: 1),
        Outdoors.Pine(0x3E9B55).Scale(1.4f).At(-0.3f),
        Outdoors.Pine(0x58B040).At(0.4f, 0, -0.2f));

    /// <summary>
    /// The horizon is at height 0, and both blends are complete 25 away from it. With 40 rows over
    /// 200 units there is a row every 5, which gives the blend vertices to be painted on.
    /// </summary>
    private static readonly Mesh Gradient = MeshBuilder.Sheet(500, 200, Color.White, rows: 40).Turn(x: -90)
        .Paint(at => at.Y > 0 ? Color.Lerp(Horizon, Zenith, at.Y / 25) : Color.Lerp(Horizon, Depths, -at.Y / 25));

    private static readonly (float X, float Y, float Z, float Width)[] Banks =
    [
        (-14, -12, -2, 12), (14, -12, -1, 12), (-25, -11, 8, 12), (26, -12, 9, 13),
        (-21, -6, 20, 8), (22, -7, 22, 9), (-8, -5, 26, 8), (11, -5, 28, 7),
    ];

    private static readonly AnimationClip Drift = AnimationClip.Loop("Drift", 70).MoveX("", (0, -1), (35, 2), (70, -1));

    /// <summary>Hangs before the camera, behind everything else.</summary>
    public static SceneObject Backdrop() => Rig.Part("Backdrop", Gradient, Materials.Sky, z: 100);

    public static SceneObject Build()
    {
        // The clip plays on the parent, so the clouds drift as one and keep their distances.
        var clouds = new SceneObject("Clouds") { Rig.Playing(Drift) };
        // The two cloud shapes take turns along the list.
        foreach (var (index, (x, y, z, width)) in Banks.Index())
            clouds.Add(Rig.Part("Cloud", Clouds[index % Clouds.Length], Materials.Cloud, x, y, z).Scaled(width));

        return new SceneObject("Sky")
        {
            clouds,
            Rig.Part("Islet", Islet, x: -19.5f, y: -3, z: 12).Scaled(1.5f),
            Rig.Part("Islet", Islet, x: 27, y: -5, z: 15).Scaled(1.8f),
            CampLife.Balloon().Placed(-26, -3.5f, 10).Scaled(1.1f),
        };
    }
}
