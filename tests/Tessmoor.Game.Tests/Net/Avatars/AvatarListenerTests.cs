using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Avatars;
using static Tessmoor.Shared.Protocol.ECommandType;

namespace Tessmoor.Game.Tests.Net.Avatars;

public sealed class AvatarListenerTests : NetTest
{
    [Fact]
    public void Only_a_readable_transform_of_somebody_else_moves_an_avatar()
    {
        var avatars = new Spy<IOtherPlayerManager>();
        Connect();
        using var listener = new SendTransformListener(Client, avatars.Object);
        listener.Initialize();

        Push(SendTransform, $$"""{"Transform":{"X":1},"Id":{{Client.MySelf?.Id}}}""");
        Push(SendTransform, """{"Id":77}""");
        Push(SendTransform, """{"Transform":{"X":"far"},"Id":77}""");
        Push(SendTransform, """{"Transform":[1,2,3],"Id":77}""");
        Push(SendTransform, """{"Transform":{"X":1},"Id":"77"}""");
        Assert.Empty(avatars.Calls);
        var errors = Host.TakeErrors();
        Assert.Equal(3, errors.Length);
        Assert.All(errors, error => Assert.StartsWith("Error parsing", error));

        Push(SendTransform, """{"Transform":{"X":1,"Ry":90},"Id":77}""");
        Assert.Equal([$"Move(77, {Vector3.UnitX})", $"Rotate(77, {new Vector3(0, 90, 0)})"], avatars.Calls);
    }
}
