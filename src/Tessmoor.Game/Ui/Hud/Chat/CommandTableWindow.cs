/*
 * Lets the player pick a resource and sends the request as a two-part phrase. Initialize fills the
 * view, and each OnShow binds the handlers. A pick is reported and sent only if the message limit
 * allows it.
 */
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>The resources that a player can ask the others for. It opens over the wheel.</summary>
public sealed class CommandTableWindow : WindowBase
{
    public override string Name => WindowNames.Game.COMMAND_TABLE;

    protected override void AddControllers() => AddController<CommandTableController>();
}

public sealed class CommandTableController(
    SignalBus signals,
    ItemSettingsDatabase items,
    MessageLimitController limit,
    PhraseSender sender
) : UiController<CommandTableView>, IInitializable
{
    public const string CommandTableSubMenuOther = QuickChatPhrases.INeed;

    /// <summary>
    /// Done here and not in OnShow because Fill appends: filling at each opening would repeat the
    /// cells.
    /// </summary>
    public void Initialize() => View.Fill(QuickChatPhrases.Wanted(items.List));

    protected override void OnShow() => View.Listen(OnClick, OnBack, OnClose);

    void OnClick(string uid)
    {
        // Closing comes first, so the windows go even when the limit refuses the message.
        CloseWindow();
        if (!limit.CanSendMessage())
            return;
        AnalyticsEvents.ChatWheelMessage(CommandTableSubMenuOther, uid);
        // ChatCloudController recognises this first key and looks the second up as an item, to add
        // its picture.
        sender.Send([CommandTableSubMenuOther, uid]);
    }

    void OnBack()
    {
        AnalyticsEvents.ChatWheelMessage(CommandTableSubMenuOther, "back");
        signals.BackWindow();
    }

    void OnClose()
    {
        AnalyticsEvents.ChatWheelMessage(CommandTableSubMenuOther, "close");
        CloseWindow();
    }

    /// <summary>The wheel goes too.</summary>
    void CloseWindow()
    {
        // One call for each window: first this table, then the wheel beneath it.
        signals.BackWindow();
        signals.BackWindow();
    }
}
