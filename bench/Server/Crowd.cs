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

    /// <param name="rooms">The numbers of each room's players.</param>
    /// <param name="pass">
    /// See <see cref="_pass"/>: a millisecond by default, which keeps a core busy. A walker steps ten times a
    /// second, so a crowd that only has to be seen walking can be visited far less often.
    /// </param>
    public Crowd(int port, IEnumerable<int[]> rooms, int seconds, TimeSpan? pass = null)
    {
        _pass = pass ?? TimeSpan.FromMilliseconds(1);
        var steps = seconds * Walker.StepsPerSecond;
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

    void OnSeen(int id, int step) =>
        Latencies.Add((float)Clock.GetElapsedTime(_byId[id].SentAt(step)).TotalMilliseconds);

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
