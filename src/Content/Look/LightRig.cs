/*
 * Turns a Mood into a scene object that carries the lighting component, with its lights and grid
 * markers as children. Lighting builds one for each place, and Shaders builds one from the default
 * mood to fill its fallback values. The mood's ambient colour is not written here, so both callers
 * set it themselves. Clouds, sand and tile joints that the mood leaves out get a null texture.
 */
namespace Vellmoor.Content;

/// <summary>Builds the object that publishes a mood, with its four lights below it.</summary>
internal static class LightRig
{
    public static Editor_UnlitLighting Build(Mood mood)
    {
        var root = new SceneObject("Lighting");
        var (pitch, yaw) = mood.SunAngles;
        // Only the sun carries a Light; the other three are bare objects that give a direction,
        // with their colours set apart below. Aim hangs each under the root while this initializer
        // runs, so the root must exist first.
        return root.Add(new Editor_UnlitLighting
        {
            MainLight = Aim("Sun", pitch, yaw).Add(new Light { Color = mood.Sun }),
            MainLightContraDirection = Aim("Fill", 25, yaw + 180),
            MainLightAddDirection = Aim("Front", 15, -10),
            MainLightAddBDirection = Aim("Bounce", -70, 0),
            SunColor = mood.Sun,
            SunContraColor = mood.Fill,
            SunAddColor = mood.Front,
            SunAddBColor = mood.Bounce,
            BlobShadows = { BlobColor = mood.Shadow.WithAlpha(0.5f), BlobShadowZOffset = 0.08f },
            Fog = FogOf(mood),

            CloudTexture = mood.CloudShadows > 0 ? Textures.Clouds : null,
            CloudTint = new Color(0, 0, 0.1f, mood.CloudShadows),
            CloudUV = new Vector2(1 / 45f),
            CloudDirectionSpeed = new Vector2(0.5f, 0.2f),
            WindNoiseTexture = Textures.Noise,
            WindOffet = new Vector3(1, 0, 0.4f) * mood.Wind,
            WindUV = new Vector2(1 / 20f),
            WindDirectionSpeed = new Vector2(2, 0.8f),
            SandWindParameters =
            {
                NoiseTexture = mood.BlownSand is null ? null : Textures.Noise,
                Color = mood.BlownSand ?? Color.Clear,
                Direction = new Vector3(1.6f, 0.3f, 0),
                UV = new Vector2(0.07f, 0.45f),
                UV2 = new Vector2(0.06f, 0.1f),
                DissortRange = new Vector2(1, 1.25f),
            },

            // The pattern is two tiles wide, and tiles are centred on whole numbers.
            ProjectionGridTexture = mood.TileJoints is null ? null : Textures.Tiles,
            ProjectionGridColor = mood.TileJoints ?? Color.White,
            ProjectionGridBoundaryA = root.AddChild(new SceneObject("Grid A") { LocalPosition = new Vector3(1.5f, 0, 1.5f) }),
            ProjectionGridBoundaryB = root.AddChild(new SceneObject("Grid B") { LocalPosition = new Vector3(-0.5f, 0, -0.5f) }),
        });

        // Angles are in degrees, pitch before yaw: with the default sun yaw of 72 the fill gets
        // (25, 252, 0), opposite the sun.
        SceneObject Aim(string name, float down, float around) =>
            root.AddChild(new SceneObject(name) { LocalEulerAngles = new Vector3(down, around, 0) });
    }

    /// <summary>
    /// Fills in colours and ranges even when the mood leaves fog alone; only the flag differs. Near
    /// and far share one haze colour.
    /// </summary>
    private static FogParameters FogOf(Mood mood) => new()
    {
        DontSetFog = mood.LeavesFogAlone,
        FogHeightInterval = new Vector2(mood.MistHeights.Bottom, mood.MistHeights.Top),
        FogUpColor = mood.Mist,
        FogDownColor = mood.Abyss,
        FogDistanceInteval = new Vector2(mood.HazeDistances.Near, mood.HazeDistances.Far),
        FogCloseColor = mood.Haze,
        FogFarColor = mood.Haze,
    };
}
