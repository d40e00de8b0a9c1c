/*
 * Checks which transform messages from the server reach the avatars: the listener is started on a
 * connected client, messages are pushed, and a spy records the moves and turns.
 */
using Tessmoor.Game.Net.Room.Listeners;
using Tessmoor.Game.Player.Avatars;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net;

public sealed class AvatarListenerTests : NetTest
{
    [Fact]
    public void Only_a_readable_transform_of_somebody_else_moves_an_avatar()
    {
        var avatars = new Spy<IOtherPlayerManager>();
        Connect();
        using var listener = new SendTransformListener(Client, avatars.Object);
        listener.Initialize();

        // The player's own id and a message without a transform are dropped silently; the
        // unreadable number is dropped too, but logs the one error.
        Push(SendTransform, $$"""{"Transform":{"X":1},"Id":{{Client.MySelf?.Id}}}""");
        Push(SendTransform, """{"Id":77}""");
        Push(SendTransform, """{"Transform":{"X":"far"},"Id":77}""");
        Assert.Empty(avatars.Calls);
        Assert.StartsWith("Error parsing", Assert.Single(Host.TakeErrors()));

        // Coordinates that are not sent count as 0, so X alone gives (1, 0, 0) and Ry alone (0,
        // 90, 0).
        Push(SendTransform, """{"Transform":{"X":1,"Ry":90},"Id":77}""");
        Assert.Equal([$"Move(77, {Vector3.UnitX})", $"Rotate(77, {new Vector3(0, 90, 0)})"], avatars.Calls);
    }
}
