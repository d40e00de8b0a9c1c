/*
 * Pairs the items that can be worn with the steps that model them. Person.Wear asks a Garment for
 * pieces through FittedTo, which runs the design for that wearer on first use and answers from a
 * cache afterwards. The design never sees the wearer's own clothes, only build and colours.
 */
using System.Collections.Concurrent;
using static Tessmoor.Game.Art.Palette;
using static Tessmoor.Game.Art.People.Dyes;

namespace Tessmoor.Game.Art.People.Wardrobe;

/// <summary>The look of an item that is worn. It is designed on a blank look of the wearer's build and colours.</summary>
public sealed class Garment(string uid, ThingClass slot, Func<Look, Look> design)
{
    /// <summary>
    /// Two threads asking at once may both run Cut, but one result is kept and returned to both, so
    /// a design must do no more than build a look.
    /// </summary>
    readonly ConcurrentDictionary<Look, IReadOnlyList<Piece>> _fitted = [];

    public string Uid => uid;
    public ThingClass Slot => slot;

    public IReadOnlyList<Piece> FittedTo(Look wearer) => _fitted.GetOrAdd(wearer, Cut);

    IReadOnlyList<Piece> Cut(Look wearer)
    {
        var look = design(new Look(wearer.Build, wearer.Complexion, wearer.Hair));
        // A wearer with no piece on the left foot counts as having a peg leg. Pants then bring the
        // peg themselves, while other garments lose what they had on that shin and foot: sandals
        // keep just the right one.
        var hasPegLeg = wearer.Pieces.All(piece => piece.Joint != Joint.LeftFoot);
        if (hasPegLeg)
            look =
                slot == ThingClass.Pants
                    ? look.PegLeg()
                    : look.Without(Joint.LeftShin).Without(Joint.LeftFoot);
        return look.Pieces;
    }
}

public static class Garments
{
    // csharpier-ignore
    public static IReadOnlyList<Garment> All { get; } =
    [
        new("StrawHat", ThingClass.Hat, look => look.Fringe().BrimmedHat(Straw, Crimson, 0.43f, 0.18f, 0.03f)),
        new("IronHelmet", ThingClass.Hat, look => look.Cropped().KettleHelm()),
        new("SailShirt", ThingClass.Cape, look => look.Shirt(Foam, Sleeves.Short).Stripes(Blue).Scarf(Navy)),
        new("BoneVest", ThingClass.Cape, look => look.Shirt(Leather, Sleeves.None, cuffs: Bone).Ribs().Pauldrons(Bone, Leather).Belt(Bark, Bone)),
        new("SailPants", ThingClass.Pants, look => look.Trousers(Blue).RolledAndPatched(Azure, Coral)),
        new("PlatedPants", ThingClass.Pants, look => look.Trousers(Leather).KneePlates()),
        new("Sandals", ThingClass.Boots, look => look.Sandals(Leaf)),
        new("IronBoots", ThingClass.Boots, look => look.Boots(Bark, Steel).ToeCaps()),
        new("StartBackpack", ThingClass.Backpack, look => look.Rucksack(Ginger, Leaf, size: 0.85f)),
        new("CoolBackpack", ThingClass.Backpack, look => look.Rucksack(Blue, Navy, size: 1.05f)),
        new("BigBackpack", ThingClass.Backpack, look => look.Rucksack(Crimson, Bark, size: 1.25f).Bedroll(Khaki)),
    ];
}
