/*
 * Keeps the colours of sky, light, clouds and sea for five moments between noon and night, and
 * turns them into gradients over the hours. Of takes a selector for one colour, reads it from each
 * entry of Afternoon in order of hour and makes a gradient key of it. For the sun that gives
 * 0x70663E at 15.2, through black at 18.7, to 0x2A3C54 at 19.6.
 */
namespace Tessmoor.Game.Art;

/// <summary>The colours of one hour of the day.</summary>
sealed record Daylight(
    uint Zenith,
    uint MidSky,
    uint Horizon,
    uint Glow,
    uint Sun,
    uint Ambient,
    uint Bounce,
    uint CloudLight,
    uint CloudShade,
    uint Deep,
    uint Shallow,
    uint Foam
)
{
    /// <summary>
    /// This and the four palettes below must stay above Afternoon: static fields are initialised in
    /// the order they are written, so a palette placed after it would still be null when Afternoon
    /// copies the reference.
    /// </summary>
    static readonly Daylight Noon = new(
        Zenith: 0x1E78E0,
        MidSky: 0x62C0F7,
        Horizon: 0xC8F2FF,
        Glow: 0xFFFBE6,
        Sun: 0x70663E,
        Ambient: 0xA2AAC6,
        Bounce: 0xA6B0B8,
        CloudLight: 0xFFFFFF,
        CloudShade: 0xB4D2F0,
        Deep: 0x0656B0,
        Shallow: 0x1CD6CE,
        Foam: 0xF6FEFF
    );

    static readonly Daylight Golden = new(
        Zenith: 0x2F6FCB,
        MidSky: 0x84BCE6,
        Horizon: 0xFBE6C4,
        Glow: 0xFFD98A,
        Sun: 0x92763E,
        Ambient: 0xA2A4C2,
        Bounce: 0xA0A2B0,
        CloudLight: 0xFFF3D9,
        CloudShade: 0xD0BCCC,
        Deep: 0x0B4E9C,
        Shallow: 0x25C0BC,
        Foam: 0xFFF4E0
    );

    static readonly Daylight Dusk = new(
        Zenith: 0x2F3C92,
        MidSky: 0xB878B0,
        Horizon: 0xFFA782,
        Glow: 0xFFB83E,
        Sun: 0xB07E38,
        Ambient: 0x9A8CB4,
        Bounce: 0x9C8094,
        CloudLight: 0xFFC48C,
        CloudShade: 0xB06C9C,
        Deep: 0x262C7C,
        Shallow: 0x3C82B4,
        Foam: 0xFFD8C4
    );

    /// <summary>
    /// The only palette with a black Sun: its gradient fades out by 18.7 and then rises again to
    /// Night's dim blue.
    /// </summary>
    static readonly Daylight Twilight = new(
        Zenith: 0x161F5C,
        MidSky: 0x4B4392,
        Horizon: 0xA5679A,
        Glow: 0xF07C5A,
        Sun: 0x000000,
        Ambient: 0x7C78AC,
        Bounce: 0x464E7C,
        CloudLight: 0xB877A0,
        CloudShade: 0x464088,
        Deep: 0x121F5A,
        Shallow: 0x1F6490,
        Foam: 0xB6ACDC
    );

    /// <summary>
    /// Glow equals Horizon here, so nothing stands out against the horizon at night.
    /// </summary>
    static readonly Daylight Night = new(
        Zenith: 0x070E30,
        MidSky: 0x13285E,
        Horizon: 0x2C5088,
        Glow: 0x2C5088,
        Sun: 0x2A3C54,
        Ambient: 0x52659C,
        Bounce: 0x34507A,
        CloudLight: 0x5C78B0,
        CloudShade: 0x1C2E62,
        Deep: 0x061A48,
        Shallow: 0x106088,
        Foam: 0x92B8E4
    );

    /// <summary>From noon to midnight; the morning runs through them the other way.</summary>
    static readonly (float Hour, Daylight Light)[] Afternoon =
    [
        (15.2f, Noon),
        (16.9f, Golden),
        (17.9f, Dusk),
        (18.7f, Twilight),
        (19.6f, Night),
    ];

    /// <summary>How one of the colours runs over the hours after noon.</summary>
    public static Gradient Of(Func<Daylight, uint> color) =>
        new([.. Afternoon.Select(key => (key.Hour, Color.Hex(color(key.Light))))]);
}
