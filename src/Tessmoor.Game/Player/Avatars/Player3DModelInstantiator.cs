/*
 * Shows and hides the local player's own figure. The first EnableModel has the fabric build it and
 * hangs it under the body; later calls reuse it. Each showing brings clothes, animation state and
 * held item up to date, and outfit changes reach the figure between showings as well.
 */
using Tessmoor.Game.Player.Avatars.Animation;
using Tessmoor.Game.Player.Avatars.Outfit;
using Tessmoor.Game.Player.Avatars.Tools;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Player.Notifiers;
using Tessmoor.Game.Services.Players;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Toolkit.Helpers;
using Tessmoor.Game.World;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Avatars;

/// <summary>The player's own figure, made when a camera first looks at it.</summary>
public sealed class Player3DModelInstantiator(CapsuleMover mover) : Component
{
    public const int SelfControllerId = -1;

    [Inject]
    readonly IAnimationNotifier _animationNotifier = null!;

    [Inject]
    readonly LocalOutfit _outfit = null!;

    [Inject]
    readonly IItemInHand _arms = null!;

    [Inject]
    readonly IManFabric _fabric = null!;

    [Inject]
    readonly ISelectedSkinService _selectedSkin = null!;

    /// <summary>Tells whether the figure was shown for photo mode.</summary>
    public event Action<bool>? PlayerCreated;

    public IManController? ManController { get; private set; }

    /// <summary>Gives the player's body a figure, and what animates it.</summary>
    public static void AddTo(SceneObject body)
    {
        var mover = body.Require<CapsuleMover>();
        body.Add(new SelfAnimatorController(body.Add(new Player3DModelInstantiator(mover)), mover));
    }

    public int GetControllerId() => SelfControllerId;

    public void EnableModel(bool isPhotoMode)
    {
        var man = ManController ??= MakeModel();
        // Comes before the state is set, because a hidden animator would forget the flags.
        man.View.Object.SetActive(true);
        Dress();
        // Time 0 passes the controller's check for old states as long as every call on this figure
        // uses 0.
        man.AnimationView((byte)_animationNotifier.LastSendState, 0);
        // Empty hands are asked for by name: the switcher empties the hand at once for Hands,
        // while an empty uid would skip the animation.
        man.Item = _arms.Item is { Length: > 0 } uid ? uid : ItemSwitcher.Hands;
        PlayerCreated?.Invoke(isPhotoMode);
    }

    public void DisableModel()
    {
        // A hidden animator forgets its flags, so the state that set them must end too.
        ManController?.AnimationView((byte)StateAnimation.Base, 0);
        ManController?.View.Object.SetActive(false);
    }

    IManController MakeModel()
    {
        var man = _fabric.Create(SelfControllerId, Vector3.Zero, _selectedSkin.Skin);
        var figure = man.View.Transform;
        // Parented first, since the offset is local to the body. It lowers the feet by half the
        // capsule's height, so a height of 1.8 puts them at -0.9.
        figure.SetParent(Transform);
        (figure.LocalPosition, figure.LocalRotation) = (
            new Vector3(0, -mover.Height / 2, 0),
            Quaternion.Identity
        );
        // Reaches only the children present now; a weapon equipped later takes its layer from the
        // hand.
        figure.Object.SetLayerRecursively(GameLayers.PlayerModel);
        man.View.WeaponEquipment.GetRightHand().Object.Add<ThirdHandTag>();
        Own(_outfit.WhenChanged(Dress));
        return man;
    }

    /// <summary>
    /// ManController is still null while MakeModel runs, so a change heard then is skipped;
    /// EnableModel dresses the figure straight afterwards.
    /// </summary>
    void Dress() => ManController?.Dressing(_outfit.Uids());
}
