using Tessmoor.Rooms.Data;

namespace Tessmoor.Rooms.Client;

/// <summary>Something that happened to a <see cref="RoomClient"/>. Each type says which properties it fills.</summary>
public readonly record struct RoomEvent(string Type)
{
    /// <summary>The attempt to connect ended: <see cref="Success"/>, or else <see cref="ErrorMessage"/>.</summary>
    public const string Connection = "connected";

    /// <summary>The server closed the connection, or an outage lasted too long: <see cref="ErrorMessage"/>.</summary>
    public const string ConnectionLost = "lost";

    /// <summary><see cref="User"/>: ourselves.</summary>
    public const string Login = "logged-in";

    /// <summary><see cref="ErrorMessage"/>.</summary>
    public const string LoginError = "login-refused";

    /// <summary>The server put us into <see cref="Room"/>.</summary>
    public const string RoomJoin = "joined";

    /// <summary><see cref="ErrorMessage"/>.</summary>
    public const string RoomJoinError = "join-refused";

    /// <summary>Another <see cref="User"/> entered our <see cref="Room"/>.</summary>
    public const string UserEnterRoom = "user-entered";

    /// <summary>A <see cref="User"/>, perhaps ourselves, left <see cref="Room"/>.</summary>
    public const string UserExitRoom = "user-left";

    /// <summary>The variables of <see cref="User"/> changed.</summary>
    public const string UserVariables = "user-changed";

    /// <summary>The lag monitor's report: <see cref="LagValue"/>.</summary>
    public const string PingPong = "lag";

    /// <summary>A <see cref="Command"/> arrived with its <see cref="Params"/>.</summary>
    public const string ExtensionResponse = "command";

    public bool Success { get; init; }
    public string? ErrorMessage { get; init; }
    public User? User { get; init; }
    public JoinedRoom? Room { get; init; }

    /// <summary>The round trip, in milliseconds.</summary>
    public int LagValue { get; init; }

    public string? Command { get; init; }
    public KeyValueObject? Params { get; init; }
}
