namespace Tessmoor.Shared.Protocol;

/// <summary>Where a client logs in.</summary>
public static class Zones
{
    public const int DefaultPort = 9966;
    public const string Classic = "GameZone";
    public const string DeathMatch = "DeathMatch";
}

/// <summary>The parameters of a login that the server reads.</summary>
public static class LoginKeys
{
    /// <summary>The device id, which is the user name and the password too.</summary>
    public const string Id = "Id";

    public const int MaxIdLength = 256;

    /// <summary>Also the name of the user variable by which other players learn it.</summary>
    public const string Nickname = "Nickname";

    /// <summary>The user variable by which the others in a room learn a player's level there.</summary>
    public const string Level = "Level";

    /// <summary>Whether a server takes the text as a device id. A client with any other can never log in.</summary>
    public static bool IsUsableId(string? id) => !string.IsNullOrWhiteSpace(id) && id.Length <= MaxIdLength;
}
