/*
 * Pins down how messages turn into payloads and back: the order and kinds of fields, the width of
 * numbers, and the exact matching of keys and names. Expected JSON is written out in full, so
 * reordering a message's fields fails here.
 */
using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Ads;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Lobby;
using Tessmoor.Shared.Protocol.Stations;

namespace Tessmoor.Shared.Tests.Protocol;

public sealed class MessageTests
{
    [Fact]
    public void A_message_travels_as_its_fields_base_first()
    {
        var build = new UidNameTransformSkin
        {
            Uid = "a",
            Name = "Wall",
            Transform = new(1, 2, 3.5f, 90),
        };

        Assert.Equal(
            """{"Uid":"a","Name":"Wall","Transform":{"X":1.0,"Y":2.0,"Z":3.5,"Ry":90.0},"Skin":""}""",
            build.ToString()
        );
        // The float fields of the transform travel as doubles.
        Assert.Equal(ValueKind.Double, build.Serialize().GetObject("Transform")["X"].Kind);
        // Placement is filled in but must not reach the payload.
        Assert.Equal(
            """{"Result":"Success"}""",
            MessageCodec
                .Write(new PlacementResultMessage { Placement = ["Skin"], Result = "Success" })
                .ToJson()
        );
    }

    [Theory]
    [InlineData(5, ValueKind.Int)]
    [InlineData(639_000_000_000_000_001, ValueKind.Long)]
    public void A_long_takes_the_narrowest_kind_and_keeps_every_digit(long ticks, ValueKind kind)
    {
        var payload = new TimeEntity { Time = ticks }.Serialize();

        Assert.Equal((kind, ticks), (payload["Time"].Kind, MessageCodec.Read<TimeEntity>(payload).Time));
    }

    [Fact]
    public void Keys_that_differ_only_in_case_stay_apart()
    {
        // A reader that ignored case would mix up the object in result with the string in Result.
        var reply = MessageCodec.Read<RandomRoomJoinResult>(
            KeyValueObject.FromJson("""{"result":{"ResPlayers":3},"Result":"Ok"}""")
        );

        Assert.Equal((3, "Ok"), (reply.result.ResPlayers, reply.Result));
    }

    /// <summary>
    /// Enum.TryParse would accept "1" as a number and trim " Ok", so the lookups have to be
    /// stricter than that.
    /// </summary>
    [Theory]
    [InlineData("ok")]
    [InlineData("1")]
    [InlineData(" Ok")]
    [InlineData("sendtransform")]
    [InlineData("")]
    public void Names_are_matched_exactly(string text)
    {
        Assert.Equal(ResultType.NotRecognized, new ResultMessage(text).GetResult());
        Assert.Equal(ECommandType.NotRecognized, MessageCodec.CommandOf(text));
        Assert.Equal(EStationUpgCellState.Disable, new NetworkStationSlot { State = text }.GetState());
    }
}
