using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Vitals;

/// <summary>The vitals of one player in one room. Hunger and thirst are reserves: full is good.</summary>
sealed class Life : Record
{
    public const int Full = 100;

    public float Health = Full;
    public float Hunger = Full;
    public float Thirst = Full;

    /// <summary>Since the last birth, not counting time away.</summary>
    public long LivedTicks;
    public string CauseOfDeath = "";

    /// <summary>
    /// The player whose blow killed, 0 for any other death. The cause is told with the name the room gives that
    /// player when it is asked (<see cref="CauseAsTold"/>), for the killer may have renamed since.
    /// </summary>
    public int KilledBy;

    /// <summary>The first word of a death by another player's blow, which the killer's name follows.</summary>
    public const string KilledCause = "Player";

    public override void Check(RecordCheck check)
    {
        Health = check.InRange(nameof(Health), Health, 0, Full, Full);
        Hunger = check.InRange(nameof(Hunger), Hunger, 0, Full, Full);
        Thirst = check.InRange(nameof(Thirst), Thirst, 0, Full, Full);
        LivedTicks = check.InRange(nameof(LivedTicks), LivedTicks, 0, TimeSpan.MaxValue.Ticks, 0);
    }

    public bool IsOver => Health <= 0;

    /// <summary>Rounded up, so that a client sees 0 only when nothing is left.</summary>
    public static int Shown(float value) => (int)MathF.Ceiling(value);

    public void Renew() =>
        (Health, Hunger, Thirst, LivedTicks, CauseOfDeath, KilledBy) = (Full, Full, Full, 0, "", 0);

    /// <summary>The stored cause, with the killer named anew where the room still knows the killer's name.</summary>
    public string CauseAsTold(GameRoom room) =>
        KilledBy != 0 && room.NicknameOf(KilledBy) is { Length: > 0 } killer
            ? $"{KilledCause} {killer}"
            : CauseOfDeath;

    /// <summary>Changes the vital of that name, if there is one, within its bounds.</summary>
    public void Change(string vital, Func<float, float> change)
    {
        if (vital == nameof(Health))
            Health = Math.Clamp(change(Health), 0, Full);
        else if (vital == nameof(Hunger))
            Hunger = Math.Clamp(change(Hunger), 0, Full);
        else if (vital == nameof(Thirst))
            Thirst = Math.Clamp(change(Thirst), 0, Full);
    }

    /// <summary>Health last, for it may end the scene.</summary>
    public NameValue[] ToWire(string source = "") =>
        [
            Entry(nameof(Hunger), Hunger, source),
            Entry(nameof(Thirst), Thirst, source),
            Entry(nameof(Health), Health, source),
        ];

    static NameValue Entry(string name, float value, string source) =>
        new()
        {
            Name = name,
            Source = source,
            Value = Shown(value),
            Max = Full,
        };
}

static class PlayerLife
{
    extension(Player player)
    {
        /// <summary>Always there for a player who is aboard.</summary>
        public Life Life => player.Room.Records<Life>()[player.RecordKey];
    }
}
