/*
 * Compares a recipe with the backpack and shows which ways of crafting are open. Listen comes
 * first, as it supplies the actions and the video switch; SetCraft then remembers the recipe and
 * the backpack, fills the slots and picks the buttons, and Refresh repeats that with the
 * remembered pair. The video button has a waiting state of its own, entered by VideoWait and left
 * by VideoSet. Unlisten releases the actions.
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

    UISimpleButton _buttonCraftEnabled = null!;
    UISimpleButton _buttonCraftDisabled = null!;
    Label _alreadyHave = null!;
    UIUpgradableResultSlot[] _slots = [];
    Label _header = null!;
    UIHintSlot _result = null!;
    Element _video = null!;
    UISimpleButton _videoButton = null!;
    UIVideoCount _videoCount = null!;
    /// <summary>
    /// 0 when nothing is stored, 1 when the craft button was shown, 2 when it was hidden.
    /// </summary>
    int _oldStatusCraftButton;
    /// <summary>
    /// False until Listen sets it, and while it is false VideoActive keeps the video column hidden.
    /// </summary>
    bool _isVideoEnabled;
    RecipeVo? _currentRecipe;
    StackContainer? _currentContainer;

    public IReadOnlyList<UIUpgradableResultSlot> Slots => _slots;
    public bool IsCraftEnabledShown => _buttonCraftEnabled.Object.IsActiveSelf;
    public bool IsCraftDisabledShown => _buttonCraftDisabled.Object.IsActiveSelf;
    public bool IsVideoShown => _video.Object.IsActiveSelf;
    public bool IsVideoWaiting => _videoButton.IsBlocked();
    public bool IsHeaderShown => _header.Object.IsActiveSelf;

    public void Listen(
        Action craft,
        Action disabled,
        Action video,
        ILocalizationProvider localization,
        bool isVideoEnabled
    )
    {
        _isVideoEnabled = isVideoEnabled;
        _videoCount.Init(localization);
        _videoButton.Listen(video);
        _buttonCraftEnabled.Listen(craft);
        _buttonCraftDisabled.Listen(disabled);
    }

    public void Unlisten()
    {
        _videoButton.Unlisten();
        _buttonCraftEnabled.Unlisten();
        _buttonCraftDisabled.Unlisten();
    }

    public void SetCraft(RecipeVo recipe, StackContainer backpack, bool isFree)
    {
        (_currentRecipe, _currentContainer) = (recipe, backpack);
        // Clears the former recipe first: going from four ingredients to two would otherwise leave
        // two old ones on show.
        Array.ForEach(_slots, slot => slot.Object.SetActive(false));
        SetCraftEnabled(recipe, backpack, isFree);
        _header.Object.SetActive(!isFree);
        // A free craft lists no ingredients, so the slots stay hidden along with the header. The
        // buttons are already set by now.
        if (isFree)
            return;
        // A slot's index is the ingredient's place in the recipe, so a skipped part leaves its
        // slot hidden: with the Dublon price second of three, slots 0 and 2 are filled.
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
        // One short ingredient is enough: needing 5 and holding 3 counts as missing, holding
        // exactly 5 does not. Parts without an Item are not checked.
        var isMissing = recipe.Ingredients.Any(part =>
            part.Item is not null && backpack.Count(part.Thing) < part.Amount
        );
        // The two conditions are opposites, so exactly one of the buttons shows. When isFree is
        // true it is the enabled one, even with ingredients missing; the video column below does
        // not look at isFree.
        _buttonCraftEnabled.Object.SetActive(!isMissing || isFree);
        _buttonCraftDisabled.Object.SetActive(isMissing && !isFree);
        // A recipe that no number of videos pays for shows no video button.
        VideoActive(isMissing && recipe.AdsCount > 0);
        _alreadyHave.Object.SetActive(false);
    }

    /// <summary>Stores whether the craft button showed, once, before it is shown or hidden.</summary>
    public void CraftButtonEnable(bool isShown)
    {
        // Only the first call stores: hiding a visible button twice keeps 1, so the restore still
        // shows it.
        if (_oldStatusCraftButton == 0)
            _oldStatusCraftButton = _buttonCraftEnabled.Object.IsActiveSelf ? 1 : 2;
        _buttonCraftEnabled.Object.SetActive(isShown);
    }

    /// <summary>Puts back the craft button that <see cref="CraftButtonEnable"/> stored, and forgets it.</summary>
    public void RestoreCraftButton()
    {
        if (_oldStatusCraftButton == 0)
            return;
        _buttonCraftEnabled.Object.SetActive(_oldStatusCraftButton == 1);
        _oldStatusCraftButton = 0;
    }

    /// <summary>
    /// Stores nothing for RestoreCraftButton; the next SetCraftEnabled shows one of the two again.
    /// </summary>
    public void HideCraftButtons()
    {
        _buttonCraftEnabled.Object.SetActive(false);
        _buttonCraftDisabled.Object.SetActive(false);
    }

    public void VideoActive(bool isActive) => _video.Object.SetActive(isActive && _isVideoEnabled);

    /// <summary>
    /// Blocks the button and hides the count until VideoSet brings a new count and unblocks it.
    /// </summary>
    public void VideoWait()
    {
        _videoButton.SetBlocked(true);
        _videoCount.SetActiveWatchVideoCount(false);
    }

    public void VideoSet(int count, int limit)
    {
        _videoButton.SetBlocked(false);
        _videoCount.SetActiveWatchVideoCount(true);
        _videoCount.SetWatchVideoCount(count, limit);
    }

    public void ShowGain(int count, string icon, string nameKey) => _result.Show(count, icon, nameKey);

    protected override void OnDisable() => _alreadyHave.Object.SetActive(false);
}
