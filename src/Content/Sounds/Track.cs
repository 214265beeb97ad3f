namespace Vellmoor.Content.Sounds;

/// <summary>
/// The tape that a recipe lays its notes on. On a loop, whatever rings past the end goes on at the start, so there is no seam.
/// </summary>
public sealed class Track
{
    /// <summary>Longer than most notes, so that few are made for two pieces; made in a small share of the time it plays.</summary>
    private const int PieceLength = 4 * AudioClip.SampleRate;

    private readonly float[] _samples;
    private readonly bool _isLoop;

    /// <summary>Where the notes of a loop made in pieces are written down, to be laid later.</summary>
    private readonly Score? _score;

    /// <summary>One note at a time is made here: a piece has hundreds, each too large for the young generation.</summary>
    private float[] _note = [];

    private Track(float seconds, bool isLoop)
    {
        _samples = new float[(int)(seconds * AudioClip.SampleRate)];
        _isLoop = isLoop;
    }

    private Track(Score score)
    {
        _samples = [];
        _isLoop = true;
        _score = score;
    }

    /// <summary>Seeded, so that a recipe sounds the same every time.</summary>
    public Random Dice { get; } = new(7);

    /// <param name="peak">The loudest sample is brought to this level.</param>
    public static AudioClip Effect(string name, float seconds, float peak, Action<Track> recipe) =>
        new(name, seconds, () => new Track(seconds, isLoop: false).Record(recipe, peak));

    /// <inheritdoc cref="Effect"/>
    public static AudioClip Loop(string name, float seconds, float peak, Action<Track> recipe) =>
        new(name, seconds, () => new Track(seconds, isLoop: true).Record(recipe, peak));

    /// <summary>
    /// A loop too long to keep whole, such as music: it is made a piece at a time as it plays, and only the pieces about to
    /// be heard are kept. Each note gets dice of its own, so a noise in it differs from one in a loop made whole.
    /// </summary>
    /// <inheritdoc cref="Effect"/>
    public static AudioClip LongLoop(string name, float seconds, float peak, Action<Track> recipe)
    {
        int length = (int)(seconds * AudioClip.SampleRate);
        return new(name, seconds, length, PieceLength, () =>
        {
            var score = new Score(length);
            recipe(new Track(score));
            return score.Leveled(peak, PieceLength);
        });
    }

    /// <summary>The pitch of a note such as "C4", "F#3" or "Bb5".</summary>
    public static float Hertz(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440f * MathF.Pow(2f, note[^1] - '4' + ((semitone - 9) / 12f));
    }

    public void Add(float at, Timbre timbre, float hertz, float seconds, float level = 1f)
    {
        int start = (int)(at * AudioClip.SampleRate), length = Timbre.SampleCount(seconds);
        if (_score is not null)
        {
            _score.Add(start, timbre, hertz, seconds, level);
            return;
        }

        if (_note.Length < length)
            _note = new float[length];

        timbre.Render(_note, hertz, seconds, Dice);
        int count = _isLoop ? length : Math.Min(length, _samples.Length - start);
        for (int i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += _note[i] * level;
    }

    /// <summary>Plays notes written one to a step, such as "C5 . E5 G5"; a dot is a rest and a bar line is only for the eye.</summary>
    public void Play(float at, float step, Timbre timbre, string notes, float ring, float level = 1f)
    {
        foreach (var (index, note) in notes.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (note != ".")
                Add(at + (index * step), timbre, Hertz(note), ring, level * Between(0.8f, 1f));
        }
    }

    public float Between(float least, float most) => float.Lerp(least, most, Dice.NextSingle());

    private float[] Record(Action<Track> recipe, float peak)
    {
        recipe(this);
        float gain = peak / _samples.Max(MathF.Abs);
        for (int i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;

        return _samples;
    }
}
