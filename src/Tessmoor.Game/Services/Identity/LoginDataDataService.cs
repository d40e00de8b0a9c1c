using Tessmoor.Game.Net.Connection;
using Tessmoor.Game.Services.Login;

namespace Tessmoor.Game.Services.Identity;

public interface ILoginDataService
{
    /// <summary>Emits the name and password for the game server once, as they are at subscription, and completes.</summary>
    IObservable<LoginData> GetLogin();
}

public sealed class LoginDataDataService(INicknameService nicknames, ILoginProxy login) : ILoginDataService
{
    public IObservable<LoginData> GetLogin() =>
        nicknames.GetNameObservable().Select(nickname => new LoginData(nickname, login.EventAnalyticsId));
}
