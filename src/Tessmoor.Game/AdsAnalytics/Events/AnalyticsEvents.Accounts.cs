/*
 * Reports sign-ins and sign-outs, and counts in the saved data how often each sign-in state was
 * reached. The three login methods differ only in the state they pass to LoginEvent, which sends
 * one event by provider and a second with the running count.
 */
using Tessmoor.Game.Services.Login;

namespace Tessmoor.Game.AdsAnalytics.Events;

// Signing in and out.
public sealed partial class AnalyticsEvents
{
    const string LoginsKey = "save.logins";

    public static void LoginTry(EExternalAuthProvider provider) => LoginEvent(provider, LoginState.Try);

    public static void LoginSuccess(EExternalAuthProvider provider) =>
        LoginEvent(provider, LoginState.Successful);

    public static void LoginFail(EExternalAuthProvider provider) => LoginEvent(provider, LoginState.Fail);

    public static void LogOut(EExternalAuthProvider provider) => Event("game.logout", $"{provider}");

    static void LoginEvent(EExternalAuthProvider provider, LoginState state)
    {
        // Without saved data neither event is sent.
        if (Data is not { } data)
            return;
        var stateName = $"{state}".ToLowerInvariant();
        Event("service.game.login", $"{provider}", stateName);

        var logins = data.GetObject(LoginsKey, LoginDataList.Default());
        // When the stored list lacks the state, the event above has already gone out, but nothing
        // is counted.
        if (Array.Find(logins.D, entry => entry.S == state) is not { } counter)
            return;
        counter.C++;
        data.SetObject(LoginsKey, logins);
        // With 2 failures stored, the next one sends fail and 3.
        Event("game.login", stateName, $"{counter.C}");
    }
}

enum LoginState
{
    Try,
    Successful,
    Fail,
}

/// <summary>How often each state was reached. The one-letter names are the stored form.</summary>
sealed class LoginDataList
{
    public Counter[] D = [];

    public static LoginDataList Default() =>
        new() { D = [.. Enum.GetValues<LoginState>().Select(state => new Counter { S = state })] };

    public sealed class Counter
    {
        public LoginState S;
        public int C;
    }
}
