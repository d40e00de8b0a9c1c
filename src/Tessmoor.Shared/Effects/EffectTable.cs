/*
 * Ties an item's uid to the changes it makes, their endings and their look, as rows of
 * effects.json. Rows are init-only, but their lists and actions stay changeable, so copy an action
 * before altering it, or other holders of the row see the change.
 */
using Tessmoor.Shared.Content;

namespace Tessmoor.Shared.Effects;

/// <summary>What eating or wearing an item does. A row's uid is the item's.</summary>
[ContentFile("effects.json")]
public sealed class EffectTable : ContentTable<EffectData>;

public sealed record EffectData : IContentRow
{
    public required string Uid { get; init; }
    /// <summary>
    /// When left out, both images are empty and IsNull is true.
    /// </summary>
    public EffectViewData View { get; init; } = new();
    public List<EffectActionData> Actions { get; init; } = [];
    public List<EndEffect> Endings { get; init; } = [];
    public bool IsSaveNeed { get; init; }
    public bool IsParallel { get; init; }

    [TextKey]
    public string HintKey { get; init; } = "";
}

public sealed record EffectViewData
{
    public ViewData Background { get; init; } = new();
    public ViewData Icon { get; init; } = new();

    /// <summary>There is nothing to show.</summary>
    public bool IsNull => Icon.Image == "" && Background.Image == "";
}

public sealed record ViewData
{
    [SpriteName]
    public string Image { get; init; } = "";

    /// <summary>
    /// Not weighed by IsNull: a fill without an image shows nothing.
    /// </summary>
    public float Fill { get; init; }
}

public sealed record EndEffect
{
    public EndType End { get; init; }
    public string EndValue { get; init; } = "";
    public string EndSignal { get; init; } = "";
}

/// <summary>
/// An ending that names no type gets signal, the zero value.
/// </summary>
public enum EndType
{
    signal,
    time,
}
