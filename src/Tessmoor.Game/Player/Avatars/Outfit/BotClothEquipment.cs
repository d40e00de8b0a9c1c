/*
 * Turns a list of garment uids into what a model shows. Each Equip starts again from the bare
 * skin, so nothing of the previous outfit remains, and then puts on the garments and hides the
 * skin they cover. PlayerThirdPersonModel joins this with the weapon.
 */
namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <summary>What a model wears.</summary>
public sealed class BotClothEquipment(EquipmentItemsView equipmentItems, ClothData clothData) : Component
{
    List<string> _currentCloth = [];

    public List<string> GetCurrentCloth() => _currentCloth;

    /// <summary>Of two garments for one slot, the later shows.</summary>
    public void Equip(List<string> uids)
    {
        // The caller's list itself is kept, and GetCurrentCloth returns the same one.
        _currentCloth = uids;
        equipmentItems.Reset();
        var worn = uids.ConvertAll(clothData.GetCloth);
        // A default is worn only where no chosen garment has its type.
        var defaults = clothData
            .GetDefaultSet()
            .Where(cloth => !worn.Exists(other => other.Type == cloth.Type));
        foreach (var cloth in worn.Concat(defaults))
            Put(cloth);
    }

    void Put(Cloth cloth)
    {
        equipmentItems.SetBodyPartsEnabled(cloth.DisableBodyParts, false);
        // Switching off the slot's other garments lets a second hat replace the first.
        foreach (var rival in clothData.GetClothByType(cloth.Type))
            equipmentItems.SetClothEnabled(rival.Uid, rival == cloth);
    }
}

/// <summary>A figure that is dressed and armed in one call.</summary>
public sealed class PlayerThirdPersonModel(BotClothEquipment clothes, BotWeaponEquipment weapon) : Component
{
    public void Enable(List<string> uids, string weaponUid)
    {
        Object.SetActive(true);
        Dress(uids);
        EquipWeapon(weaponUid);
    }

    public void Dress(List<string> uids) => clothes.Equip(uids);

    public void EquipWeapon(string uid) => weapon.Equip(uid);

    public void Disable() => Object.SetActive(false);
}
