/*
 * Checks the shortcut by which a command holding one object of known numbers is passed on in its
 * wire form without being decoded. The first test compares the outcome with that of the ordinary
 * path through a whole server; the others call WireObject.TryReadNumbers directly and expect it to
 * decline whatever is not exactly of that form, which leaves the payload to the decoder.
 */
namespace Tessmoor.Rooms.Tests.Wire;

public class WireObjectTests
{
    static readonly string[] Keys = ["X", "Y", "Z"];

    static byte[] PayloadOf(string json)
    {
        var packet = new Packet(PacketType.Command, 0, "", KeyValueObject.FromJson(json)).Encode();
        // With room 0 and an empty name, three bytes precede the data; another room or name could
        // change that.
        return packet[3..];
    }

    [Fact]
    public void A_command_served_in_its_wire_form_is_passed_on_as_one_decoded_and_written_again_would_be()
    {
        using var rig = new Rig();
        var (ann, bob) = (rig.Board(1), rig.Board(2));
        // The first payload fits the shortcut, with its keys in an order of their own that must be
        // kept. The second has an extra entry, so it is decoded, and the answer leaves that entry
        // out.
        var payloads = (string[])
            ["""{"T":{"Y":0.1,"X":-7,"Z":2147483647}}""", """{"T":{"X":1,"Y":2,"Z":3},"Extra":true}"""];

        foreach (var payload in payloads)
            ann.Client.Send(
                new ExtensionRequest("relay", KeyValueObject.FromJson(payload), ann.Client.LastJoinedRoom)
            );
        rig.PumpUntil(() => bob.All(RoomEvent.ExtensionResponse).Length == 2);

        Assert.Equal(
            ["""{"T":{"Y":0.1,"X":-7,"Z":2147483647},"Id":1}""", """{"T":{"X":1,"Y":2,"Z":3},"Id":1}"""],
            bob.All(RoomEvent.ExtensionResponse).Select(heard => heard.Params!.ToJson())
        );
        // Two commands were relayed but one is listed, since the one served in its wire form never
        // becomes a request.
        Assert.Equal(["board", "board", "relay"], rig.Requests.Select(request => request.Command));
    }

    /// <summary>
    /// Each case breaks one condition: a key missing, added or renamed, a value that is text, an
    /// object or beyond 32 bits, another outer name, a second outer entry, or an array in place of
    /// the object.
    /// </summary>
    [Theory]
    [InlineData("""{"T":{"X":1,"Y":2}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"Z":3,"W":4}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"W":3}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"Z":"3"}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"Z":4294967296}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"Z":{"a":1}}}""")]
    [InlineData("""{"U":{"X":1,"Y":2,"Z":3}}""")]
    [InlineData("""{"T":{"X":1,"Y":2,"Z":3},"Id":7}""")]
    [InlineData("""{"T":[1,2,3]}""")]
    public void What_is_not_one_object_of_those_numbers_is_left_to_be_decoded(string json)
    {
        Span<double> numbers = stackalloc double[3];
        Assert.False(WireObject.TryReadNumbers(PayloadOf(json), "T"u8, Keys, numbers, out _));
    }

    [Theory]
    // A key twice, which the decoder refuses as malformed.
    [InlineData(
        new byte[] { 1, 1, (byte)'T', 5, 3, 1, (byte)'X', 2, 2, 1, (byte)'X', 2, 2, 1, (byte)'Z', 2, 2 }
    )]
    // A length in a longer form than the writer's, so that the bytes passed on would differ from those it writes.
    [InlineData(
        new byte[] { 1, 0x81, 0, (byte)'T', 5, 3, 1, (byte)'X', 2, 2, 1, (byte)'Y', 2, 2, 1, (byte)'Z', 2, 2 }
    )]
    // A number so written.
    [InlineData(
        new byte[] { 1, 1, (byte)'T', 5, 3, 1, (byte)'X', 2, 0x82, 0, 1, (byte)'Y', 2, 2, 1, (byte)'Z', 2, 2 }
    )]
    // Cut short, and with a byte after the end.
    [InlineData(
        new byte[] { 1, 1, (byte)'T', 5, 3, 1, (byte)'X', 2, 2, 1, (byte)'Y', 2, 2, 1, (byte)'Z', 3, 0, 0 }
    )]
    [InlineData(
        new byte[] { 1, 1, (byte)'T', 5, 3, 1, (byte)'X', 2, 2, 1, (byte)'Y', 2, 2, 1, (byte)'Z', 2, 2, 9 }
    )]
    public void Bytes_that_the_writer_would_not_make_again_are_left_to_be_decoded(byte[] payload)
    {
        Span<double> numbers = stackalloc double[3];
        var sound = (byte[])
            [1, 1, (byte)'T', 5, 3, 1, (byte)'X', 2, 2, 1, (byte)'Y', 2, 2, 1, (byte)'Z', 2, 2];
        // The sound payload is read first with the same keys and buffer, so a refusal below can
        // only come from what the case changed.
        Assert.True(WireObject.TryReadNumbers(sound, "T"u8, Keys, numbers, out _));

        Assert.False(WireObject.TryReadNumbers(payload, "T"u8, Keys, numbers, out _));
    }
}
