/*
 * Adds a lock, a fade and a swelling name to the plain recipe row. The longer Set fills the base
 * row, applies the lock and the fade, and forwards the item to a description component on the same
 * object. Compose extends the base layout.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;

namespace Tessmoor.Game.Ui.Widgets.Slots;

/// <summary>A recipe that may be locked. It passes its item on to the description trigger that is put on it.</summary>
public class UIRecipeUpgradableSlot : UIRecipeSlot
{
    static readonly AnimatorLayer Flashing = Cues.Bump("", "Show");

    Image _lockBack = null!;
    Image _lock = null!;
    Animator _textAnimator = null!;
    ItemVo? _item;

    protected CanvasGroup Fading { get; private set; } = null!;

    public void Set(string header, string icon, bool isAvailable, ItemVo? item)
    {
        _item = item;
        Set(header, icon);
        // SetLock is virtual, so a subclass can overrule the lock here, while the fade below still
        // follows isAvailable.
        SetLock(!isAvailable);
        Fading.Alpha = isAvailable ? 1 : 0.5f;
        // The trigger is looked up at each call. A craft description is preferred to an item
        // description, and with neither nothing happens.
        if (item is not null)
            (Object.Get<CraftObjectDescription>() ?? Object.Get<ItemObjectDescription>())?.SetItem(item);
    }

    public virtual void SetLock(bool isLocked)
    {
        _lockBack.Object.SetActive(isLocked);
        _lock.Object.SetActive(isLocked);
        // Only the alpha is replaced, so the icon and the name keep their tints.
        RecipeIcon.Color = RecipeIcon.Color.WithAlpha(isLocked ? 0.6f : 1);
        RecipeName.Color = RecipeName.Color.WithAlpha(isLocked ? 0.5f : 1);
    }

    /// <param name="trigger">"Show" makes the name swell.</param>
    public void ShowText(Parameter trigger) => _textAnimator.SetTrigger(trigger);

    public ItemVo? GetItem() => _item;

    protected override Element Compose()
    {
        var row = base.Compose()
            .Holding(
                _lockBack = Decoration("cell-blocked").Fill(new Insets(0, 0, 0, 3)).Hidden(),
                _lock = Icon(Glyphs.Lock).Hidden()
            );
        // Holding adds it after the icon and the name, so it is moved to the front of the order to
        // be drawn behind them.
        _lockBack.Transform.SetAsFirstSibling();
        _textAnimator = RecipeName.With(Cues.Playing(Flashing));
        return Fading = row.With<CanvasGroup>();
    }
}
