namespace Tessmoor.Server.Limits;

/// <summary>At most <paramref name="Burst"/> at once, and one more for every <paramref name="Every"/> that passes.</summary>
public sealed record Rate(int Burst, TimeSpan Every);

/// <summary>
/// What each of many askers has left of one <see cref="Rate"/>. An asker whose allowance is whole again is forgotten,
/// so this holds only those who have used theirs of late, however many come and go.
/// </summary>
sealed class Allowances<TKey>(Rate rate, TimeProvider clock)
    where TKey : notnull
{
    readonly Dictionary<TKey, Used> _used = [];
    long _forgottenAt = clock.GetTimestamp();

    /// <summary>How many askers have used some of theirs.</summary>
    public int Count => _used.Count;

    /// <summary>Whether the asker may do one more.</summary>
    public bool Allows(TKey key) => UsedBy(key) <= rate.Burst - 1;

    public void Spend(TKey key)
    {
        _used[key] = new(UsedBy(key) + 1, clock.GetTimestamp());
        if (clock.GetElapsedTime(_forgottenAt) >= rate.Every)
            ForgetTheRested();
    }

    double UsedBy(TKey key) => _used.TryGetValue(key, out var used) ? used.Now(rate, clock) : 0;

    void ForgetTheRested()
    {
        _forgottenAt = clock.GetTimestamp();
        foreach (var (key, used) in _used)
            if (used.Now(rate, clock) <= 0)
                _used.Remove(key);
    }

    readonly record struct Used(double Amount, long At)
    {
        public double Now(Rate rate, TimeProvider clock) =>
            Math.Max(0, Amount - clock.GetElapsedTime(At) / rate.Every);
    }
}
