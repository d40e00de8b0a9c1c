/*
 * Dresses and arms a bot through the components found on its object. A missing clothes or weapon
 * component is logged and the other steps still run.
 */
using Tessmoor.Game.Items.Model;

namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <summary>Dresses and arms models that no player steers.</summary>
public sealed class BotEquipmentManager(ItemSettingsDatabase items)
{
    /// <summary>
    /// By the bot's instance id; filled only by Equip, so GetMyCloth returns an empty list for a
    /// bot not dressed here.
    /// </summary>
    readonly Dictionary<int, BotClothEquipment> _dressed = [];

    public void Equip(SceneObject bot, List<string> clothes, string weaponUid)
    {
        if (bot.Get<BotClothEquipment>() is { } dress)
            (_dressed[bot.InstanceId] = dress).Equip(clothes);
        else
            Log.Error("Неправильный бот! У него не хватает BotClothEquipment компонента");

        if (bot.Get<BotWeaponEquipment>() is { } hands)
            hands.Equip(weaponUid);
        else
            Log.Error("Неправильный бот! У него не хватает BotWeaponEquipment компонента");

        // An empty uid clears the flag without a database lookup, which is set to log errors.
        bot.Get<Animator>()
            ?.SetBool(
                "Spear",
                weaponUid.Length > 0 && items.Get(weaponUid, logError: true)?.Hands == ThingUse.Spear
            );
    }

    public List<string> GetMyCloth(SceneObject bot)
    {
        if (_dressed.TryGetValue(bot.InstanceId, out var dress))
            return dress.GetCurrentCloth();
        Log.Info("у бота нету одежды йоп");
        return [];
    }
}
