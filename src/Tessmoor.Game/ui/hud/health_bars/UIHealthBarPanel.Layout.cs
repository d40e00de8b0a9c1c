/*
 * Builds the health bar: the name on top and, beneath it, a row with a marker before the track.
 * The level circle shows from the start, while _romb and _building start hidden, so another marker
 * needs its own switching on and the circle's off.
 */
namespace Tessmoor.Game.Ui.Hud.HealthBars;

public sealed partial class UIHealthBarPanel
{
    /// <summary>
    /// The track's full width, which bounds the fill inside it.
    /// </summary>
    const float MaxSize = 185;

    Label _name = null!;
    Label _level = null!;
    Image _levelStar = null!;
    Image _iconEnemy = null!;
    Image _fill = null!;
    Element _circle = null!;
    Element _romb = null!;
    Element _building = null!;

    protected override Element Compose() =>
        Column(
                _name = Outlined().Verbatim(),
                Row(
                        _circle = Stack(Pill(_level = Outlined()), _levelStar = Icon(Glyphs.Star).Hidden()),
                        _romb = Stack(_iconEnemy = Picture(size: Sizes.SmallIcon)).Hidden(),
                        _building = Stack(Icon(Glyphs.Hammer)).Hidden(),
                        Track(_fill = BarFill(Tints.Good)).Sized(MaxSize, Gaps.Large)
                    )
                    .Gap(Gaps.Tiny)
            )
            .Gap(0)
            .At(Anchor.Centre, y: Gaps.Large);
}
