namespace Tessmoor.Game.Items.Model;

/// <summary>So many units of an item, as an inventory refresh reports its gains.</summary>
public sealed record UidCount(string Uid, int Count)
{
    public override string ToString() => $"{Uid}:{Count}";
}

/// <summary>A uid that only equals uids of its own kind.</summary>
public abstract record TypedUid(string? Uid)
{
    public bool Is(string? uid) => Uid == uid;

    public bool Is(TypedUid? other) => Equals(other);

    public override int GetHashCode() => Uid?.GetHashCode() ?? 0;

    public sealed override string ToString() => Uid ?? "";
}

public sealed record ConstructionUid(string? Uid) : TypedUid(Uid);

public sealed record StationUid(string? Uid) : TypedUid(Uid);
