using Tessmoor.Game.App.Signals;

namespace Tessmoor.Game.Net.Connection;

/// <summary>Tells the player of a lost connection, and then returns to the choice of game mode.</summary>
public sealed class LostConnectionPopupService(LostConnectionService connection, SignalBus signals)
    : IInitializable,
        IDisposable
{
    public void Initialize() => connection.ConnectionLost += OpenPopup;

    public void Dispose() => connection.ConnectionLost -= OpenPopup;

    void OpenPopup() =>
        signals.Fire(new SignalOpenNoInternetWithSharkWindow(() => Runtime.Current.Scenes.Load("SelectGameMode")));
}
