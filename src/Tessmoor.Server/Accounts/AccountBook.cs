using System.Security.Cryptography;
using System.Text;

namespace Tessmoor.Server.Accounts;

sealed class AccountBook(Store store, int startingDublons)
{
    readonly IReadOnlyDictionary<string, Account> _byHash = store.Table<Account>();
    readonly Dictionary<int, Account> _byId = store
        .Table<Account>()
        .Values.ToDictionary(account => account.Id);

    public Account this[int id] => _byId[id];

    /// <summary>The account of a device, opened on its first login.</summary>
    public Account SignIn(string deviceId, string? nickname)
    {
        // A device id is long and random, so a plain hash keeps it safe and can still be looked up.
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(deviceId)));
        var account =
            _byHash.GetValueOrDefault(hash)
            ?? new Account
            {
                Key = hash,
                Id = _byId.Count + 1,
                Dublons = startingDublons,
            };

        account.Nickname = Nicknames.Clean(nickname);
        store.Save(account);
        return _byId[account.Id] = account;
    }
}
