using System.Security.Cryptography;
using System.Text;
using Tessmoor.Server.Limits;
using Tessmoor.Server.Mail;

namespace Tessmoor.Server.Accounts;

/// <summary>
/// The accounts of those who are logged in, one object each. The others stay in the database, where a login finds
/// its own by the hash of the device id; of them only the nicknames of rooms' owners are kept, for the lobby's lists.
/// </summary>
sealed class AccountBook
{
    readonly Store _store;
    readonly RoomKeeper _rooms;
    readonly int _startingDublons;
    readonly Allowances<string> _newPerAddress;
    readonly Dictionary<int, Held> _held = [];
    readonly Dictionary<string, Held> _heldByHash = [];

    /// <summary>By id, the nicknames of owners who are not logged in, held as the accounts' own check holds them.</summary>
    readonly Dictionary<int, string> _owners = [];

    /// <summary>Ids that more than one stored account holds: which of them is the id's own no record tells.</summary>
    readonly HashSet<int> _doubled = [];

    /// <summary>
    /// The highest id ever stored, set aside or not, owning a room or keying what a player has in one: a new account's
    /// comes after it.
    /// </summary>
    int _lastId;

    /// <exception cref="InvalidDataException"/>
    public AccountBook(
        Store store,
        RoomKeeper rooms,
        int startingDublons,
        Allowances<string> newPerAddress,
        ILogger log
    )
    {
        (_store, _rooms, _startingDublons, _newPerAddress) = (store, rooms, startingDublons, newPerAddress);
        var owners = rooms.All.Values.Select(room => room.OwnerId).ToHashSet();
        var keysById = new Dictionary<int, List<string>>();
        foreach (
            var (key, row) in store.GlanceByKey<Account>(
                Record.Global,
                nameof(Account.Id),
                nameof(Account.Nickname)
            )
        )
        {
            if (row is not [long stored, var nickname] || !Account.IsId(stored))
                continue;
            var id = (int)stored;
            keysById.TryAdd(id, []);
            keysById[id].Add(key);
            _lastId = Math.Max(_lastId, id);
            if (owners.Contains(id))
                _owners[id] = Nicknames.AsStored(nickname as string);
        }
        foreach (var (id, keys) in keysById.Where(pair => pair.Value.Count > 1))
        {
            _doubled.Add(id);
            log.LogError(
                "The stored accounts under keys {Keys} all hold the id {Id}; none of them can log in until all but one are mended",
                string.Join(", ", keys),
                id
            );
        }
        _lastId = store
            .SetAsideOf<Account>(Record.Global)
            .Select(json => Salvage.Number(json, nameof(Account.Id)) ?? 0)
            .Concat(owners.Select(id => (long)id))
            .Concat(store.NumberedKeysInRooms())
            .Where(Account.IsId)
            .Select(id => (int)id)
            .Append(_lastId)
            .Max();
    }

    /// <summary>How many accounts are held in memory.</summary>
    public int Count => _held.Count;

    /// <summary>Of a player who is logged in.</summary>
    public Account this[int id] => _held[id].Account;

    public string NicknameOf(int id) =>
        _held.TryGetValue(id, out var held) ? held.Account.Nickname : _owners.GetValueOrDefault(id, "");

    /// <summary>The account of a device, opened on its first login. It is held until as many sign-outs have followed.</summary>
    /// <param name="host">Where the login comes from.</param>
    /// <returns>None for a new device from an address that has opened too many accounts of late.</returns>
    /// <exception cref="InvalidDataException">The device's account holds an id that another account holds too.</exception>
    public Account? SignIn(string deviceId, string? nickname, string host)
    {
        // A device id is long and random, so a plain hash keeps it safe and can still be looked up.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        var account =
            _heldByHash.GetValueOrDefault(hash)?.Account ?? _store.Find<Account>(Record.Global, hash);
        if (account is not null && _doubled.Contains(account.Id))
            throw new InvalidDataException(
                $"The account under key {hash} holds the id {account.Id}, which another holds too"
            );
        if (account is null)
        {
            if (!_newPerAddress.Allows(host))
                return null;
            _newPerAddress.Spend(host);
            account = new Account
            {
                Key = hash,
                Id = _lastId + 1,
                Dublons = _startingDublons,
            };
            account.Welcome();
        }

        account.Nickname = Nicknames.Clean(nickname);
        _store.Save(account);
        _lastId = Math.Max(_lastId, account.Id);
        if (!_held.TryGetValue(account.Id, out var held))
            _held[account.Id] = _heldByHash[hash] = held = new(account);
        held.Sessions++;
        _owners.Remove(account.Id);
        return account;
    }

    public void SignOut(Account account)
    {
        if (!_held.TryGetValue(account.Id, out var held) || --held.Sessions > 0)
            return;
        _held.Remove(account.Id);
        _heldByHash.Remove(account.Key);
        if (_rooms.All.Values.Any(room => room.OwnerId == account.Id))
            _owners[account.Id] = account.Nickname;
    }

    sealed class Held(Account account)
    {
        public Account Account => account;
        public int Sessions { get; set; }
    }
}
