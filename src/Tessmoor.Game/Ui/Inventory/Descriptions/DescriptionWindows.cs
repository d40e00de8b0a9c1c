/*
 * Turns a signal that asks about an item into a filled popup. Each controller subscribes in
 * Initialize; when its signal comes, it gives the view the texts, picture, count, effects and
 * button actions, and opens its window last. The shared base holds the text lookups, the rule for
 * throwing away and the search for a way to make an item. Remove and use act on the shared
 * selection and not on the item described, so they are offered only when the press came from a
 * storage's cell. The window classes only tie a name to a controller.
 */
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Stations;
using Tessmoor.Game.Scenes;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Hud.Controls;
using Tessmoor.Game.Ui.Inventory.Actions;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Game.World.Stations;
using Tessmoor.Game.World.Stations.Definitions;

namespace Tessmoor.Game.Ui.Inventory.Descriptions;

/// <summary>The popup of one kind of description, which its one controller fills and opens.</summary>
public abstract class DescriptionWindow<TController> : WindowBase, IPopUp
    where TController : class, IUiController
{
    protected sealed override void AddControllers() => AddController<TController>();
}

public sealed class ItemDescriptionWindow : DescriptionWindow<ItemDescriptionController>
{
    public override string Name => WindowNames.Game.ITEM_DESCRIPTION;
}

public sealed class FoodDescriptionWindow : DescriptionWindow<FoodDescriptionController>
{
    public override string Name => WindowNames.Game.FOOD_DESCRIPTION;
}

public sealed class ClothDescriptionWindow : DescriptionWindow<ClothDescriptionController>
{
    public override string Name => WindowNames.Game.CLOTH_DESCRIPTION;
}

public sealed class SkinDescriptionWindow : DescriptionWindow<SkinDescriptionController>
{
    public override string Name => WindowNames.Game.SKIN_DESCRIPTION;
}

public sealed class ItemFindDescriptionWindow : DescriptionWindow<ItemFindDescriptionController>
{
    public override string Name => WindowNames.Game.ITEM_FIND_DESCRIPTION;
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
    /// The one recipe type that Make does not count as crafting by hand.
    /// </summary>
    const string Decorative = "Decorative";

    protected SignalBus Signals => signals;
    protected ItemSettingsDatabase Items => items;
    protected SelectionManager Selection => selection;

    protected string Text(string key) => texts.Find(key);

    protected bool HasText(string key, out string text) => texts.Find(key, out text);

    public static bool GetIsForUse(BaseObjectDescription description) =>
        DescriptionManager.IsInventoryCell(description);

    /// <summary>
    /// The selection is tested while the window is being filled, not when the button is pressed. A
    /// null result makes DescriptionView.Listen hide the remove button and show Ok instead.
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
    /// Null when nothing is selected, which the view shows as no number. It speaks of the
    /// selection, so callers use it only for a press in a cell; for a recipe it would give the
    /// count of some other item.
    /// </summary>
    protected int? SelectedCount => selection.Selected?.Quantity;

    protected void Open<TWindow>()
        where TWindow : Window => signals.OpenWindow<TWindow>();

    protected void Close() => signals.BackWindow();

    /// <summary>
    /// A way to come by an item that is not crafted by hand: the station that makes it if one stands, else the
    /// recipe of that station, else the item's own recipe of decoration. A station is opened through the server,
    /// which lets one player at a time use it.
    /// </summary>
    /// <returns>None for an item crafted by hand, an unknown one, or one that nothing makes.</returns>
    public static Action? Make(
        string uid,
        ItemSettingsDatabase items,
        IStationsDataManager stationDefinitions,
        StationManager stations,
        NetworkStationManager network,
        Action<string> craftOpen
    )
    {
        var recipe = items.GetRecipeWithResultItem(uid);
        // The && binds first: a recipe of any type but Decorative ends the search, and so does an
        // item the database does not know. An item with no recipe, or with a decorative one, goes
        // on.
        if (recipe is not null && recipe.Type != Decorative || !items.Contains(uid))
            return null;
        // A station that makes the item settles the matter: the item's own decorative recipe is
        // looked at only when no station definition has it as a result.
        if (stationDefinitions.FindWithRecipeResult(uid) is { } station)
        {
            // The definition's uid finds the stations that stand, and the first of them is opened
            // by its own uid, along with the item wanted. An empty list does not match and falls
            // through to building one.
            if (stations.FindStations(station.Uid) is [var standing, ..])
                return () => network.OpenStation(standing.Uid, uid);
            // No such station stands, so the station itself is looked up as the result of a
            // recipe. If it has none, there is nothing to offer.
            var build = items.GetRecipeWithResultItem(station.Uid);
            return build is null ? null : () => craftOpen(build.Uid);
        }
        // The recipe can only be null or decorative here, since the other types have returned
        // above.
        return recipe is null ? null : () => craftOpen(recipe.Uid);
    }

    /// <summary>Leaves the description first, so that what <paramref name="make"/> opens stands where it went.</summary>
    protected Action? AfterBack(Action? make) =>
        make is null
            ? null
            : () =>
            {
                Close();
                make();
            };
}

