using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>The phrases of the quick chat, ring by ring.</summary>
[ContentFile("quick-chat.json")]
public sealed class CommandWheelData : ContentTable<WheelLevel>, IChecked
{
    /// <summary>The header of the ring that the wheel opens at.</summary>
    public const string MAIN = "Main";

    public const int Segments = 8;

    public void Check(ContentCheck check) => check.That(Contains(MAIN), $"there is no ring '{MAIN}'");
}

public sealed class WheelLevel : IContentRow, IChecked
{
    /// <summary>For a sub-ring, the key of the brick that opens it.</summary>
    public required string Header { get; init; }

    /// <summary>The sub-ring's title, which also begins every phrase sent from it.</summary>
    [TextKey]
    public string SubPrefix { get; init; } = "";

    /// <summary>Clockwise from the top.</summary>
    public required List<CommandBrick> Brick { get; init; }

    public string Uid => Header;

    public void Check(ContentCheck check) =>
        check.That(
            Brick.Count >= CommandWheelData.Segments,
            $"a ring needs {CommandWheelData.Segments} bricks"
        );
}

public sealed class CommandBrick : IChecked
{
    [TextKey]
    public required string Key { get; init; }

    [SpriteName]
    public string ImageUid { get; init; } = "";

    public ECommand ECommand { get; init; }

    public void Check(ContentCheck check)
    {
        if (ECommand == ECommand.SubMenu)
            check.Uid<CommandWheelData>(Key);
    }
}

public enum ECommand
{
    /// <summary>Sends the phrase.</summary>
    Default,
    SubMenu,

    /// <summary>Sends the phrase with a marker at the point the player looks at.</summary>
    Marker,

    /// <summary>Opens the table of resources to ask for.</summary>
    Table,
}
