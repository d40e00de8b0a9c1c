/*
 * Each popup here is a window, a controller and a view. The controller subscribes to its signal in
 * Initialize, and the signal's handler takes in the data before it opens the window, because
 * OnShow relies on what was stored. OnShow attaches the button handlers and the view's OnHide
 * takes them off, so they are attached afresh on each showing. NoHaveItemController differs in
 * that it keeps no data: it fills its view straight from the signal.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Ui.Inventory.Space;

// The three ways of saying that there is no room, or that things are missing. Nothing opens them yet; a
// feature that needs one fires its signal.

public sealed class NotEnoughSpaceWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.NOT_ENOUGH_SPACE;

    protected override void AddControllers() => AddController<NotEnoughSpaceController>();
}

/// <summary>Offers to craft a rucksack. It opens only for a caller that says what follows a refusal.</summary>
public sealed class NotEnoughSpaceController(SignalBus signals)
    : UiController<NotEnoughSpaceView>,
        IInitializable
{
    Action? _onExtend;
    /// <summary>
    /// Starts as an action that does nothing, so that OnClose can call it without a null check.
    /// </summary>
    Action _onNotExtend = () => { };

    public void Initialize() =>
        signals.Subscribe<SignalOpenNotEnoughSpaceWindow>(OnSignalStreamed).AddTo(Lifetime);

    /// <summary>
    /// The callbacks are told apart by their position, and the one at index 1 follows a refusal. If
    /// the list is shorter than two, or that entry is null, no window opens.
    /// </summary>
    public void OnSignalStreamed(SignalOpenNotEnoughSpaceWindow signal)
    {
        _onExtend = signal.Data.ElementAtOrDefault(0);
        if (signal.Data.ElementAtOrDefault(1) is not { } onNotExtend)
        {
            // Drops the action of an earlier caller, which must not run for this one.
            _onNotExtend = () => { };
            return;
        }
        _onNotExtend = onNotExtend;
        signals.OpenWindow<NotEnoughSpaceWindow>();
    }

    protected override void OnShow() => View.Listen(OnClose, OnExtend);

    void OnClose()
    {
        // Goes back first, so that a window opened by the caller's action is not the one that is
        // taken off.
        signals.BackWindow();
        _onNotExtend();
    }

    void OnExtend()
    {
        // The popup is left before crafting is asked for, so that going back cannot take away what
        // the signal opens.
        OnClose();
        signals.Fire(new SignalOpenCraftingWindow(new CraftOpenValue("StartBackpack", "Decorative")));
    }
}

public sealed class NotEnoughSpaceView : UiView
{
    sealed record Parts(UISimpleButton CloseButton, UISimpleButton CreateButton);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClose, Action onCreate)
    {
        Part.CloseButton.Listen(onClose);
        Part.CreateButton.Listen(onCreate);
    }

    protected override void OnHide()
    {
        Part.CloseButton.Unlisten();
        Part.CreateButton.Unlisten();
    }

    protected override Element Compose()
    {
        UISimpleButton closeButton;
        UISimpleButton createButton;
        var root = Popup(
            closeButton = CloseButton(),
            Heading("Popups.NotEnoughSpace.Header"),
            Row(Picture("StartBackpack", Sizes.Portrait)).Justify(Alignment.Centre),
            Paragraph("Popups.NotEnoughSpace.Description"),
            Row(createButton = MainButton("Popups.NotEnoughSpace.Create", Glyphs.Hammer))
                .Justify(Alignment.Centre)
        );
        // The buttons are caught in locals while the tree is built, and Listen and OnHide reach
        // them through these parts, so Compose has to run before either.
        _parts = new(closeButton, createButton);
        return root;
    }
}

public readonly record struct SignalOpenNotEnoughStorageSpaceWindow(
    NotEnoughStorageSpaceController.Data Data
);

/// <summary>A full window: only the caller's action closes it.</summary>
public sealed class NotEnoughStorageSpaceWindow : WindowBase
{
    public override string Name => WindowNames.Game.NOT_ENOUGH_STORAGE_SPACE;

    protected override void AddControllers() => AddController<NotEnoughStorageSpaceController>();
}

public sealed class NotEnoughStorageSpaceController(SignalBus signals, ILocalizationProvider texts)
    : UiController<NotEnoughStorageSpaceView>,
        IInitializable
{
    /// <summary>
    /// Null until the first signal. It is kept after the window closes and replaced by the next
    /// signal.
    /// </summary>
    Data? _data;

    /// <param name="Uid">Names the text "Popups.{Uid}.Description", which has {0} for the cells wanted.</param>
    public sealed record Data(int NeedSpace, Action? OnClose, string Uid);

    public void Initialize() =>
        signals.Subscribe<SignalOpenNotEnoughStorageSpaceWindow>(OnSignalStreamed).AddTo(Lifetime);

    public void OnSignalStreamed(SignalOpenNotEnoughStorageSpaceWindow signal)
    {
        // Stored before the window opens, since OnShow reads it for the text.
        _data = signal.Data;
        signals.OpenWindow<NotEnoughStorageSpaceWindow>();
    }

    protected override void OnShow()
    {
        // The data is read when the button is pressed, not when the handler is attached. Without
        // an OnClose the press does nothing, as the controller itself never goes back.
        View.Listen(() => _data?.OnClose?.Invoke());
        // With the Uid "Chest" and a NeedSpace of 3, the text is looked up as
        // "Popups.Chest.Description", and 3 takes the place of {0}.
        if (_data is { } data)
            View.SetText(
                texts.Compose(language =>
                    string.Format(language.Find($"Popups.{data.Uid}.Description"), data.NeedSpace)
                )
            );
    }
}

public sealed class NotEnoughStorageSpaceView : UiView
{
    sealed record Parts(UISimpleButton Close, UISimpleButton Ok, Label Description);

    Parts? _parts;
    Parts Part => Built(_parts);

    public void Listen(Action onClose)
    {
        // Both buttons lead to the same action, so the caller cannot tell which was pressed.
        Part.Close.Listen(onClose);
        Part.Ok.Listen(onClose);
    }

    public void SetText(string text) => Part.Description.Text = text;

    protected override void OnHide()
    {
        Part.Close.Unlisten();
        Part.Ok.Unlisten();
    }

    protected override Element Compose()
    {
        UISimpleButton close;
        UISimpleButton ok;
        Label description;
        // The description is made without a key, because its text depends on the signal and comes
        // through SetText.
        var root = Popup(
            close = CloseButton(),
            Heading("Popups.NotEnoughStorageSpace.Header"),
            description = Paragraph(),
            Row(ok = MainButton("Button.Ok")).Justify(Alignment.Centre)
        );
        _parts = new(close, ok, description);
        return root;
    }
}

public sealed class NoHaveItemWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.NO_HAVE_ITEM;

    protected override void AddControllers() => AddController<NoHaveItemController>();
}

/// <summary>Lists what is missing, as many as there are slots.</summary>
public sealed class NoHaveItemController(ItemSettingsDatabase items, SignalBus signals)
    : UiController<NoHaveItemView>,
        IInitializable
{
    public void Initialize() =>
        signals.Subscribe<SignalOpenNoHaveItemWindow>(OnSignalStreamed).AddTo(Lifetime);

    /// <summary>
    /// An entry whose item is not found becomes an empty pair and is filtered out, so the rest move
    /// up and leave no empty slot between them. The view is filled before the window opens, and
    /// OnShow only attaches the buttons.
    /// </summary>
    public void OnSignalStreamed(SignalOpenNoHaveItemWindow signal)
    {
        View.Fill([
            .. signal
                .Data.Select(entry =>
                    items.Get(entry.Key, logError: true) is { } item ? (item, entry.Value) : default
                )
                .Where(entry => entry.Item1 is not null),
        ]);
        signals.OpenWindow<NoHaveItemWindow>();
    }

    protected override void OnShow() => View.Listen(() => signals.BackWindow());
}

public sealed class NoHaveItemView : UiView
{
    /// <summary>
    /// Also the most items that can be shown; Fill leaves out what comes after the fourth.
    /// </summary>
    const int Slots = 4;

    // Filled by the container before the component wakes.
    [Inject]
    readonly ILocalizationProvider _texts = null!;

    /// <summary>
    /// Slots and names run in parallel: the name at an index belongs to the slot at the same index,
    /// and Compose makes equally many of both.
    /// </summary>
    UIUpgradableResultSlot[] _slots = [];
    Label[] _slotForNames = [];
    UISimpleButton[] _onCloseButtons = [];

    /// <summary>
    /// Goes through the slots rather than the items, so that slots left over from a longer list are
    /// hidden. With two items missing, slots 0 and 1 are shown and 2 and 3 are hidden together with
    /// their names.
    /// </summary>
    public void Fill(IReadOnlyList<(ItemVo Item, int Quantity)> missing)
    {
        foreach (var (index, slot) in _slots.Index())
        {
            var shown = index < missing.Count;
            slot.Object.SetActive(shown);
            _slotForNames[index].Object.SetActive(shown);
            if (!shown)
                continue;
            var (item, quantity) = missing[index];
            slot.Set(item, quantity, withGrayBackground: item.BackgroundIcon == "");
            // An item with the uid "Rope" is named by the text "Rope.Name". The name is looked up
            // here and stays as it is until the next Fill.
            _slotForNames[index].Text = _texts.Find($"{item.GetUid()}.Name");
        }
    }

    public void Listen(Action onClose) => Array.ForEach(_onCloseButtons, button => button.Listen(onClose));

    protected override void OnHide() => Array.ForEach(_onCloseButtons, button => button.Unlisten());

    protected override Element Compose()
    {
        // Spreading into an array runs the Select once, so the fields hold the very widgets that
        // go into the tree. A lazy sequence would make new ones each time it was walked, and Fill
        // would change widgets that nobody sees.
        _slots = [.. Enumerable.Range(0, Slots).Select(_ => New<UIUpgradableResultSlot>())];
        _slotForNames = [.. Enumerable.Range(0, Slots).Select(_ => Caption().Aligned(Anchor.Centre))];
        var close = CloseButton();
        var ok = MainButton("Button.Ok");
        _onCloseButtons = [close, ok];
        return Popup(
            close,
            Heading("Popups.NoHaveItem.Header"),
            Row(
                    _slots.Zip(
                        _slotForNames,
                        Element (slot, name) => Column(slot.Sized(Sizes.Cell), name).Align(Alignment.Centre)
                    )
                )
                .Justify(Alignment.Centre)
                .Gap(Gaps.Medium),
            Row(ok).Justify(Alignment.Centre)
        );
    }
}
