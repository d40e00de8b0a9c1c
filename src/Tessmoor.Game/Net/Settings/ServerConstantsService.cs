/*
 * Asks the server for a named number whenever a session starts and keeps the parsed answer by
 * name, so that GetMinuteSpeedUpCost can return at once.
 */
using System.Globalization;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Settings;

namespace Tessmoor.Game.Net.Settings;

/// <summary>Numbers that the server decides. They are asked for anew with every session, as servers may differ.</summary>
public sealed class ServerConstantsService(RxResolver resolver, LostConnectionService connection)
    : IInitializable,
        IDisposable
{
    const string SPEED_UP_SLOT_BY_GOLD_COST = "SpeedUpSlotByGoldCost";
    const int DefaultMinuteSpeedUpCost = 25;
    readonly Dictionary<string, int> _constants = [];
    readonly SerialDisposable _request = new();
    IDisposable? _sessions;

    /// <summary>
    /// Each assignment disposes the request before it, so one still open when its session ends can
    /// no longer store a value.
    /// </summary>
    public void Initialize() =>
        _sessions = connection.IsSessionStarted.Subscribe(started =>
            _request.Disposable = started ? Request(SPEED_UP_SLOT_BY_GOLD_COST) : null
        );

    /// <summary>
    /// Gives 25 until a reply has been stored; after that the last value stands, even between
    /// sessions, as the dictionary is not cleared.
    /// </summary>
    public int GetMinuteSpeedUpCost() =>
        _constants.GetValueOrDefault(SPEED_UP_SLOT_BY_GOLD_COST, DefaultMinuteSpeedUpCost);

    public void Dispose()
    {
        _sessions?.Dispose();
        _request.Dispose();
    }

    /// <summary>
    /// Text that is not a whole number makes the parse throw, so nothing is stored and the earlier
    /// value or the default stays.
    /// </summary>
    IDisposable Request(string name) =>
        resolver
            .Resolve(SettingsCommands.Constant, new UidEntity { Uid = name })
            .Select(reply => int.Parse(reply.Constant, CultureInfo.InvariantCulture))
            .SubscribeSafe(value => _constants[name] = value);
}