public sealed class ItemDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts,
    DescriptionManager descriptions,
    IStationsDataManager stationDefinitions,
    StationManager stations,
    NetworkStationManager network,
    Lazy<PlayerControlController> playerControl
) : AItemDescriptionController<ItemDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() => Signals.Subscribe<SignalOpenItemDescriptionWindow>(Show).AddTo(Lifetime);

    void Show(SignalOpenItemDescriptionWindow open)
    {
        // The signal carries a uid, an icon and a type but not the object pressed, so the origin
        // of the press comes from DescriptionManager, which sets IsLastFromCell before it fires
        // this signal.
        var (uid, type, isForUse) = (open.Uid, open.Type, descriptions.IsLastFromCell);
        var title = Text($"{uid}.Name");
        var description = Text($"{uid}.Description");
        // Null for a press outside a cell. The tests for equipping below refuse null, so such a
        // press never offers to equip.
        var selected = isForUse ? Selection.SelectedContainer?.Storage.Uid : null;
        // Each type gives the second text, whether it may be thrown away, whether it can be
        // equipped and how to make it. A "Hook" in the "Belt" gets neither remove nor equip.
        // Another tool, lying in a storage that is neither "Belt" nor "Equipment", may be removed,
        // and also equipped if this is the game scene and "Belt" is registered. Make looks for a
        // standing station now, though its action runs only on the press.
        var (second, mayThrowAway, equip, make) = type switch
        {
            ItemDescriptionType.Station => (Text("Interface.Station.Available"), true, false, null),
            ItemDescriptionType.Tools => (
                title,
                uid is not ("Hook" or "MetalHook"),
                selected is not (null or "Equipment" or "Belt")
                    && Scene.Name == GameScenes.Game
                    && Selection.IsRegistered("Belt"),
                null
            ),
            ItemDescriptionType.Backpack => (
                title,
                selected is not (null or "Belt"),
                selected is not (null or "Belt") && Scene.Name == GameScenes.Game,
                null
            ),
            _ => (
                HasText($"{uid}.Description2", out var more) ? more : title,
                true,
                false,
                Make(
                    uid,
                    Items,
                    stationDefinitions,
                    stations,
                    network,
                    recipe => playerControl.Value.CraftOpen(recipe)
                )
            ),
        };
        View.SetTexts(title, description, second);
        // Only the first of the two lookups logs, so an unknown uid is not reported twice. The
        // icon then falls back to the one from the signal.
        View.SetPicture(
            Items.Get(uid, logError: true)?.Icon ?? open.Icon,
            Items.Get(uid, logError: false)?.BackgroundIcon ?? ""
        );
        View.SetCount(isForUse ? SelectedCount : null);
        View.SetEffects([]);
        // Remove needs three things at once: a press in a cell, a type that allows it, and a
        // selection that can be destroyed.
        View.Listen(
            Close,
            remove: RemoveIf(isForUse && mayThrowAway),
            equip: equip ? () => Signals.Fire<SignalPutInPlayer>() : null,
            make: AfterBack(make)
        );
        Open<ItemDescriptionWindow>();
    }
}

public sealed class FoodDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts,
    EffectsData effects,
    ActionWithItemsManager actions
) : AItemDescriptionController<FoodDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenFoodDescriptionWindow>(open => Show(open.Data)).AddTo(Lifetime);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        // DescriptionManager selects the storage cell that was pressed before it fires the signal,
        // so the actions on the selection below fit the item shown.
        var isForUse = GetIsForUse(description);
        View.SetTexts(Text($"{uid}.Name"), Text($"{uid}.Description"));
        View.SetPicture(Items.Get(uid, logError: true)?.Icon ?? description.Icon);
        View.SetCount(null);
        View.SetEffects(effects.GetWindowView(uid));
        // A press on a recipe or its result gives neither action, so only the close button and Ok
        // show.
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
                    // Closing comes first: it steps back one window, and after the use it could
                    // take away a window that the use had opened.
                    Close();
                    actions.UseSelected();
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
        Signals.Subscribe<SignalOpenClothDescriptionWindow>(open => Show(open.Data)).AddTo(Lifetime);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        var isForUse = GetIsForUse(description);
        View.SetTexts(Text($"{uid}.Name"), Text($"{uid}.Description"));
        View.SetPicture(description.Icon);
        // The number comes from the selection, which is about this item only when a cell was
        // pressed; otherwise none is shown.
        View.SetCount(isForUse ? SelectedCount : null);
        View.SetEffects(effects.GetWindowView(uid));
        // Two conditions meet here: the press came from a cell, and the selection can be
        // destroyed. If either fails, Ok takes the button's place.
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
        Signals.Subscribe<SignalOpenSkinDescriptionWindow>(open => Show(open.Data)).AddTo(Lifetime);

    void Show(ItemObjectDescription description)
    {
        var uid = description.Uid;
        View.SetTexts(Text($"{uid}.Name"), Text($"{uid}.Description"));
        View.SetPicture(description.Icon);
        // The view keeps what it was last given, so the count and the effects are cleared even
        // though a skin shows neither.
        View.SetCount(null);
        View.SetEffects([]);
        View.Listen(Close, remove: RemoveIf(GetIsForUse(description)));
        Open<SkinDescriptionWindow>();
    }
}

public sealed class ItemFindDescriptionController(
    SignalBus signals,
    ItemSettingsDatabase items,
    SelectionManager selection,
    ILocalizationProvider texts
) : AItemDescriptionController<ItemFindDescriptionView>(signals, items, selection, texts), IInitializable
{
    public void Initialize() =>
        Signals.Subscribe<SignalOpenItemFindDescriptionWindow>(open => Show(open.Data)).AddTo(Lifetime);

    void Show(ItemObjectFindDescription description)
    {
        var uid = description.Uid;
        View.SetTexts(Text($"{uid}.Name"), Text($"{uid}.Description"));
        // An item without an entry in the database is no error here: the lookup stays silent, and
        // the icon comes from the description itself.
        View.SetPicture(description.Icon, Items.Get(uid, logError: false)?.BackgroundIcon ?? "");
        View.SetCount(null);
        View.SetEffects([]);
        // With no other action given, the view shows only the close button and Ok, and both close
        // the window.
        View.Listen(Close);
        Open<ItemFindDescriptionWindow>();
    }
}
