using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Accounts;

/// <summary>The account that this client is logged in with.</summary>
public interface IAccountService
{
    /// <summary>The player's id on this server; none while nobody is logged in.</summary>
    int? Id { get; }

    /// <summary>The name by which the server knows the player; empty while nobody is logged in.</summary>
    string Nickname { get; }

    /// <summary>
    /// Asks the server to rename the account. Emits the name that the room now knows the player by, which may carry
    /// a number where somebody there had the name first, or the old one if the server refused; nothing if no answer
    /// came.
    /// </summary>
    IObservable<string> Rename(string nickname);
}

public sealed class AccountService(IGameServerClient client) : IAccountService
{
    public int? Id => client.MySelf?.Id;

    public string Nickname => client.MySelf.GetNickname();

    public IObservable<string> Rename(string nickname) =>
        Observable.Create<string>(observer =>
            client.Ask(
                AccountCommands.Rename,
                new NameEntity { Name = nickname },
                reply =>
                {
                    if (reply is { Name.Length: > 0 })
                        observer.OnNext(reply.Name);
                    observer.OnCompleted();
                },
                timeoutSeconds: Asking.TimeoutSeconds,
                onTimeout: observer.OnCompleted
            )
        );
}
