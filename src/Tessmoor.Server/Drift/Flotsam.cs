using Tessmoor.Shared.Protocol.World;
using Tessmoor.Shared.Spawning;

namespace Tessmoor.Server.Drift;

/// <summary>One floating resource. Clients move it themselves, from where and when it appeared.</summary>
sealed class Flotsam(FloatingResCreateEntity announcement, PickableRandom table, DateTimeOffset sinksAt)
{
    public string Uid => announcement.Uid;
    public FloatingResCreateEntity Announcement => announcement;
    public PickableRandom Table => table;
    public DateTimeOffset SinksAt => sinksAt;
}

sealed record Hold(Player Holder, bool IsByHook, DateTimeOffset LapsesAt);

/// <summary>All that floats around one room. It is not stored: a room opens on a freshly stocked sea.</summary>
sealed class Sea
{
    public Dictionary<string, Flotsam> Afloat { get; } = [];
    public Dictionary<Flotsam, Hold> Holds { get; } = [];
    public int LastUid { get; set; }

    /// <summary>None until the sea is stocked.</summary>
    public DateTimeOffset? NextAt { get; set; }
}
