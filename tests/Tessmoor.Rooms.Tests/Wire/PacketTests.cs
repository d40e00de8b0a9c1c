/*
 * Damages a valid packet in 20,000 repeatable ways and checks that decoding either succeeds or
 * throws MalformedException.
 */
namespace Tessmoor.Rooms.Tests.Wire;

public class PacketTests
{
    [Fact]
    public void Mutated_bytes_decode_or_are_malformed_but_never_fail_otherwise()
    {
        var data = KeyValueObject.FromJson("""{"a":[1,2.5,"é",{"b":true}],"t":639000000000000001}""");
        var sound = new Packet(PacketType.Command, 3, "move", data).Encode();
        var random = new Random(1);
        var refused = 0;

        for (var i = 0; i < 20_000; i++)
        {
            // Cuts up to three bytes off the end, then overwrites up to three; some rounds change
            // nothing.
            var bytes = sound[..random.Next(sound.Length - 3, sound.Length + 1)];
            for (var changes = random.Next(4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            if (Record.Exception(() => Packet.Decode(bytes).Data.ToJson()) is not { } error)
                continue;
            Assert.IsType<MalformedException>(error);
            refused++;
        }

        // Both outcomes must occur, or the loop would have tested only one of them.
        Assert.InRange(refused, 1, 19_999);
    }
}
