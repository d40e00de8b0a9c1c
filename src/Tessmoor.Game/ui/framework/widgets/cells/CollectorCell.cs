namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>An output cell of a collector, which can show itself closed while the collector cannot fill it yet.</summary>
public sealed class CollectorCell : UIDragItemCell
{
    Image _closedBack = null!;

    public void SetClosedBack(bool closed) => _closedBack.Object.SetActive(closed);

    protected override Element Compose() =>
        base.Compose()
            .Holding(
                _closedBack = Decoration("cell-blocked")
                    .Fill()
                    .Holding(Icon(Glyphs.Lock).Tinted(Tints.Teal).At(Anchor.Centre))
                    .Named("ClosedBack")
                    .Hidden()
            );
}
