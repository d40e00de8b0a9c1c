using System.Diagnostics.CodeAnalysis;
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Arms;

/// <summary>Everything that can be held in the hand, and how.</summary>
[ContentFile("arms.json")]
public sealed class ArmsData
{
    public required List<Tools> List { get; init; }

    public bool TryGet(string? name, [NotNullWhen(true)] out Tools? tools) =>
        (tools = List.Find(tool => tool.Name == name)) is not null;
}

public sealed record Tools
{
    /// <summary>The item's uid, and the name of its template among the tools.</summary>
    public required string Name { get; init; }

    public TypeTools Draw { get; init; } = TypeTools.Idle;
    public TypeArmsAnimation Use { get; init; }

    /// <summary>The seconds from the start of a use to its effect.</summary>
    public float DelayDamage { get; init; }

    public float AnimationTime { get; init; }
    public bool InLeftHand { get; init; }
    public bool IsTwoHand { get; init; }

    /// <summary>An avatar that holds it stands ready to fight.</summary>
    public bool IsCombat { get; init; }

    public List<ToolAudio> Clips { get; init; } = [];
}

public sealed record ToolAudio
{
    public required EToolsAudioState AudioState { get; init; }

    /// <summary>Names of sounds among the common resources, of which one is drawn each time.</summary>
    public required List<string> Clips { get; init; }
}

public enum EToolsAudioState
{
    None,
    InAction,
    Action,
    DoneOutAction,
    Attack,
}

/// <summary>The pose in which a tool is held. Animators know it by its number.</summary>
public enum TypeTools
{
    Idle = -1,
    Hook,
    Axe,
    Spear,
    Rode,
    Bow,
    Hammer,
    Pickaxe,
    Pistol,
    Rifle,
}

public enum TypeArmsAnimation
{
    Attack,
    Slash,
    HookDrop,
    Fishing,
    PickUp,
}
