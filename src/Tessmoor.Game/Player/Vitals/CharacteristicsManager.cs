using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Vitals;

/// <summary>Mirrors the server's characteristics into the statuses, and turns lost health into pain and death.</summary>
public sealed class CharacteristicsManager(
    CharacteristicFabricMultiplayer fabric,
    PlayerStatus statuses,
    INotifier<StateTriggerAnimation> triggers,
    SignalBus signals
)
{
    const string Time = "Time";
    const string EnteredDead = "Zombie";

    readonly Dictionary<string, CharacteristicMultiplayer> _characteristics = [];
    readonly Dictionary<string, string> _changed = [];
    long? _firstTimeStamp;

    /// <summary>For diagnosis: by name, the latest values with the seconds since the first list, a line each.</summary>
    public IReadOnlyDictionary<string, string> Changed => _changed;

    /// <summary>A name that is known already stays as it is.</summary>
    public void AddCharacteristic(CharacteristicList list)
    {
        foreach (var sent in list.List)
        {
            var characteristic = fabric.Create(sent);
            if (!_characteristics.TryAdd(sent.Name, characteristic))
                continue;
            if (sent is { Name: PlayerStatus.HEALTH, Value: <= 0 })
                signals.Fire(new SignalDie(EnteredDead));
            UpdateStatus(characteristic, list.Timestamp);
        }
    }

    /// <param name="source">What caused the change, and so the death if it is fatal.</param>
    public void Change(string name, int value, Interval interval, string source, long timeStamp)
    {
        if (!_characteristics.TryGetValue(name, out var characteristic))
        {
            Log.Error($"[{nameof(CharacteristicsManager)}] can't find characteristic '{name}'");
            return;
        }

        var lost = name == PlayerStatus.HEALTH ? characteristic.Value - value : 0;
        (characteristic.Value, characteristic.Min, characteristic.Max) = (value, interval.Min, interval.Max);
        UpdateStatus(characteristic, timeStamp);
        if (lost <= 0)
            return;
        triggers.Send(StateTriggerAnimation.Damage);

        // The server decides every blow, so each loss is a hit of its own: it flashes and it sounds. The clothes are
        // the server's to wear.
        signals.Fire(new SignalDamage(IsHighAnimationSpeed: true, source, lost, FromServer: true));
        signals.Fire<SignalEffectDamage>();
        if (value <= 0)
            signals.Fire(new SignalDie(source));
    }

    void UpdateStatus(CharacteristicMultiplayer characteristic, long timeStamp)
    {
        Record(characteristic, timeStamp);
        if (characteristic.Name == Time)
            signals.Fire(new SignalTimeSync(characteristic.Value, timeStamp));
        else if (statuses.GetStatus(characteristic.Name) is { } status)
        {
            status.SetValue(characteristic.Value);
            status.Maximum = characteristic.Max;
        }
    }

    void Record(CharacteristicMultiplayer characteristic, long timeStamp)
    {
        const int LinesKept = 32;
        var since = TimeSpan.FromTicks(timeStamp - (_firstTimeStamp ??= timeStamp));
        var before = _changed.GetValueOrDefault(characteristic.Name)?.Split('\n') ?? [];
        _changed[characteristic.Name] = string.Join(
            '\n',
            before.Append($"{since.TotalSeconds:0} s: {characteristic.Value}").TakeLast(LinesKept)
        );
    }
}
