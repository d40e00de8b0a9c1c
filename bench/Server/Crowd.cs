using Tessmoor.Rooms.Client;

namespace Tessmoor.Bench.Server;

/// <summary>Whole rooms of walkers, driven by one thread at a time.</summary>
sealed class Crowd
{
    public const int RoomSize = 4;

    static readonly TimeProvider Clock = TimeProvider.System;
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    static readonly TimeSpan LastWait = TimeSpan.FromSeconds(2);

    /// <summary>How often every walker is visited, to step and keep its connection; in between, only those with mail.</summary>
    readonly TimeSpan _pass;

    readonly List<Walker[]> _rooms;
    readonly Walker[] _walkers;
    readonly Dictionary<int, Walker> _byId = [];
    readonly Dictionary<RoomClient, Walker> _byClient;
    readonly ClientGroup _clients;
    readonly int _port;
    readonly int _steps;
    readonly int[] _byTenth = new int[10];
    int _delivered;

    /// <param name="rooms">The numbers of each room's players.</param>
    /// <param name="pass">
    /// See <see cref="_pass"/>: a millisecond by default, which keeps a core busy. A walker steps ten times a
    /// second, so a crowd that only has to be seen walking can be visited far less often.
    /// </param>
    public Crowd(int port, IEnumerable<int[]> rooms, int seconds, TimeSpan? pass = null)
    {
        _pass = pass ?? TimeSpan.FromMilliseconds(1);
        var steps = _steps = seconds * Walker.StepsPerSecond;
        _port = port;
        _rooms =
        [
            .. rooms.Select(room => room.Select(number => new Walker(number, steps, OnSeen)).ToArray()),
        ];
        _walkers = [.. _rooms.SelectMany(room => room)];
        _byClient = _walkers.ToDictionary(walker => walker.Client);
        _clients = new([.. _walkers.Select(walker => walker.Client)]);
        Expected = _rooms.Sum(room => room.Length * (room.Length - 1) * steps);
        Latencies = new(Expected);
    }

    public int Expected { get; }

    /// <summary>What the counted steps sent so far owe: each is to reach every other player of its room.</summary>
    public int Sent => _rooms.Sum(room => room.Sum(walker => walker.Steps) * (room.Length - 1));

    /// <summary>Counted transforms arrived so far; another thread may read it while the crowd walks.</summary>
    public int Delivered => Volatile.Read(ref _delivered);

    /// <summary>Of the counted transforms that arrived, how many were sent in each tenth of the steps.</summary>
    public IReadOnlyList<int> DeliveredByTenth => _byTenth;

    /// <summary>Of every counted transform that arrived, in milliseconds.</summary>
    public List<float> Latencies { get; }

    public void Board()
    {
        foreach (var room in _rooms)
        {
            foreach (var walker in room)
                walker.Connect(_port, room[0]);
            if (!PumpUntil(() => room.All(walker => walker.IsPlaced), Patience, isWalking: false))
                throw new TimeoutException("A room could not be entered.");
            foreach (var walker in room)
                _byId[walker.Id] = walker;
        }
    }

    public void Walk(TimeSpan time) => PumpUntil(() => false, time, isWalking: true);

    public void Measure()
    {
        foreach (var walker in _walkers)
            walker.IsCounted = true;
        PumpUntil(() => _walkers.All(walker => walker.IsDone), TimeSpan.MaxValue, isWalking: true);
        PumpUntil(() => Latencies.Count == Expected, LastWait, isWalking: false);
    }

    void OnSeen(int id, int step)
    {
        Latencies.Add((float)Clock.GetElapsedTime(_byId[id].SentAt(step)).TotalMilliseconds);
        _byTenth[(step - 1) * 10 / _steps]++;
        Volatile.Write(ref _delivered, _delivered + 1);
    }

    bool PumpUntil(Func<bool> isDone, TimeSpan limit, bool isWalking)
    {
        var start = Clock.GetTimestamp();
        var passedAt = start - Clock.TimestampFrequency;
        while (!isDone())
        {
            if (Clock.GetElapsedTime(start) > limit)
                return false;
            if (Clock.GetElapsedTime(passedAt) >= _pass)
            {
                passedAt = Clock.GetTimestamp();
                foreach (var walker in _walkers)
                    walker.Pump(isWalking);
            }
            var untilPass = _pass - Clock.GetElapsedTime(passedAt);
            foreach (var client in _clients.Wait(untilPass > TimeSpan.Zero ? untilPass : TimeSpan.Zero))
                _byClient[client].Pump(isWalking);
        }
        return true;
    }
}
