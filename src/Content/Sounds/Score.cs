namespace Vellmoor.Content.Sounds;

/// <summary>
/// The notes of a loop, from which any stretch of it is made alone, sample for sample as it is in the loop made whole: the
/// notes are laid in the same order, and whatever rings past the end goes on at the start.
/// </summary>
internal sealed class Score(int length)
{
    private readonly List<Note> _notes = [];

    /// <summary>Where the last piece made its notes, kept for the next: playing makes no garbage for the collector.</summary>
    private float[]? _spareNote;

    public void Add(int start, Timbre timbre, float hertz, float seconds, float level) =>
        _notes.Add(new Note(start, timbre, hertz, seconds, level));

    /// <summary>Brings the loudest sample of the whole loop to the peak, found a piece at a time.</summary>
    public PieceRender Leveled(float peak, int pieceLength)
    {
        float loudest = 0f;
        float[] levels = new float[pieceLength];
        for (int start = 0; start < length; start += pieceLength)
        {
            var piece = levels.AsSpan(0, Math.Min(pieceLength, length - start));
            Render(start, piece);
            foreach (float level in piece)
                loudest = Math.Max(loudest, MathF.Abs(level));
        }

        float gain = peak / loudest;
        return (start, piece) =>
        {
            Render(start, piece);
            foreach (ref float level in piece)
                level *= gain;
        };
    }

    private void Render(int from, Span<float> levels)
    {
        levels.Clear();
        float[] note = Interlocked.Exchange(ref _spareNote, null) ?? [];
        foreach (var (index, (start, timbre, hertz, seconds, level)) in _notes.Index())
        {
            int samples = Timbre.SampleCount(seconds);
            if (!Reaches(start, samples, from, levels.Length))
                continue;

            if (note.Length < samples)
                note = new float[samples];

            // A note that reaches two pieces is made for each, so its noise must not depend on which is made first.
            timbre.Render(note, hertz, seconds, new Random(index));
            for (int lap = 0; lap * length < start + samples; lap++)
            {
                int offset = start - (lap * length) - from;
                for (int i = Math.Max(0, -offset), end = Math.Min(samples, levels.Length - offset); i < end; i++)
                    levels[offset + i] += note[i] * level;
            }
        }

        _spareNote = note;
    }

    /// <summary>Whether a note, laid round and round the loop, reaches into the stretch.</summary>
    private bool Reaches(int start, int samples, int from, int count)
    {
        for (int lap = 0; lap * length < start + samples; lap++)
        {
            int offset = start - (lap * length) - from;
            if (Math.Max(0, -offset) < Math.Min(samples, count - offset))
                return true;
        }

        return false;
    }

    private sealed record Note(int Start, Timbre Timbre, float Hertz, float Seconds, float Level);
}
