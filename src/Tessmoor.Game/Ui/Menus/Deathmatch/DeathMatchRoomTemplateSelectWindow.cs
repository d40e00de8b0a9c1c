/*
 * Offers the templates that a signal brings and records the player's choice for the join. OnSignal
 * keeps the list and the callback and then opens the window, so OnShow finds them ready when it
 * fills the view. A click leads to OnSelect, which ends the choice.
 */
using Tessmoor.Game.App.Session.Deathmatch;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Ui.Menus.Deathmatch;

/// <summary>Lets the player choose what the match room is built from, in creative mode only.</summary>
public sealed class DeathMatchRoomTemplateSelectWindow : WindowBase
{
    public override string Name => WindowNames.SelectGameMode.DEATH_MATCH_ROOM_TEMPLATE_SELECT;

    protected override void AddControllers() => AddController<DeathMatchRoomTemplateSelectController>();
}

public sealed class DeathMatchRoomTemplateSelectController(
    SignalBus signals,
    IDeathMatchJoinDataHolder joinData
) : UiController<DeathMatchRoomTemplateSelectView>, IInitializable
{
    public const string DEFAULT_LABEL = "Default";

    /// <summary>No template: the server chooses.</summary>
    public const string DEFAULT_VALUE = "";

    RoomTemplateList _items = new();
    Action? _onComplete;

    public void Initialize() =>
        signals.Subscribe<SignalOpenDeathMatchRoomTemplateSelectWindow>(OnSignal).AddTo(Lifetime);

    void OnSignal(SignalOpenDeathMatchRoomTemplateSelectWindow signal)
    {
        (_items, _onComplete) = (signal.Items, signal.OnComplete);
        signals.OpenWindow<DeathMatchRoomTemplateSelectWindow>();
    }

    protected override void OnShow()
    {
        View.Listen(OnSelect);
        View.Clear();
        foreach (var template in _items.List)
            View.AddButton(template.Name, template.Uid);
        // Added after the templates, and also when the list is empty, so there is a button to go
        // on with.
        View.AddButton(DEFAULT_LABEL, DEFAULT_VALUE);
    }

    void OnSelect(string uid)
    {
        // The choice is stored before the callback runs, so the callback finds it in the join
        // data; the window is closed first too.
        joinData.SetRoom(uid);
        signals.BackWindow();
        _onComplete?.Invoke();
    }
}
