using Tessmoor.Server;
using Tessmoor.Server.Accounts;
using Tessmoor.Server.Bodies;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Chests;
using Tessmoor.Shared.Serialization;
using Container = Tessmoor.Server.Carrying.Container;

namespace Tessmoor.Playthrough.Random;

/// <summary>
/// Every item of one room, by uid and count, as the server holds it: the cells of every stored container of the room
/// (inventories, bodies, chests, and whatever kind of container comes next), and what lies stowed with a rucksack taken off;
/// with the mail and the dublons of every account, under <see cref="Dublons"/>.
/// </summary>
sealed record Ledger(IReadOnlyDictionary<string, int> Items)
{
    /// <summary>No item has this uid.</summary>
    public const string Dublons = "(dublons)";

    /// <summary>What the server's records hold now, whether or not that has been saved.</summary>
    public static Ledger Live(GameServer server, string room) =>
        Of(Containers(server, room), server.Store.Table<Account>().Values);

    /// <summary>What those records last wrote to the database, which is what a restart would find.</summary>
    public static Ledger Saved(GameServer server, string room) =>
        Of(
            Containers(server, room)
                .Where(record => record.Committed is not null)
                .Select(record => (Container)FieldJson.FromJson(record.Committed, record.GetType())!),
            server
                .Store.Table<Account>()
                .Values.Where(account => account.Committed is not null)
                .Select(account => (Account)FieldJson.FromJson(account.Committed, typeof(Account))!)
        );

    /// <summary>What this ledger holds more, negative for less, than that one; only the items that differ.</summary>
    public IReadOnlyDictionary<string, int> Since(Ledger before) =>
        Items
            .Keys.Union(before.Items.Keys)
            .Select(item =>
                (item, Change: Items.GetValueOrDefault(item) - before.Items.GetValueOrDefault(item))
            )
            .Where(row => row.Change != 0)
            .ToDictionary(row => row.item, row => row.Change);

    public bool Equals(Ledger? other) => other is not null && Since(other).Count == 0;

    public override int GetHashCode() => Items.Count;

    public override string ToString() => Show(Items);

    public static string Show(IReadOnlyDictionary<string, int> items) =>
        items.Count == 0
            ? "nothing"
            : string.Join(' ', items.OrderBy(row => row.Key).Select(row => $"{row.Key}:{row.Value}"));

    /// <summary>
    /// Every container record of the room that is loaded. The tables named here are read first, so that they are; a new
    /// kind of container, such as a chest's, belongs among them, or it counts only once a rule has read its table.
    /// </summary>
    static List<Container> Containers(GameServer server, string room)
    {
        server.Store.Table<Inventory>(room);
        server.Store.Table<Body>(room);
        server.Store.Table<Chest>(room);
        return
        [
            .. server
                .Store.LoadedIn(room)
                .OfType<Container>()
                .OrderBy(record => (record.GetType().Name, record.Key)),
        ];
    }

    static Ledger Of(IEnumerable<Container> containers, IEnumerable<Account> accounts)
    {
        var held = accounts.ToList();
        var items = containers
            .SelectMany(container =>
                container.Stacks.Concat(
                    container is Inventory inventory ? inventory.Stowed.Select(stowed => stowed.Stack) : []
                )
            )
            .Concat(held.SelectMany(account => account.Mail.Select(letter => letter.Goods)))
            .GroupBy(stack => stack.Item)
            .ToDictionary(group => group.Key, group => group.Sum(stack => stack.Quantity));
        if (held.Sum(account => account.Dublons) is > 0 and var dublons)
            items[Dublons] = dublons;
        return new(items);
    }
}
