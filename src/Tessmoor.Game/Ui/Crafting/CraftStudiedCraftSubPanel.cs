/*
 * Shows whether a recipe can be crafted from a backpack. SetCraft remembers both, redraws the
 * ingredient slots and lets SetCraftEnabled choose the buttons; Refresh repeats that with the
 * remembered pair, which counts the backpack anew. Listen has to come first, because it brings the
 * video flag that VideoActive checks. CraftButtonEnable and RestoreCraftButton form a pair that
 * overrides the craft button for a while and then puts it back.
 */
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>The ingredients with what the backpack holds of each, the craft buttons, the video button and the gain notice.</summary>
public sealed partial class CraftStudiedCraftSubPanel : Widget
{
    /// <summary>A price in the in-game currency, which the window does not show as an ingredient.</summary>
    const string Dublon = "Dublon";

    sealed record Parts(
        UISimpleButton ButtonCraftEnabled,
        UISimpleButton ButtonCraftDisabled,
        Label AlreadyHave,
        Label Header,
        UIHintSlot Result,
        Element Video,
        UISimpleButton VideoButton,
        UIVideoCount VideoCount
    );

    Parts? _parts;
    Parts Part => Built(_parts);
    UIUpgradableResultSlot[] _slots = [];
    /// <summary>
    /// 0 means nothing is stored, 1 that the craft button was shown, 2 that it was hidden.
    /// </summary>
    int _oldStatusCraftButton;
    bool _isVideoEnabled;
    RecipeVo? _currentRecipe;
    StackContainer? _currentContainer;

    public IReadOnlyList<UIUpgradableResultSlot> Slots => _slots;
    public bool IsCraftEnabledShown => Part.ButtonCraftEnabled.Object.IsActiveSelf;
    public bool IsCraftDisabledShown => Part.ButtonCraftDisabled.Object.IsActiveSelf;
    public bool IsVideoShown => Part.Video.Object.IsActiveSelf;
    public bool IsVideoWaiting => Part.VideoButton.IsBlocked();
    public bool IsHeaderShown => Part.Header.Object.IsActiveSelf;

    public void Listen(
        Action craft,
        Action disabled,
        Action video,
        ILocalizationProvider localization,
        bool isVideoEnabled
    )
    {
        _isVideoEnabled = isVideoEnabled;
        Part.VideoCount.Init(localization);
        Part.VideoButton.Listen(video);
        Part.ButtonCraftEnabled.Listen(craft);
        Part.ButtonCraftDisabled.Listen(disabled);
    }

    public void Unlisten()
    {
        Part.VideoButton.Unlisten();
        Part.ButtonCraftEnabled.Unlisten();
        Part.ButtonCraftDisabled.Unlisten();
    }

    public void SetCraft(RecipeVo recipe, StackContainer backpack, bool isFree)
    {
        (_currentRecipe, _currentContainer) = (recipe, backpack);
        // The slots go off first, so that a recipe with fewer ingredients leaves none of the last
        // one's showing.
        Array.ForEach(_slots, slot => slot.Object.SetActive(false));
        SetCraftEnabled(recipe, backpack, isFree);
        Part.Header.Object.SetActive(!isFree);
        if (isFree)
            return;
        // The index is the ingredient's own, so a skipped one leaves its slot hidden: with Dublon
        // second of three, slots 0 and 2 are filled. Ingredients past the last slot are not drawn,
        // though SetCraftEnabled still counts them.
        foreach (var (i, part) in recipe.Ingredients.Index())
            if (i < _slots.Length && part.Item is { } item && part.Thing.Uid != Dublon)
                _slots[i]
                    .Set(item, part.Amount, withGrayBackground: false, current: backpack.Count(part.Thing));
    }

    /// <summary>Shows the buttons against what was shown last.</summary>
    public void Refresh(bool isFree)
    {
        if (_currentRecipe is { } recipe && _currentContainer is { } backpack)
            SetCraft(recipe, backpack, isFree);
    }

    public void SetCraftEnabled(RecipeVo recipe, StackContainer backpack, bool isFree)
    {
        // One short ingredient is enough: 3 needed and 2 held makes this true. Parts without an
        // item are ignored, and an empty list gives false.
        var isMissing = recipe.Ingredients.Any(part =>
            part.Item is not null && backpack.Count(part.Thing) < part.Amount
        );
        // Exactly one of the two buttons shows, as the conditions are opposites; isFree wins over
        // missing ingredients.
        Part.ButtonCraftEnabled.Object.SetActive(!isMissing || isFree);
        Part.ButtonCraftDisabled.Object.SetActive(isMissing && !isFree);
        // A recipe that no number of videos pays for shows no video button.
        VideoActive(isMissing && recipe.AdsCount > 0);
        Part.AlreadyHave.Object.SetActive(false);
    }

    /// <summary>Stores whether the craft button showed, once, before it is shown or hidden.</summary>
    public void CraftButtonEnable(bool isShown)
    {
        // Only the first call stores: if the button was shown, a call with false and then one with
        // true still leave 1 here.
        if (_oldStatusCraftButton == 0)
            _oldStatusCraftButton = Part.ButtonCraftEnabled.Object.IsActiveSelf ? 1 : 2;
        Part.ButtonCraftEnabled.Object.SetActive(isShown);
    }

    /// <summary>Puts back the craft button that <see cref="CraftButtonEnable"/> stored, and forgets it.</summary>
    public void RestoreCraftButton()
    {
        if (_oldStatusCraftButton == 0)
            return;
        Part.ButtonCraftEnabled.Object.SetActive(_oldStatusCraftButton == 1);
        // Back to 0, or the next CraftButtonEnable would keep this old state.
        _oldStatusCraftButton = 0;
    }

    /// <summary>
    /// Stores nothing for RestoreCraftButton; the next SetCraftEnabled shows one of the two again.
    /// </summary>
    public void HideCraftButtons()
    {
        Part.ButtonCraftEnabled.Object.SetActive(false);
        Part.ButtonCraftDisabled.Object.SetActive(false);
    }

    public void VideoActive(bool isActive) => Part.Video.Object.SetActive(isActive && _isVideoEnabled);

    /// <summary>
    /// Blocks the button and hides the count until VideoSet undoes both; IsVideoWaiting reads the
    /// block.
    /// </summary>
    public void VideoWait()
    {
        Part.VideoButton.SetBlocked(true);
        Part.VideoCount.SetActiveWatchVideoCount(false);
    }

    public void VideoSet(int count, int limit)
    {
        Part.VideoButton.SetBlocked(false);
        Part.VideoCount.SetActiveWatchVideoCount(true);
        Part.VideoCount.SetWatchVideoCount(count, limit);
    }

    public void ShowGain(int count, string icon, string nameKey) => Part.Result.Show(count, icon, nameKey);

    protected override void OnDisable() => Part.AlreadyHave.Object.SetActive(false);
}
