/*
 * Holds four looping tunes as text and renders them to clips. Tune hands a Score to a function
 * that writes melody and chords into one wave, then adds reverberation; Wave.Loop folds what rings
 * past the end back over the start. Within a tune the layers draw their small timing and loudness
 * changes from one seeded generator, so a tune repeats exactly, but reordering its Melody and
 * Chords calls alters those details.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Game.Art.Sounds.Synthesis;
using static Tessmoor.Game.Art.Sounds.Synthesis.Instruments;

namespace Tessmoor.Game.Art.Sounds;

/// <summary>The music. Every tune loops.</summary>
public static class Tunes
{
    const float Peak = 0.22f;

    /// <summary>
    /// One chord a bar, 24 in all, to match the bars argument. With the figure "1 5 8 10", G2 gives
    /// keys 43, 50, 55 and 59, and E2m gives 40, 47, 52 and 55.
    /// </summary>
    const string OpeningChords = """
        G2 E2m C3  D3  G2  E2m A2m D3
        G2 E2m C3  G2  A2m D3  G2  G2
        C3 G2  A2m E2m C3  G2  A2m D3
        """;

    /// <summary>
    /// Six steps a bar. Bar lines are skipped and not checked, so a missing "-" moves every later
    /// note one step early. A "-" does not damp the note before it.
    /// </summary>
    const string OpeningMelody = """
        B4 -  D5 G5 -  D5 | E5  - -  B4 - G4 | C5 - E5 G5 -  E5 | D5  - - A4 -  -
        B4 -  D5 G5 -  A5 | B5  - G5 E5 - D5 | C5 - E5 A4 -  B4 | A4  - - -  -  -
        B4 -  D5 G5 -  D5 | E5  - -  B4 - G4 | C5 - E5 G5 -  A5 | G5  - - D5 -  B4
        C5 -  E5 A5 -  G5 | F#5 - D5 A4 - B4 | G4 - -  -  -  -  | -   - - G4 A4 B4
        E5 -  -  E5 D5 C5 | D5  - -  B4 - -  | C5 - -  C5 B4 A4 | B4  - - G4 -  -
        E5 -  G5 A5 -  G5 | G5  - D5 B4 - D5 | C5 - B4 A4 -  G4 | F#4 - - A4 -  -
        """;

    const string MainChords = """
        D3  D3 G2 G2 B2m G2 A2 A2
        B2m G2 D3 A2 G2  A2 D3 D3
        """;

    /// <summary>
    /// Sixteen bars of eight steps.
    /// </summary>
    const string MainMelody = """
        F#4 - A4 - D5 - -  -  | - - - - E5 D5 A4  - | B4  - -  - D5 - B4 - | G4 - - - - - - -
        F#4 - B4 - D5 - -  E5 | D5 - - - B4 - -   - | A4  - -  - E4 - -  - | -  - - - - - - -
        F#5 - -  - E5 - D5 -  | B4 - - - -  - D5  - | F#5 - A5 - F#5 - - D5 | E5 - - - - - - -
        D5  - B4 - G4 - -  B4 | A4 - - - E5 - C#5 - | D5  - -  - -  - -  - | -  - - - - - - -
        """;

    /// <summary>
    /// Only sharps are understood: A#1 is key 34, while a flat sign would be ignored.
    /// </summary>
    const string EnemyChords = "D2m D2m A#1 A1 D2m D2m G2m A1";

    const string EnemyMelody = """
        D4 - - - -  - F4 E4 | D4 - - - -  - -  - | F4 - - - - - G4  F4 | E4 - - - C#4 - - -
        A4 - - - -  - A#4 A4 | F4 - - - D4 - -  - | G4 - - - - - A#4 G4 | A4 - - - E4  - - -
        """;

    const string GameOverChords = "A2m F2 C3 G2 D3m A2m E2 A2m";

    const string GameOverMelody = """
        E5 - - C5 - B4 | A4 - - -  - C5 | G4 - - E4  - G4 | B4 - - - - -
        D5 - - A4 - F4 | E4 - - A4 - C5 | B4 - - G#4 - -  | A4 - - - - -
        """;

    /// <summary>A boat song for the menus.</summary>
    public static AudioClip Opening { get; } =
        Tune(
            "Opening",
            step: 0.34f,
            stepsInBar: 6,
            bars: 24,
            score =>
                score
                    .Melody(Harp, 0.8f, OpeningMelody)
                    .Chords(Harp, 0.45f, OpeningChords, "1 5 8 10 8 5")
                    .Chords(Hum, 0.07f, OpeningChords, "10 12")
        );

    /// <summary>Slow and sparse, to be heard for a whole evening.</summary>
    public static AudioClip Main { get; } =
        Tune(
            "Main",
            step: 0.45f,
            stepsInBar: 8,
            bars: 16,
            score =>
                score
                    .Melody(Marimba, 0.8f, MainMelody)
                    .Chords(Harp, 0.5f, MainChords, "1 - 5 10 - 8 5 -")
                    .Chords(Hum, 0.1f, MainChords, "8 - 10 - 12")
        );

    /// <summary>
    /// The muted strings fill every step, and the drum falls on steps 0, 3 and 6. The loop lasts
    /// 14.08 seconds.
    /// </summary>
    public static AudioClip Enemy { get; } =
        Tune(
            "Enemy",
            step: 0.22f,
            stepsInBar: 8,
            bars: 8,
            score =>
                score
                    .Melody(Harp, 0.7f, EnemyMelody)
                    .Chords(Muted, 0.5f, EnemyChords, "8 8 12 8 8 12 10 8")
                    .Chords(Drum, 0.7f, EnemyChords, "5 - - 5 - - 8 -")
        );

    /// <summary>
    /// The harp figure covers half of each bar and then rings on. A hum lasts 3.4 seconds against a
    /// bar of 3, so chords overlap slightly.
    /// </summary>
    public static AudioClip GameOver { get; } =
        Tune(
            "GameOver",
            step: 0.5f,
            stepsInBar: 6,
            bars: 8,
            score =>
                score
                    .Melody(Harp, 0.8f, GameOverMelody)
                    .Chords(Harp, 0.5f, GameOverChords, "1 5 10")
                    .Chords(Hum, 0.12f, GameOverChords, "8 12")
        );

    /// <summary>
    /// Steps times bars give the loop's length, such as 0.34 × 6 × 24 = 48.96 seconds. It must
    /// agree with the written text, which sets where the notes fall.
    /// </summary>
    static AudioClip Tune(string name, float step, int stepsInBar, int bars, Func<Score, Score> write) =>
        Wave.Loop(
            name,
            step * stepsInBar * bars,
            Peak,
            wave => write(new Score(wave, step, stepsInBar)).Wave.Reverberant(0.35f)
        );
}
