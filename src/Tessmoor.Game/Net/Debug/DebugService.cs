using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Debug;

/// <summary>What became of a command typed by hand.</summary>
public enum TypedCommandOutcome
{
    Sent,

    /// <summary>Without a message, the name must be one of the server's commands, by name or by number.</summary>
    UnknownCommand,

    /// <summary>The message is no JSON object; nothing was sent.</summary>
    InvalidJson,
}

/// <summary>
/// The debug menu's cheats and tricks. Only a server in debug mode honours a cheat; a release server refuses it
/// whoever sends it, so nothing here needs to be kept from release builds to be safe.
/// </summary>
public interface IDebugService
{
    /// <summary>Asks the server to kill the player, as if by harm.</summary>
    void Die();

    /// <summary>Drops the connection without a word to the server, as a failing network would. The game's lost-connection handling follows; without a connection nothing happens.</summary>
    void KillConnection();

    /// <summary>
    /// Sends a command as a tester typed it. Without a message the name is read as a command of the server, by its exact
    /// name or its number, and sent with an empty payload; with one, the message is read as a JSON object and sent under
    /// the name as typed, which the server may not know.
    /// </summary>
    TypedCommandOutcome SendTyped(string name, string message);

    /// <summary>Leaves the server as a player who quits does, as the server's end of a match leaves it.</summary>
    void Disconnect();
}

public sealed class DebugService(IGameServerClient client) : IDebugService
{
    public void Die() => client.Send(VitalsCommands.Die, new Uid2Start("Death", "", isStart: true));

    public void KillConnection() => client.Connection?.KillConnection();

    public void Disconnect() => client.Disconnect(EDisconnectReason.Manual);

    public TypedCommandOutcome SendTyped(string name, string message)
    {
        if (message.Length == 0)
        {
            if (CommandNamed(name) is not { } command)
                return TypedCommandOutcome.UnknownCommand;
            Send(command.ToString(), new KeyValueObject());
            return TypedCommandOutcome.Sent;
        }
        KeyValueObject payload;
        try
        {
            payload = KeyValueObject.FromJson(message);
        }
        catch (ArgumentException)
        {
            return TypedCommandOutcome.InvalidJson;
        }
        Send(name, payload);
        return TypedCommandOutcome.Sent;
    }

    void Send(string command, KeyValueObject payload) =>
        client.Send(new ExtensionRequest(command, payload, client.LastJoinedRoom));

    static ECommandType? CommandNamed(string name)
    {
        if (int.TryParse(name, out var number))
            return Enum.IsDefined((ECommandType)number) ? (ECommandType)number : null;
        return Enum.GetNames<ECommandType>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<ECommandType>(name)
            : null;
    }
}
