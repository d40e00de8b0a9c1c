using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Net.Connection;

/// <summary>Tells the player of a lost connection, or of a room that its host closed, and then returns to the choice of game mode.</summary>
public sealed class LostConnectionPopupService(
    LostConnectionService connection,
    SignalBus signals,
    LevelManager levels
) : IInitializable, IDisposable
{
    public void Initialize() => connection.ConnectionLost += OpenPopup;

    public void Dispose() => connection.ConnectionLost -= OpenPopup;

    void OpenPopup(bool isClosed) =>
        signals.Fire(
            new SignalOpenNoInternetWithSharkWindow(() => levels.LoadAsyncScene("SelectGameMode"))
            {
                IsClosed = isClosed,
            }
        );
}
