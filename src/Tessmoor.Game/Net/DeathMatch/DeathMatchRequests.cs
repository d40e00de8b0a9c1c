using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Net.DeathMatch;

/// <summary>The way into a death match. Each request fails with a logged <see cref="TimeoutException"/> when no reply comes.</summary>
public interface IDeathMatchRequests
{
    IObservable<RoomTemplateList> Templates();

    /// <param name="room">None lets the server choose.</param>
    IObservable<ResultMessage> Join(string? room);
}

public sealed class DeathMatchRequests(RxResolver resolver) : IDeathMatchRequests
{
    const double TemplatesSeconds = 10;
    const double JoinSeconds = 12;

    public IObservable<RoomTemplateList> Templates() =>
        resolver.Resolve(DeathMatchCommands.Templates, new NetMessage(), TemplatesSeconds);

    public IObservable<ResultMessage> Join(string? room) =>
        resolver.Resolve(DeathMatchCommands.Join, new UidEntity(room ?? ""), JoinSeconds);
}
