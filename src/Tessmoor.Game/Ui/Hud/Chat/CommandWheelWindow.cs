/*
 * Opens the phrase wheel on a signal, moves between its levels and turns a chosen phrase into a
 * message. ShowLevel is the step that changes _currentWheelLevel and redraws the view, and
 * InSubMenu is derived from that field. Click branches on the brick's command: a submenu changes
 * the level, a table opens its own window, and anything else is said, if the limit allows, and
 * closes the wheel.
 */
using Tessmoor.Engine.Rendering;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Ui.Hud.Chat;

/// <summary>The quick chat: a ring of ready phrases.</summary>
public sealed class CommandWheelWindow : WindowBase
{
    public override string Name => WindowNames.Game.COMMAND_WHEEL;

    protected override void AddControllers() => AddController<CommandWheelController>();
}

public sealed class CommandWheelController(
    SignalBus signals,
    CommandWheelData data,
    MessageLimitController limit,
    PhraseSender sender
) : UiController<CommandWheelView>, IInitializable
{
    WheelLevel _currentWheelLevel = data[CommandWheelData.MAIN];

    bool InSubMenu => _currentWheelLevel.Header != CommandWheelData.MAIN;

    public void Initialize() => signals.Subscribe<SignalOpenCommandWheel>(Open).AddTo(Lifetime);

    /// <param name="name">None for the player's own.</param>
    public void SpawnMarker(Vector3 point, string? name)
    {
        var marker = CommandMarkerView.Template.Instantiate();
        marker.SetName(name);
        marker.SetPosition(point);
    }

    /// <summary>
    /// Keeps the level and binds the handlers again, since the view drops them when it hides.
    /// </summary>
    protected override void OnShow() => ShowLevel(_currentWheelLevel.Header);

    void Open()
    {
        AnalyticsEvents.ChatWheelOnOpen();
        // Set before the window opens, so OnShow finds the main level and not the one where the
        // wheel was left.
        ShowLevel(CommandWheelData.MAIN);
        signals.OpenWindow<CommandWheelWindow>();
    }

    void ShowLevel(string header)
    {
        _currentWheelLevel = data[header];
        View.Show(_currentWheelLevel, onClick: Click, onBack: OnBack, onClose: OnClose);
    }

    void Click(CommandBrick brick)
    {
        // The key of a submenu brick is also the header under which data holds its level.
        if (brick.ECommand == ECommand.SubMenu)
            ShowLevel(brick.Key);
        else if (brick.ECommand == ECommand.Table)
            signals.OpenWindow<CommandTableWindow>();
        else
        {
            if (limit.CanSendMessage())
                Say(brick);
            // Runs after a refusal too, so the wheel closes whether or not the phrase was sent.
            signals.BackWindow();
        }
    }

    void Say(CommandBrick brick)
    {
        var point = Vector3.Zero;
        // The assignment inside the call gives the player's own marker and the sent message the
        // same point. Other phrases go out with zero.
        if (brick.ECommand == ECommand.Marker)
            SpawnMarker(point = AimedPoint(), name: null);
        AnalyticsEvents.ChatWheelMessage(InSubMenu ? [_currentWheelLevel.Header, brick.Key] : [brick.Key]);
        // In a submenu the phrase is a pair, its beginning and its end; on the main level it is
        // one key. The message carries SubPrefix, while the analytics above carry Header.
        sender.Send(InSubMenu ? [_currentWheelLevel.SubPrefix, brick.Key] : [brick.Key], point);
    }

    void OnBack()
    {
        // On the main level there is nowhere to go back to, so back counts as close and is
        // reported as one.
        if (!InSubMenu)
        {
            OnClose();
            return;
        }
        AnalyticsEvents.ChatWheelMessage(_currentWheelLevel.Header, "back");
        ShowLevel(CommandWheelData.MAIN);
    }

    void OnClose()
    {
        if (InSubMenu)
            AnalyticsEvents.ChatWheelMessage(_currentWheelLevel.Header, "close");
        else
            AnalyticsEvents.ChatWheelOnClose();
        signals.BackWindow();
    }

    /// <summary>Zero when the player looks at the sky.</summary>
    static Vector3 AimedPoint() =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(Screen.Centre)) is { } hit
            ? hit.Point
            : Vector3.Zero;
}
