/*
 * Checks that record keys depend only on the dice they are drawn from, first on RecordKeys.Draw
 * alone and then on whole servers, whose room keys take the "N" format and piece keys the "D"
 * format.
 */
using Tessmoor.Server.Storage;
using Tessmoor.Server.Vovu;

namespace Tessmoor.Server.Tests.Storage;

public sealed class RecordKeysTests
{
    [Theory]
    [InlineData("D")]
    [InlineData("N")]
    public void Keys_from_seeded_dice_are_random_uuids_all_different_and_the_same_again_with_the_seed(
        string format
    )
    {
        string[] Drawn()
        {
            // New dice with the same seed on each call, so the second run starts the sequence
            // over.
            var dice = new Random(7);
            return [.. Enumerable.Range(0, 10_000).Select(_ => RecordKeys.Draw(dice, format))];
        }

        var keys = Drawn();

        Assert.Equal(keys, Drawn());
        Assert.Equal(keys.Length, keys.Distinct().Count());
        Assert.All(
            keys,
            key =>
            {
                Assert.True(Guid.TryParseExact(key, format, out var uuid), key);
                // Version 4 marks a random UUID, whose variant digit is 8 to b: 0b10 once the
                // lower two of its four bits are shifted off.
                Assert.Equal((4, 0b10), (uuid.Version, uuid.Variant >> 2));
                // Parsing also accepts capitals; this comparison does not.
                Assert.Equal(uuid.ToString(format), key);
            }
        );
    }

    [Fact]
    public void Servers_with_the_same_dice_give_a_new_room_and_its_pieces_the_same_keys_in_their_stored_form()
    {
        static (string Room, string[] Pieces) Created()
        {
            using var rig = new ServerRig();
            var room = rig.PlayerOf(rig.InRoom("Ann")).Room;
            return (room.Info.Uid, [.. room.Records<Construction>().Keys.Order()]);
        }

        var (room, pieces) = Created();
        var again = Created();

        Assert.Equal(room, again.Room);
        Assert.Equal(pieces, again.Pieces);
        Assert.True(Guid.TryParseExact(room, "N", out _), room);
        Assert.NotEmpty(pieces);
        Assert.All(pieces, piece => Assert.True(Guid.TryParseExact(piece, "D", out _), piece));
        Assert.Equal(pieces.Length, pieces.Distinct().Count());
    }
}
