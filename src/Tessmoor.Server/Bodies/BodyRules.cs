/*
 * Creates the bodies that hold a dead player's belongings, shows them to arriving players and
 * removes each once it is closed empty. LeftBy only builds the records; saving and announcing them
 * is the caller's part. From then on they are found through the room's records by their key.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Containers;

namespace Tessmoor.Server.Bodies;

/// <summary>A body lies where its player died until somebody has emptied it.</summary>
sealed class BodyRules(Store store) : IRoomRules, IPanelSource
{
    const float Apart = 0.6f;

    /// <summary>As many as it takes to hold everything, side by side. The caller saves and announces them.</summary>
    public static List<Body> LeftBy(Player player, List<ItemStack> belongings, Random keys) =>
        [
            .. belongings
                .Chunk(Body.Size)
                .Select(
                    (stacks, number) =>
                    {
                        // 45 stacks make three bodies of 20, 20 and 5, shifted by 0, 0.6 and 1.2
                        // along X; no belongings make no body. Cells beyond the copied stacks stay
                        // empty.
                        var body = new Body
                        {
                            Scope = player.Room.Info.Uid,
                            Key = RecordKeys.Draw(keys),
                            Place = player.Presence.Upright,
                            SkinId = player.Presence.SkinId,
                        };
                        body.Place.X += number * Apart;
                        stacks.CopyTo(body.Cells, 0);
                        return body;
                    }
                ),
        ];

    public static ContainersList Describe(IEnumerable<Body> bodies) =>
        new() { List = [.. bodies.Select(body => body.Describe())] };

    /// <summary>
    /// Sent even when no body lies in the room, as an empty list.
    /// </summary>
    public void Greet(Player player) =>
        player.Send(BodyCommands.Lying, Describe(player.Room.Records<Body>().Values));

    public IPanel? Find(GameRoom room, string uid) => room.Records<Body>().GetValueOrDefault(uid);

    public void OnClosed(GameRoom room, IPanel panel)
    {
        // Panels of other kinds are passed over, and a body that still holds a stack stays.
        if (panel is not Body body || body.Stacks.Any())
            return;

        Panels.Revoke(room, body);
        store.Commit([], [body]);
        // Clients hear of it only after the commit has returned.
        room.Broadcast(BodyCommands.Emptied, new IdEntity { Id = body.Key });
    }
}
