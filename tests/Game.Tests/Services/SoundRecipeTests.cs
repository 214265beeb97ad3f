using Vellmoor.Content.Sounds;

namespace Vellmoor.Tests;

public sealed class SoundRecipeTests
{
    private static readonly AudioClip[] Clips = [Music.UnderTheMoor, .. SoundEffects.All];

    public static TheoryData<string> Names => [.. Clips.Select(clip => clip.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AClipIsAudibleLeavesHeadroomAndEndsWhereItBegins(string name)
    {
        float[] samples = Levels(Clips.Single(clip => clip.Name == name));
        float largestStep = samples.Zip(samples.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.2);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(largestStep, 0f, 0.15f);
        Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, largestStep / 2f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("F#5", 739.99f)]
    public void NotesAreInTune(string note, float hertz) => Assert.Equal(hertz, Track.Hertz(note), tolerance: 0.01f);

    public static float[] Levels(AudioClip clip) => [.. clip.Samples.Select(sample => sample / AudioClip.FullScale)];
}
