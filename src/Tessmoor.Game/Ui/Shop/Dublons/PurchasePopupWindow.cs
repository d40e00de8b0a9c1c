/*
 * Shows a received reward in a popup. A caller hands a value to the controller's Open, which lays
 * out the view, keeps the callback and then opens the window. On show, both buttons get the same
 * close handler, which goes back a window and then runs the callback. The view keeps its state
 * between openings, so each Open sets all texts and icons anew.
 */
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Dublons;

/// <summary>What a reward popup shows: an item with its count, a super box's item, dublons, or a reward to take.</summary>
public sealed record PurchasePopupValue
{
    /// <summary>The dublons that a reward to take shows.</summary>
    public const string DublonIcon = "dublon";

    /// <summary>A quest's reward: a box of things.</summary>
    public static readonly PurchasePopupValue QuestReward = new() { Icon = Glyphs.Gift, IsQuest = true };

    /// <summary>
    /// Declared because the other constructors suppress the implicit one, which object initializers
    /// such as that of QuestReward need.
    /// </summary>
    public PurchasePopupValue() { }

    public PurchasePopupValue(
        bool isMoney,
        bool isBigIcon,
        string icon,
        bool isSuperBox = false,
        int quantity = 0
    ) => (IsMoney, IsBigIcon, Icon, IsSuperBox, Quantity) = (isMoney, isBigIcon, icon, isSuperBox, quantity);

    /// <summary>
    /// The argument sets just the flag; the dublon icon and the big size come with either value.
    /// </summary>
    public PurchasePopupValue(bool isTakeReward) =>
        (IsTakeReward, Icon, IsBigIcon) = (isTakeReward, DublonIcon, true);

    /// <summary>
    /// Chooses the text about dublons, unless a flag that ranks higher is set: IsQuest, then
    /// IsTakeReward, then IsSuperBox.
    /// </summary>
    public bool IsMoney { get; init; }
    /// <summary>
    /// Counts for items, super boxes and dublons; a quest's reward is shown small and a reward to
    /// take big, whatever this says.
    /// </summary>
    public bool IsBigIcon { get; init; }

    /// <summary>A sprite's name.</summary>
    public string Icon { get; init; } = "";

    /// <summary>0 shows no count.</summary>
    public int Quantity { get; init; }
    public bool IsSuperBox { get; init; }

    /// <summary>Runs once the popup has closed.</summary>
    public Action? OnCloseWindow { get; init; }
    public bool IsQuest { get; init; }
    public bool IsTakeReward { get; init; }
}

/// <summary>Shows a reward that was received. It hides the window beneath it, which comes back when it closes.</summary>
public sealed class PurchasePopupWindow : WindowBase
{
    public override string Name => WindowNames.Game.PurchasePopup;

    protected override void AddControllers() => AddController<PurchasePopupController>();
}

public sealed class PurchasePopupController(SignalBus signals) : UiController<PurchasePopupView>
{
    /// <summary>
    /// Null when the last value had no callback. Open overwrites it each time, so an earlier
    /// popup's callback can't run for a later one.
    /// </summary>
    Action? _onCloseWindow;

    /// <summary>Opens the popup on the value; its callback is kept until the next.</summary>
    public void Open(PurchasePopupValue value)
    {
        // The view is laid out before the window opens, so it doesn't appear with the previous
        // reward.
        View.SetIcon(
            value.Icon,
            value.Quantity,
            value.IsBigIcon,
            value.IsMoney,
            value.IsSuperBox,
            value.IsQuest,
            value.IsTakeReward
        );
        _onCloseWindow = value.OnCloseWindow;
        signals.OpenWindow<PurchasePopupWindow>();
    }

    /// <summary>
    /// Attached on each show, to match the view's OnHide, which detaches both buttons.
    /// </summary>
    protected override void OnShow() => View.Listen(OnClose);

    void OnClose()
    {
        // Going back comes first, so a callback that opens another window does so after this one
        // was told to close.
        signals.BackWindow();
        _onCloseWindow?.Invoke();
    }
}

