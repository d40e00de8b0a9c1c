/*
 * Requests the room templates and, when they arrive, fires the signal that opens the selection
 * window. The completion callback travels inside that signal, so it is not called here, whereas a
 * failed request goes straight to onError.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.DeathMatch;

namespace Tessmoor.Game.App.Session.Deathmatch;

public interface ISelectRoomTemplateDeathMatchService
{
    /// <param name="onError">The list of templates did not come.</param>
    void SelectRoomTemplate(Action onComplete, Action<Exception> onError);
}

public sealed class SelectRoomTemplateDeathMatchService(IDeathMatchRequests requests, SignalBus signals)
    : ISelectRoomTemplateDeathMatchService,
        IDisposable
{
    readonly SerialDisposable _request = new();

    /// <summary>
    /// Assigning to the serial disposable drops the previous subscription, so a repeated call
    /// cannot open two windows from two pending requests.
    /// </summary>
    public void SelectRoomTemplate(Action onComplete, Action<Exception> onError) =>
        _request.Disposable = requests
            .Templates()
            .Subscribe(
                list => signals.Fire(new SignalOpenDeathMatchRoomTemplateSelectWindow(list, onComplete)),
                onError
            );

    public void Dispose() => _request.Dispose();
}

public sealed class MockSelectRoomTemplateDeathMatchService : ISelectRoomTemplateDeathMatchService
{
    /// <summary>
    /// Completes at once, with no request and no window.
    /// </summary>
    public void SelectRoomTemplate(Action onComplete, Action<Exception> onError) => onComplete();
}
