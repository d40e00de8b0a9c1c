/*
 * Opens a popup for a crafted item when a signal asks for it. Initialize subscribes the
 * controller, Open stores the signal's data and opens the window, and OnShow then fills the view
 * from that data. Close leaves the window and runs the data's callback.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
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

public sealed class CraftResultController(SignalBus signals, ILocalizationProvider localization)
    : UiController<CraftResultView>,
        IInitializable
{
    public const string CRAFT_VIDEO_HEADER = "CraftVideo.Header";
    public const string CRAFT_VIDEO_DESCRIPTION = "CraftVideo.Description";

    /// <summary>
    /// Stays set after the window closes, until the next signal replaces it.
    /// </summary>
    CraftResultData? _data;
    string _header = "";
    string _description = "";

    public void Initialize() => signals.Subscribe<SignalOpenCraftResultWindow>(Open).AddTo(View);

    protected override void OnShow()
    {
        View.Listen(Close);
        _header = localization.Find(CRAFT_VIDEO_HEADER).ToUpperInvariant();
        _description = localization.Find(CRAFT_VIDEO_DESCRIPTION);
        View.HideAgain();
        // Without a signal there is no data, and the slot is left as it is.
        if (_data is { } data)
            View.SetItem(data.Item, data.Count);
        View.SetTexts(_header, _description);
    }

    void Open(SignalOpenCraftResultWindow signal)
    {
        // Stored before the window opens, because OnShow reads it.
        _data = signal.Data;
        signals.OpenWindow<CraftResultWindow>();
    }

    void Close()
    {
        // Goes back first, so that a window opened by OnClose comes after this one has been left.
        signals.BackWindow();
        _data?.OnClose?.Invoke();
    }
}
