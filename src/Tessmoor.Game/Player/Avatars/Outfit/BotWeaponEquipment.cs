using Tessmoor.Game.Player.Shooters;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Toolkit.Helpers;

namespace Tessmoor.Game.Player.Avatars.Outfit;

/// <summary>Marks where the shots of a weapon leave it.</summary>
public sealed class AnchorPoint(Transform point) : Component
{
    public Transform GetPoint() => point;
}

/// <summary>What a model holds.</summary>
public sealed class BotWeaponEquipment(Transform rightHand, Transform leftHand) : Component
{
    /// <summary>People have hands larger than life.</summary>
    const float ToolScale = 1.4f;

    [Inject]
    readonly IOtherPlayerArmsSettingsDatabase _armsSettings = null!;

    SceneObject? _currentWeapon;

    public Transform GetRightHand() => rightHand;

    /// <summary>A bow nocks its arrow on its own string; any other weapon on the drawing hand.</summary>
    public Transform GetPlaceForArrow() =>
        _currentWeapon
            ?.Branch(includeInactive: true)
            .FirstOrDefault(part => part.Tag == LongrangeShooter.ArrowPlaceTag)
            ?.Transform
        ?? leftHand;

    public SceneObject? GetCurrentWeapon() => _currentWeapon;

    public AnchorPoint? GetCurrentShooter() => _currentWeapon?.GetInChildren<AnchorPoint>();

    public void ShowCurrentWeapon(bool show) => _currentWeapon?.SetActive(show);

    /// <summary>A blank uid empties both hands; one that cannot be held changes nothing.</summary>
    public void Equip(string uid)
    {
        if (string.IsNullOrWhiteSpace(uid))
        {
            leftHand.DestroyChildren();
            EquipInHand(null, isRightHand: true);
        }
        else if (_armsSettings.TryGetWeaponSettings(uid, out var setting))
            EquipInHand(setting.WeaponTemplate, !setting.IsLeftHand);
    }

    public void EquipInHand(Template? template, bool isRightHand)
    {
        var hand = isRightHand ? rightHand : leftHand;
        ShowCurrentWeapon(false);
        hand.DestroyChildren();
        _currentWeapon = template?.Instantiate(hand);
        _currentWeapon?.Transform.LocalScale *= ToolScale;
        _currentWeapon?.SetLayerRecursively(hand.Object.Layer);
    }
}
