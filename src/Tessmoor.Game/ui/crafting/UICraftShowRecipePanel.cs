/*
 * Shows one recipe and switches the parts of the panel between its states: ready to craft, hinted,
 * blocked by level, or showing a skin that is still locked. Set comes first, as it stores the
 * recipe that SetCraft later turns into costs. SetCraft then clears the notices, so ShowHint,
 * SetBlockText and EnableSkinBuyButton belong after it. Craft buttons, video and gain notices are
 * passed on to the craft sub-panel, and skin choice to the skin view. The read-only properties
 * read the state back from the widgets themselves rather than from copies.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Atlases;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>One recipe in full: what it makes, what it does, and what it takes.</summary>
public sealed partial class UICraftShowRecipePanel : Widget
{
    const string DecorativeTab = "Decorative";

    /// <summary>
    /// Compose assigns the widgets below, so neither the setters nor the properties may be used
    /// before the panel is composed.
    /// </summary>
    Label _header = null!;
    Label _description = null!;
    UIUpgradableResultSlot _resultSlot = null!;
    CraftStudiedCraftSubPanel _craft = null!;
    TextHint _textHint = null!;
    CraftStudiedNotEnoughLevelSubPanelNew _newNotEnoughLevel = null!;
    EffectsInCraftView _effectsInCraft = null!;
    Element _fakePanel = null!;
    Label _fakeDescription = null!;
    CraftStudiedNotEnoughLevelSubPanelNew _yellowStripes = null!;
    SkinViewInCraft _skinView = null!;
    Element _skinBuyDescription = null!;
    UISimpleButton _testCraft = null!;
    /// <summary>
    /// Null until Set has run; SetCraft shows no costs while it is.
    /// </summary>
    RecipeVo? _recipe;

    public CraftStudiedCraftSubPanel Craft => _craft;
    public SkinViewInCraft SkinView => _skinView;
    public string Header => _header.Text;
    public string Description => _description.Text;
    public UIUpgradableResultSlot ResultSlot => _resultSlot;
    /// <summary>
    /// The full key of the hint, such as "Inventory.Full", and not its translated text; null while
    /// the hint is hidden, even if it still holds an old key.
    /// </summary>
    public string? Hint => _textHint.Object.IsActiveSelf ? _textHint.Key : null;
    public string? BlockText => _newNotEnoughLevel.Object.IsActiveSelf ? _newNotEnoughLevel.Text : null;
    public bool IsFakeShown => _fakePanel.Object.IsActiveSelf;
    public bool IsSkinBuyShown => _skinBuyDescription.Object.IsActiveSelf;
    public bool IsTestCraftShown => _testCraft.Object.IsActiveSelf;

    /// <summary>
    /// Fills in what depends on the recipe alone. Costs, notices and skins are left as they were,
    /// so the caller follows this with SetCraft and SetSkins.
    /// </summary>
    public void Set(string header, string description, RecipeVo recipe)
    {
        _recipe = recipe;
        _header.Text = header;
        _description.Text = description;
        // A single item goes to the slot with the number 0 and a larger amount as it is: 1 becomes
        // 0, 5 stays 5.
        if (recipe.Result.Item is { } item)
            _resultSlot.Set(item, recipe.Result.Amount == 1 ? 0 : recipe.Result.Amount);
        // Only recipes of the decorative tab list the effects of the thing they make; for others
        // the views are switched off, so that those of the last recipe do not linger.
        if (recipe.Type == DecorativeTab)
            _effectsInCraft.Set(recipe.Result.Thing.Uid);
        else
            _effectsInCraft.DisableAllEffects();
    }

    /// <summary>
    /// Returns the panel to its craftable state before it fills in the costs. It takes down the
    /// hint, the stripes and the level notice, so a notice set before this call is lost.
    /// </summary>
    public void SetCraft(StackContainer backpack, bool isFree)
    {
        _textHint.Object.SetActive(false);
        _craft.Object.SetActive(true);
        _yellowStripes.Object.SetActive(false);
        _newNotEnoughLevel.Object.SetActive(false);
        if (_recipe is { } recipe)
            _craft.SetCraft(recipe, backpack, isFree);
    }

    /// <summary>
    /// Joins domain and key with a dot, so "Inventory" and "Full" look up "Inventory.Full". The
    /// level notice gives way, since the hint and the notice are not meant to stand together; the
    /// craft controls stay as they are.
    /// </summary>
    public void ShowHint(string domain, string key)
    {
        _textHint.Show($"{domain}.{key}");
        _newNotEnoughLevel.Object.SetActive(false);
    }

    public void ShowInventoryFull() => ShowHint("Inventory", "Full");

    /// <summary>
    /// Borrows the heading of the purchase popup as the hint's text, so a change to that text shows
    /// here too.
    /// </summary>
    public void ShowNeedResources() => ShowHint("Popups", "ItemsPurchase.Header");

    /// <summary>The notice of what was just made.</summary>
    public void ShowHint(int count, string icon, string nameKey) => _craft.ShowGain(count, icon, nameKey);

    /// <summary>The cost is not shown.</summary>
    public void SetNotEnoughLevel(string text, int cost) => SetBlockText(text, true);

    /// <summary>
    /// The counterpart of ShowHint: the level notice takes the place of the craft buttons, the hint
    /// and the stripes. EnableSkinBuyButton later checks whether this notice is up before it
    /// touches the craft button.
    /// </summary>
    public void SetBlockText(string text, bool isActive)
    {
        _newNotEnoughLevel.SetBlockText(text, isActive);
        _craft.HideCraftButtons();
        _textHint.Object.SetActive(false);
        _yellowStripes.Object.SetActive(false);
    }

    /// <summary>
    /// An empty text hides the whole card, so no empty frame is left under the effects. The text
    /// must not be null, as its length is read.
    /// </summary>
    public void SetFakeDescription(string text)
    {
        _fakePanel.SetActive(text.Length > 0);
        _fakeDescription.Text = text;
    }

    public void VideoActive(bool isActive) => _craft.VideoActive(isActive);

    public void VideoWait() => _craft.VideoWait();

    public void VideoSet(int count, int limit) => _craft.VideoSet(count, limit);

    public void SetTestData(Action action, bool isEnabled)
    {
        _testCraft.Object.SetActive(isEnabled);
        _testCraft.Listen(action);
    }

    public void Listen(
        Action craft,
        Action disabled,
        Action video,
        ILocalizationProvider localization,
        bool isVideoEnabled
    ) => _craft.Listen(craft, disabled, video, localization, isVideoEnabled);

    /// <summary>
    /// Lets go of the craft and test callbacks. The skin arrows are handed a callback that does
    /// nothing instead.
    /// </summary>
    public void Unlisten()
    {
        _craft.Unlisten();
        _testCraft.Unlisten();
        _skinView.ListenRightLeftButtons(_ => { });
    }

    /// <summary>
    /// The result slot and the skin view lie in the same stack, so exactly one of them is left on:
    /// the slot for an empty list, the skin view otherwise. Without skins there is nothing to
    /// unlock, so the locked-skin card goes too.
    /// </summary>
    public void SetSkins(IReadOnlyList<SpriteColor> icons, Action<int> onCentred)
    {
        var hasSkins = icons.Count > 0;
        _resultSlot.Object.SetActive(!hasSkins);
        _skinView.Object.SetActive(hasSkins);
        if (hasSkins)
            _skinView.CreateCells(icons, onCentred);
        else
            _skinBuyDescription.SetActive(false);
    }

    public void SetSkinPurchasedState(IReadOnlyList<bool> owned) => _skinView.SetPurchasedState(owned);

    public void SelectSkin(int index) => _skinView.Select(index);

    public void ListenSkinRightLeftButtons(Action<int> onArrow) => _skinView.ListenRightLeftButtons(onArrow);

    public void ShowSkinRightLeftButtons(bool right, bool left) =>
        _skinView.ShowRightLeftButtons(right, left);

    /// <summary>
    /// Switches between a locked skin and one that can be used. When enabled, the locked-skin card
    /// replaces the effects and the fake description; when disabled, the effects return and the
    /// craft button gets its former state back.
    /// </summary>
    public void EnableSkinBuyButton(bool isEnabled, int cost)
    {
        _skinBuyDescription.SetActive(isEnabled);
        _effectsInCraft.Object.SetActive(!isEnabled);
        if (isEnabled)
        {
            _fakePanel.SetActive(false);
            // With the level notice up, SetBlockText has already hidden the craft buttons, so the
            // button is left alone here.
            if (!_newNotEnoughLevel.Object.IsActiveSelf)
                _craft.CraftButtonEnable(false);
        }
        else
            _craft.RestoreCraftButton();
    }
}
