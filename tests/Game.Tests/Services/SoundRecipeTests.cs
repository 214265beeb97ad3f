/*
 * Measures the samples of the music and the sound effects, and checks the Track synthesiser by
 * rendering one loop in two ways and by tuning note names to known frequencies. Names feeds the
 * theory with clip names, and the test finds the clip again with Single, so two clips of one name
 * would make it throw.
 */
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

        // The root mean square stands for the loudness of the whole clip; the next line bounds its
        // peak.
        Assert.InRange(Math.Sqrt(samples.Average(sample => sample * sample)), 0.015, 0.2);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        Assert.InRange(largestStep, 0f, 0.15f);
        // Played in a loop, the last sample is followed by the first. That jump may be at most
        // half the largest step inside the clip, or the seam could be heard as a click.
        Assert.InRange(MathF.Abs(samples[^1] - samples[0]), 0f, largestStep / 2f);
    }

    [Fact]
    public void ALongLoopMadeInPiecesIsTheLoopMadeWhole()
    {
        // Notes across the joins of the pieces, one ringing past the end into the start and one longer than a piece.
        var bell = new Tone(0.005f, 0.7f, (1f, 1f), (3f, 0.22f));
        void Recipe(Track track)
        {
            track.Play(0f, 0.6f, bell, "C4 E4 G4 . . A4 C5 . . E5 G4 . . C5 E4 D4", ring: 1.3f);
            track.Add(2f, bell, Track.Hertz("F3"), 5f, 0.5f);
            track.Add(8.6f, bell, Track.Hertz("G3"), 2f);
        }

        short[] whole = Track.Loop("whole", 9.5f, 0.3f, Recipe).AllSamples();

        Assert.Equal(whole, Track.LongLoop("pieces", 9.5f, 0.3f, Recipe).AllSamples());
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("F#5", 739.99f)]
    public void NotesAreInTune(string note, float hertz) => Assert.Equal(hertz, Track.Hertz(note), tolerance: 0.01f);

    public static float[] Levels(AudioClip clip) => [.. clip.AllSamples().Select(sample => sample / AudioClip.FullScale)];
}
