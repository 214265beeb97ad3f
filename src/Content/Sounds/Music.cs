using static Vellmoor.Content.Sounds.Instruments;

namespace Vellmoor.Content.Sounds;

/// <summary>
/// "Under the Moor", a slow waltz in F. It plays for the whole game, so it is quiet, takes over two minutes to come round,
/// and leaves the tune out for a while between its verses.
/// </summary>
public static class Music
{
    private const float Eighth = 0.34f;
    private const float Bar = 6 * Eighth;
    private const int BarsInSection = 8;

    // Each chord is its bass note and the three notes that the harp breaks it into.
    private static readonly Dictionary<string, string[]> Chords = new()
    {
        ["F"] = ["F2", "A3", "C4", "F4"],
        ["Gm"] = ["G2", "Bb3", "D4", "G4"],
        ["Am"] = ["A2", "A3", "C4", "E4"],
        ["Bb"] = ["Bb2", "Bb3", "D4", "F4"],
        ["C"] = ["C3", "G3", "C4", "E4"],
        ["Dm"] = ["D3", "A3", "D4", "F4"],
    };

    private static readonly Section Verse = new("F Am Bb F Dm Bb Gm C",
        "C5 . . A4 C5 . | E5 . . . C5 . | D5 . F5 . D5 Bb4 | C5 . . . . . | A4 . D5 . F5 . | F5 . . D5 Bb4 . | D5 . . C5 Bb4 . | G4 . . . . .");

    private static readonly Section Answer = new("F Am Bb F Gm C F F",
        "C5 . . A4 C5 . | E5 . . . G5 . | F5 . D5 . F5 G5 | A5 . . . F5 . | G5 . D5 . Bb4 . | C5 . . D5 E5 . | F5 . . . . . | . . . . . .");

    private static readonly Section Bridge = new("Dm Am Bb F Gm Dm Bb C",
        "A5 . . . F5 . | E5 . . . . . | F5 . . . D5 . | C5 . . . . . | Bb4 . D5 . G5 . | F5 . . . A4 . | D5 . . . F5 . | E5 . . . . .");

    private static readonly Section Drips = new("Bb F Gm Dm Bb F C C",
        ". . F6 . . . | . . . . C6 . | . . . . . . | . A5 . . D6 . | . . . . . . | . . A6 . F6 . | . . . . . . | . . E6 . G5 .");

    private static readonly Section Lull = new("Dm Bb F C Dm Bb Gm C", "");

    private static readonly (Section Section, Tone Lead, float Level)[] Form =
    [
        (Verse, Kalimba, 0.8f), (Answer, Kalimba, 0.8f), (Drips, Bell, 0.25f), (Bridge, Flute, 0.45f),
        (Verse, Flute, 0.45f), (Answer, Bell, 0.5f), (Bridge, Kalimba, 0.7f), (Lull, Kalimba, 0f),
    ];

    public static readonly AudioClip UnderTheMoor = Track.LongLoop("UnderTheMoor", Form.Length * BarsInSection * Bar, peak: 0.26f, track =>
    {
        foreach (var (index, (section, lead, level)) in Form.Index())
        {
            float start = index * BarsInSection * Bar;
            track.Play(start, Eighth, lead, section.Tune, ring: 1.3f, level);

            // The tune comes back once from the cave's walls.
            track.Play(start + (1.5f * Eighth), Eighth, lead, section.Tune, ring: 1f, level * 0.14f);
            foreach (var (bar, chord) in section.Harmony.Split(' ').Index())
                Accompany(track, start + (bar * Bar), Chords[chord], isFlowing: index % 2 == 1);
        }
    });

    private static void Accompany(Track track, float at, string[] chord, bool isFlowing)
    {
        var (bass, low, middle, high) = (chord[0], chord[1], chord[2], chord[3]);
        track.Add(at, Bass, Track.Hertz(bass), Bar, 0.5f);
        track.Add(at, Pad, Track.Hertz(low), Bar * 1.3f, 0.07f);
        track.Add(at, Pad, Track.Hertz(high), Bar * 1.3f, 0.05f);
        track.Play(at, Eighth, Harp, isFlowing ? $". {low} {middle} {high} {middle} ." : $". . {middle} . {high} .", ring: 1f, 0.24f);
    }

    /// <summary>Eight bars: a chord to each, and a tune in eighths.</summary>
    private sealed record Section(string Harmony, string Tune);
}
