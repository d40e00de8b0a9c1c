/*
 * Shows a single message that a signal chooses by its Uid. The controller stores the signal's data
 * before it opens the window, because OnShow makes the text key from that data. The view only
 * receives the finished text and a callback.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Shop.Popups;

/// <summary>A message whose buttons only run an action; it is for the action to make the popup go.</summary>
public sealed class OneButtonWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.ONE_BUTTON;

    protected override void AddControllers() => AddController<OneButtonController>();
}

public sealed class OneButtonController(SignalBus signals, ILocalizationProvider texts)
    : UiController<OneButtonView>,
        IInitializable
{
    PopupData? _data;

    public void Initialize() => signals.Subscribe<SignalOpenOneButtonWindow>(Open).AddTo(Lifetime);

    protected override void OnShow()
    {
        // The data is read at the press and not at the show, so the latest signal's action runs;
        // without data or an action the press does nothing.
        View.Listen(() => _data?.Action?.Invoke());
        // A Uid of "Sample" would look up Popups.Sample.Description. The text is found once for
        // each show.
        View.SetText(texts.Find($"Popups.{_data?.Uid}.Description"));
    }

    void Open(SignalOpenOneButtonWindow signal)
    {
        _data = signal.Data;
        signals.OpenWindow<OneButtonWindow>();
    }
}

public sealed class OneButtonView : NoticeView
{
    sealed record Parts(Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void SetText(string text) => Part.Description.Text = text;

    protected override Element Compose(out UISimpleButton close, out UISimpleButton ok)
    {
        Label description;
        var root = Popup(close = CloseButton(), description = Paragraph(), Row(ok = MainButton("Button.Ok")));
        _parts = new(description);
        return root;
    }
}
