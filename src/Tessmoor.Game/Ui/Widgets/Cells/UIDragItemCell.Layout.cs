/*
 * Builds the cell's widgets and the animator that plays over them. Compose stores the widgets that
 * change later in one Parts record, and the rest of the class reaches them through Part. The
 * animator parameters declared here are set from there: availability and blinking as lasting
 * flags, consumption as a trigger.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Cells;

public partial class UIDragItemCell
{
    static readonly Parameter AnimAvailable = "CellAvailable";
    static readonly Parameter AnimBlink = "Blink";
    static readonly Parameter AnimConsume = "Show1";

    /// <summary>
    /// The layer names repeat those given to Cued and Beacon in Compose; rename them together, or a
    /// layer loses its target.
    /// </summary>
    static readonly AnimatorLayer[] Layers =
    [
        Cues.DimUnless("Item", AnimAvailable),
        Cues.Blink("Beacon", AnimBlink),
        Cues.Rise("Effects", AnimConsume),
    ];

    /// <summary>
    /// Icon and SkinCell are alternatives: a skin item shows the second and disables the first.
    /// IconBacground and LabelBackground form the placeholder and are switched together.
    /// </summary>
    sealed record Parts(
        Image BackNormal,
        Image BackBlocked,
        Image IconBacground,
        Label LabelBackground,
        Image Icon,
        SkinCell SkinCell,
        ItemFigure Figure,
        DurabilityBar Health,
        Image Select,
        Animator Anim
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// OnConsume fills these rows in order and hides the spare ones: one effect leaves the second
    /// row hidden, and a third effect has no row.
    /// </summary>
    EffectInfoView[] _effectInfoViews = [];

    /// <summary>
    /// The name is what ItemDropZone checks when a drag begins.
    /// </summary>
    public static Template<UIDragItemCell> Template { get; } =
        new(() => New<UIDragItemCell>().Named(ItemDropZone.CELL_NAME));

    protected override Element Compose()
    {
        Image backNormal;
        Image backBlocked;
        Image iconBacground;
        Label labelBackground;
        Image icon;
        SkinCell skinCell;
        ItemFigure figure;
        DurabilityBar health;
        Image select;
        Animator anim;
        // The cell's own face catches the pointer, for a drop goes to the very object under it.
        this.Background(Color.Clear);
        // Made before the tree, because the effects column below is built from them.
        _effectInfoViews = [New<EffectInfoView>(), New<EffectInfoView>()];
        // Icon, skin, wear bar and figure share the area cued as "Item", so that layer acts on
        // them together and leaves the backs and the selection outside it.
        var root = anim = Area(
                backNormal = Decoration("cell").Fill().Holding(Sheen(over: this)),
                backBlocked = Decoration("cell-blocked")
                    .Fill()
                    .Holding(Icon(Glyphs.Lock).Tinted(Tints.Teal).At(Anchor.Centre))
                    .Hidden(),
                iconBacground = ItemPicture(Gaps.Medium).Tinted(Color.White.WithAlpha(0.35f)),
                labelBackground = Caption()
                    .Aligned(Anchor.Centre)
                    .High(Sizes.SmallIcon)
                    .Dock(Anchor.Bottom, Gaps.Tiny),
                Area(
                        icon = ItemPicture(),
                        skinCell = ItemPicture()
                            .Configured(skin => skin.Enabled = true)
                            .Hidden()
                            .With<SkinCell>(),
                        health = DurabilityBar.Docked(),
                        figure = ItemFigure.Cornered()
                    )
                    .Fill()
                    .Cued("Item", restingAlpha: 1),
                select = Selection().Hidden(),
                Beacon("Beacon"),
                Column(_effectInfoViews.Select(row => (Element)row))
                    .Background("pill")
                    .Gap(0)
                    .Padded(Gaps.Small, Gaps.Tiny)
                    .At(Anchor.Centre)
                    .Untouchable()
                    .Cued("Effects")
            )
            .AtLeast(Sizes.SmallCell, Sizes.SmallCell)
            .With(Cues.Playing(Layers));
        // Arguments go by position, and five of them are images, so a swapped pair would still
        // compile; keep the order of the record.
        _parts = new(
            backNormal,
            backBlocked,
            iconBacground,
            labelBackground,
            icon,
            skinCell,
            figure,
            health,
            select,
            anim
        );
        return root;
    }
}
