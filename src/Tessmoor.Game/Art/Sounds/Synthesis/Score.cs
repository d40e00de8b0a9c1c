namespace Tessmoor.Game.Art.Sounds.Synthesis;

/// <summary>
/// Writes music into a wave. Notes are written as "F#4" and follow each other by a step; "-" lets a step pass, and "|"
/// only helps the reader.
/// </summary>
/// <param name="step">In seconds.</param>
public sealed class Score(Wave wave, float step, int stepsInBar)
{
    readonly Dictionary<(Instrument, int), Wave> _notes = [];
    readonly Random _hand = new(1);

    public Wave Wave => wave;

    public Score Melody(Instrument instrument, float gain, string notes)
    {
        foreach (var (at, note) in Words(notes).Index())
            if (note != "-")
                Play(instrument, gain, at, KeyOf(note));
        return this;
    }

    /// <summary>Plays one figure in every bar, on that bar's chord.</summary>
    /// <param name="chords">One a bar: its root, with an "m" for minor, as in "E2m".</param>
    /// <param name="figure">Degrees above the root: 1, 3, 5, 8, 10, 12.</param>
    public Score Chords(Instrument instrument, float gain, string chords, string figure)
    {
        foreach (var (bar, chord) in Words(chords).Index())
        foreach (var (at, degree) in Words(figure).Index())
            if (degree != "-")
                Play(
                    instrument,
                    gain,
                    bar * stepsInBar + at,
                    KeyOf(chord.TrimEnd('m')) + Interval(degree, chord.EndsWith('m'))
                );
        return this;
    }

    // No hand plays two notes alike: each is a little late or soft, and the first of a bar is the strongest.
    void Play(Instrument instrument, float gain, int at, int key)
    {
        if (!_notes.TryGetValue((instrument, key), out var note))
            _notes[(instrument, key)] = note = instrument(440 * MathF.Pow(2, (key - 69) / 12f));
        var stress = at % stepsInBar == 0 ? 1 : 0.7f + 0.15f * _hand.NextSingle();
        wave.With(note, at * step + 0.012f * _hand.NextSingle(), gain * stress);
    }

    static string[] Words(string text) =>
        text.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>In semitones, where 69 is A4.</summary>
    static int KeyOf(string note) =>
        "C D EF G A B".IndexOf(note[0]) + note.Count('#') + 12 * (note[^1] - '0' + 1);

    static int Interval(string degree, bool isMinor) =>
        degree switch
        {
            "1" => 0,
            "3" => isMinor ? 3 : 4,
            "5" => 7,
            "8" => 12,
            "10" => isMinor ? 15 : 16,
            "12" => 19,
            _ => throw new ArgumentException($"A chord has no degree {degree}."),
        };
}
