using System.Collections;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

/// <summary>A lootbox with its prizes in slots, the boxes left, and the reveal of what an opening gave.</summary>
public sealed partial class LootboxView : UiView
{
    public const string DefaultBackSlot = LootBoxItemEntry.Ordinary;

    /// <summary>In seconds: how long one slot takes to melt away and to come back.</summary>
    public const float Delay = 0.6666667f;

    /// <summary>Between two slots that melt away one after the other.</summary>
    public const float Step = 0.5833334f;

    const float ToCallback = 2;
    const float ToRestore = 2.5f;
    const float VictoriaScale = 1.35f;

    static readonly Vector3 HintShift = new(0, 25, 0);

    sealed record Parts(
        Label HeaderText,
        Image Icon,
        Label Count,
        UISimpleButton BuyButton,
        UISimpleButton OpenButton,
        Image GreyOpenButton,
        Image GreenOpenButton,
        Element Locker
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    UIHideSlot[] _slots = [];
    UISimpleButton[] _closeButtons = [];
    LootboxData _data = new();
    Routine? _reveal;
    readonly SerialDisposable _restore = new();

    public IReadOnlyList<UIHideSlot> Slots => _slots;

    public string Header => Part.HeaderText.Text;

    public string CountText => Part.Count.Text;

    public bool CanOpen => !Part.OpenButton.IsBlocked();

    public bool IsLocked => Part.Locker.Object.IsActiveSelf;

    /// <summary>The slots in the order of the last reveal, with the second after its start at which each melted away.</summary>
    public IReadOnlyList<(int Slot, float At)> Dissolved => _dissolved;

    readonly List<(int Slot, float At)> _dissolved = [];

    protected override void Wake()
    {
        base.Wake();
        _restore.AddTo(this);
    }

    public void Listen(Action buy, Action open, Action close)
    {
        Part.BuyButton.Listen(buy);
        Part.OpenButton.Listen(open);
        Array.ForEach(_closeButtons, button => button.Listen(close));
    }

    public void Open() => Part.OpenButton.Click();

    public void Close() => _closeButtons[0].Click();

    protected override void OnHide()
    {
        Part.BuyButton.Unlisten();
        Part.OpenButton.Unlisten();
        Array.ForEach(_closeButtons, button => button.Unlisten());
    }

    public void SetBox(LootboxData data)
    {
        _data = data;
        Part.HeaderText.Text = data.Name;
        Part.Icon.SetSprite(data.Icon);
        SetItems();
        SetCount();
    }

    public void SetItems()
    {
        for (var i = 0; i < _slots.Length; i++)
        {
            var slot = _slots[i];
            var entry = i < _data.Items.Count ? _data.Items[i] : LootBoxItemEntry.Empty;
            if (!entry.IsAvailable)
            {
                slot.Set("", 0);
                slot.SetBorder(DefaultBackSlot);
                continue;
            }
            slot.SetBorder(entry.Icon);
            if (!entry.IsOrdinary)
                slot.SetBackground(entry.Icon);
            var counted = _data.Kinds[i] is ThingClass.Consumable or ThingClass.Resources;
            slot.Set(_data.IconsForItems[i], counted ? entry.Count : 0);
            slot.Object.SetActive(true);
            slot.Object.Get<HintStatusComponent>()
                ?.Set(entry.Name, slot.Transform, HintShift, HintDirection.Above);
        }
    }

    public void SetCount()
    {
        Part.Count.Text = $"{_data.Count}";
        ActivateOpenButton(_data.Count > 0);
    }

    public void IncCount(int delta)
    {
        _data.Count += delta;
        SetCount();
    }

    public void ActivateOpenButton(bool on)
    {
        Part.GreenOpenButton.Object.SetActive(on);
        Part.GreyOpenButton.Object.SetActive(!on);
        Part.OpenButton.SetBlocked(!on);
    }

    /// <summary>False shows the locker, which keeps every press from the window.</summary>
    public void SetLockButton(bool on) => Part.Locker.Object.SetActive(!on);

    /// <summary>
    /// Melts the slots that gave nothing away one by one in a random order, then the prizes together; the callback
    /// comes 2 s after that, and the slots come back half a second later. Real time, whatever the game's pace.
    /// </summary>
    public void EffectVictoria(IReadOnlyList<int> prizes, Action callback)
    {
        StopRoutine(_reveal);
        _reveal = StartRoutine(Reveal(prizes, callback));
    }

    public void ShowAllItems()
    {
        foreach (var slot in _slots)
            slot.Restore(Delay);
    }

    public void HideItem(int slot) => _slots[slot].Dissolve(Delay);

    /// <summary>Swells the slot's picture and lets it settle again.</summary>
    public void Victoria(int slot) => StartRoutine(Swell(_slots[slot]));

    /// <summary>Every slot back in its place, whole.</summary>
    public void InitialiseItems()
    {
        foreach (var slot in _slots)
            slot.Restore(0);
    }

    IEnumerator Reveal(IReadOnlyList<int> prizes, Action callback)
    {
        List<int> order = [.. prizes];
        var rest = Enumerable.Range(0, _slots.Length).Where(slot => !order.Contains(slot)).ToList();
        while (rest.Count > 0)
        {
            var drawn = Chance.Range(0, rest.Count);
            order.Add(rest[drawn]);
            rest.RemoveAt(drawn);
        }

        _dissolved.Clear();
        float at = 0,
            waited = 0;
        for (var i = order.Count - 1; i >= 0; i--)
        {
            if (at > waited)
            {
                yield return Wait.RealSeconds(at - waited);
                waited = at;
            }
            HideItem(order[i]);
            _dissolved.Add((order[i], at));
            if (!prizes.Contains(order[i]))
                at += Step;
        }
        if (at > waited)
            yield return Wait.RealSeconds(at - waited);
        yield return EndVictoria(callback);
    }

    /// <summary>
    /// The end of a reveal: the callback after 2 s, and the slots back half a second later. The callback opens the
    /// reward popup, which hides this window, so the slots come back on a timer that runs while it is hidden.
    /// </summary>
    public IEnumerator EndVictoria(Action callback)
    {
        var remained = _data.Count > 0;
        yield return Wait.RealSeconds(ToCallback);
        _restore.Disposable = After
            .RealSeconds(ToRestore - ToCallback)
            .Subscribe(_ =>
            {
                if (remained)
                    ActivateOpenButton(true);
                ShowAllItems();
            });
        callback();
    }

    static IEnumerator Swell(UIHideSlot slot)
    {
        slot.ScaleImage(Delay, VictoriaScale);
        yield return Wait.RealSeconds(Delay + 0.1f);
        slot.ScaleImage(Delay * 2, 1);
    }
}
