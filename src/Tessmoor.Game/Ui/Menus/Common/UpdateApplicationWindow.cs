/*
 * Offers an update in answer to a signal, on a view that is laid out as a network notice. Open
 * keeps the signal's action, sets the description and opens the window. OnShow then wires the
 * buttons and has OfferUpdate change the emblem and the ok text. Ok opens the store page and
 * leaves the popup open.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Toolkit.Sdk;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Menus.Common;

public readonly record struct SignalOpenUpdateApplicationWindow(Action? OnClose);

/// <summary>Asks the player to install a newer version.</summary>
public sealed class UpdateApplicationWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Common.UPDATE_APPLICATION;

    protected override void AddControllers() => AddController<UpdateApplicationController>();
}

public sealed class UpdateApplicationController(SignalBus signals)
    : UiController<UpdateApplicationView>,
        IInitializable
{
    const string TEXT_KEY = "UpdateApp";

    Action? _onClose;

    public void Initialize() => signals.Subscribe<SignalOpenUpdateApplicationWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        View.Listen(OnClose, RedirectToStore);
        // Without a valid store address the ok button is hidden, since it would have nowhere to
        // lead.
        View.OfferUpdate(hasStore: WebLink.IsValid(Addresses.Current.StorePage));
    }

    static void RedirectToStore()
    {
        AnalyticsEvents.ServerNeedUpdateEvent("update");
        Application.OpenUrl(Addresses.Current.StorePage);
    }

    void Open(SignalOpenUpdateApplicationWindow signal)
    {
        _onClose = signal.OnClose;
        View.SetTextKey(PopupTexts.DescriptionKey(TEXT_KEY));
        signals.OpenWindow<UpdateApplicationWindow>();
    }

    void OnClose()
    {
        // Goes back first, so that a window the action may open is not the one taken off.
        signals.BackWindow();
        _onClose?.Invoke();
    }
}

/// <summary>Shown by itself, without its controller, it is a notice that the network is gone, and ok tries again.</summary>
public sealed partial class UpdateApplicationView : NoticeView
{
    sealed record Parts(Image Emblem, Label Description, Label OkText);

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>
    /// Passing no key keeps a change of language from replacing the given text.
    /// </summary>
    public void SetText(string text) => Part.Description.ShowText(null, text);

    public void SetTextKey(string key) => Part.Description.ShowText(key);

    public void OfferUpdate(bool hasStore)
    {
        Part.Emblem.SetSprite(Glyphs.Refresh);
        Part.OkText.Localized("Popups.UpdateApp.Button");
        Ok.Object.SetActive(hasStore);
    }
}
