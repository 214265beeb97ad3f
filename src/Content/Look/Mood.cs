namespace Vellmoor.Content;

/// <summary>The light and air of a place. The defaults are a warm afternoon; a chapter changes a few with <c>with</c>.</summary>
public sealed record Mood
{
    /// <summary>A bright day under the open sky, seen from further off.</summary>
    public static readonly Mood Outdoors = new()
    {
        Ambient = new(0.6f, 0.62f, 0.7f),
        Shadow = 0x24405A,
        Abyss = 0x8FD0F0,
        Mist = 0xC8E8F8,
        Haze = new(0.78f, 0.9f, 0.98f, 0.8f),
        HazeDistances = (30, 90),
        CloudShadows = 0.35f,
    };

    /// <summary>The key light. With the ambient colour it should come to about white on level ground.</summary>
    public Color Sun { get; init; } = new(0.56f, 0.53f, 0.42f);

    /// <summary>How steeply the sun shines, and towards which yaw shadows fall.</summary>
    public (float Pitch, float Yaw) SunAngles { get; init; } = (42, 72);

    /// <summary>The light in the shade.</summary>
    public Color Ambient { get; init; } = new(0.58f, 0.52f, 0.6f);

    /// <summary>The cool light from the side opposite the sun.</summary>
    public Color Fill { get; init; } = new(0.06f, 0.1f, 0.16f);

    /// <summary>The light from the camera's side, which keeps faces readable.</summary>
    public Color Front { get; init; } = new(0.2f, 0.17f, 0.13f);

    /// <summary>The light that the ground throws back up.</summary>
    public Color Bounce { get; init; } = new(0.16f, 0.1f, 0.05f);

    /// <summary>The colour of corners and of the spots under things.</summary>
    public Color Shadow { get; init; } = 0x4A1F4E;

    /// <summary>What cliffs fall away into, and the background.</summary>
    public Color Abyss { get; init; } = 0x3F3A78;

    /// <summary>The colour in which that fog begins.</summary>
    public Color Mist { get; init; } = 0x8A5A8C;

    /// <summary>The heights at which that fog hides everything and at which it ends.</summary>
    public (float Bottom, float Top) MistHeights { get; init; } = (-4.5f, -0.4f);

    /// <summary>What far things fade to; its alpha is how much.</summary>
    public Color Haze { get; init; } = new(0.45f, 0.38f, 0.62f, 0.6f);

    /// <summary>The distances from the camera at which the haze begins and is thickest.</summary>
    public (float Near, float Far) HazeDistances { get; init; } = (16, 45);

    /// <summary>Leaves both fogs to a camera that blends its own.</summary>
    public bool LeavesFogAlone { get; init; }

    /// <summary>What the patches in floors and walls are multiplied by; null for none, which draws faster.</summary>
    public Color? Grain { get; init; } = new(0.92f, 0.9f, 0.88f);

    /// <summary>The joints between floor tiles; its alpha is their strength. Null for none.</summary>
    public Color? TileJoints { get; init; }

    /// <summary>How much of the sun drifting clouds take, from 0 to 1.</summary>
    public float CloudShadows { get; init; }

    /// <summary>How far a gust bends foliage, in units.</summary>
    public float Wind { get; init; } = 0.1f;

    /// <summary>Sand, snow or mist blowing over the floor; its alpha is its strength. Null for none.</summary>
    public Color? BlownSand { get; init; }
}
