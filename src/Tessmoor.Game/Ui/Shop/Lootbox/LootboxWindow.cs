using Tessmoor.Game.Ui.Shop.Dublons;
using Tessmoor.Game.Ui.Shop.Mail;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Lootbox;

/// <summary>Opens the lootboxes of one product that wait in the mail. It hides the window beneath it.</summary>
public sealed class LootboxWindow : WindowBase
{
    public override string Name => WindowNames.Game.Lootbox;

    protected override void AddControllers() => AddController<LootboxController>();
}

/// <summary>
/// Draws a box's prizes by their chances, leaving out for a few openings what the last ones gave, puts them into the
/// mail with one box fewer, and shows them once the other slots have melted away.
/// </summary>
public sealed class LootboxController(MailManager mail, SignalBus signals, PurchasePopupController popup)
    : UiController<LootboxView>
{
    public const int MaxCountWithoutRepeat = 5;

    // A special prize comes with an ordinary one, drawn again and again until one comes; a prize of no chance may
    // never come that way, so after this many the first ordinary candidate is taken.
    const int MaxRedraws = 64;

    LootboxData _data = new();
    Dictionary<string, RandomIgnore> _randomize = [];

    /// <summary>The prizes that each product's openings leave out, by product uid; they last as long as the controller.</summary>
    public IReadOnlyDictionary<string, RandomIgnore> Exclusions => _randomize;

    public void InitRandom() => _randomize = [];

    /// <summary>Shows the box and its prizes and opens the window.</summary>
    public void Open(LootboxData data)
    {
        _data = data;
        View.SetBox(data);
        signals.OpenWindow<LootboxWindow>();
    }

    protected override void OnShow()
    {
        View.Listen(OnBuy, OnOpen, () => signals.BackWindow());
        View.SetLockButton(true);
    }

    /// <summary>There is nothing to buy a box with.</summary>
    public void OnBuy() { }

    /// <summary>Draws the prizes and mails them at once, so that leaving during the reveal loses nothing.</summary>
    public void OnOpen()
    {
        if (_data.Count <= 0)
            return;
        if (!_randomize.TryGetValue(_data.IapUid, out var ignore))
            _randomize[_data.IapUid] = ignore = new(
                Math.Min(_data.CountWithoutRepeat, MaxCountWithoutRepeat)
            );
        else
            ignore.CountDown();

        if (Draw(ignore, ordinaryOnly: false) is not (>= 0 and var first))
        {
            Log.Error($"Lootbox {_data.IapUid} has no prize left to draw");
            return;
        }
        List<int> prizes = [];
        var entry = _data.Items[first];
        if (!entry.IsOrdinary && DrawOrdinary(ignore) is >= 0 and var ordinary)
        {
            prizes.Add(ordinary);
            ignore.Exclude(_data.Items[ordinary].Name);
        }
        prizes.Add(first);
        ignore.Exclude(entry.Name);

        View.IncCount(-1);
        View.SetLockButton(false);
        View.ActivateOpenButton(false);
        foreach (var index in prizes)
            mail.PutMessage(_data.Items[index].Name, _data.Items[index].Count);
        mail.RemoveLootBox(_data.IapUid);
        View.EffectVictoria(prizes, () => EndOpen(prizes));
    }

    /// <summary>Shows what came: one prize by its item and count, two by the box itself.</summary>
    public void EndOpen(IReadOnlyList<int> prizes)
    {
        var first = prizes[0];
        var (icon, quantity) =
            prizes.Count == 1 ? (_data.IconsForItems[first], _data.Items[first].Count) : (_data.Icon, 1);
        popup.Open(
            new()
            {
                Icon = icon,
                IsMoney = false,
                IsBigIcon = false,
                IsSuperBox = true,
                Quantity = quantity,
            }
        );
        View.SetLockButton(true);
    }

    /// <summary>An ordinary prize besides a special one; none when no ordinary prize is left to draw.</summary>
    int DrawOrdinary(RandomIgnore ignore)
    {
        for (var i = 0; i < MaxRedraws; i++)
            if (Draw(ignore, ordinaryOnly: false) is >= 0 and var drawn && _data.Items[drawn].IsOrdinary)
                return drawn;
        return Draw(ignore, ordinaryOnly: true, tryRandom: false);
    }

    /// <summary>
    /// One index, by chance among the available prizes that are not left out: r from 0 to their total, both included,
    /// picks the first whose running sum reaches it, so the first candidate also wins at 0. −1 without a candidate.
    /// </summary>
    int Draw(RandomIgnore ignore, bool ordinaryOnly, bool tryRandom = true)
    {
        var items = _data.Items;
        bool IsCandidate(LootBoxItemEntry entry) =>
            entry.IsAvailable && !ignore.IsExcluded(entry.Name) && (!ordinaryOnly || entry.IsOrdinary);
        int Walk(int r)
        {
            var sum = 0;
            for (var i = 0; i < items.Count; i++)
            {
                if (!IsCandidate(items[i]))
                    continue;
                sum += items[i].Chance;
                if (sum >= r)
                    return i;
            }
            return -1;
        }

        var total = items.Where(IsCandidate).Sum(entry => entry.Chance);
        for (var attempt = 0; tryRandom && attempt < items.Count; attempt++)
            if (Walk(Chance.Range(0, total + 1)) is >= 0 and var drawn)
                return drawn;
        return Walk(0);
    }
}
