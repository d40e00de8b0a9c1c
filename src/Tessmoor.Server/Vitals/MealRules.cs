/*
 * Spends one unit of a food cell and changes the eater's vitals by the item's effects. Eat picks
 * the container and checks the cell, After and Life.Change work out each vital, and Wounds weighs
 * the outcome. One save comes before the reply, the inventory push and the harm report.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Items;
using Tessmoor.Shared.Protocol.Inventory;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Vitals;

/// <summary>Eating and drinking, from the player's own cells or from the open panel.</summary>
sealed class MealRules(Store store, Wounds wounds, EffectTable effects) : IRules
{
    public void Register(CommandTable commands) =>
        commands
            .Request(
                Place.Aboard,
                VitalsCommands.Consume,
                Eat,
                (_, request, refused) => new UidResultEntity { Uid = request.Uid, Result = refused.Result }
            )
            .AfterRefusal(player => player.PushInventory());

    void Eat(Player player, ConsumeSendData request)
    {
        var larder =
            request.Uid is Inventory.Uid or "" ? player.Inventory
            : Panels.Of(player) is { IsOpen: true, Panel: Container panel } opening
            && opening.Uid == request.Uid
                ? panel
            : throw new Refused(ResultType.NoAct, "That panel is not open");
        // An index outside the cells yields a default value here instead of throwing.
        var food = larder.Cells.ElementAtOrDefault(request.Index);
        if (
            food.IsEmpty
            || food.Definition.Kind is not (ThingClass.Food or ThingClass.Consumable or ThingClass.Water)
        )
            throw new Refused(ResultType.NoRes);

        // Taken before any effect, since Weigh gets it once the vitals have changed.
        var life = player.Life;
        var before = life.ToWire();
        larder.Cells[request.Index] = food.WithQuantity(food.Quantity - 1);
        foreach (var action in effects.Find(food.Item)?.Actions ?? [])
            life.Change(action.Characteristic, value => After(action, value));
        // No meal kills: the game-over window has no words for that.
        life.Change(nameof(Life.Health), health => Math.Max(health, 1));

        var harm = wounds.Weigh(player, before, food.Item);

        // Food, vitals and harm share one commit; if it fails, Store reverts them and throws, so
        // no success is replied.
        store.Save([larder, life, .. harm.Changed]);
        player.Reply(
            VitalsCommands.Consume,
            new UidResultEntity { Uid = request.Uid, Result = nameof(ResultType.Ok) }
        );
        player.PushInventory();
        wounds.Report(harm);
    }

    /// <summary>
    /// The result may leave the range, as Life.Change clamps it: 95 with an up of 10 gives 105,
    /// kept as 100. Other types change nothing.
    /// </summary>
    static float After(EffectActionData action, float value) =>
        action.Type switch
        {
            EffectType.up or EffectType.increment => value + action.Value,
            EffectType.down => value - action.Value,
            EffectType.to => action.Value,
            _ => value,
        };
}
