/*
 * Turns a signal into a popup: the controller keeps the signal's data, opens the window, and fills
 * the view from the kept data when it shows.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Crafting;

/// <param name="OnClose">Runs once the popup has gone: a crafted construction goes to be built then.</param>
public sealed record CraftResultData(ItemVo Item, int Count, Action? OnClose);

public readonly record struct SignalOpenCraftResultWindow(CraftResultData Data);

/// <summary>Shows what a video craft made.</summary>
public sealed class CraftResultWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.CRAFT_RESULT;

    protected override void AddControllers() => AddController<CraftResultController>();
}

public sealed class CraftResultController(SignalBus signals) : UiController<CraftResultView>, IInitializable
{
    public const string CRAFT_VIDEO_HEADER = "CraftVideo.Header";
    public const string CRAFT_VIDEO_DESCRIPTION = "CraftVideo.Description";

    CraftResultData? _data;

    /// <summary>
    /// Bound to Lifetime rather than to showing, because the signal has to be heard while the
    /// window is closed.
    /// </summary>
    public void Initialize() => signals.Subscribe<SignalOpenCraftResultWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        View.Listen(Close);
        View.HideAgain();
        if (_data is { } data)
            View.SetItem(data.Item, data.Count);
        View.SetTexts(CRAFT_VIDEO_HEADER, CRAFT_VIDEO_DESCRIPTION);
    }

    void Open(SignalOpenCraftResultWindow signal)
    {
        // Stored first, since OnShow reads _data to fill in the item.
        _data = signal.Data;
        signals.OpenWindow<CraftResultWindow>();
    }

    void Close()
    {
        // Goes back before the callback runs, so that a window the callback opens is not the one
        // that gets closed.
        signals.BackWindow();
        _data?.OnClose?.Invoke();
    }
}
