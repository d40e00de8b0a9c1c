using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Stations;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Server.Stations;

/// <summary>
/// What a collector on the vovu has gathered, and when it gathers next. Its key is the key of its construction. It
/// is opened like a chest, and the player takes from its cells as from a chest's.
/// </summary>
sealed class Collector() : Container(0), IShownPanel
{
    /// <summary>How many items it holds at most.</summary>
    public int MaxSize;

    /// <summary>The capacity steps bought so far.</summary>
    public int Level;

    /// <summary>Server ticks of the next delivery; 0 before the first look.</summary>
    public long EndTime;

    /// <summary>How many deliveries it has made, which picks the recipe of the next one.</summary>
    public int Deliveries;

    public override void Check(RecordCheck check)
    {
        base.Check(check);
        MaxSize = check.InRange(nameof(MaxSize), MaxSize, 0, ushort.MaxValue, 0);
        Level = check.InRange(nameof(Level), Level, 0, ushort.MaxValue, 0);
        Deliveries = check.InRange(nameof(Deliveries), Deliveries, 0, int.MaxValue, 0);
        EndTime = check.InRange(nameof(EndTime), EndTime, 0, DateTimeOffset.MaxValue.UtcTicks, 0);
    }

    /// <summary>When it was last caught up. Not stored, for it is caught up before it is shown.</summary>
    DateTimeOffset _seen;

    /// <summary>Catches it up and saves it; given by the rules to every collector they hand out.</summary>
    internal Action? Settle { get; set; }

    public int Quantity => Stacks.Sum(stack => stack.Quantity);

    public static Collector Empty(string scope, string construction, int size, int maxSize) =>
        new()
        {
            Scope = scope,
            Key = construction,
            Cells = [.. Enumerable.Repeat(ItemStack.Empty, size)],
            MaxSize = maxSize,
        };

    /// <summary>
    /// Makes the deliveries that fell due, each the product of the station's next recipe in turn. A full collector
    /// gathers nothing, and its clock starts again from now, so it is never overdue.
    /// </summary>
    /// <returns>Whether anything changed, which the caller then saves.</returns>
    public bool CatchUp(StationVo station, TimeSpan interval, DateTimeOffset now)
    {
        _seen = now;
        if (station.Recipes.Length == 0 || interval <= TimeSpan.Zero)
            return false;
        var before = (EndTime, Deliveries);
        // The next delivery is never more than one interval away: a later time was stored by no rule, or under a
        // longer interval than the one that holds now.
        if (EndTime == 0 || EndTime > (now + interval).UtcTicks)
            EndTime = (now + interval).UtcTicks;

        // Every round adds at least one item or ends, so a long absence costs no more rounds than the capacity.
        while (EndTime <= now.UtcTicks)
        {
            var product = station.Recipes[Deliveries % station.Recipes.Length].Result[0];
            var goods = ItemStack.Of(product).WithQuantity(Math.Min(product.Amount, MaxSize - Quantity));
            if (goods.IsEmpty || !TryAdd(goods))
            {
                EndTime = (now + interval).UtcTicks;
                break;
            }
            Deliveries++;
            EndTime += interval.Ticks;
        }
        return (EndTime, Deliveries) != before;
    }

    public NetworkCollectorRefreshEntity ToWire(string wireUid, DateTimeOffset now) =>
        new()
        {
            Uid = wireUid,
            CurrentTime = now.UtcTicks,
            EndTime = EndTime,
            List = [.. Cells.Select(cell => new NetworkItem { Name = cell.Item, Count = cell.Quantity })],
            MaxSize = MaxSize,
        };

    /// <summary>Shown only after a request was granted, so the deliveries that fell due are saved first.</summary>
    public void Show(Player player, string uid)
    {
        Settle?.Invoke();
        player.Send(
            StationCommands.CollectorContents,
            ToWire(NetworkCollectorRefreshEntity.WireUidOf(uid), _seen)
        );
    }
}
