using Tessmoor.Shared.Content;
using Tessmoor.Shared.Serialization;

namespace Tessmoor.Shared.Items;

/// <summary>An item's uid. Any text converts to one, so the two can be compared directly.</summary>
public readonly record struct ThingType([field: Serialized("Uid")] string? Text) : ITypedText
{
    public string Uid => Text ?? "";

    public static implicit operator ThingType(string? uid) => new(uid);

    public bool Is(string? uid) => Text == uid;

    public override int GetHashCode() => Text?.GetHashCode() ?? 0;

    public override string ToString() => Uid;
}
