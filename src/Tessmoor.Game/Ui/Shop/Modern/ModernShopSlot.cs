using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>An item slot of the shop, which may instead count what did not fit beside it: "+3".</summary>
public sealed class ModernShopSlot : UIUpgradableResultSlot
{
    sealed record Parts(Label PlusText, Element PlusBack, Element Ordinary, CanvasGroup Canvas);

    Parts? _parts;
    Parts Part => Built(_parts);

    public bool IsPlus => Part.PlusBack.Object.IsActiveSelf;

    public string Shown => IsPlus ? Part.PlusText.Text : Count.Text;

    /// <summary>Shows an item's picture, and its count unless that is 0 or less.</summary>
    public void Show(string icon, int quantity)
    {
        Part.PlusBack.Object.SetActive(false);
        Image.Object.SetActive(true);
        Set(icon, quantity);
        Object.SetActive(true);
    }

    /// <summary>Shows or hides the slot's own look.</summary>
    public void Enable(bool on) => Part.Ordinary.Object.SetActive(on);

    /// <summary>Fades the whole slot in or out.</summary>
    public void Show(bool visible, float seconds) => Part.Canvas.DoAlpha(visible ? 1 : 0, seconds);

    /// <summary>Counts the rest, and neither hints nor answers a touch from then on.</summary>
    public void SetSlotAsPlus(int rest)
    {
        Part.PlusBack.Object.SetActive(true);
        Image.Object.SetActive(false);
        Count.Text = "";
        Part.PlusText.Text = $"+{rest}";
        Object.SetActive(true);
        DisableHint();
    }

    /// <summary>A touch on a slot that carries a hint tells of the item, from just above the slot.</summary>
    public void SetHint(string itemUid) =>
        Object
            .Get<HintStatusComponent>()
            ?.Set(itemUid, Transform, new Vector3(0, 50, 0), HintDirection.Above);

    /// <summary>Takes the hint and the button off the slot, so that it neither hints nor answers a touch.</summary>
    public void DisableHint()
    {
        Object.Get<HintStatusComponent>()?.Remove();
        Object.Get<UISimpleButton>()?.Remove();
    }

    protected override Element Compose()
    {
        Label plusText;
        Element plusBack;
        Element ordinary;
        CanvasGroup canvas;
        var root = Stack(
                ordinary = base.Compose(),
                plusBack = Stack(plusText = Outlined(size: FontSizes.Subheading).Verbatim().At(Anchor.Centre))
                    .Fill()
                    .Hidden()
            )
            .With(canvas = new CanvasGroup());
        _parts = new(plusText, plusBack, ordinary, canvas);
        return root;
    }
}

/// <summary>
/// A strip of item slots that ends, once there are more items than slots, in one that counts the rest. Set
/// <see cref="Cap"/> first.
/// </summary>
public sealed class CappedItemList(Transform container)
{
    readonly List<ModernShopSlot> _slots = [];
    int _cap = 1;

    /// <summary>The slots that show an item each; the strip has one more, for the last item or for the rest.</summary>
    public int Cap
    {
        get => _cap - 1;
        set => _cap = Math.Max(value, 1);
    }

    public IEnumerable<ModernShopSlot> Shown => _slots.Where(slot => slot.Object.IsActiveSelf);

    /// <param name="showCount">Whether a slot shows how many, which it does only for more than one.</param>
    public void SetItems(IReadOnlyList<ModernShopView.Thing> things, bool showCount)
    {
        var regular = Math.Min(_cap - 1, things.Count);
        foreach (var slot in _slots)
            slot.Object.SetActive(false);
        for (var i = 0; i < regular; i++)
            Slot(i).Show(things[i].Item.Icon, showCount && things[i].Quantity > 1 ? things[i].Quantity : 0);
        if (things.Count < _cap)
            return;
        if (things.Count == _cap)
        {
            var last = things[_cap - 1];
            Slot(regular).Show(last.Item.Icon, showCount && last.Quantity != 1 ? last.Quantity : 0);
        }
        else
            Slot(regular).SetSlotAsPlus(things.Count - _cap + 1);
    }

    ModernShopSlot Slot(int index)
    {
        while (_slots.Count <= index)
        {
            var slot = Widget.New<ModernShopSlot>();
            slot.Transform.SetParent(container, keepWorldPose: false);
            _slots.Add(slot);
        }
        return _slots[index];
    }
}
