/*
 * Opens the fitting popup when a signal asks what an item is. Each controller subscribes in
 * Initialize; its Show fills the view from the signal, binds the buttons and opens the window
 * last. The shared base holds the text lookups and the check on throwing away. Count, removal and
 * use work on the current selection and not on the described uid, so they are offered only when
 * the press came from an inventory cell.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>
/// Ties a window name to the controller that fills its view, as do the four windows after it; Show
/// opens the window by this type.
/// </summary>
public sealed class ItemDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.ITEM_DESCRIPTION;

    protected override void AddControllers() => AddController<ItemDescriptionController>();
}

public sealed class FoodDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.FOOD_DESCRIPTION;

    protected override void AddControllers() => AddController<FoodDescriptionController>();
}

public sealed class ClothDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.CLOTH_DESCRIPTION;

    protected override void AddControllers() => AddController<ClothDescriptionController>();
}

public sealed class SkinDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.SKIN_DESCRIPTION;

    protected override void AddControllers() => AddController<SkinDescriptionController>();
}

public sealed class ItemFindDescriptionWindow : WindowBase, IPopUp
{
    public override string Name => WindowNames.Game.ITEM_FIND_DESCRIPTION;

    protected override void AddControllers() => AddController<ItemFindDescriptionController>();
}

/// <summary>
/// What every description shares. Throwing away is offered only for an item that was pressed in a storage's cell:
/// the selection outlives the backpack, so a press on a recipe must never throw away what is selected there.
/// </summary>
public abstract class AItemDescriptionController<TView>(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts
) : UiController<TView>
    where TView : DescriptionView
{
    /// <summary>
    /// Derived controllers should use these and not their own constructor parameters of the same
    /// names, which would then be stored a second time.
    /// </summary>
    protected SignalBus Signals => signals;
    protected ItemSettingsDatabase Items => items;
    protected SelectionManager Selection => selection;

    protected string Text(string key) => texts.Find(key);

    /// <summary>
    /// For keys that may be missing: the text is meant to be used only when this returns true, and
    /// the caller picks a fallback otherwise.
    /// </summary>
    protected bool HasText(string key, out string text) => texts.Find(key, out text);

    public static bool GetIsForUse(BaseObjectDescription description) =>
        DescriptionManager.IsInventoryCell(description);

    /// <summary>
    /// Gives null, which hides the button, unless the caller allows removal and the selected item
    /// can be destroyed. That is checked when the window is filled, while the action removes
    /// whatever is selected when it is pressed.
    /// </summary>
    protected Action? RemoveIf(bool mayThrowAway) =>
        mayThrowAway && selection.IsSelectedDesctructable()
            ? () =>
            {
                selection.OnRemove();
                Close();
            }
            : null;

    /// <summary>
    /// Null when nothing is selected, which SetCount shows as an empty label.
    /// </summary>
    protected int? SelectedCount => selection.Selected?.Quantity;

    protected void Open<TWindow>()
        where TWindow : Window => signals.OpenWindow<TWindow>();

    protected void Close() => signals.BackWindow();
}

/// <summary>
/// Serves the items whose signal carries a type, and is the only controller here that offers
/// equipping.
/// </summary>
public sealed class ItemDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts,
    DescriptionManager descriptions
) : AItemDescriptionController<ItemDescriptionView>(signals, items, selection, texts), IInitializable
{
    /// <summary>
    /// Subscribed at initialization and not on showing, because it is this signal that opens the
    /// window.
    /// </summary>
    public void Initialize() => Signals.Subscribe<SignalOpenItemDescriptionWindow>(Show).AddTo(View);

    void Show(SignalOpenItemDescriptionWindow open)
    {
        // The signal is not asked for the pressed widget here, so the manager tells whether the
        // last press came from a cell.
        var (uid, type, isForUse) = (open.Uid, open.Type, descriptions.IsLastFromCell);
        var title = Text($"{uid}.Name").ToUpperInvariant();
        var description = Text($"{uid}.Description");
        // Null when the press came from outside a cell or nothing is selected; the equip rules
        // below take null as a no.
        var selected = isForUse ? Selection.SelectedContainer?.Storage.Uid : null;
        // Each case gives the second text, whether the item may be thrown away and whether it may
        // be equipped. The title as second text means none, as SetTexts hides a repeat. A tool
        // selected in a storage other than Equipment or Belt can be equipped in the game scene
        // while Belt is registered; a Hook there can be equipped but not removed. A backpack lying
        // in Belt gets neither button.
        var (second, mayThrowAway, equip) = type switch
        {
            ItemDescriptionType.Station => (Text("Interface.Station.Available"), true, false),
            ItemDescriptionType.Tools => (
                title,
                uid is not ("Hook" or "MetalHook"),
                selected is not (null or "Equipment" or "Belt")
                    && Scene.Name == GameScenes.Game
                    && Selection.IsRegistered("Belt")
            ),
            ItemDescriptionType.Backpack => (
                title,
                selected is not (null or "Belt"),
                selected is not (null or "Belt") && Scene.Name == GameScenes.Game
            ),
            _ => (HasText($"{uid}.Description2", out var more) ? more : title, true, false),
        };
        View.SetTexts(title, description, second);
        // Only the first lookup logs, so an unknown uid is reported once and not twice; the
        // signal's own icon is then used.
        View.SetPicture(
            Items.Get(uid, logError: true)?.Icon ?? open.Icon,
            Items.Get(uid, logError: false)?.BackgroundIcon ?? ""
        );
        // From a recipe, say, the selection may be another item altogether, so its quantity is not
        // shown.
        View.SetCount(isForUse ? SelectedCount : null);
        View.SetEffects([]);
        // Unlike removal, equipping only fires a signal: it passes no item and does not call
        // Close.
        View.Listen(
            Close,
            remove: RemoveIf(isForUse && mayThrowAway),
            equip: equip ? () => Signals.Fire<SignalPutInPlayer>() : null
        );
        Open<ItemDescriptionWindow>();
    }
}

/// <summary>
/// The only controller here that offers use.
/// </summary>
public sealed class FoodDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts,
    EffectsData effects
) : AItemDescriptionController<FoodDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenFoodDescriptionWindow>(open => Show(open.Data)).AddTo(View);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        var isForUse = GetIsForUse(description);
        View.SetTexts(Text($"{uid}.Name"), Text($"{uid}.Description"));
        View.SetPicture(Items.Get(uid, logError: true)?.Icon ?? description.Icon);
        View.SetCount(null);
        View.SetEffects(effects.GetWindowView(uid));
        // From a cell, both actions are given without going through RemoveIf, so
        // IsSelectedDesctructable is not asked. From elsewhere both are null and OK is shown.
        // Removal closes the window afterwards, use closes it first.
        View.Listen(
            Close,
            remove: isForUse
                ? () =>
                {
                    Selection.OnRemove();
                    Close();
                }
                : null,
            use: isForUse
                ? () =>
                {
                    Close();
                    Selection.OnConsume();
                }
                : null
        );
        Open<FoodDescriptionWindow>();
    }
}

public sealed class ClothDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts,
    EffectsData effects
) : AItemDescriptionController<ClothDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenClothDescriptionWindow>(open => Show(open.Data)).AddTo(View);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        var isForUse = GetIsForUse(description);
        View.SetTexts(Text($"{uid}.Name").ToUpperInvariant(), Text($"{uid}.Description"));
        // Takes the picture the description carries, with no lookup in the item database.
        View.SetPicture(description.Icon);
        View.SetCount(isForUse ? SelectedCount : null);
        View.SetEffects(effects.GetWindowView(uid));
        View.Listen(Close, remove: RemoveIf(isForUse));
        Open<ClothDescriptionWindow>();
    }
}

/// <summary>Nothing in a room grants a skin for its item, so the window offers no use.</summary>
public sealed class SkinDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts
) : AItemDescriptionController<SkinDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenSkinDescriptionWindow>(open => Show(open.Data)).AddTo(View);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        View.SetTexts(Text($"{uid}.Name").ToUpperInvariant(), Text($"{uid}.Description"));
        View.SetPicture(description.Icon);
        View.SetCount(null);
        View.SetEffects([]);
        // Both conditions must hold: pressed in a cell, and the selected item can be destroyed.
        View.Listen(Close, remove: RemoveIf(GetIsForUse(description)));
        Open<SkinDescriptionWindow>();
    }
}

/// <summary>
/// Only describes: no action on the selection is passed, so OK and the close button are all it
/// offers, wherever the item was pressed.
/// </summary>
public sealed class ItemFindDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts
) : AItemDescriptionController<ItemFindDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenItemFindDescriptionWindow>(open => Show(open.Data)).AddTo(View);

    void Show(ItemObjectFindDescription description)
    {
        var uid = description.Uid;
        View.SetTexts(Text($"{uid}.Name").ToUpperInvariant(), Text($"{uid}.Description"));
        // A missing entry costs only the background here, so it is not logged.
        View.SetPicture(description.Icon, Items.Get(uid, logError: false)?.BackgroundIcon ?? "");
        View.SetCount(null);
        View.SetEffects([]);
        View.Listen(Close);
        Open<ItemFindDescriptionWindow>();
    }
}
