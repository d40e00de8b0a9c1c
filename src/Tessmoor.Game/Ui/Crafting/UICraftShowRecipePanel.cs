/*
 * Fills and switches the parts of the recipe panel for its owner, and hands crafting, video and
 * skin calls on to the sub-panels. Set comes first, as it keeps the recipe that SetCraft later
 * passes on. A hint and a block message exclude each other: showing one hides the other, and
 * SetCraft clears both. SetSkins has to fill the strip before SetSkinPurchasedState or SelectSkin
 * can act on its looks.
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

    sealed record Parts(
        Label Header,
        Label Description,
        UIUpgradableResultSlot ResultSlot,
        CraftStudiedCraftSubPanel Craft,
        TextHint TextHint,
        CraftStudiedNotEnoughLevelSubPanelNew NewNotEnoughLevel,
        EffectsInCraftView EffectsInCraft,
        Element FakePanel,
        Label FakeDescription,
        CraftStudiedNotEnoughLevelSubPanelNew YellowStripes,
        SkinViewInCraft SkinView,
        Element SkinBuyDescription,
        UISimpleButton TestCraft
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    /// <summary>
    /// Null until the first Set; SetCraft reads it.
    /// </summary>
    RecipeVo? _recipe;

    public CraftStudiedCraftSubPanel Craft => Part.Craft;
    public SkinViewInCraft SkinView => Part.SkinView;
    public string Header => Part.Header.Text;
    public string Description => Part.Description.Text;
    public UIUpgradableResultSlot ResultSlot => Part.ResultSlot;
    /// <summary>
    /// TextHint keeps its last key after it is hidden, so the key counts only while the hint is
    /// active.
    /// </summary>
    public string? Hint => Part.TextHint.Object.IsActiveSelf ? Part.TextHint.Key : null;
    public string? BlockText =>
        Part.NewNotEnoughLevel.Object.IsActiveSelf ? Part.NewNotEnoughLevel.Text : null;
    public bool IsFakeShown => Part.FakePanel.Object.IsActiveSelf;
    public bool IsSkinBuyShown => Part.SkinBuyDescription.Object.IsActiveSelf;
    public bool IsTestCraftShown => Part.TestCraft.Object.IsActiveSelf;

    public void Set(string header, string description, RecipeVo recipe)
    {
        _recipe = recipe;
        Part.Header.Text = header;
        Part.Description.Text = description;
        // A result without an item leaves the slot as it was. An amount of 1 is passed as 0, while
        // others go unchanged: 5 stays 5.
        if (recipe.Result.Item is { } item)
            Part.ResultSlot.Set(item, recipe.Result.Amount == 1 ? 0 : recipe.Result.Amount);
        // Effects are looked up for decorative recipes only. For other types they are disabled, so
        // that none stay from the recipe before.
        if (recipe.Type == DecorativeTab)
            Part.EffectsInCraft.Set(recipe.Result.Thing.Uid);
        else
            Part.EffectsInCraft.DisableAllEffects();
    }

    public void SetCraft(StackContainer backpack, bool isFree)
    {
        Part.TextHint.Object.SetActive(false);
        Part.Craft.Object.SetActive(true);
        Part.YellowStripes.Object.SetActive(false);
        Part.NewNotEnoughLevel.Object.SetActive(false);
        // Before the first Set there is no recipe, and the sub-panel is made active but not
        // filled.
        if (_recipe is { } recipe)
            Part.Craft.SetCraft(recipe, backpack, isFree);
    }

    public void ShowHint(string domain, string key)
    {
        // The two are joined with a dot into one localization key: "Popups" and
        // "ItemsPurchase.Header" give Popups.ItemsPurchase.Header.
        Part.TextHint.Show($"{domain}.{key}");
        Part.NewNotEnoughLevel.Object.SetActive(false);
    }

    public void ShowInventoryFull() => ShowHint("Inventory", "Full");

    public void ShowNeedResources() => ShowHint("Popups", "ItemsPurchase.Header");

    /// <summary>The notice of what was just made.</summary>
    public void ShowHint(int count, string icon, string nameKey) => Part.Craft.ShowGain(count, icon, nameKey);

    /// <summary>The cost is not shown.</summary>
    public void SetNotEnoughLevel(string text, int cost) => SetBlockText(text, true);

    /// <summary>
    /// The craft buttons and the hint are hidden even when isActive is false, so passing false
    /// removes the message without bringing the buttons back.
    /// </summary>
    public void SetBlockText(string text, bool isActive)
    {
        Part.NewNotEnoughLevel.SetBlockText(text, isActive);
        Part.Craft.HideCraftButtons();
        Part.TextHint.Object.SetActive(false);
        Part.YellowStripes.Object.SetActive(false);
    }

    public void SetFakeDescription(string text)
    {
        // Empty text hides the card.
        Part.FakePanel.SetActive(text.Length > 0);
        Part.FakeDescription.Text = text;
    }

    public void VideoActive(bool isActive) => Part.Craft.VideoActive(isActive);

    public void VideoWait() => Part.Craft.VideoWait();

    public void VideoSet(int count, int limit) => Part.Craft.VideoSet(count, limit);

    public void SetTestData(Action action, bool isEnabled)
    {
        Part.TestCraft.Object.SetActive(isEnabled);
        Part.TestCraft.Listen(action);
    }

    public void Listen(
        Action craft,
        Action disabled,
        Action video,
        ILocalizationProvider localization,
        bool isVideoEnabled
    ) => Part.Craft.Listen(craft, disabled, video, localization, isVideoEnabled);

    public void Unlisten()
    {
        Part.Craft.Unlisten();
        Part.TestCraft.Unlisten();
        // The arrows get an action that ignores the step.
        Part.SkinView.ListenRightLeftButtons(_ => { });
    }

    public void SetSkins(IReadOnlyList<SpriteColor> icons, Action<int> onCentred)
    {
        var hasSkins = icons.Count > 0;
        // The slot and the strip take turns in the same place. Without skins, the cells of an
        // earlier recipe stay in the hidden strip until the next CreateCells.
        Part.ResultSlot.Object.SetActive(!hasSkins);
        Part.SkinView.Object.SetActive(hasSkins);
        if (hasSkins)
            Part.SkinView.CreateCells(icons, onCentred);
        else
            Part.SkinBuyDescription.SetActive(false);
    }

    public void SetSkinPurchasedState(IReadOnlyList<bool> owned) => Part.SkinView.SetPurchasedState(owned);

    /// <summary>
    /// Index 0 is the plain look and 1 the first skin.
    /// </summary>
    public void SelectSkin(int index) => Part.SkinView.Select(index);

    public void ListenSkinRightLeftButtons(Action<int> onArrow) =>
        Part.SkinView.ListenRightLeftButtons(onArrow);

    public void ShowSkinRightLeftButtons(bool right, bool left) =>
        Part.SkinView.ShowRightLeftButtons(right, left);

    /// <summary>
    /// True puts the locked-skin card in place of the effects; false brings the effects and the
    /// craft button back.
    /// </summary>
    public void EnableSkinBuyButton(bool isEnabled, int cost)
    {
        Part.SkinBuyDescription.SetActive(isEnabled);
        Part.EffectsInCraft.Object.SetActive(!isEnabled);
        if (isEnabled)
        {
            // The other branch does not show this card again; only SetFakeDescription does.
            Part.FakePanel.SetActive(false);
            // A block message has already hidden the craft buttons, so they are left alone while
            // it is active.
            if (!Part.NewNotEnoughLevel.Object.IsActiveSelf)
                Part.Craft.CraftButtonEnable(false);
        }
        else
            Part.Craft.RestoreCraftButton();
    }
}
