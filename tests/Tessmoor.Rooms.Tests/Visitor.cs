/*
 * Wraps a RoomClient and keeps its events in the order they were raised, so that tests can ask
 * afterwards what arrived.
 */
namespace Tessmoor.Rooms.Tests;

/// <summary>A client that remembers every event.</summary>
sealed class Visitor
{
    public Visitor(RoomClient client)
    {
        Client = client;
        // Takes the event names from the public fields of RoomEvent, so a constant added there is
        // recorded too.
        foreach (var type in typeof(RoomEvent).GetFields().Select(constant => constant.GetValue(null)))
            client.AddEventListener($"{type}", Events.Add);
    }

    public RoomClient Client { get; }
    public List<RoomEvent> Events { get; } = [];

    public RoomEvent[] All(string type) => [.. Events.Where(happened => happened.Type == type)];

    /// <summary>
    /// An event without parameters shows as -1 instead of being left out.
    /// </summary>
    public int[] Heard(string command) =>
        [.. Events.Where(heard => heard.Command == command).Select(heard => heard.Params?.GetInt("n") ?? -1)];

    public void Send(string command, int number = 0, int padding = 0) =>
        Client.Send(
            new ExtensionRequest(
                command,
                new() { ["n"] = number, ["padding"] = new string('~', padding) },
                Client.LastJoinedRoom
            )
            {
                IsLatestWins = command == "move",
            }
        );
}
