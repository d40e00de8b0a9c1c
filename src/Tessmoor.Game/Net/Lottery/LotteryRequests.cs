using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Items.Lottery;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using static Tessmoor.Shared.Protocol.Shop.LotteryCommands;

namespace Tessmoor.Game.Net.Lottery;

// Disposing what a request returns drops its reply. After a time-out, which is logged, nobody is called.

public interface IPrizesGetter
{
    /// <param name="callback">Is given the prizes and the server's tick at which they end, negative for never.</param>
    /// <param name="failed">Hears of an error or a time-out, which the resolver logs.</param>
    IDisposable GetPrizes(Action<List<PrizeForMainBox>, long> callback, Action? failed = null);
}

public sealed class ExternalPrizesGetter(RxResolver resolver, IPrizesFabric fabric) : IPrizesGetter
{
    public IDisposable GetPrizes(Action<List<PrizeForMainBox>, long> callback, Action? failed = null) =>
        resolver
            .Resolve(Board, new NetMessage())
            .SubscribeSafe(
                box => callback([.. box.List.Select(fabric.Create).OfType<PrizeForMainBox>()], box.EndTime),
                _ => failed?.Invoke()
            );
}

public sealed class LotteryBoxTaker(RxResolver resolver, IPrizesFabric fabric)
{
    /// <param name="callback">Also hears of a prize for which the inventory had no room.</param>
    public IDisposable Get(Action<PrizeForMainBox> callback) =>
        resolver
            .Resolve(Take, new NetMessage())
            .SubscribeSafe(reply =>
            {
                var result = reply.GetResult();
                if (result is not (ResultType.Ok or ResultType.InvFull))
                    Log.Error($"LotteryBoxTaker have strange Result=`{result}`");
                else if (fabric.Create(reply.Prize) is { } prize)
                    callback(prize with { OnTakeResult = result });
            });
}
