/*
 * Checks that "latest wins" messages, which may be lost or superseded, still come in order, at
 * most once, and with the last of each stream delivered. The first test drives a LinkSender
 * through CruelWire, which mistreats unreliable messages and feeds the survivors to a
 * LinkReceiver; the other two hand the receiver envelopes written byte by byte. A sender settles a
 * stream once it has been quiet, so time must be advanced and SettleQuietStreams called before the
 * last packet of a stream can be counted on.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tessmoor.Rooms.Tests.Wire;

public class LatestWinsTests
{
    [Fact]
    public void Whatever_the_network_does_nothing_comes_twice_or_out_of_order_and_the_last_always_comes()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            // The test and its wire draw from this one generator, so a seed fixes both the traffic
            // and the mistreatment, and a failing seed can be run again.
            var random = new Random(seed);
            var clock = new FakeTimeProvider();
            var wire = new CruelWire(random);
            var sender = new LinkSender(wire, clock);
            List<(string Stream, int Number)> sent = [];

            for (var number = 0; number < 100; number++)
            {
                var stream = random.GetItems(["a", "a", "b", "b", "reliable"], 1)[0];
                // The number travels as the packet's room and the stream as its name, which is how
                // the wire can list what it got in the same form as what was sent.
                var packet = new Packet(PacketType.Command, number, stream, new()).Encode();
                if (stream == "reliable")
                    sender.Send(packet);
                else
                    sender.SendLatest(packet, (stream, 0));
                sent.Add((stream, number));
                clock.Advance(TimeSpan.FromMilliseconds(random.Next(150)));
                sender.SettleQuietStreams();
                wire.Deliver(random.Next(3));
            }
            // The last packets may have been lost a moment ago, so the streams are given time to
            // fall quiet and be settled before the queues are emptied.
            clock.Advance(TimeSpan.FromSeconds(1));
            sender.SettleQuietStreams();
            // An attempt may pick an empty queue and deliver nothing, so there are far more
            // attempts than messages.
            wire.Deliver(10_000);

            Assert.Equal(
                sent.Where(one => one.Stream == "reliable"),
                wire.Got.Where(one => one.Stream == "reliable")
            );
            foreach (var stream in (string[])["a", "b"])
            {
                // Reliable packets are kept in the comparison, since a stream must be in order
                // with them as well as within itself.
                var got = wire.Got.Where(one => one.Stream is "reliable" || one.Stream == stream).ToArray();
                Assert.Equal(got.Distinct().OrderBy(one => one.Number), got);
                Assert.Contains(sent.Last(one => one.Stream == stream), got);
            }
        }
    }

    /// <summary>
    /// The settled packet has number 1, and the latest one has number 2 with no reliable packet
    /// before it. It must be accepted, so a settled packet may not count as a reliable one that it
    /// came too late for.
    /// </summary>
    [Fact]
    public void A_packet_is_not_dropped_because_another_stream_was_settled_ahead_of_it()
    {
        var receiver = new LinkReceiver(maxPacketSize: 1000);
        var packet = new Packet(PacketType.Command).Encode();

        receiver.Accept([(byte)Envelope.Settled, 1, .. packet], out _);

        Assert.NotNull(receiver.Accept([(byte)Envelope.Latest, 0, 2, .. packet], out _));
    }

    [Fact]
    public void A_latest_packet_that_overtakes_a_reliable_one_comes_right_after_it_and_an_older_one_never()
    {
        var receiver = new LinkReceiver(maxPacketSize: 1000);
        byte[] Named(string name) => new Packet(PacketType.Command, name).Encode();

        // Sent in this order: latest 1, the reliable "door", latest 2 and 3 of another stream; the first is late.
        Assert.Null(receiver.Accept([(byte)Envelope.Latest, 1, 2, .. Named("second")], out _));
        // After the envelope come the count of reliable packets sent before this one, then its own
        // number: 1 and 3 mean that it must wait for "door".
        Assert.Null(receiver.Accept([(byte)Envelope.Latest, 1, 3, .. Named("third")], out _));
        Assert.False(receiver.TakeReleased(out _));
        Assert.Equal("door", receiver.Accept([(byte)Envelope.Whole, .. Named("door")], out _)?.Name);

        List<string> released = [];
        while (receiver.TakeReleased(out var packet))
            released.Add(packet.Name);
        Assert.Equal(["second", "third"], released);
        // Its count of 0 places it before "door", which has been delivered, so it is dropped and
        // not held.
        Assert.Null(receiver.Accept([(byte)Envelope.Latest, 0, 1, .. Named("first")], out _));
    }

    /// <summary>Loses, doubles and shuffles unreliable messages, which also overtake reliable ones.</summary>
    sealed class CruelWire(Random random) : IPeer
    {
        readonly LinkReceiver _receiver = new(maxPacketSize: 1000);
        readonly Queue<byte[]> _reliable = new();
        readonly PriorityQueue<byte[], int> _unreliable = new();

        public List<(string Stream, int Number)> Got { get; } = [];
        public string Address => "";
        public string Host => "";
        public int Backlog => 0;

        public void Send(ReadOnlySpan<byte> message, bool reliable)
        {
            // The span is valid only during the call, so each queued message is a copy. An
            // unreliable one is queued zero, one or two times, each at a random place.
            if (reliable)
                _reliable.Enqueue(message.ToArray());
            else
                for (var copies = random.Next(3); copies > 0; copies--)
                    _unreliable.Enqueue(message.ToArray(), random.Next());
        }

        public void Deliver(int attempts)
        {
            for (; attempts > 0; attempts--)
            {
                var any =
                    random.Next(2) == 0
                        ? _reliable.TryDequeue(out var message)
                        : _unreliable.TryDequeue(out message, out _);
                if (!any)
                    continue;
                // One reliable message may release several that were held for it, so these are
                // drained before the next attempt, or the order in Got would be wrong.
                if (_receiver.Accept(message, out _) is { } packet)
                    Got.Add((packet.Name, packet.Room));
                while (_receiver.TakeReleased(out var released))
                    Got.Add((released.Name, released.Room));
            }
        }

        public void Close(string reason) { }
    }
}
