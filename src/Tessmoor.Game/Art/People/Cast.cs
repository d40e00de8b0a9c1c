/*
 * Maps each listed skin to a Look, built by chained calls that start from a body build, a
 * complexion and a hair colour and then add features, clothes and gear. The table is filled when
 * the class's static fields initialise, and looking up a skin without an entry by index throws.
 * WarmUp walks every look's Pieces and reads each Mesh.Simple on a worker thread; the count only
 * forces that walk, and its result is of no use. A failure there is held in the returned task, so
 * a caller sees it only by awaiting or inspecting that task.
 */
using Tessmoor.Game.Art.People.Wardrobe;
using Tessmoor.Shared.Skins;
using static Tessmoor.Game.Art.Palette;
using static Tessmoor.Game.Art.People.Build;
using static Tessmoor.Game.Art.People.Dyes;

namespace Tessmoor.Game.Art.People;

/// <summary>The look of every skin: build, complexion and hair colour, then the head, the top, the legs and the gear.</summary>
public static class Cast
{
    /// <summary>
    /// Must stay above Looks. Static fields initialise in textual order, and entries such as
    /// Survivor's shirt read this one while the table is being filled; declared below it, they
    /// would silently receive a default Color instead of the canvas shade. When adding entries to
    /// that table, note that its index initialisers do not reject a repeated key: the later entry
    /// replaces the earlier one without an error.
    /// </summary>
    static readonly Color Linen = Palette.Canvas;

