/*
 * Fetches the deathmatch room templates and fires a signal that opens the window to choose one. A
 * second implementation skips the choice and completes at once.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.App.Session.Deathmatch;

public interface ISelectRoomTemplateDeathMatchService
{
    /// <param name="onError">The list of templates did not come.</param>
    void SelectRoomTemplate(Action onComplete, Action<Exception> onError);
}

public sealed class SelectRoomTemplateDeathMatchService(RxResolver resolver, SignalBus signals)
    : ISelectRoomTemplateDeathMatchService,
        IDisposable
{
    const double TimeoutSeconds = 10;

    /// <summary>
    /// Holds one request at a time: assigning a new subscription disposes of the last, so an
    /// earlier reply still awaited opens no second window.
    /// </summary>
    readonly SerialDisposable _request = new();

    /// <summary>
    /// The signal carries onComplete to the window, so a reply alone does not complete the choice.
    /// A timeout goes to onError.
    /// </summary>
    public void SelectRoomTemplate(Action onComplete, Action<Exception> onError) =>
        _request.Disposable = resolver
            .Resolve<RoomTemplateList>(
                ECommandType.SendDeathMatchRoomTemplateList,
                ECommandType.ReturnDeathMatchRoomTemplateList,
                null,
                TimeoutSeconds
            )
            .Subscribe(
                list => signals.Fire(new SignalOpenDeathMatchRoomTemplateSelectWindow(list, onComplete)),
                onError
            );

    /// <summary>
    /// Also ends later requests, since a disposed SerialDisposable disposes of whatever it is
    /// given.
    /// </summary>
    public void Dispose() => _request.Dispose();
}

public sealed class MockSelectRoomTemplateDeathMatchService : ISelectRoomTemplateDeathMatchService
{
    public void SelectRoomTemplate(Action onComplete, Action<Exception> onError) => onComplete();
}
