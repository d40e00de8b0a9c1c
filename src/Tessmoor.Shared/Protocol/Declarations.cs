using System.Reflection;
using Tessmoor.Rooms.Data;

namespace Tessmoor.Shared.Protocol;

/// <summary>
/// One command of the protocol with the type of what it carries. Each is declared once, as a static field of a
/// feature's catalogue (<c>DriftCommands</c> and the like); both sides speak through that field, so a message of
/// the wrong type does not compile.
/// </summary>
public abstract class Declaration(ECommandType command, Type message)
{
    public ECommandType Command => command;

    /// <summary>The type that the payload is read into; <see cref="KeyValueObject"/> for a <see cref="Feed"/>.</summary>
    public Type Message => message;

    /// <summary>The command's text on the wire.</summary>
    public string Name { get; } = command.ToString();

    public override string ToString() => Name;
}

/// <summary>Sent by the server: the reply to the one who asked, or news for a player or a room.</summary>
public sealed class Push<T>(ECommandType command) : Declaration(command, typeof(T))
    where T : class, new();

/// <summary>Sent by a client, and nobody waits for an answer: a refused one is dropped.</summary>
public sealed class Notice<T>(ECommandType command) : Declaration(command, typeof(T))
    where T : class, new();

/// <summary>Sent by a client, which waits for exactly one <see cref="Reply"/>, refusals included.</summary>
public sealed class Request<TAsk, TReply>(ECommandType command, Push<TReply> reply)
    : Declaration(command, typeof(TAsk))
    where TAsk : class, new()
    where TReply : class, new()
{
    public Push<TReply> Reply => reply;
}

/// <summary>State that comes too often to be read into a message, passed on as its payload, in either direction.</summary>
public sealed class Feed(ECommandType command) : Declaration(command, typeof(KeyValueObject));

/// <summary>Every declaration of the protocol, found in the catalogues of this assembly.</summary>
public static class ProtocolCatalogue
{
    static readonly Lazy<IReadOnlyList<Declaration>> Declared = new(Find);

    /// <summary>Each once: a reply that is also pushed on its own is the same object as its request's.</summary>
    public static IReadOnlyList<Declaration> All => Declared.Value;

    /// <summary>What a client may send the server: requests, notices and feeds.</summary>
    public static IEnumerable<Declaration> FromClients => All.Where(declaration => !IsPush(declaration));

    public static bool IsPush(Declaration declaration) =>
        declaration.GetType() is { IsGenericType: true } type
        && type.GetGenericTypeDefinition() == typeof(Push<>);

    static IReadOnlyList<Declaration> Find()
    {
        var found = new List<Declaration>();
        var fields = typeof(Declaration)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: true, IsSealed: true })
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(field => typeof(Declaration).IsAssignableFrom(field.FieldType));
        foreach (var declaration in fields.Select(field => (Declaration)field.GetValue(null)!))
        {
            Add(declaration);
            if (declaration.GetType().GetProperty(nameof(Request<NetMessage, NetMessage>.Reply)) is { } reply)
                Add((Declaration)reply.GetValue(declaration)!);
        }
        return found;

        void Add(Declaration declaration)
        {
            if (!found.Contains(declaration))
                found.Add(declaration);
        }
    }
}