public sealed class PurchasePopupView : UiView
{
    sealed record Parts(
        Image BigIcon,
        Image SmallIcon,
        Label QuantityText,
        UISimpleButton OkButton,
        UISimpleButton CloseButton,
        Label TextAboutMoney,
        Label TextAboutQuest,
        Label TextAboutItems,
        Label TextAboutSuperboxItem,
        Label TextAboutTakeReward
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Both buttons close it.</summary>
    public void Listen(Action close)
    {
        Part.CloseButton.Listen(close);
        Part.OkButton.Listen(close);
    }

    /// <summary>The first layout that fits: a quest's reward, a reward to take, or an item, super box or dublons.</summary>
    public void SetIcon(
        string icon,
        int quantity,
        bool big,
        bool money,
        bool superBox,
        bool quest,
        bool takeReward
    )
    {
        // The order of the branches is the ranking. A value with both IsQuest and IsTakeReward set
        // gets the quest's text and a small icon. Both of these branches pass a quantity of 0,
        // which hides the count.
        if (quest)
        {
            ShowTexts(quest: true);
            ShowIcon(icon, big: false, quantity: 0);
        }
        else if (takeReward)
        {
            ShowTexts(takeReward: true);
            ShowIcon(icon, big: true, quantity: 0);
        }
        else
        {
            // Exactly one of the three is true. With money and superBox both set, the super box's
            // text shows and the dublons' does not; with neither, the items' text shows.
            ShowTexts(superBox: superBox, money: money && !superBox, items: !money && !superBox);
            ShowIcon(icon, big, quantity);
        }
    }

    protected override void OnHide()
    {
        Part.CloseButton.Unlisten();
        Part.OkButton.Unlisten();
    }

    /// <summary>
    /// Callers name just the text they want; the defaults switch the others off, including one left
    /// on by an earlier reward.
    /// </summary>
    void ShowTexts(
        bool money = false,
        bool quest = false,
        bool items = false,
        bool superBox = false,
        bool takeReward = false
    )
    {
        Part.TextAboutMoney.Object.SetActive(money);
        Part.TextAboutQuest.Object.SetActive(quest);
        Part.TextAboutItems.Object.SetActive(items);
        Part.TextAboutSuperboxItem.Object.SetActive(superBox);
        Part.TextAboutTakeReward.Object.SetActive(takeReward);
    }

    /// <summary>
    /// The two images swap places by visibility, and the sprite goes to the visible one. A quantity
    /// of 3 shows "3"; 0 is written too, but its label is hidden.
    /// </summary>
    void ShowIcon(string icon, bool big, int quantity)
    {
        Part.BigIcon.Object.SetActive(big);
        Part.SmallIcon.Object.SetActive(!big);
        (big ? Part.BigIcon : Part.SmallIcon).SetSprite(icon);
        Part.QuantityText.Text = $"{quantity}";
        Part.QuantityText.Object.SetActive(quantity != 0);
    }

    protected override Element Compose()
    {
        Image bigIcon;
        Image smallIcon;
        Label quantityText;
        UISimpleButton okButton;
        UISimpleButton closeButton;
        Label textAboutMoney;
        Label textAboutQuest;
        Label textAboutItems;
        Label textAboutSuperboxItem;
        Label textAboutTakeReward;
        // All five texts are in the tree at once, and ShowTexts later leaves one of them active.
        var root = Popup(
            closeButton = CloseButton(),
            Heading("PurchasePopup.Header"),
            Row(bigIcon = Picture(size: Sizes.LargeIcon * 2), smallIcon = Picture())
                .Justify(Alignment.Centre),
            quantityText = Title().Verbatim().Aligned(Anchor.Centre),
            textAboutItems = Paragraph("PurchasePopup.Items"),
            textAboutSuperboxItem = Paragraph("PurchasePopup.SuperboxItem"),
            textAboutMoney = Paragraph("PurchasePopup.Money"),
            textAboutQuest = Paragraph("PurchasePopup.Quest"),
            textAboutTakeReward = Paragraph("PurchasePopup.TakeReward"),
            Row(okButton = MainButton("Button.Ok")).Justify(Alignment.Centre)
        );
        // The arguments go by position, and the labels share a type: the order must follow the
        // record, which puts money and quest before items, unlike the tree above.
        _parts = new(
            bigIcon,
            smallIcon,
            quantityText,
            okButton,
            closeButton,
            textAboutMoney,
            textAboutQuest,
            textAboutItems,
            textAboutSuperboxItem,
            textAboutTakeReward
        );
        return root;
    }
}
