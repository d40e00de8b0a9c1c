using System.Reactive.Disposables;
using System.Reactive.Linq;
using Tessmoor.Engine.Reactive;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Panels;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Debug.Panels;

public interface IDebugDeathMatchStatisticPanelHandler : IPanelHandler<DeathMatchDebugView>;

/// <summary>
/// Ends the match with a made-up result three seconds after the press, as the server ends one, so that the result
/// window and the podium can be tried without playing a match out. A press while one is pending starts the wait again.
/// Only this device leaves the match, so the window tells that its standings are made up.
/// </summary>
public sealed class DebugDeathMatchStatisticPanelHandler(
    IDebugService debug,
    IDeathMatchResultService results,
    IPlayerDataServiceChanger players,
    ILocalPlayerIdService localId,
    ILocalizationProvider texts
) : APanelHandler<DeathMatchDebugView>, IDebugDeathMatchStatisticPanelHandler, IDisposable
{
    public const string Winner = "You";
    static readonly TimeSpan Wait = TimeSpan.FromSeconds(3);

    readonly SerialDisposable _pending = new();

    public override void Initialize(DeathMatchDebugView view, EWindowLayer layer)
    {
        base.Initialize(view, layer);
        view.DeathMatchStatistic.Listen(Schedule);
    }

    public void Dispose() => _pending.Dispose();

    void Schedule()
    {
        _pending.Disposable = null;
        _pending.Disposable = Observable.Timer(Wait, MainThread.GameTime).Subscribe(_ => EndMatch());
    }

    /// <summary>
    /// The two made-up players are named in the language of the device; "You" stands as it is. The rows' ids are 0, 1 and 2 with "You" last, as long as the local player's id is 2; otherwise "You" takes the
    /// local id and the others the first two ids besides it, so that the window marks "You" as the own row and the
    /// podium dresses it in the own clothes.
    /// </summary>
    void EndMatch()
    {
        var own = localId.GetId();
        var (first, second) = own switch
        {
            0 => (1, 2),
            1 => (0, 2),
            _ => (0, 1),
        };
        players.PrepareEnvironment();
        results.ShowStatisticWindow(
            new DeathMatchStatistic
            {
                List =
                [
                    new PlayerStatistic
                    {
                        NickName = texts.Find("DeathMatch.Results.MadeUp.Gull"),
                        Points = 1,
                        Id = first,
                    },
                    new PlayerStatistic
                    {
                        NickName = texts.Find("DeathMatch.Results.MadeUp.Driftwood"),
                        Points = 0,
                        Id = second,
                    },
                    new PlayerStatistic
                    {
                        NickName = Winner,
                        Points = 2,
                        Id = own,
                    },
                ],
            },
            isMadeUp: true
        );
        debug.Disconnect();
        _pending.Disposable = null;
    }
}
