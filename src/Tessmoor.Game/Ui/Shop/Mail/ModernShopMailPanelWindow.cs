using System.Globalization;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Items;

namespace Tessmoor.Game.Ui.Shop.Mail;

/// <summary>The player's mail, taken one letter at a time into the backpack. It covers the shop, to which it returns.</summary>
public sealed class ModernShopMailPanelWindow : WindowBase
{
    public override string Name => WindowNames.Common.MODERN_SHOP_MAIL;

    protected override void AddControllers() => AddController<ModernShopMailPanelController>();
}

/// <summary>
/// Draws the list, of every letter or of one kind of item, again each time the server answers a load, so that a cell
/// always takes the letter it shows, and after every take asks again which letters the backpack has room for.
/// </summary>
public sealed class ModernShopMailPanelController(
    MailManager mail,
    ItemSettingsDatabase items,
    PlayerBackpacksManager backpacks,
    ILocalizationProvider localization,
    SignalBus signals,
    IResolutionChangeHandler resolution
) : UiController<ModernShopMailPanelView>, ITickable
{
    const string NoFilter = nameof(EMailFilter.None);

    List<MailMessage> _shown = [];
    int _drawnLoads = -1;
    string _currentFilter = NoFilter;

    protected override void OnShow()
    {
        mail.Load();
        _currentFilter = NoFilter;
        View.SetDropDownData([
            (NoFilter, FilterText(NoFilter)),
            .. Enum.GetNames<EMailFilter>()
                .Where(name => name != NoFilter)
                .Select(name => (name, FilterText(name)))
                .OrderBy(element => element.Item2, StringComparer.CurrentCulture),
        ]);
        View.Listen(() => signals.BackWindow(), OnDropDown, OnMailTakeClick);
        _drawnLoads = -1;
        Draw();
        AnalyticsEvents.OpenMail();
    }

    protected override void OnHide() => AnalyticsEvents.CloseMail();

    /// <summary>At full HD while in front, like the shop beneath it.</summary>
    protected override void OnHasFocus(bool inFocus) => View.FollowFocus(inFocus, resolution);

    public void Tick()
    {
        if (!IsActive)
            return;
        if (_drawnLoads != mail.Loads)
            Draw();
        else
            CheckSpace();
    }

    string FilterText(string filter) => localization.Find("Filter." + filter);

    void OnDropDown(string filter)
    {
        if (filter == _currentFilter)
            return;
        _currentFilter = filter;
        Draw();
    }

    void Draw()
    {
        _drawnLoads = mail.Loads;
        _shown =
        [
            .. mail.GetMessages()
                .Where(message =>
                    _currentFilter == NoFilter
                    || $"{items.Get(message.Item, logError: false)?.MailFilter}" == _currentFilter
                ),
        ];
        D.Log($"Show mail {_shown.Count}");
        View.SetEmpty(_shown.Count == 0);
        View.SetMail([
            .. _shown.Select(message =>
            {
                var item = items.Get(message.Item, logError: true);
                return new MailCell.Data(
                    item,
                    message.Quantity,
                    localization.Find(message.Item + ".Name"),
                    localization.Compose(texts =>
                        DateOf(new DateTime(message.TimeReceived).ToLocalTime(), texts)
                    ),
                    localization.Find($"{item?.GetUid() ?? message.Item}.Description")
                );
            }),
        ]);
        CheckSpace();
    }

    /// <summary>In the order of the language: a date is read as its speakers write it.</summary>
    public static string DateOf(DateTime day, ILocalizationProvider texts) =>
        day.ToString(texts.Find("Format.Date"), CultureInfo.InvariantCulture);

    /// <summary>A letter of nothing known, or a lootbox, is always taken; any other needs room for all it holds.</summary>
    void CheckSpace() =>
        View.SetAvailableToTake([
            .. _shown.Select(message =>
                items.Get(message.Item, logError: false) is not { } item
                || item.Is(ItemVo.Nothing)
                || item.Kind == ThingClass.Lootbox
                || backpacks.GetLargeBackpack().IsEnoughSpace(item.Uid, message.Quantity)
            ),
        ]);

    void OnMailTakeClick(int position)
    {
        if (position >= _shown.Count)
            return;
        var message = _shown[position];
        AnalyticsEvents.TakeMailClick(message.Item);
        mail.TakeMail(
            message.Index,
            () =>
            {
                AnalyticsEvents.SuccessTakeMail(message.Item);
                // The mailbox drops the letter right after this, so the list is drawn again on the next frame.
                _drawnLoads = -1;
            }
        );
    }
}
