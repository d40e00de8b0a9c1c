using Tessmoor.Rooms.Client;
using Tessmoor.Rooms.Data;
using Tessmoor.Rooms.Wire;

namespace Tessmoor.Rooms;

/// <summary>A login, as the client sends it and the server's hook receives it. Only its zone is ever shown.</summary>
public sealed record LoginRequest(string UserName, string Password, string Zone, KeyValueObject Parameters)
    : IRequest
{
    public KeyValueObject Content => new() { ["zone"] = Zone };

    public Packet ToPacket() =>
        new(
            PacketType.Login,
            0,
            Zone,
            new()
            {
                [Keys.UserName] = UserName,
                [Keys.Password] = Password,
                [Keys.Parameters] = Parameters,
            }
        );

    public override string ToString() => "Login";

    internal static LoginRequest From(Packet packet) =>
        packet.Data.FindText(Keys.UserName) is { } name
        && packet.Data.FindText(Keys.Password) is { } password
        && packet.Data.Find(Keys.Parameters) is { Kind: ValueKind.Object } parameters
            ? new LoginRequest(name, password, packet.Name, parameters.AsObject)
            : throw new MalformedException("an incomplete login");
}
