/*
 * Each recipe lays notes, timed in seconds, on the Track it is handed, directly or through Grind.
 * Track then scales the result so that its loudest sample meets the peak, so levels within a
 * recipe count only against each other. Random draws come from the track's one seeded sequence, so
 * adding or reordering a draw changes the sounds after it.
 */
using static Vellmoor.Content.Sounds.Instruments;

namespace Vellmoor.Content.Sounds;

/// <summary>The recipes of the sound effects.</summary>
public static class SoundEffects
{
    /// <summary>The swing, the shovel biting, and crumbs trickling down.</summary>
    public static readonly AudioClip Dig = Track.Effect("Dig", 0.75f, peak: 0.5f, track =>
    {
        track.Add(0f, Scrape with { Slide = 2.5f }, 500f, 0.2f, 0.15f);
        track.Add(0.2f, Thud, 150f, 0.2f);
        track.Add(0.2f, Crunch, 1300f, 0.22f, 0.9f);
        // Crumb 0 has level 0.4 and crumb 6 about 0.06; the last ends by 0.67 s, inside the clip,
        // as an effect cuts off what rings past its end.
        for (int crumb = 0; crumb < 7; crumb++)
            track.Add(0.28f + (crumb * 0.05f) + track.Between(0f, 0.03f), Crunch, track.Between(900f, 2400f), 0.06f, 0.4f / (1 + crumb));
    });

    public static readonly AudioClip DigChest = Track.Effect("DigChest", 1.7f, peak: 0.45f, track =>
    {
        track.Add(0f, Knock, 260f, 0.1f);
        track.Add(0.05f, Creak, 170f, 0.25f, 0.2f);
        track.Play(0.25f, 0.07f, Bell, "F5 A5 C6 F6 A6", ring: 1.1f, 0.5f);
    });

    /// <summary>Four soft steps, no two alike.</summary>
    public static readonly AudioClip Walk = Track.Loop("Walk", 0.8f, peak: 0.2f, track =>
    {
        // Steps 0.2 s apart fill the 0.8 s exactly, so the walk keeps its beat across the seam.
        for (int step = 0; step < 4; step++)
        {
            track.Add(step * 0.2f, Thud, step % 2 == 0 ? 170f : 145f, 0.1f, 0.6f);
            track.Add(step * 0.2f, Crunch, track.Between(700f, 1100f), 0.09f, 0.5f);
        }
    });

    /// <summary>
    /// The last scrape runs from 1.1 s to 1.4 s, and the loop carries its final 0.2 s round to the
    /// start.
    /// </summary>
    public static readonly AudioClip Dragging = Track.Loop("Dragging", 1.2f, peak: 0.28f, track => Grind(track, 1.2f, 260f));

    public static readonly AudioClip RaisePlatform = Track.Effect("RaisePlatform", 1.7f, peak: 0.45f, track =>
    {
        Grind(track, 1.1f, 140f);
        for (int tooth = 0; tooth < 9; tooth++)
            track.Add(0.08f + (tooth * 0.13f), Knock, 300f + (tooth * 14f), 0.08f, 0.6f);

        track.Add(1.35f, Thud, 105f, 0.3f, 2.2f);
    });

    public static readonly AudioClip Door = Track.Effect("Door", 1f, peak: 0.45f, track =>
    {
        track.Add(0f, Knock, 520f, 0.08f, 0.6f);
        track.Add(0.07f, Knock, 380f, 0.08f, 0.7f);
        track.Add(0.14f, Creak, 120f, 0.5f, 0.2f);
        track.Add(0.14f, Scrape, 320f, 0.5f, 0.25f);
        track.Add(0.66f, Thud, 120f, 0.3f);
    });

    public static readonly AudioClip PuzzleDone = Track.Effect("PuzzleDone", 2f, peak: 0.45f, track =>
    {
        track.Play(0f, 0.09f, Knock, "C5 A4 F4", ring: 0.08f);
        // The dot takes a step too, so C6 falls at 0.32 + 4 * 0.11 = 0.76 s.
        track.Play(0.32f, 0.11f, Bell, "C5 F5 A5 . C6", ring: 1.2f, 0.7f);
    });

    public static readonly AudioClip Celebrate = Track.Effect("Celebrate", 2.6f, peak: 0.5f, track =>
    {
        track.Play(0f, 0.12f, Harp, "C5 C5 C5 F5 . . G5 . A5", ring: 1.5f);
        track.Play(0f, 0.12f, Harp, "A4 A4 A4 C5 . . E5 . F5", ring: 1.5f, 0.6f);
        // Enters with the last harp note, at step 8 * 0.12 = 0.96 s.
        track.Play(0.96f, 0.06f, Bell, "F6 C6 A6 F6 C7", ring: 1.3f, 0.25f);
        track.Play(0.36f, 0.3f, Bass, "F2 C3 F3", ring: 1.2f, 0.7f);
    });

    public static IReadOnlyList<AudioClip> All => [Dig, DigChest, Walk, Dragging, RaisePlatform, Door, PuzzleDone, Celebrate];

    // Stone on stone: overlapping scrapes, each a little different.
    private static void Grind(Track track, float seconds, float hertz)
    {
        // Ten grains a second, each scrape lasting 0.3 s, so up to three overlap and the sound
        // outlasts the given seconds by about 0.2.
        for (int grain = 0; grain < seconds * 10f; grain++)
        {
            track.Add(grain * 0.1f, Scrape, hertz * track.Between(0.8f, 1.25f), 0.3f, track.Between(0.5f, 0.8f));
            track.Add(grain * 0.1f, Crunch, hertz * track.Between(3f, 5f), 0.06f, 0.15f);
        }
    }
}
