/*
 * Shows belt cells as a row of small discs, each with a picture and a count. Show makes pouches as
 * needed and passes each cell to the pouch at the same index, which redraws only when its thing or
 * quantity has changed.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Ui.Hud.Controls;

/// <summary>What hangs on the belt beside the action buttons. It only shows; empty cells take no room.</summary>
sealed class BeltStrip : Widget
{
    readonly List<Pouch> _pouches = [];
    RowLayout _row = null!;

    public void Show(ReadOnlySpan<Cell> cells)
    {
        // Pouches are kept between calls, so only a longer belt than before creates new ones.
        while (_pouches.Count < cells.Length)
            _pouches.Add(New<Pouch>().Hidden().Inside(_row));
        for (var i = 0; i < cells.Length; i++)
            _pouches[i].Show(cells[i]);
    }

    protected override Element Compose() => _row = Row().Gap(Gaps.Tiny).Untouchable();

    sealed class Pouch : Widget
    {
        Image _picture = null!;
        Label _count = null!;
        (ItemVo? Thing, int Quantity) _shown;

        public void Show(Cell cell)
        {
            // A new pouch holds no thing and quantity 0 and is hidden, so a first cell that is
            // empty returns here and rightly stays hidden.
            if (_shown == (cell.Thing, cell.Quantity))
                return;
            _shown = (cell.Thing, cell.Quantity);
            Object.SetActive(cell.Thing is not null);
            _picture.SetSprite(cell.Thing?.Icon);
            // A single item shows no number; the count appears from 2.
            _count.Text = cell.Quantity > 1 ? $"{cell.Quantity}" : "";
        }

        protected override Element Compose() =>
            HudWords
                .Disc(_picture = ItemPicture(7), _count = HudWords.HudCaption().At(Anchor.BottomRight))
                .Sized(46);
    }
}
