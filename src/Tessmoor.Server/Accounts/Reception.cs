/*
 * Turns a zone's login, command and logout events into work on accounts, players and rooms. Login
 * settles only the account and hands back its id; LoggedIn looks the account up again by that id,
 * builds the Player and keeps it in session.State. Handle, Relay and LoggedOut find the player
 * there, and do nothing for a session that has none.
 */
using Tessmoor.Rooms;
using Tessmoor.Rooms.Hosting;

namespace Tessmoor.Server.Accounts;

/// <summary>The door of one zone: checks logins, puts players into its lobby and passes their commands on.</summary>
sealed class Reception(Zone zone, AccountBook accounts, RoomKeeper rooms, Dispatcher dispatcher, ILogger log)
    : IZoneHandler
{
    public const string TooManyAccounts = "Too many new players have come from your address; try again later";

    public const string DamagedAccount =
        "Your account's record on this server is damaged, so it cannot be opened; tell whoever runs the server";

    readonly Room _lobby = zone.CreateRoom("Lobby", isLobby: true);

    public LoginResult Login(LoginRequest request, string host)
    {
        // The same device id has to arrive as password, user name and login parameter; one that
        // differs refuses the login before any account is looked up.
        var deviceId = request.Password;
        if (
            !LoginKeys.IsUsableId(deviceId)
            || request.UserName != deviceId
            || request.Parameters.FindText(LoginKeys.Id) != deviceId
        )
            return LoginResult.Refuse("Invalid credentials");

        Account? account;
        try
        {
            account = accounts.SignIn(deviceId, request.Parameters.FindText(LoginKeys.Nickname), host);
        }
        catch (StorageFullException)
        {
            return LoginResult.Refuse(StorageFullException.Message);
        }
        catch (InvalidDataException e)
        {
            // The fault itself goes to the log only, and the client gets the fixed text.
            log.LogError("A login was refused: {Fault}", e.Message);
            return LoginResult.Refuse(DamagedAccount);
        }
        // SignIn reports this refusal by null, not by an exception.
        if (account is null)
            return LoginResult.Refuse(TooManyAccounts);
        return LoginResult.Accept(account.Id, new() { [LoginKeys.Nickname] = account.Nickname });
    }

    public void LoggedIn(Session session)
    {
        var player = new Player(accounts[session.UserId], session, _lobby);
        session.State = player;
        player.MoveToLobby();
    }

    public void Handle(Session session, Request request)
    {
        if (session.State is Player player)
            dispatcher.Dispatch(player, request);
    }

    /// <summary>
    /// False both for a session without a player and for a payload that the dispatcher did not pass
    /// on.
    /// </summary>
    public bool Relay(Session session, string command, ReadOnlySpan<byte> payload) =>
        session.State is Player player && dispatcher.Relay(player, command, payload);

    /// <summary>Only the rules move a player between rooms, so there is nothing to learn from this.</summary>
    public void Left(Session session, Room room) { }

    public void LoggedOut(Session session)
    {
        if (session.State is not Player player)
            return;
        // The room is left while the account is still signed in; a player in no room skips this
        // step.
        if (player.IsInRoom)
            rooms.Leave(player);
        accounts.SignOut(player.Account);
    }
}
