using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Effects;

public enum EffectType
{
    to,
    up,
    down,
    maxLimit,
    minLimit,
    increment,
}

/// <summary>One change to one of the player's characteristics. Clone it with <c>with { }</c>.</summary>
public sealed record EffectActionData
{
    /// <summary>Such as "Armor".</summary>
    public required string Characteristic { get; set; }

    public EffectType Type { get; set; }
    public bool HaveGoal { get; set; }
    public int Goal { get; set; }
    public int Value { get; set; }
    public int RepeatTime { get; set; }
    public bool IsInvertOnEnd { get; set; }
    public bool IsRealTime { get; set; }

    [TextKey]
    public string Localization { get; set; } = "";

    [SpriteName]
    public string Icon { get; set; } = "";

    public int? GetGoal() => HaveGoal ? Goal : null;
}
