using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Shared.Shop;

namespace Tessmoor.Game.Ui.Shop.Modern;

/// <summary>
/// The red mark that a rubric of the catalogue's choosing carries from midnight, on the device's clock, until the
/// player opens it that day. Whether it is due is decided once, when the scene starts.
/// </summary>
public sealed class RedMarkEveryDayManager(IDataService data, ModernShopData catalogue, ITimeProvider time)
    : IInitializable
{
    public const string SaveKey = "RedMarkEveryDay";

    readonly List<RunTimeData> _runTimeDataList = [];

    public static string GetRubricSaveKey(string rubric) => $"{SaveKey}.{rubric}";

    public void Initialize()
    {
        var midnight = time.GetNowDateTime().Date.Ticks;
        foreach (var (rubric, marked) in catalogue.GetRubricRedMarks())
            if (marked)
                _runTimeDataList.Add(new(rubric, data.GetLong(GetRubricSaveKey(rubric), 0) < midnight));
    }

    public bool GetRedMark(string rubric) =>
        _runTimeDataList.Find(entry => entry.Rubric == rubric)?.RedMark ?? false;

    /// <summary>Stores when a due mark was cleared; the store writes it out with its next flush.</summary>
    public void RubricClick(string rubric)
    {
        if (_runTimeDataList.Find(entry => entry.Rubric == rubric) is not { RedMark: true } entry)
            return;
        entry.RedMark = false;
        data.SetLong(GetRubricSaveKey(rubric), time.GetTicks());
    }

    sealed class RunTimeData(string rubric, bool redMark)
    {
        public string Rubric { get; } = rubric;
        public bool RedMark { get; set; } = redMark;
    }
}
