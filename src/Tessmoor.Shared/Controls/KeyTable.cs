using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Controls;

/// <summary>What a key can stand for. Each has one row in the <see cref="KeyTable"/>.</summary>
public enum GameKey
{
    Forward,
    Back,
    Left,
    Right,
    FreeMouse,
    Jump,
    BuildPlace,
    BuildTake,
    Action,
    WorldTap,
    QuickChat,
    SecondAction,
    Backpack,
    Crafting,
    Editor,
    BuildRotate,
    BuildRemove,
    AutoBuild,
    Camera,
    Photo,
    BuildCancel,
    Pause,
    Shop,

    /// <summary>Expands and collapses the debug menu of a debug build.</summary>
    DebugMenu,
}

public sealed class KeyRow : IContentRow, IChecked
{
    /// <summary>The name of a <see cref="GameKey"/>.</summary>
    public required string Uid { get; init; }

    public string[] Keys { get; init; } = [];

    /// <summary>Mouse buttons, which count only while the mouse is captured.</summary>
    public string[] Buttons { get; init; } = [];

    /// <summary>What its key cap reads, where that is not the name of the first key.</summary>
    public string? Cap { get; init; }

    /// <summary>The button stays down as long as the key does. Any other is clicked the moment the key goes down.</summary>
    public bool IsHeld { get; init; }

    public void Check(ContentCheck check)
    {
        check.That(Enum.GetNames<GameKey>().Contains(Uid), $"the game has no use for a key '{Uid}'");
        check.That(Keys.Length + Buttons.Length > 0, "it needs a key or a mouse button");
    }
}

/// <summary>Where rows share a key, it works the first whose button is within reach.</summary>
[ContentFile("keys.json")]
public sealed class KeyTable : ContentTable<KeyRow>;
