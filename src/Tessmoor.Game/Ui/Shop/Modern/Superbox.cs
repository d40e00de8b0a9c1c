using System.Collections;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>When each super box's cooldown ends, by the cell's uid, kept in the data store. An entry is never removed.</summary>
public sealed class SuperboxHelper(IDataService data)
{
    public const string SAVE_TIMER_SUPERBOX_KEY = "save.timer.superbox.list";

    SaveDataList? _currentList;

    public SaveDataList CurrentList => _currentList ??= Load();

    public SaveDataList Load() => _currentList = data.GetObject(SAVE_TIMER_SUPERBOX_KEY, new SaveDataList());

    /// <summary>In ticks of the device's clock; 0 for a cell without one.</summary>
    public long GetTime(string uid) => CurrentList.L.Find(entry => entry.U == uid)?.T ?? 0;

    public IEnumerable<long> GetAllTimes() => CurrentList.L.Select(entry => entry.T);

    /// <summary>Sets the cell's end, or adds it, and saves.</summary>
    public void Add(string uid, long endTicks)
    {
        if (CurrentList.L.Find(entry => entry.U == uid) is { } entry)
            entry.T = endTicks;
        else
            CurrentList.L.Add(new SaveData { U = uid, T = endTicks });
        Save();
    }

    public void Save()
    {
        data.SetObject(SAVE_TIMER_SUPERBOX_KEY, CurrentList);
        data.Save();
    }

    /// <summary>Stored by its fields, as the data store writes objects: {"L":[{"U":uid,"T":ticks}, …]}.</summary>
    public sealed class SaveDataList
    {
        public List<SaveData> L = [];
    }

    public sealed class SaveData
    {
        public string U = "";
        public long T;
    }
}

/// <summary>
/// A cell of items that change places every 5 s, behind a countdown while its cooldown runs. Nothing in the shop makes
/// one yet.
/// </summary>
public sealed partial class ModerShopSuperBoxCellView : ModernShopBaseCellView
{
    const float FadeSeconds = 0.5f;
    const float ShownSeconds = 4.5f;

    sealed record Parts(Image Icon, Label Timer, Element ActiveData, Element TimerData);

    Parts? _parts;
    Parts Part => Built(_parts);
    ModernShopSlot[] _slots = [];
    string _uid = "";
    long _endTime;
    bool _isAlwaysOpen;
    Routine? _cycle;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ITimeProvider _timeProvider = null!;

    // Filled by the container before the component wakes.
    [Inject]
    readonly SuperboxHelper _superboxHelper = null!;

    public bool IsCountingDown => Part.TimerData.Object.IsActiveSelf;

    public string Timer => Part.Timer.Text;

    public IReadOnlyList<ModernShopSlot> Slots => _slots;

    /// <summary>How many times the items have been dealt out since <see cref="SetItems"/>.</summary>
    public int Deals { get; private set; }

    public long GetEndTime() => _endTime;

    protected override void Set(Data data)
    {
        (_uid, _isAlwaysOpen) = (data.Uid, data.IsAlwaysOpen);
        Part.Icon.SetSprite(data.Icon);
        _endTime = _superboxHelper.GetTime(_uid);
        RefreshButtons();
    }

    /// <summary>Shows as many of the cells as there are slots, in a new order every 5 s for as long as the cell lives.</summary>
    public void SetItems(IReadOnlyList<Cell> cells)
    {
        StopRoutine(_cycle);
        Deals = 0;
        _cycle = StartRoutine(Cycle([.. cells]));
    }

    public void RefreshButtons()
    {
        var left = _isAlwaysOpen ? 0 : _endTime - _timeProvider.GetTicks();
        Part.ActiveData.Object.SetActive(left <= 0);
        Part.TimerData.Object.SetActive(left > 0);
        if (left > 0)
            Part.Timer.Text = TimeUtil.GetHMS(left);
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (_isAlwaysOpen)
            return;
        RefreshButtons();
        _endTime = _superboxHelper.GetTime(_uid);
    }

    // A loop, not a routine that starts itself again, so that a cell that lives long does not pile up its cycles.
    IEnumerator Cycle(List<Cell> cells)
    {
        var random = new Random();
        foreach (var slot in _slots)
            slot.Enable(true);
        while (this.Exists)
        {
            cells = [.. cells.OrderBy(_ => random.Next())];
            for (var i = 0; i < _slots.Length; i++)
            {
                var shown = i < cells.Count && cells[i].Thing is not null;
                _slots[i].Object.SetActive(shown);
                if (shown)
                    _slots[i].Set(cells[i].Thing!, cells[i].Quantity);
                _slots[i].Show(visible: true, FadeSeconds);
            }
            Deals++;
            yield return Wait.RealSeconds(ShownSeconds);
            foreach (var slot in _slots)
                slot.Show(visible: false, FadeSeconds);
            yield return Wait.RealSeconds(FadeSeconds);
        }
    }
}
