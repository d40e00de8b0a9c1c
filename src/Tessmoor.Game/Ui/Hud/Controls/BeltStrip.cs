/*
 * Shows a span of belt cells as a row of small discs, matched to pouches by position. Show adds
 * pouches until there are enough, then each one redraws only if its item or quantity has changed,
 * which keeps repeated refreshes cheap.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>What hangs on the belt beside the action buttons. It only shows; empty cells take no room.</summary>
sealed class BeltStrip : Widget
{
    readonly List<Pouch> _pouches = [];

    sealed record Parts(RowLayout Row);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Show(ReadOnlySpan<Cell> cells)
    {
        // Pouches are only added: going from 3 cells to 5 makes two more. Those past the end of a
        // shorter span are not touched, so the span should not shrink.
        while (_pouches.Count < cells.Length)
            _pouches.Add(New<Pouch>().Hidden().Inside(Part.Row));
        for (var i = 0; i < cells.Length; i++)
            _pouches[i].Show(cells[i]);
    }

    protected override Element Compose()
    {
        var row = Row().Gap(Gaps.Tiny).Untouchable();
        _parts = new(row);
        return row;
    }

    sealed class Pouch : Widget
    {
        sealed record Parts(Image Picture, Label Count);

        Parts? _parts;
        Parts Part => Built(_parts);
        (ItemVo? Thing, int Quantity) _shown;

        public void Show(Cell cell)
        {
            // A new pouch is hidden and remembers no item and 0, so an empty cell matches at once
            // and stays hidden.
            if (_shown == (cell.Thing, cell.Quantity))
                return;
            _shown = (cell.Thing, cell.Quantity);
            Object.SetActive(cell.Thing is not null);
            Part.Picture.SetSprite(cell.Thing?.Icon);
            // A single item shows no number; two show "2".
            Part.Count.Text = cell.Quantity > 1 ? $"{cell.Quantity}" : "";
        }

        protected override Element Compose()
        {
            Image picture;
            Label count;
            var root = HudWords
                .Disc(picture = ItemPicture(7), count = HudWords.HudCaption().At(Anchor.BottomRight))
                .Sized(46);
            _parts = new(picture, count);
            return root;
        }
    }
}
