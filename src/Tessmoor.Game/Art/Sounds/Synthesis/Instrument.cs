namespace Tessmoor.Game.Art.Sounds.Synthesis;

/// <summary>Makes the sound of one note, from its pitch in hertz.</summary>
public delegate Wave Instrument(float pitch);

public static class Instruments
{
    /// <summary>A gut string plucked with the fingertip: the overtones die first, which leaves it warm.</summary>
    public static Wave Harp(float pitch) =>
        Wave.Ring(
            2.6f,
            pitch,
            new(1, 1, 0.8f),
            new(1.002f, 0.25f, 1),
            new(2, 0.5f, 0.45f),
            new(3.003f, 0.26f, 0.25f),
            new(4.008f, 0.12f, 0.15f),
            new(5.02f, 0.06f, 0.08f),
            new(7.04f, 0.03f, 0.03f)
        );

    public static Wave Marimba(float pitch) =>
        Wave.Ring(1.8f, pitch, new(1, 1, 0.5f), new(4, 0.2f, 0.09f), new(9.9f, 0.04f, 0.02f));

    /// <summary>A string stopped by the palm.</summary>
    public static Wave Muted(float pitch) =>
        Wave.Ring(
            0.6f,
            pitch,
            new(1, 1, 0.2f),
            new(2, 0.8f, 0.14f),
            new(3, 0.5f, 0.09f),
            new(5, 0.2f, 0.05f)
        );

    /// <summary>A breath of a chord behind the strings.</summary>
    public static Wave Hum(float pitch) =>
        Wave.Ring(3.4f, pitch, new(1, 1, 9), new(1.003f, 0.5f, 9), new(2, 0.15f, 9)).Swelling(0.35f);

    public static Wave Drum(float pitch) =>
        Wave.Glide(0.5f, 1.5f * pitch, 0.7f * pitch)
            .Struck(0.12f)
            .With(Wave.Noise(0.1f, 1).LowPass(900).Struck(0.02f));
}
