using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;

namespace Tessmoor.Game.Net.Offers;

/// <summary>The start offer's rows and their taking. Each answer fails with a <see cref="TimeoutException"/> after 10 s.</summary>
public interface IStartOfferService
{
    /// <summary>The group's rows for the first ask of a login aboard, none for any other.</summary>
    IObservable<StartOffersMessage> Group(string group);

    /// <summary>Grants the row of the index once; "Ok" is the only answer that says it was granted.</summary>
    IObservable<ResultMessage> Take(int index);
}

public sealed class StartOfferService(RxResolver resolver) : IStartOfferService
{
    public IObservable<StartOffersMessage> Group(string group) =>
        resolver.Resolve(StartOfferCommands.Group, new GroupMessage { Group = group });

    public IObservable<ResultMessage> Take(int index) =>
        resolver.Resolve(StartOfferCommands.Take, new IndexMessage { Index = index });
}
