using System.Collections.Concurrent;

namespace Tessmoor.Rooms.Transport;

/// <summary>
/// Threads that put datagrams on the wire for a pump, so that the system's work of sending, most of a relay's, is
/// spread over several cores while the pump goes on. Every address belongs to one lane, which sends what it is given
/// in the order given, so nothing overtakes what was sent to the same address before it.
/// </summary>
sealed class SendLanes : IDisposable
{
    /// <summary>Outboxes that may wait for one lane; beyond them the pump waits, rather than memory growing.</summary>
    const int MostWaiting = 32;

    readonly Lane[] _lanes;
    readonly ConcurrentQueue<Outbox> _spare = new();

    /// <summary>Of each lane, while an outbox is spread.</summary>
    readonly Outbox?[] _filling;
    volatile bool _isStopping;

    public SendLanes(int count)
    {
        _filling = new Outbox?[count];
        _lanes = [.. Enumerable.Range(0, count).Select(number => new Lane(this, number))];
        foreach (var lane in _lanes)
            lane.Start();
    }

    /// <summary>Whether every lane has sent all it was given, so that the pump may send by itself without overtaking.</summary>
    /// <summary>Asked at every flush, so it is a plain loop.</summary>
    public bool AreIdle
    {
        get
        {
            foreach (var lane in _lanes)
                if (lane.Waiting != 0)
                    return false;
            return true;
        }
    }

    public Outbox Rent() => _spare.TryDequeue(out var outbox) ? outbox : new Outbox();

    public void Return(Outbox outbox)
    {
        outbox.Clear();
        _spare.Enqueue(outbox);
    }

    /// <summary>Hands each datagram to the lane of its address, and empties the outbox.</summary>
    /// <param name="kept">
    /// Takes instead those of the lanes that have sent all they were given, for the caller to send at once: waking a
    /// lane for a few datagrams costs more than sending them.
    /// </param>
    public void Spread(Outbox outbox, nint socket, Outbox? kept = null)
    {
        var boxes = _filling;
        // Only this thread gives a lane more, so one that is idle now stays idle until the end.
        Span<bool> isIdle = stackalloc bool[_lanes.Length];
        for (var lane = 0; lane < _lanes.Length; lane++)
            isIdle[lane] = kept is not null && _lanes[lane].Waiting == 0;
        for (var i = 0; i < outbox.Count; i++)
        {
            var lane = LaneOf(outbox.Address(i));
            if (isIdle[lane])
            {
                kept!.Add(outbox, i);
                continue;
            }
            var box = boxes[lane] ??= Rent();
            box.Add(outbox, i);
            if (box.IsFull)
            {
                _lanes[lane].Post(box, socket);
                boxes[lane] = null;
            }
        }
        for (var lane = 0; lane < boxes.Length; lane++)
            if (boxes[lane] is { } box)
            {
                _lanes[lane].Post(box, socket);
                boxes[lane] = null;
            }
        outbox.Clear();
    }

    /// <summary>Waits for what the lanes are sending, then ends them.</summary>
    public void Dispose()
    {
        _isStopping = true;
        foreach (var lane in _lanes)
            lane.Stop();
        while (_spare.TryDequeue(out var outbox))
            outbox.Dispose();
    }

    /// <summary>By the port and the last bytes of the address, which tell one client's from another's.</summary>
    int LaneOf(ReadOnlySpan<byte> address)
    {
        var hash = 0u;
        foreach (var letter in address)
            hash = (hash ^ letter) * 16_777_619;
        return (int)(hash % (uint)_lanes.Length);
    }

    sealed class Lane(SendLanes lanes, int number)
    {
        readonly ConcurrentQueue<Outbox> _queue = new();

        /// <summary>Without spinning: a lane that waits has nothing to do, and the cores are the pump's and the others'.</summary>
        readonly ManualResetEventSlim _signal = new(false, spinCount: 0);
        Thread? _running;
        int _waiting;

        public int Waiting => Volatile.Read(ref _waiting);

        public void Start()
        {
            _running = new Thread(Run) { Name = $"Send lane {number + 1}", IsBackground = true };
            _running.UnsafeStart();
        }

        public void Post(Outbox outbox, nint socket)
        {
            var spin = new SpinWait();
            while (Waiting >= MostWaiting && !lanes._isStopping)
                spin.SpinOnce();
            outbox.Socket = socket;
            Interlocked.Increment(ref _waiting);
            _queue.Enqueue(outbox);
            _signal.Set();
        }

        public void Stop()
        {
            _signal.Set();
            _running?.Join();
            _signal.Dispose();
        }

        void Run()
        {
            while (true)
            {
                _signal.Wait();
                // Whatever is posted from here on sets it again, so none is left waiting.
                _signal.Reset();
                while (_queue.TryDequeue(out var outbox))
                {
                    outbox.Send(outbox.Socket);
                    lanes._spare.Enqueue(outbox);
                    Interlocked.Decrement(ref _waiting);
                }
                if (lanes._isStopping)
                    return;
            }
        }
    }
}
