namespace Tessmoor.Server.Limits;

/// <summary>
/// What one player, or one address, may ask of the lobby before it is refused for a while. An address is a machine, as
/// the room library counts it; the limits of each connection are the library's.
/// </summary>
public sealed record PlayerLimits
{
    /// <summary>
    /// Codes entered that open no room, and codes named for a new room other than the one offered, whatever the answer.
    /// Once these are spent, such a code is refused without being looked up.
    /// </summary>
    public Rate MissedCodesPerPlayer { get; init; } = new(10, TimeSpan.FromSeconds(10));

    /// <inheritdoc cref="MissedCodesPerPlayer"/>
    public Rate MissedCodesPerAddress { get; init; } = new(30, TimeSpan.FromSeconds(10));

    /// <summary>
    /// What a request for a list of rooms counts for among the messages a connection may send each second: about as
    /// much as serving so many plain messages costs the server.
    /// </summary>
    public int ListCost { get; init; } = 50;

    /// <summary>
    /// The rewarded videos that pay for something, by account, of every kind together: a lottery prize's, a recipe's, a
    /// backpack cell's, a station slot's, a speed-up's and those towards replacing the own room. Only the client sees
    /// them, one at a time, and none is shorter than three seconds, the interlude that stands in for one, so an honest
    /// player never meets this.
    /// </summary>
    public Rate VideosPerPlayer { get; init; } = new(3, TimeSpan.FromSeconds(3));

    /// <summary>
    /// Constructions taken away from the editor's panel, by account. Each is taken up, then its remove button pressed and
    /// the question after it answered, which an honest player does no faster than once a second or so.
    /// </summary>
    public Rate RemovalsPerPlayer { get; init; } = new(3, TimeSpan.FromSeconds(0.5));

    /// <summary>What each piece of a vovu that a room's preview shows counts for in the same way, on top of its message.</summary>
    public double PieceCost { get; init; } = 0.75;

    /// <summary>Devices seen for the first time, each of which is given an account.</summary>
    public Rate NewAccountsPerAddress { get; init; } = new(10, TimeSpan.FromMinutes(6));
}
