namespace Tessmoor.Game.Items.Model;

/// <summary>Holds units of one item. Wherever a durability is given, 0 means the item's full one.</summary>
public sealed class Cell
{
    bool _isBlocked;
    string? _lastBrokenItem;

    public ItemVo? Thing { get; private set; }
    public int Quantity { get; private set; }
    public int Durability { get; private set; }
    public bool IsAvailable { get; private set; } = true;

    /// <summary>The cell's own cap, which only dragging heeds.</summary>
    public int StackSize { get; private set; } = int.MaxValue;
    public bool Selected { get; set; }

    /// <summary>Called after wear that did not break the item.</summary>
    public Action? OnUpdateDurability { get; set; }

    /// <summary>A blocked cell takes nothing.</summary>
    public bool IsBlocked
    {
        get => _isBlocked;
        set => (_isBlocked, IsAvailable) = (value, !value);
    }

    public bool IsBroken => Durability <= 0;
    public float DurabilityPercent => Thing is { Durability: > 0 } ? (float)Durability / Thing.Durability : 0;

    /// <summary>Whether it is free to take an item: a blocked cell is not.</summary>
    public bool IsEmpty() => Thing is null && !IsBlocked;

    public bool Contains(ThingType uid) => Thing is not null && Thing.Uid == uid;

    public bool EqualByThingClass(ThingUse use) => Thing?.Hands == use;

    /// <summary>The uid of what the latest wear broke; empty when it broke nothing.</summary>
    public string? LastBrokenItem() => _lastBrokenItem;

    /// <summary>Makes it this item's cell and then adds to the units it had.</summary>
    public void Put(ItemVo item, int count, int durability = 0)
    {
        if (IsBlocked)
            return;
        Set(item, Quantity, durability);
        Add(count);
    }

    /// <summary>Takes the values as they are, even when it is blocked.</summary>
    public void Set(ItemVo? item, int count, int durability = 0)
    {
        (Thing, Quantity) = (item, count);
        if (item is not null)
            Durability = durability == 0 ? item.Durability : durability;
    }

    /// <summary>Adds at least one unit, up to the item's stack size unless that is a construction kit.</summary>
    public void Add(int count)
    {
        UnsafeAdd(count);
        if (Thing is { Kind: not ThingClass.Build })
            Quantity = Math.Min(Quantity, Thing.StackSize);
    }

    /// <summary>Adds at least one unit, without a cap.</summary>
    public void UnsafeAdd(int count) => Quantity += Math.Max(count, 1);

    /// <summary>Adds up to the item's stack size, whatever its kind.</summary>
    public void SafeAdd(int count) =>
        Quantity =
            count < 1
                ? throw new ArgumentException("Count can't be smaller than 1")
                : Math.Min(Quantity + count, Thing?.StackSize ?? 0);

    /// <param name="count">Its sign is ignored.</param>
    /// <exception cref="InvalidOperationException">It holds fewer, and keeps them.</exception>
    public void Remove(int count)
    {
        count = Math.Abs(count);
        if (count > Quantity)
            throw new InvalidOperationException($"Not enough of items{Quantity - count}/{count}");
        Quantity -= count;
        if (Quantity == 0)
            Reset();
    }

    public void Reset() => (Thing, Quantity, Durability, Selected) = (null, 0, 0, false);

    public void SetAvailable(bool available) => IsAvailable = available;

    public void SetStackSize(int size) => StackSize = size;

    public void SetDurability(int durability) => Durability = durability;

    public void Repair() => Durability = Thing?.Durability ?? 0;

    /// <summary>Wears the item. When it breaks, the whole stack goes; one without durability never does.</summary>
    public void UseItem(int value)
    {
        _lastBrokenItem = "";
        if (Durability == 0)
            return;
        Durability -= value;
        if (IsBroken)
        {
            _lastBrokenItem = ToString();
            Reset();
        }
        else
            OnUpdateDurability?.Invoke();
    }

    /// <summary>Takes over everything but the cap and the last broken item.</summary>
    public void CopyFrom(Cell other)
    {
        (Thing, Quantity, Durability) = (other.Thing, other.Quantity, other.Durability);
        (_isBlocked, IsAvailable, Selected) = (other.IsBlocked, other.IsAvailable, other.Selected);
    }

    public Cell Copy()
    {
        var copy = new Cell();
        copy.CopyFrom(this);
        return copy;
    }

    /// <summary>Exchanges contents and blocked flags, unless the other cell holds nothing.</summary>
    public void Swap(Cell other)
    {
        if (other.Thing is null)
            return;
        var former = Copy();
        CopyFrom(other);
        other.CopyFrom(former);
        if (other.Quantity == 0)
            other.Thing = null;
        Selected = other.Selected = false;
    }

    public override string ToString() => Thing?.GetUid() ?? "";
}
