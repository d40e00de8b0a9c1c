/*
 * Builds the draggable cell's element tree and the animator that plays its cues. The backgrounds
 * lie at the bottom, then the faint picture and caption of an empty cell, then the item with its
 * bar and figure, and above these the selection, the beacon and the effect pill. Animator layers
 * find their targets by name, so the names in Layers and in Compose must agree. Derived cells
 * extend the tree by calling the base Compose.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Cells;

public partial class UIDragItemCell
{
    /// <summary>
    /// The parameters that drive the layers below; each is tied to its layer only through this
    /// table.
    /// </summary>
    static readonly Parameter AnimAvailable = "CellAvailable";
    static readonly Parameter AnimBlink = "Blink";
    static readonly Parameter AnimConsume = "Show1";

    /// <summary>
    /// "Item", "Beacon" and "Effects" are the names given to elements in Compose. Rename one there
    /// and its cue loses its target.
    /// </summary>
    static readonly AnimatorLayer[] Layers =
    [
        Cues.DimUnless("Item", AnimAvailable),
        Cues.Blink("Beacon", AnimBlink),
        Cues.Rise("Effects", AnimConsume),
    ];

    Image _backNormal = null!;
    Image _backBlocked = null!;
    Image _iconBacground = null!;
    Label _labelBackground = null!;
    Image _icon = null!;
    SkinCell _skinCell = null!;
    ItemFigure _figure = null!;
    DurabilityBar _health = null!;
    Image _select = null!;
    EffectInfoView[] _effectInfoViews = [];
    Animator _anim = null!;

    /// <summary>
    /// One template for all callers, with a factory that makes a new cell under the name
    /// ItemDropZone.CELL_NAME.
    /// </summary>
    public static Template<UIDragItemCell> Template { get; } =
        new(() => New<UIDragItemCell>().Named(ItemDropZone.CELL_NAME));

    /// <summary>
    /// Leaves every widget field and the animator assigned, so an override must call this before
    /// the cell is used, as CollectorCell does.
    /// </summary>
    protected override Element Compose()
    {
        // The cell's own face catches the pointer, for a drop goes to the very object under it.
        this.Background(Color.Clear);
        // Created ahead of the tree because the array is needed twice: as a field to fill later,
        // and as the rows of the "Effects" column.
        _effectInfoViews = [New<EffectInfoView>(), New<EffectInfoView>()];
        // Order matters, as later children lie over earlier ones. Icon, skin, durability bar and
        // figure share the "Item" area so that they dim together, while the backgrounds, selection
        // and beacon outside it keep their strength. The effect pill is untouchable so that it
        // does not catch the pointer meant for the cell.
        return _anim = Area(
                _backNormal = Decoration("cell").Fill().Holding(Sheen(over: this)),
                _backBlocked = Decoration("cell-blocked")
                    .Fill()
                    .Holding(Icon(Glyphs.Lock).Tinted(Tints.Teal).At(Anchor.Centre))
                    .Hidden(),
                _iconBacground = ItemPicture(Gaps.Medium).Tinted(Color.White.WithAlpha(0.35f)),
                _labelBackground = Caption()
                    .Aligned(Anchor.Centre)
                    .High(Sizes.SmallIcon)
                    .Dock(Anchor.Bottom, Gaps.Tiny),
                Area(
                        _icon = ItemPicture(),
                        _skinCell = ItemPicture()
                            .Configured(skin => skin.Enabled = true)
                            .Hidden()
                            .With<SkinCell>(),
                        _health = DurabilityBar.Docked(),
                        _figure = ItemFigure.Cornered()
                    )
                    .Fill()
                    .Cued("Item", restingAlpha: 1),
                _select = Selection().Hidden(),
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
    }
}
