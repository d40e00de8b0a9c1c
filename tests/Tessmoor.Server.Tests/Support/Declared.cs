namespace Tessmoor.Server.Tests.Support;

/// <summary>Tells commands apart by their declarations, never by their names.</summary>
static class Declared
{
    public static bool IsOneOf(this ECommandType command, params Declaration[] declarations) =>
        declarations.Any(declaration => declaration.Command == command);

    public static bool IsOneOf(this Declaration declaration, params Declaration[] declarations) =>
        declarations.Contains(declaration);

    /// <summary>Reads a payload that came as the push, as the push's message.</summary>
    public static T Read<T>(this Push<T> push, KeyValueObject payload)
        where T : class, new() => MessageCodec.Read<T>(payload);

    /// <summary>The declaration of a command that the server's own table names, such as a route's reply.</summary>
    public static Declaration Of(ECommandType command) =>
        ProtocolCatalogue.All.Single(declaration => declaration.Command == command);
}
