namespace Tessmoor.Game.Net.Accounts;

/// <summary>The account that this client is logged in with.</summary>
public interface IAccountService
{
    /// <summary>The player's id on this server; none while nobody is logged in.</summary>
    int? Id { get; }

    /// <summary>The name by which the server knows the player; empty while nobody is logged in.</summary>
    string Nickname { get; }
}

public sealed class AccountService(IGameServerClient client) : IAccountService
{
    public int? Id => client.MySelf?.Id;

    public string Nickname => client.MySelf.GetNickname();
}
