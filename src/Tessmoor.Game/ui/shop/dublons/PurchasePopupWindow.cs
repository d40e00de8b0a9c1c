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

    public PurchasePopupValue() { }

    public PurchasePopupValue(
        bool isMoney,
        bool isBigIcon,
        string icon,
        bool isSuperBox = false,
        int quantity = 0
    ) => (IsMoney, IsBigIcon, Icon, IsSuperBox, Quantity) = (isMoney, isBigIcon, icon, isSuperBox, quantity);

    public PurchasePopupValue(bool isTakeReward) =>
        (IsTakeReward, Icon, IsBigIcon) = (isTakeReward, DublonIcon, true);

    public bool IsMoney { get; init; }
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
    Action? _onCloseWindow;

    /// <summary>Opens the popup on the value; its callback is kept until the next.</summary>
    public void Open(PurchasePopupValue value)
    {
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

    protected override void OnShow() => View.Listen(OnClose);

    void OnClose()
    {
        signals.BackWindow();
        _onCloseWindow?.Invoke();
    }
}

public sealed class PurchasePopupView : UiView
{
    Image _bigIcon = null!;
    Image _smallIcon = null!;
    Label _quantityText = null!;
    UISimpleButton _okButton = null!;
    UISimpleButton _closeButton = null!;
    Label _textAboutMoney = null!;
    Label _textAboutQuest = null!;
    Label _textAboutItems = null!;
    Label _textAboutSuperboxItem = null!;
    Label _textAboutTakeReward = null!;

    /// <summary>Both buttons close it.</summary>
    public void Listen(Action close)
    {
        _closeButton.Listen(close);
        _okButton.Listen(close);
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
            ShowTexts(superBox: superBox, money: money && !superBox, items: !money && !superBox);
            ShowIcon(icon, big, quantity);
        }
    }

    protected override void OnHide()
    {
        _closeButton.Unlisten();
        _okButton.Unlisten();
    }

    void ShowTexts(
        bool money = false,
        bool quest = false,
        bool items = false,
        bool superBox = false,
        bool takeReward = false
    )
    {
        _textAboutMoney.Object.SetActive(money);
        _textAboutQuest.Object.SetActive(quest);
        _textAboutItems.Object.SetActive(items);
        _textAboutSuperboxItem.Object.SetActive(superBox);
        _textAboutTakeReward.Object.SetActive(takeReward);
    }

    void ShowIcon(string icon, bool big, int quantity)
    {
        _bigIcon.Object.SetActive(big);
        _smallIcon.Object.SetActive(!big);
        (big ? _bigIcon : _smallIcon).SetSprite(icon);
        _quantityText.Text = $"{quantity}";
        _quantityText.Object.SetActive(quantity != 0);
    }

    protected override Element Compose() =>
        Popup(
            _closeButton = CloseButton(),
            Heading("PurchasePopup.Header"),
            Row(_bigIcon = Picture(size: Sizes.LargeIcon * 2), _smallIcon = Picture())
                .Justify(Alignment.Centre),
            _quantityText = Title().Verbatim().Aligned(Anchor.Centre),
            _textAboutItems = Paragraph("PurchasePopup.Items"),
            _textAboutSuperboxItem = Paragraph("PurchasePopup.SuperboxItem"),
            _textAboutMoney = Paragraph("PurchasePopup.Money"),
            _textAboutQuest = Paragraph("PurchasePopup.Quest"),
            _textAboutTakeReward = Paragraph("PurchasePopup.TakeReward"),
            Row(_okButton = MainButton("Button.Ok")).Justify(Alignment.Centre)
        );
}
