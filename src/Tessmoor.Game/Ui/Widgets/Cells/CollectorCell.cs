namespace Tessmoor.Game.Ui.Widgets.Cells;

/// <summary>An output cell of a collector, which can show itself closed while the collector cannot fill it yet.</summary>
public sealed class CollectorCell : UIDragItemCell
{
    sealed record Parts(Image ClosedBack);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void SetClosedBack(bool closed) => Part.ClosedBack.Object.SetActive(closed);

    protected override Element Compose()
    {
        Image closedBack;
        var root = base.Compose()
            .Holding(
                closedBack = Decoration("cell-blocked")
                    .Fill()
                    .Holding(Icon(Glyphs.Lock).Tinted(Tints.Teal).At(Anchor.Centre))
                    .Named("ClosedBack")
                    .Hidden()
            );
        _parts = new(closedBack);
        return root;
    }
}