    // csharpier-ignore
    public static IReadOnlyDictionary<ESkinType, Look> Looks { get; } = new Dictionary<ESkinType, Look>
    {
        [ESkinType.Survivor] = new Look(Average, Honey, Chestnut)
            .Face(Gaze.Open, Mouth.Grin, frown: -4, iris: Blue).Tousled()
            .Shirt(Linen, Sleeves.Short).Vest(Coral, Linen).Belt(Rope).Necklace(Bone)
            .Shorts(Blue).Sandals(Leather),
        [ESkinType.SurvivorFemale] = new Look(Slim, Fair, Ginger)
            .Face(Gaze.Lashed, Mouth.Smile, nose: 0.8f, iris: DarkLeaf).Freckles().Ponytail(Teal)
            .Shirt(Teal, Sleeves.None, cuffs: Rope).Scarf(Gold).Belt(Leather, Steel).Pouch(Leather)
            .Shorts(Khaki).Boots(Leather),
        [ESkinType.Tradesman] = new Look(Burly, Tan, Raven)
            .Face(Gaze.Open, Mouth.Smile, nose: 1.3f).Cropped().Moustache().Goggles(Steel)
            .Shirt(Blue, Sleeves.Short, gloves: Straw).Apron(Leather).Belt(Bark, Steel).Pouch(Wood)
            .Trousers(Iron).Boots(Bark),
        [ESkinType.Drifter] = new Look(Average, Umber, Raven)
            .Face(Gaze.Narrow, Mouth.Grin, frown: -8, nose: 1.15f).Locks(Gold).Goatee().Headband(Leaf)
            .Shirt(Umber, Sleeves.None, cuffs: Coral).Vest(Gold, Umber).Necklace(Foam).Belt(Coral)
            .Shorts(Teal).Sandals(Rope),
        [ESkinType.Voyager] = new Look(Average, Fair, Silver)
            .Face(Gaze.Open, Mouth.Smile, frown: -6, nose: 1.25f, iris: Blue).Cropped().Beard(0.08f).PeakedCap(Foam, Navy)
            .Shirt(Navy, Sleeves.Long, cuffs: Gold).Buttons(Gold, 0.06f).Skirt(Navy, Navy, 0.16f).Bird(Foam, Steel)
            .Trousers(Linen).Boots(Charcoal),
        [ESkinType.FishSeller] = new Look(Stout, Honey, Chestnut)
            .Face(Gaze.Merry, Mouth.Grin, frown: -10).Blush().Earrings().Braids(Foam).Bandana(Crimson)
            .Shirt(Azure, Sleeves.Short).Apron(Foam).Skirt(Navy, Azure, 0.2f).Creel()
            .Shorts(Navy).Boots(Gold),
        [ESkinType.Fisherman] = new Look(Stout, Fair, Ginger)
            .Face(Gaze.Open, Mouth.Smile, nose: 1.45f, iris: Teal).Cropped().Beard(0.12f).BrimmedHat(Gold, Gold, 0.35f, 0.19f, 0.05f)
            .Shirt(Gold, Sleeves.Long).Buttons(Charcoal).Skirt(Gold, Gold, 0.22f).FishingRod()
            .Trousers(Navy).Boots(DarkLeaf),
        [ESkinType.BambooSet] = new Look(Average, Honey, Raven)
            .Face(Gaze.Open, Mouth.Smirk, frown: 8).Cropped().Goatee().ConeHat(Straw, DarkLeaf)
            .Shirt(DarkLeaf, Sleeves.Short, cuffs: Bamboo).Slats(Bamboo, Rope).Pauldrons(Bamboo, Rope).Belt(Rope)
            .Shorts(Bark).Sandals(Bamboo),
        [ESkinType.BambooSetFemale] = new Look(Slim, Tan, Raven)
            .Face(Gaze.Lashed, Mouth.Grin, nose: 0.8f).Blush().Buns().Flower(Rose)
            .Shirt(Rose, Sleeves.None, cuffs: Bamboo).Slats(Bamboo, Rope).Skirt(Leaf, Straw).Belt(Rose)
            .Shorts(DarkLeaf).Sandals(Bamboo),
        [ESkinType.ScoutSet] = new Look(Slim, Fair, Blond)
            .Face(Gaze.Open, Mouth.Grin, frown: -10, nose: 0.85f, iris: Teal).Freckles().Spectacles(Bark).Fringe().Beanie(Coral)
            .Shirt(Khaki, Sleeves.Short).Scarf(Blue).Belt(Bark, Gold).Backpack(Olive, Crimson)
            .Shorts(Olive).Boots(DarkWood, Foam),
        [ESkinType.Merchant] = new Look(Stout, Tan, Raven)
            .Face(Gaze.Merry, Mouth.Grin, frown: -6, nose: 1.3f).Cropped().Moustache(0.09f).Turban(Linen, Crimson).Feather(Teal)
            .Shirt(Linen, Sleeves.Long, cuffs: Gold).Vest(Plum, Gold).Skirt(Plum, Gold, open: true).Belt(Crimson).Pouch(Gold)
            .Trousers(Teal).Sandals(Gold),
        [ESkinType.Ranger] = new Look(Slim, Umber, Raven)
            .Face(Gaze.Lashed, Mouth.Smirk, frown: 8, nose: 0.9f, iris: Leaf).Braids(Gold).BrimmedHat(Olive, Bark, 0.39f, 0.19f, -0.03f).Feather(Coral)
            .Shirt(Linen, Sleeves.Long, cuffs: Leather).Vest(DarkLeaf, Linen).Belt(Bark, Gold).Cape(DarkLeaf, Olive).Quiver(Foam)
            .Trousers(Khaki).Boots(Bark),
        [ESkinType.DivingSet] = new Look(Burly, Fair, Chestnut)
            .Face(Gaze.Open, Mouth.Smile, frown: -8, nose: 1.2f).Moustache(0.04f).DivingHelmet(Firelight.Shaded(0.88f))
            .Shirt(Teal, Sleeves.Long, cuffs: Gold, gloves: Iron).Buttons(Gold, 0.07f).Belt(Iron, Gold).AirTanks(Steel)
            .Trousers(Teal).Boots(Iron, Gold),
        [ESkinType.DivingSetFemale] = new Look(Slim, Honey, Blond)
            .Face(Gaze.Lashed, Mouth.Grin, nose: 0.8f, iris: Blue).Ponytail(Rose).MaskAndSnorkel(Rose)
            .Shirt(Midnight, Sleeves.Long, cuffs: Rose).Bib(Rose, 0, 0.42f, 0.03f, 0.08f).Belt(Gold, Steel).AirTanks(Gold)
            .Trousers(Midnight).Flippers(Rose),
        [ESkinType.StrangerSet] = new Look(Average, Tan, Raven)
            .Face(Gaze.Narrow, Mouth.Hidden, frown: 10, iris: Gold).LongHair(0.02f).Veil(Rust).BrimmedHat(Bark, Bone, 0.44f, 0.22f, 0.01f)
            .Shirt(Khaki, Sleeves.Long, cuffs: Bark, gloves: Leather).Vest(Khaki, Iron).Skirt(Khaki, DarkWood, 0.42f, open: true).Baldric(Bark).Belt(Bark, Steel)
            .Trousers(Iron).Boots(Bark),
        [ESkinType.StrangerSetFemale] = new Look(Slim, Fair, Silver)
            .Face(Gaze.Sly, Mouth.Lips, frown: 4, nose: 0.8f, iris: Plum).Fringe().Hood(Plum, Gold)
            .Shirt(Plum, Sleeves.Long, cuffs: Gold).Necklace(Azure).Skirt(Plum, Gold, 0.42f, open: true).Belt(Azure).Cape(Midnight, Azure)
            .Trousers(Midnight).Boots(Charcoal, Gold),
        [ESkinType.HunterSet] = new Look(Burly, Honey, Chestnut)
            .Face(Gaze.Narrow, Mouth.Grin, frown: 12, nose: 1.2f).WarPaint(Crimson).Hood(DarkWood, Sand).PeltEars(DarkWood)
            .Shirt(Honey, Sleeves.None, cuffs: Sand).Ruff(DarkWood).Baldric(Leather).Skirt(DarkWood, Sand, 0.24f).Belt(Bark, Bone).Quiver(Crimson)
            .Shorts(Bark).Boots(Leather, Sand),
        [ESkinType.Mercenary] = new Look(Burly, Umber, Coral)
            .Face(Gaze.Narrow, Mouth.Stern, frown: 16, nose: 1.15f).Scar().Earrings().Crest()
            .Shirt(Olive, Sleeves.None, cuffs: Steel, gloves: Charcoal).Pauldrons(Iron, Steel).Baldric(Charcoal).Belt(Charcoal, Steel).Pouch(Khaki).Blade(Charcoal)
            .Trousers(Iron).Boots(Charcoal, Steel),
        [ESkinType.Pirate] = new Look(Stout, Tan, Raven)
            .Face(Gaze.Open, Mouth.Grin, frown: 14, nose: 1.35f).EyePatch().Earrings().Cropped().Beard(0.17f).Tricorn(Charcoal, Gold)
            .Shirt(Crimson, Sleeves.Long, cuffs: Gold).Vest(Crimson, Linen).Skirt(Crimson, Gold, 0.3f, open: true).Belt(Charcoal, Gold).Bird(Leaf, Blue)
            .Trousers(Midnight).Boots(Charcoal).PegLeg(),
        [ESkinType.PirateFemale] = new Look(Slim, Honey, Crimson)
            .Face(Gaze.Lashed, Mouth.Lips, frown: 10, nose: 0.8f, iris: DarkLeaf).Earrings().LongHair(-0.14f).Tricorn(Navy, Foam).Feather(Foam)
            .Shirt(Linen, Sleeves.Long, cuffs: Navy).Stripes(Navy).Baldric(Leather).Belt(Crimson).Blade(Crimson)
            .Trousers(Charcoal).Boots(Leather),
        [ESkinType.Shadow] = new Look(Average, Fair, Silver)
            .Face(Gaze.Narrow, Mouth.Hidden, frown: 18, iris: Teal).Tousled().Veil(Midnight).Headband(Teal)
            .Shirt(Midnight, Sleeves.Long, cuffs: Steel, gloves: Charcoal).Scarf(Teal).Belt(Teal).Cape(Charcoal, Teal).Blade(Teal)
            .Trousers(Midnight).Boots(Charcoal, Steel),
        [ESkinType.RaiderQueen] = new Look(Slim, Umber, Plum)
            .Face(Gaze.Sly, Mouth.Lips, frown: 14, nose: 0.85f, iris: Gold).WarPaint(Foam).LongHair(-0.2f).Crown(Gold, Teal)
            .Shirt(Charcoal, Sleeves.None, cuffs: Gold).Necklace(Gold).Pauldrons(Crimson, Gold, spiked: true).Skirt(Crimson, Gold, open: true).Belt(Gold).Cape(Crimson, Crimson.Shaded(0.7f))
            .Trousers(Charcoal).Boots(Charcoal, Gold),
        [ESkinType.Sharky] = new Look(Stout, Fair, Chestnut)
            .Face(Gaze.Open, Mouth.Grin, frown: -10, nose: 0.9f).Blush().SharkHood(Blue)
            .Shirt(Blue, Sleeves.Long, gloves: Blue).Bib(Foam, -0.04f, 0.42f, 0.13f, 0.1f).SharkTail(Blue)
            .Trousers(Blue).Flippers(Blue),
        [ESkinType.WoodSet] = new Look(Burly, Fair, Blond)
            .Face(Gaze.Open, Mouth.Smile, frown: -12, nose: 1.3f, iris: Blue).Blush().Cropped().PailHelm()
            .Shirt(Crimson, Sleeves.Long, cuffs: Wood).Slats(Wood, Iron).Pauldrons(Wood, Iron).Belt(Rope)
            .Trousers(Bark).Boots(Wood, Iron),
        [ESkinType.ManWendrelSet] = new Look(Average, Tan, Foam)
            .Face(Gaze.Merry, Mouth.Smile, frown: -12, nose: 1.3f).WarPaint(Teal).Curls().Beard(0.3f).Antlers(Coral)
            .Shirt(Teal, Sleeves.Long, cuffs: Sand).Ruff(DarkLeaf).Skirt(Teal, Sand, 0.45f).Belt(Rope).Pouch(Coral)
            .Shorts(Teal).Sandals(Rope),
        [ESkinType.MarshalSet] = new Look(Burly, Honey, Silver)
            .Face(Gaze.Narrow, Mouth.Stern, frown: 10, nose: 1.3f, iris: Blue).Cropped().Moustache(0.08f).Bicorn(Navy, Gold)
            .Shirt(Foam, Sleeves.Long, cuffs: Gold).Buttons(Gold, 0.09f).Baldric(Crimson).Pauldrons(Gold, Gold).Belt(Navy, Gold).Cape(Navy, Crimson)
            .Trousers(Navy).Boots(Charcoal, Gold),
    };

    /// <summary>
    /// Models them all, and their simple forms for far off and for shadows, on a worker thread, so that no frame
    /// waits for it.
    /// </summary>
#pragma warning disable RS0030 // Modelling touches no game state, and a frame must not wait for it.
    public static Task WarmUp() =>
        Task.Run(() =>
            Looks.Values.SelectMany(look => look.Pieces).Count(piece => piece.Mesh.Simple is not null)
        );
#pragma warning restore RS0030
}
