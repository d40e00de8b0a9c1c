/*
 * Gives the controller a few plain operations on the built window: connect the buttons, show a
 * skin's texts, mark a card and scroll to it. They reach the pieces through Part, so the layout
 * must have been composed first. SetTexts clears the button and the notice before it shows the new
 * state. Listen is called at each showing, and OnHide undoes it along with the cards' own click
 * handlers.
 */
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Shop.Lists;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Ui.Menus.Skins;

public sealed partial class SkinSelectView : UiView
{
    sealed record Parts(UISimpleButton Close, StageParts Stage, WardrobeParts Wardrobe);

    sealed record StageParts(
        UITouchpad Touchpad,
        Label SkinName,
        Label Description,
        SkinActionButton Play,
        SceneObject ShortOfDublons
    );

    sealed record WardrobeParts(
        SkinItemViewCollection Skins,
        Transform Opened,
        Transform NotOpened,
        ScrollToObjectSimple ScrollToObject
    );

    /// <summary>
    /// Null until Compose has run.
    /// </summary>
    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Holds the skins that the player may wear.</summary>
    public Transform Opened => Part.Wardrobe.Opened;
    public Transform NotOpened => Part.Wardrobe.NotOpened;
    public SkinItemViewCollection Skins => Part.Wardrobe.Skins;
    public UISimpleButton PlayButton => Part.Stage.Play;

    public void Listen(Action<float> onMove, Action onPlay, Action onClose)
    {
        Part.Stage.Touchpad.Listen(onMove, null);
        Part.Stage.Play.Listen(onPlay);
        Part.Close.Listen(onClose);
    }

    public void EnableCloseButtons(bool isEnabled) => Part.Close.Object.SetActive(isEnabled);

    public void SetTexts(ESkinType skin, ISkinUnlockStrategies? strategy, string price, string watched)
    {
        // An open skin counts as Free whatever its strategy, so one already earned by level gets
        // the play face instead of the lock.
        var lockType = strategy.Locks(skin) ? strategy?.LockType : ELockSkinType.Free;
        // Needed though ShowState hides the other faces itself: this also takes away the notice
        // about too few dublons.
        DisableAllButtons();
        Part.Stage.Play.ShowState(lockType, GetPrice(price, lockType, watched));
        Part.Stage.SkinName.Localized($"Skin.{skin}.Header");
        Part.Stage.Description.Localized($"Skin.{skin}.Description");
    }

    /// <summary>
    /// For Advertise, 2 watched with a price of 5 gives "2/5". Other lock types return the price as
    /// it is and ignore the count.
    /// </summary>
    public static string GetPrice(string price, ELockSkinType? lockType, string watched) =>
        lockType == ELockSkinType.Advertise ? $"{watched}/{price}" : price;

    public void DisableAllButtons()
    {
        Part.Stage.Play.ShowState(null, "");
        Part.Stage.ShortOfDublons.SetActive(false);
    }

    /// <summary>Says why nothing was bought, until another skin is chosen.</summary>
    public void ShowShortOfDublons() => Part.Stage.ShortOfDublons.SetActive(true);

    /// <summary>
    /// The index is the place in the collection, not in either grid, so it holds when a card
    /// changes grids.
    /// </summary>
    public void SkinSetSelect(int index, bool isSelected) => Skins[index].SetSelectView(isSelected);

    public void ScrollTo(int index)
    {
        // A call made while the scroller is not running is dropped, not kept for later.
        if (Part.Wardrobe.ScrollToObject.IsRunning)
            Part.Wardrobe.ScrollToObject.MoveToObject(Skins[index].Rect);
    }

    protected override void OnHide()
    {
        Part.Stage.Touchpad.Unlisten();
        Part.Stage.Play.Unlisten();
        Part.Close.Unlisten();
        // The cards get their handlers in FillList, not in Listen, but are released here with the
        // rest.
        Skins.Views.ForEach(item => item.Button.Unlisten());
    }
}
