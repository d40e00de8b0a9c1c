using Tessmoor.Server.Commands;

namespace Tessmoor.Server.Tests.Robustness;

/// <summary>A valid use of one command, from which the mutation test and the kill test work.</summary>
/// <param name="Request">Makes the message, and may first send whatever has to come before it.</param>
sealed record Sample(Declaration Declaration, Func<Actor, object>? Request = null)
{
    public ECommandType Command => Declaration.Command;

    /// <summary>The facts of <see cref="Samples.Recall"/> that the command can change, or how their names begin.</summary>
    public string[] Touches { get; init; } = [];

    /// <summary>What a reply, given after its request, promises the player from then on.</summary>
    public Func<KeyValueObject, KeyValueObject, (string Fact, string Value)[]> Confirms { get; init; } =
        (_, _) => [];

    /// <summary>The same for a command whose outcome is pushed: what the client has been told once it is served.</summary>
    public Func<TestClient, (string Fact, string Value)[]>? Shows { get; init; }

    /// <summary>The command confirms nothing, and what it changes waits for the room's next save.</summary>
    public bool IsSavedLater { get; init; }

    /// <summary>
    /// What the client sends is of the declared message, or nothing, which leaves every field as it is. A feed's
    /// payload is sent as it stands.
    /// </summary>
    public KeyValueObject Prepare(Actor actor)
    {
        var message = Request?.Invoke(actor);
        if (message is not null)
            Assert.IsAssignableFrom(Declaration.Message, message);
        return message as KeyValueObject ?? MessageCodec.Write(message);
    }
}

/// <summary>A player who acts out samples.</summary>
/// <param name="Harbour">The uid of a public room that is always there, with the code <see cref="Samples.HarbourCode"/>.</param>
sealed record Actor(TestClient Client, Random Random, string Harbour)
{
    bool IsAboardInHarbour => Client is { Scene: not null, Room.Name: Samples.HarbourCode };

    public void GoTo(Place place)
    {
        if (place is Place.Lobby or Place.MatchLobby && !Client.IsInLobby)
            Client.Leave();
        if (place is Place.Room && Client.IsInLobby)
            Assert.Equal("Ok", Client.Join(Harbour));
        if (place is Place.Aboard && !IsAboardInHarbour)
        {
            GoTo(Place.Lobby);
            GoTo(Place.Room);
            Client.Board();
        }
    }

    public T AnyOf<T>(IReadOnlyList<T> choices) => choices[Random.Next(choices.Count)];
}
