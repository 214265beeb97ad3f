namespace Vellmoor.Engine;

/// <summary>The game's dice. A test seeds them.</summary>
public static class Rng
{
    /// <summary>From 0 up to, not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> up to, not including, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + ((max - min) * Value);

    private static Random Source => Runtime.Current.Setup.Random;
}
