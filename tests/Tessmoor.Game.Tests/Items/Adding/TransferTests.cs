/*
 * Checks moving everything that fits from one storage to another, with both written as text: name
 * and count per cell, a dash for an empty cell and # for a blocked one.
 */
using Tessmoor.Game.Items.Adding;
using Tessmoor.Game.Tests.Items.Model;
using Tessmoor.Game.Tests.Ui.Widgets.Cells;

namespace Tessmoor.Game.Tests.Items.Adding;

public sealed class TransferTests : DeskTest
{
    /// <summary>
    /// In the first row a stack holds 10, so 2 of the 7 planks top up the 8 and the other 5 take
    /// the empty cell. In the last row blocked cells neither give nor receive, and one rope fits.
    /// </summary>
    [Theory]
    [InlineData("Plank:7", "- Plank:8", "-", "Plank:5 Plank:10", true)]
    [InlineData("Axe:1@7 Rope:2", "# -", "- Rope:2", "# Axe:1@7", false)]
    [InlineData("#Plank:1 Rope:3", "#Rope:1 Rope:9", "#Plank:1 Rope:2", "#Rope:1 Rope:10", false)]
    public void Stacks_are_topped_up_first_and_what_does_not_fit_stays(
        string from,
        string to,
        string left,
        string arrived,
        bool isEmptied
    )
    {
        var (source, target) = (TestItems.StorageOf(from), TestItems.StorageOf(to));

        var result = Di.Create<TransferBetweenStorage>().Transfer(source, target);

        Assert.Equal((left, arrived, isEmptied), (source.Text(), target.Text(), result));
    }
}
