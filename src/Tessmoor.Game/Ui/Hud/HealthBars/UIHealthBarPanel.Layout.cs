/*
 * Builds the bar's elements: the name above a row that holds three alternative frames and the
 * health track. The circle starts visible and the other two hidden, and UseFrame later leaves one
 * of the three on.
 */
namespace Tessmoor.Game.Ui.Hud.HealthBars;

public sealed partial class UIHealthBarPanel
{
    const float MaxSize = 185;

    sealed record Parts(
        Label Name,
        Label Level,
        Image LevelStar,
        Image IconEnemy,
        Image Fill,
        Element Circle,
        Element Romb,
        Element Building
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    protected override Element Compose()
    {
        Label name;
        Label level;
        Image levelStar;
        Image iconEnemy;
        Image fill;
        Element circle;
        Element romb;
        Element building;
        var root = Column(
                name = Outlined().Verbatim(),
                Row(
                        circle = Stack(Pill(level = Outlined()), levelStar = Icon(Glyphs.Star).Hidden()),
                        romb = Stack(iconEnemy = Picture(size: Sizes.SmallIcon)).Hidden(),
                        building = Stack(Icon(Glyphs.Hammer)).Hidden(),
                        Track(fill = BarFill(Tints.Good)).Sized(MaxSize, Gaps.Large)
                    )
                    .Gap(Gaps.Tiny)
            )
            .Gap(0)
            .At(Anchor.Centre, y: Gaps.Large);
        // Stored only after the expression above has assigned every local. Several neighbours
        // share a type, so swapped arguments would still compile; keep the record's order.
        _parts = new(name, level, levelStar, iconEnemy, fill, circle, romb, building);
        return root;
    }
}
