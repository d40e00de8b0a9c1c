using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Widgets.Cells;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Hud.Belt;

public sealed record ConsumeData(IStorage Storage, int CellIndex)
{
    public Cell? GetCell() => Storage.Cells.ElementAtOrDefault(CellIndex);
}

public interface IConsumator
{
    /// <summary>Uses up one unit from the cell. Does nothing unless that holds something consumable.</summary>
    void Consume(ConsumeData data);

    bool Consumable(ItemVo item);
}

/// <summary>Eats and drinks without asking anyone.</summary>
public class Consumator(AudioPlayer audio, EffectsData effects, SignalBus signals) : IConsumator
{
    public bool Consumable(ItemVo item) =>
        item.Kind is ThingClass.Food or ThingClass.Consumable or ThingClass.Water;

    public virtual void Consume(ConsumeData data)
    {
        if (data.GetCell() is not { Thing: { } item } cell || !Consumable(item))
            return;
        signals.Fire(new SignalStatisticsInc($"item.use.{item.Uid}"));

        var storageUid = data.Storage.Uid;
        if (storageUid is "")
            UseUp(item, cell);
        else
            Apply(item, storageUid, data.CellIndex, Succeed);

        void Succeed()
        {
            if (effects.GetWindowView(item.GetUid()) is { Count: > 0 } rows)
                signals.Fire(
                    new SignalConsumeAnimatorSignal(
                        new ConsumeAnimatorValue(storageUid, data.CellIndex, rows)
                    )
                );
            UseUp(item, cell);
        }
    }

    /// <param name="onSuccess">Takes the unit out of its cell. It may be called later, or never.</param>
    public virtual void Apply(ItemVo item, string storageUid, int cellIndex, Action onSuccess)
    {
        signals.Fire(new SignalConsume(item));
        audio.Play(SoundType.Consume);
        onSuccess();
    }

    void UseUp(ItemVo item, Cell cell)
    {
        signals.Fire(new SignalRemoveItemsSuccess([item.GetUid()], [1], "Consume"));

        // By the time a server has agreed, the cell may be empty or hold something else.
        if (cell.Contains(item.Uid))
            cell.Remove(1);
    }
}
