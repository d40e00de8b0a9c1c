using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Shop;

namespace Tessmoor.Game.Net.Mail;

/// <summary>The mail that the server keeps for the player. Each answer fails with a <see cref="TimeoutException"/> after 10 s.</summary>
public interface IMailService
{
    /// <summary>Every letter, in the order of its index.</summary>
    IObservable<MailInventory> Letters();

    /// <summary>Moves the letter of the server's index into the backpack whole, or answers why not.</summary>
    IObservable<ResultMessage> Take(int index);
}

public sealed class MailService(RxResolver resolver) : IMailService
{
    public IObservable<MailInventory> Letters() => resolver.Resolve(MailCommands.Letters, new NetMessage());

    public IObservable<ResultMessage> Take(int index) =>
        resolver.Resolve(MailCommands.Take, new IndexMessage { Index = index });
}
