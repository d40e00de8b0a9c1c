using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Lists;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed partial class SkinSelectView : UiView
{
    sealed record Parts(UISimpleButton Close);

    Parts? _parts;
    Parts Part => Built(_parts);
    SkinActionButton _play = null!;
    UITouchpad _touchpad = null!;
    Label _skinName = null!;
    Label _description = null!;
    SceneObject _shortOfDublons = null!;
    ScrollToObjectSimple _scrollToObject = null!;

    /// <summary>Holds the skins that the player may wear.</summary>
    public Transform Opened { get; private set; } = null!;
    public Transform NotOpened { get; private set; } = null!;
    public SkinItemViewCollection Skins { get; private set; } = null!;
    public UISimpleButton PlayButton => _play;

    public void Listen(Action<float> onMove, Action onPlay, Action onClose)
    {
        _touchpad.Listen(onMove, null);
        _play.Listen(onPlay);
        Part.Close.Listen(onClose);
    }

    public void EnableCloseButtons(bool isEnabled) => Part.Close.Object.SetActive(isEnabled);

    public void SetTexts(ESkinType skin, ISkinUnlockStrategies? strategy, string price, string watched)
    {
        var lockType = strategy.Locks(skin) ? strategy?.LockType : ELockSkinType.Free;
        DisableAllButtons();
        _play.ShowState(lockType, GetPrice(price, lockType, watched));
        _skinName.Localized($"Skin.{skin}.Header");
        _description.Localized($"Skin.{skin}.Description");
    }

    public static string GetPrice(string price, ELockSkinType? lockType, string watched) =>
        lockType == ELockSkinType.Advertise ? $"{watched}/{price}" : price;

    public void DisableAllButtons()
    {
        _play.ShowState(null, "");
        _shortOfDublons.SetActive(false);
    }

    /// <summary>Says why nothing was bought, until another skin is chosen.</summary>
    public void ShowShortOfDublons() => _shortOfDublons.SetActive(true);

    public void SkinSetSelect(int index, bool isSelected) => Skins[index].SetSelectView(isSelected);

    public void ScrollTo(int index)
    {
        if (_scrollToObject.IsRunning)
            _scrollToObject.MoveToObject(Skins[index].Rect);
    }

    protected override void OnHide()
    {
        _touchpad.Unlisten();
        _play.Unlisten();
        Part.Close.Unlisten();
        Skins.Views.ForEach(item => item.Button.Unlisten());
    }
}
