using Tessmoor.Game.Building.Constructions;
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Building.Preview;
using Tessmoor.Game.Net;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol.Building;
using static Tessmoor.Game.Net.BuildNetworkSignals;

namespace Tessmoor.Game.Building.Network;

/// <summary>
/// Answers the server's older build questions: may this stand here, and build this here. The answers are the bare
/// commands "confirmed" and "declined", with the key of the question's uid spelt as the question spelt it.
/// </summary>
public sealed class NetworkBuilderHelper(
    IGameServerClient client,
    INewBuildPreviewHelper helper,
    NewConstructions constructions,
    INewBuild newBuild,
    SignalBus signals
) : IInitializable, IDisposable
{
    public const string Confirmed = "confirmed";
    public const string Declined = "declined";

    readonly CompositeDisposable _subscriptions = [];

    public void Initialize()
    {
        signals.Subscribe<SignalNeedToConfirm>(signal => OnNeedToConfirm(signal.Item1)).AddTo(_subscriptions);
        signals.Subscribe<SignalNeedToBuild>(signal => OnNeedToBuild(signal.Item1)).AddTo(_subscriptions);
    }

    public void Dispose() => _subscriptions.Dispose();

    void OnNeedToConfirm(KeyValueObject payload)
    {
        if (payload.GetData<ConfirmData>() is not { } request)
            return;
        // A kind this client does not know is logged by the catalogue, and its place is not vouched for.
        var isFree =
            constructions.Get(request.Name) is { } kind
            && helper.CheckPlace(new(request.X, request.Y, request.Z), request.Ry, kind);
        Answer(isFree, "Uid", request.Uid);
    }

    void OnNeedToBuild(KeyValueObject payload)
    {
        var uid = payload.FindText("uid") ?? "";
        bool isBuilt;
        try
        {
            var value = new NewBuildValue
            {
                Uid = payload.GetText("name"),
                Position = new(Read("X"), Read("Y"), Read("Z")),
                Angle = new(0, Read("ry"), 0),
            };
            isBuilt = newBuild.Build(value);
        }
        catch (Exception failure)
        {
            Log.Error($"OnNeedToBuild Exception: {failure.Message} >>> {failure.StackTrace}");
            isBuilt = false;
        }
        Answer(isBuilt, "uid", uid);

        float Read(string key) => (float)payload.GetDouble(key);
    }

    void Answer(bool isYes, string key, string uid) =>
        client.Send(isYes ? Confirmed : Declined, new KeyValueObject { [key] = uid });
}
