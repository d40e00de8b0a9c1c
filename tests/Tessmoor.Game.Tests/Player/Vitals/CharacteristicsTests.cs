/*
 * Feeds server messages through the two effect listeners into a CharacteristicsManager, and checks
 * the player status, the signals and the animation triggers that come out. The constructor wires
 * listeners and manager by hand and connects last, so that both listeners are in place before any
 * message arrives. Send writes messages with one entry each, with fixed source, maximum and
 * timestamp.
 */
using Tessmoor.Game.Net.Vitals;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Tests.Net;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Tests.Player.Vitals;

public sealed class CharacteristicsTests : NetTest
{
    readonly PlayerStatus _status = new([.. new StatusesSettings().Settings.Select(row => new Status(row))]);
    readonly Spy<INotifier<StateTriggerAnimation>> _triggers = new();
    readonly List<SignalDie> _deaths;
    readonly List<SignalEffectDamage> _pains;
    readonly List<SignalDamage> _hits;
    readonly List<SignalTimeSync> _times;

    public CharacteristicsTests()
    {
        (_deaths, _pains, _hits, _times) = (
            Record<SignalDie>(),
            Record<SignalEffectDamage>(),
            Record<SignalDamage>(),
            Record<SignalTimeSync>()
        );
        var manager = new CharacteristicsManager(new(), _status, _triggers.Object, Project.Signals);
        new EffectInitListener(Client, manager).Initialize();
        new EffectChangeListener(Client, manager).Initialize();
        Connect();
    }

    [Theory]
    [InlineData(30, 0, null)]
    [InlineData(140, 0, null)]
    [InlineData(29, 1, null)]
    [InlineData(0, 1, "Shark")]
    public void Only_a_loss_of_health_hurts_and_the_last_of_it_kills(int health, int pains, string? cause)
    {
        // The first list sets health to 30 and the change then carries the new total, not a
        // difference: 29 is a loss of 1, and 0 a loss of 30.
        Send(ECommandType.initialCharacteristic, "Health", 30);
        Send(ECommandType.ReturnEffectChange, "Health", health);

        // The maximum of 120 comes from the message, and 140 is still kept as it is, so the value
        // is not cut down to the maximum.
        Assert.Equal((health, 120), (_status.Health.Value, _status.Health.Maximum));
        Assert.Equal(pains, _pains.Count);
        Assert.Equal(
            Enumerable.Repeat(new SignalDamage(true, "Shark", 30 - health, FromServer: true), pains),
            _hits
        );
        Assert.Equal(Enumerable.Repeat("Send(Damage)", pains), _triggers.Calls);
        // Without a death this reads Item1 of a default SignalDie, which is null; a second death
        // would make SingleOrDefault throw.
        Assert.Equal(cause, _deaths.SingleOrDefault().Item1);
    }

    [Fact]
    public void The_first_list_wins_even_when_it_brings_the_player_in_dead()
    {
        Send(ECommandType.initialCharacteristic, "Health", -1);
        Send(ECommandType.initialCharacteristic, "Health", 50);

        // The cause is "Zombie" although the message names "Shark" as its source, so a death in
        // the first list does not take its cause from there.
        Assert.Equal([new SignalDie("Zombie")], _deaths);
        Assert.Equal(-1, _status.Health.Value);
    }

    [Fact]
    public void Time_goes_to_the_clock_and_a_change_of_something_unknown_is_refused()
    {
        Send(ECommandType.initialCharacteristic, "Time", 9);
        Send(ECommandType.ReturnEffectChange, "Hunger", 5);

        // The 77 is the timestamp of the message, passed on beside the value.
        Assert.Equal([new SignalTimeSync(9, 77)], _times);
        Assert.Equal(0, _status.Hunger.Value);
        Assert.Equal(["[CharacteristicsManager] can't find characteristic 'Hunger'"], Host.TakeErrors());
    }

    /// <summary>
    /// With two dollar signs only doubled braces are filled in, so the single ones stay as JSON.
    /// </summary>
    void Send(ECommandType command, string name, int value) =>
        Push(
            command,
            $$"""{"Timestamp":77,"List":[{"Name":"{{name}}","Source":"Shark","Value":{{value}},"Max":120}]}"""
        );
}
