using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Items.Drops.Models;

public enum TypeDropContainers
{
    Standart,
    Close,
    ArmyBox,
    Main,
    Enemy,
    Record1,
    Record2,
    DublonChest,
    BlackHole,
    Additional,
}

/// <summary>The second compartment of a drop container.</summary>
/// <param name="ItemToOpen">The uid of the item that opens it.</param>
public sealed record DoubleBottom(Storage ItemsDoubleBottom, string ItemToOpen, int ItemToOpenCount)
{
    public int DoubleBottomVideoShown { get; set; }
    public bool IsDoubleBottomOpen { get; set; }
}
