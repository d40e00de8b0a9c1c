/*
 * Builds the picture of the interlude and moves it. Compose creates the elements and fills the
 * fields that the rest of the class uses, so it has to run before Draw. Draw derives each position
 * from _elapsed alone and keeps no state of its own.
 */
namespace Tessmoor.Game.AdsAnalytics.StandIns;

// A vovu at sunset, and a gift that drifts up to it.
public sealed partial class Interlude
{
    /// <summary>
    /// Both the reach of the sway and the extra width on each side of a wave; as they are equal, a
    /// wave at its furthest still covers the screen's edge.
    /// </summary>
    const float Sway = 30;

    readonly RectTransform[] _waves = new RectTransform[3];
    Image _vovu = null!;
    Image _gift = null!;

    protected override Element Compose() =>
        _fade = Area(
                Solid(Tints.Deep).Fill(),
                Decoration("interlude-sky").Fill(),
                Picture("interlude-sun", 400).At(Anchor.Bottom, 130, 110),
                _waves[0] = Wave(280, Tints.Teal),
                _vovu = Decoration("interlude-vovu").Sized(264, 242).At(Anchor.Bottom),
                _gift = Picture("interlude-gift", 72).At(Anchor.Bottom),
                _waves[1] = Wave(236, Color.Lerp(Tints.Teal, Tints.Deep, 0.5f)),
                _waves[2] = Wave(180, Tints.Deep),
                Overlay(
                    Column(Banner("Interlude.Header"), Subheading("Interlude.Description"))
                        .Align(Alignment.Centre)
                        .At(Anchor.Top, y: 56),
                    Column(
                            Track(_progress = BarFill(Tints.Accent)).Wide(Sizes.Popup),
                            _cancel = Button("Interlude.Cancel").Small()
                        )
                        .Gap(Gaps.Large)
                        .Align(Alignment.Centre)
                        .At(Anchor.Bottom, y: Gaps.Huge)
                )
            )
            .Fill()
            .With(new CanvasGroup { Alpha = 0 });

    /// <summary>Wider than the screen, so that it can sway.</summary>
    static RectTransform Wave(float height, Color tint) =>
        Area(
                Area(
                        Decoration("interlude-wave").Tinted(tint).High(40).Dock(Anchor.Top),
                        Solid(tint).Fill(new Insets(0, 36, 0, 0))
                    )
                    .Fill(new Insets(-Sway, 0, -Sway, 0))
            )
            .High(height)
            .Dock(Anchor.Bottom);

    /// <summary>
    /// Called when the widget is enabled, so that things stand in place before the first update,
    /// and then on every update.
    /// </summary>
    void Draw()
    {
        // Capped because _elapsed runs on past Seconds while the picture fades out.
        var progress = Math.Min(_elapsed / Seconds, 1);
        // After a cancel the bar stays where it was, at 0.4 for one at 1.2 s, while the scene
        // keeps moving.
        if (!_hasEnded)
            _progress.FillAmount = progress;
        // The shift of 2 radians per row keeps the waves from swaying in step.
        for (var row = 0; row < _waves.Length; row++)
            _waves[row].AnchoredPosition = _waves[row].AnchoredPosition with
            {
                X = Sway * MathF.Sin(_elapsed * 0.9f + row * 2),
            };
        Float(_vovu, x: -110, phase: 0, tilt: 3);
        // The sine slows the gift as it arrives: x is 480 at the start, about 190 halfway and 70
        // at the end.
        Float(_gift, x: float.Lerp(480, 70, MathF.Sin(progress * MathF.PI / 2)), phase: 2, tilt: 10);
    }

    /// <summary>
    /// Bobs between 204 and 212. The tilt follows the cosine, so it is greatest at mid-height and
    /// zero at the crest and the trough.
    /// </summary>
    void Float(Image thing, float x, float phase, float tilt)
    {
        var swell = _elapsed * 2.2f + phase;
        thing.Rect.AnchoredPosition = new Vector2(x, 208 + 4 * MathF.Sin(swell));
        thing.Transform.LocalRotation = Rotations.Euler(0, 0, tilt * MathF.Cos(swell));
    }
}
