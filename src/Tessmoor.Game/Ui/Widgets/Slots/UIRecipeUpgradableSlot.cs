/*
 * Extends the recipe row with a lock, dimming and a name that can be animated. Set stores the
 * item, fills the base row, applies the lock and the fading, and then passes the item to a
 * description component if the object has one. Compose adds its parts to the row that the base
 * builds, and each class keeps its own record of parts.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A recipe that may be locked. It passes its item on to the description trigger that is put on it.</summary>
public class UIRecipeUpgradableSlot : UIRecipeSlot
{
    static readonly AnimatorLayer Flashing = Cues.Bump("", "Show");

    sealed record Parts(Image LockBack, Image Lock, Animator TextAnimator, CanvasGroup Fading);

    Parts? _parts;
    Parts Part => Built(_parts);
    ItemVo? _item;

    protected CanvasGroup Fading => Part.Fading;

    public void Set(string header, string icon, bool isAvailable, ItemVo? item)
    {
        _item = item;
        Set(header, icon);
        // The call is virtual, so a subclass may show the row unlocked; the fading on the next
        // line still follows isAvailable.
        SetLock(!isAvailable);
        Fading.Alpha = isAvailable ? 1 : 0.5f;
        // ItemObjectDescription is looked up when there is no CraftObjectDescription, so with both
        // present the latter gets the item. A null item leaves the component with the item it had.
        if (item is not null)
            (Object.Get<CraftObjectDescription>() ?? Object.Get<ItemObjectDescription>())?.SetItem(item);
    }

    public virtual void SetLock(bool isLocked)
    {
        Part.LockBack.Object.SetActive(isLocked);
        Part.Lock.Object.SetActive(isLocked);
        // Changes alpha alone, so the tint survives, and sets it back to 1 on unlocking.
        RecipeIcon.Color = RecipeIcon.Color.WithAlpha(isLocked ? 0.6f : 1);
        RecipeName.Color = RecipeName.Color.WithAlpha(isLocked ? 0.5f : 1);
    }

    /// <param name="trigger">"Show" makes the name swell.</param>
    public void ShowText(Parameter trigger) => Part.TextAnimator.SetTrigger(trigger);

    public ItemVo? GetItem() => _item;

    protected override Element Compose()
    {
        Image lockBack;
        Image @lock;
        Animator textAnimator;
        // The base has to compose first: it fills the parts that RecipeName reads further down.
        var row = base.Compose()
            .Holding(
                lockBack = Decoration("cell-blocked").Fill(new Insets(0, 0, 0, 3)).Hidden(),
                @lock = Icon(Glyphs.Lock).Hidden()
            );
        // Moves the backing ahead of the row's other children, so that it lies behind the icon and
        // the name.
        lockBack.Transform.SetAsFirstSibling();
        textAnimator = RecipeName.With(Cues.Playing(Flashing));
        var fading = row.With<CanvasGroup>();
        _parts = new(lockBack, @lock, textAnimator, fading);
        return fading;
    }
}
