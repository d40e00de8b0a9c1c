using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Game.Net.Vovu.BuildNetworkSignals;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>
/// Answers the server's older build questions: may this stand here, and build this here. The answers are a bare yes
/// or no, with the question's uid under the key that the question spelt it with.
/// </summary>
public sealed class NetworkBuilderHelper(
    IGameServerClient client,
    INewBuildPreviewHelper helper,
    NewConstructions constructions,
    INewBuild newBuild,
    SignalBus signals
) : IInitializable, IDisposable
{
    readonly CompositeDisposable _subscriptions = [];

    public void Initialize()
    {
        signals.Subscribe<SignalNeedToConfirm>(signal => OnNeedToConfirm(signal.Item1)).AddTo(_subscriptions);
        signals.Subscribe<SignalNeedToBuild>(signal => OnNeedToBuild(signal.Item1)).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();

    void OnNeedToConfirm(ConfirmData request)
    {
        // A kind this client does not know is logged by the catalogue, and its place is not vouched for.
        var isFree =
            constructions.Get(request.Name) is { } kind
            && helper.CheckPlace(new(request.X, request.Y, request.Z), request.Ry, kind);
        Answer(isFree, new PlaceAnswer { Uid = request.Uid });
    }

    void OnNeedToBuild(BuildOrder order)
    {
        bool isBuilt;
        try
        {
            var value = new NewBuildValue
            {
                Uid = order.name,
                Position = new(order.X, order.Y, order.Z),
                Angle = new(0, order.ry, 0),
            };
            isBuilt = newBuild.Build(value);
        }
        catch (Exception failure)
        {
            Log.Error($"OnNeedToBuild Exception: {failure.Message} >>> {failure.StackTrace}");
            isBuilt = false;
        }
        Answer(isBuilt, new OrderAnswer { uid = order.uid });
    }

    void Answer(bool isYes, OlderAnswer answer) =>
        client.Send(isYes ? VovuCommands.Older.Yes : VovuCommands.Older.No, answer);
}
