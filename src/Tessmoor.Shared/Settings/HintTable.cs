using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Settings;

/// <summary>The hints shown while the game starts.</summary>
[ContentFile("hints.json")]
public sealed class HintTable : ContentTable<HintVariablesVo>, IChecked
{
    public void Check(ContentCheck check) =>
        check.That(this.Any(hint => hint.IsVisible), "no hint is visible");
}

public sealed record HintVariablesVo : IContentRow, IChecked
{
    /// <summary>The key of its text, without the leading "Hints.".</summary>
    public required string Uid { get; init; }

    /// <summary>Among equals, the file's order holds.</summary>
    public int Order { get; init; }

    public bool IsVisible { get; init; } = true;

    public void Check(ContentCheck check) => check.Text($"Hints.{Uid}");
}
