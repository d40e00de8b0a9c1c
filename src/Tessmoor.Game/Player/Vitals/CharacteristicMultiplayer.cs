/*
 * Turns a characteristic as it was sent into a mutable object, which CharacteristicsManager keeps
 * by name. Create makes a new instance at each call; after that only the value and the bounds can
 * be set, so name and state stay as first received.
 */
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Vitals;

public interface ICharacteristicLite
{
    int Value { get; }
}

public interface IMinMax
{
    int Max { get; }
}

public interface IMinMaxName : IMinMax
{
    string Name { get; }
}

public readonly record struct Interval(int Min, int Max);

/// <summary>One of the player's characteristics, as the server last reported it.</summary>
public sealed class CharacteristicMultiplayer : ICharacteristicLite, IMinMaxName
{
    public required string Name { get; init; }
    public required string State { get; init; }
    public int Min { get; set; }
    public int Max { get; set; }
    public int Value { get; set; }
}

public sealed class CharacteristicFabricMultiplayer
{
    public CharacteristicMultiplayer Create(NameValue sent) =>
        new()
        {
            Name = sent.Name,
            State = sent.State,
            Value = sent.Value,
            Min = sent.Min,
            Max = sent.Max,
        };
}
