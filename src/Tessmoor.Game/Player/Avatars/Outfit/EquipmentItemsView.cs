/*
 * Switches the renderers of a model's skin parts and garments on and off. A skin part starts shown
 * with its renderers at hand, while a garment starts hidden and is modelled when first shown.
 * Callers use Reset first, then hide the covered parts and show the chosen garments.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.Art.People;
using Tessmoor.Game.Art.People.Wardrobe;

namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <param name="renderers">Not asked for until they are first switched, so a garment that nobody wears is never modelled.</param>
public abstract class RenderableView(Lazy<List<MeshRenderer>> renderers, bool isShown)
{
    /// <summary>
    /// The initial value goes straight to the backing field, so creating a view does not run the
    /// setter or model a garment.
    /// </summary>
    public bool RenderEnabled
    {
        get;
        set
        {
            // This test keeps the list lazy: Reset hides every garment, and without it the unworn
            // ones would all be modelled just to be disabled.
            if (field != value)
                renderers.Value.ForEach(renderer => renderer.Enabled = value);
            field = value;
        }
    } = isShown;
}

public sealed class BodyPartView(EBodyPartType type, List<MeshRenderer> renderers)
    : RenderableView(new(renderers), isShown: true)
{
    public EBodyPartType Type => type;
}

public sealed class ClothView(string uid, Func<List<MeshRenderer>> model)
    : RenderableView(new(model), isShown: false)
{
    public string Uid => uid;
}

/// <summary>Shows and hides the garments of one model and the parts of its skin.</summary>
public sealed class EquipmentItemsView(BodyPartView[] bodyParts, ClothView[] clothes) : Component
{
    public IEnumerable<string> ShownClothes =>
        clothes.Where(cloth => cloth.RenderEnabled).Select(cloth => cloth.Uid);

    /// <summary>
    /// One view for each group of skin pieces and one for each garment; Wear runs only when that
    /// garment is first shown.
    /// </summary>
    public static EquipmentItemsView AddTo(Person person) =>
        person.Object.Add(
            new EquipmentItemsView(
                [.. person.Skin.Select(part => new BodyPartView(PartOf(part.Key), [.. part]))],
                [.. Garments.All.Select(garment => new ClothView(garment.Uid, () => person.Wear(garment)))]
            )
        );

    public static void SetRenderEnabled(IEnumerable<RenderableView> views, bool enabled)
    {
        foreach (var view in views)
            view.RenderEnabled = enabled;
    }

    public void Reset()
    {
        SetRenderEnabled(bodyParts, true);
        SetRenderEnabled(clothes, false);
    }

    public void SetBodyPartsEnabled(EBodyPartType[] parts, bool enabled) =>
        SetRenderEnabled(bodyParts.Where(part => parts.Contains(part.Type)), enabled);

    /// <summary>
    /// A uid that no view has changes nothing.
    /// </summary>
    public void SetClothEnabled(string uid, bool enabled) =>
        SetRenderEnabled(clothes.Where(cloth => cloth.Uid == uid), enabled);

    /// <summary>
    /// Apart from Feet, a region must have the same name as a body part; Enum.Parse throws for one
    /// that has not.
    /// </summary>
    static EBodyPartType PartOf(Region region) =>
        region == Region.Feet ? EBodyPartType.Foots : Enum.Parse<EBodyPartType>($"{region}");
}
