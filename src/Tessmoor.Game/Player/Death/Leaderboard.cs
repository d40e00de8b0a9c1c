/*
 * Makes up rivals whose scores lie around a given one, ranks them and writes them to the store.
 * `Generate` draws names and scores, sorts, derives the positions from the best score, then
 * replaces `Entries` and saves. `Nicknames` remembers what it has handed out, so boards that share
 * an instance also share its supply of names.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Helpers.Randomness;

namespace Tessmoor.Game.Player.Death;

public sealed record LeaderboardEntry
{
    /// <summary>Never set: the board is made up around the player, who is not on it.</summary>
    public bool User { get; init; }
    public int Position { get; set; }
    public string Nickname { get; init; } = "";
    public int Score { get; init; }
}

/// <summary>A board of made-up rivals around a score. It is stored but read by nobody.</summary>
public sealed class Leaderboard(Nicknames nicknames, IDataService db, IRandomProvider random)
{
    const string CountKey = "Entries";
    const float Spread = 1.4f;
    const int Floor = 846;
    const int Ceiling = 30000;

    public LeaderboardEntry[] Entries { get; private set; } = [];

    /// <summary>Makes a new board: nothing is read back.</summary>
    public void Load(int count, int score) => Generate(count, score);

    /// <param name="count">At least one.</param>
    public void Generate(int count, int score)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(count, 1);
        var lo = (int)(score / Spread);
        // A score of 1000 gives bounds of 714 and 1400. Scores of 0 and 1 bring `lo` to 0, and
        // then a fixed 100 keeps the range from collapsing.
        var hi = lo == 0 ? 100 : (int)(score * Spread);
        var entries = Enumerable
            .Range(0, count)
            .Select(_ => new LeaderboardEntry { Nickname = nicknames.Get(), Score = random.Range(lo, hi) })
            .OrderByDescending(entry => entry.Score)
            .ToArray();
        // The higher the best score, the nearer the board is to first place: a best of 1400 takes
        // off 39 and starts it at 807. The sort has to come before, since `entries[0]` is taken as
        // the best.
        var first = Floor - entries[0].Score * Floor / Ceiling;
        foreach (var (index, entry) in entries.Index())
            entry.Position = first + index;
        Entries = entries;
        Save();
    }

    public void Save()
    {
        // Entries are stored under their bare index and a shorter board does not remove older ones
        // beyond its end, so the count tells where the current ones stop.
        db.SetInt(CountKey, Entries.Length);
        foreach (var (index, entry) in Entries.Index())
            db.SetObject($"{index}", entry);
        db.Save();
    }
}

/// <summary>Hands out made-up names, each once, until all have been used.</summary>
public sealed class Nicknames(IRandomProvider random)
{
    static readonly string[] Firsts =
    [
        "Salty",
        "Brave",
        "Lucky",
        "Quiet",
        "Rusty",
        "Sunny",
        "Windy",
        "Misty",
        "Stormy",
        "Sandy",
        "Drifting",
        "Jolly",
        "Nimble",
        "Sleepy",
        "Clever",
    ];

    static readonly string[] Seconds =
    [
        "Gull",
        "Crab",
        "Marlin",
        "Otter",
        "Pelican",
        "Squid",
        "Turtle",
        "Walrus",
        "Shrimp",
        "Eel",
    ];

    readonly string[] _list = [.. Firsts.SelectMany(first => Seconds.Select(second => first + second))];
    readonly List<int> _returned = [];

    public string Get()
    {
        int index;
        // Draws again while the name is taken. Once all 150 are out, the count ends the loop after
        // one draw; without that test it would never end.
        do index = random.Range(10 * _list.Length) % _list.Length;
        while (_returned.Contains(index) && _returned.Count < _list.Length);
        if (_returned.Count > _list.Length)
            _returned.Clear();
        _returned.Add(index);
        return _list[index];
    }
}
