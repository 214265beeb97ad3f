/*
 * Keeps the timbres in one place, so that a change to one is heard wherever it is used. Music
 * takes Kalimba, Bell and Flute as leads and Harp, Bass and Pad as accompaniment.
 */
namespace Vellmoor.Content.Sounds;

/// <summary>The timbres that the music and the effects share.</summary>
internal static class Instruments
{
    public static readonly Tone Kalimba = new(0.006f, 0.55f, (1f, 1f), (2f, 0.14f), (5.4f, 0.05f));
    public static readonly Tone Bell = new(0.005f, 0.7f, (1f, 1f), (3f, 0.22f), (4.2f, 0.1f));
    public static readonly Tone Harp = new(0.012f, 0.6f, (1f, 1f), (2f, 0.35f), (3f, 0.14f));
    public static readonly Tone Flute = new(0.09f, 1.6f, (1f, 1f), (2f, 0.18f), (3f, 0.07f));
    public static readonly Tone Bass = new(0.02f, 0.9f, (1f, 1f), (2f, 0.45f), (3f, 0.12f));
    public static readonly Tone Pad = new(0.9f, 6f, (1f, 1f), (1.004f, 0.6f), (2f, 0.15f));
    /// <summary>
    /// Thud, Creak and Crunch set Slide, Creak above 1 and the other two below it; the remaining
    /// timbres keep its default.
    /// </summary>
    public static readonly Tone Thud = new(0.004f, 0.06f, (1f, 1f), (2.3f, 0.4f)) { Slide = 0.5f };
    public static readonly Tone Knock = new(0.003f, 0.025f, (1f, 1f), (2.7f, 0.5f));
    public static readonly Tone Creak = new(0.05f, 1.2f, (1f, 0.5f), (2f, 0.6f), (3f, 0.5f), (5f, 0.3f)) { Slide = 1.5f };
    public static readonly Noise Crunch = new(0.005f, 0.05f) { Slide = 0.5f };
    public static readonly Noise Scrape = new(0.1f, 2f);
}
