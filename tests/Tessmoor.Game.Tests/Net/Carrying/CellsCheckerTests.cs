using Tessmoor.Game.Net.Carrying;
using Tessmoor.Shared.Protocol.Inventory;

namespace Tessmoor.Game.Tests.Net.Carrying;

public sealed class CellsCheckerTests
{
    [Theory]
    [InlineData("8:Plank 9: 10:Rope", "8: 9:Plank 10:Rope", "8 9")]
    [InlineData("8:", "8: 18:", "18")]
    [InlineData("2: 18:StartBackpack 19:", "2:StartBackpack 18: 19: 23: 24:Rope", "2 18 24")]
    [InlineData("8: 23: 24:Plank 25:", "8: 18: 23:Plank 24: 25:", "18 23 24 25")]
    public void Every_real_change_is_reported_even_when_a_rucksack_or_a_new_cell_shifts_the_list(
        string before,
        string after,
        string changed
    ) =>
        Assert.Equal(
            changed,
            string.Join(
                ' ',
                CellsChecker.GetModifiedCells(Cells(before), Cells(after)).Select(cell => cell.Index)
            )
        );

    static List<NetworkCell> Cells(string text) =>
        [
            .. from word in text.Split(' ')
            let parts = word.Split(':')
            select new NetworkCell
            {
                Index = int.Parse(parts[0]),
                ItemName = parts[1],
                Quantity = parts[1] is "" ? 0 : 1,
            },
        ];
}
