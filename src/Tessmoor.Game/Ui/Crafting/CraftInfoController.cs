/*
 * Follows one recipe from its choice to its product. SignalRecipeSelect leads to SetRecipe, which
 * fills the panel; a craft then goes out by the craft button, the test button or enough watched
 * videos. Button crafts are answered in OnCraftReply, which turns to BuildNow, CraftSuccess or
 * ShowRefusal, while videos are counted in SetVideoCount and answered in OnVideoCraft. The view's
 * subscriptions last from OnShow to OnHide, but those to the craft service last from Initialize to
 * Dispose, so its news can arrive while the window is closed.
 */
using Tessmoor.Game.AdsAnalytics.Ads;
using Tessmoor.Game.AdsAnalytics.Events;
using Tessmoor.Game.Building.Replace;
using Tessmoor.Game.Building.Skins;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Net.Crafting;
using Tessmoor.Game.Services.Crafting;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Protocol;

namespace Tessmoor.Game.Ui.Crafting;

/// <summary>
/// The chosen recipe in full, and the crafts it asks the craft service for. A crafted construction leaves the window
/// for the build activity, which places it on the vovu; anything else reaches the backpack with the server's refresh.
/// </summary>
/// <param name="skins">None where constructions have no colours to choose.</param>
public sealed class CraftInfoController(
    ILocalizationProvider localization,
    PlayerBackpacksManager backpacks,
    ItemSettingsDatabase items,
    CraftSaver craftSaver,
    SignalBus signals,
    ICraftService craftService,
    IRecipesController recipes,
    ICraftSettingsService settings,
    IAdService ads,
    ISkins? skins = null,
    ISkinsSelector? skinsSelector = null,
    ISkinBuy? skinBuy = null
) : UiController<CraftInfoView>, IInitializable, IDisposable
{
    /// <summary>How long the craft button rests after a craft, in seconds of game time.</summary>
    public const float TIME_FOR_CRAFT = 2.0f;

    const string VideoCraftFull = "ReturnCraft() РЕАЛИЗАЦИЯ ИНВЕНТАРЬ ПЕРЕПОЛНЕН !!!";

    readonly CompositeDisposable _whileShown = [];
    RecipeVo? _recipe;
    /// <summary>
    /// The last count that fell short of the recipe's AdsCount; OnVideo uses it to tell whether one
    /// video is missing.
    /// </summary>
    int _videoCount;
    /// <summary>
    /// The game time before which OnCraft ignores the button.
    /// </summary>
    float _timeBlockCraft;
    IDisposable? _videoCraft;

    /// <summary>The group that the recipe list announced last.</summary>
    public string CurrentTab { get; private set; } = "";

    /// <summary>The recipe shown, which is kept while the window is closed.</summary>
    public RecipeVo? Recipe => _recipe;

    UICraftShowRecipePanel Panel => View.Panel;

    /// <summary>What the server has counted, as it last said.</summary>
    public void SetVideoCount(string uid, int adsShown)
    {
        // Counts mean nothing without a chosen recipe that can be paid for with videos.
        if (_recipe is not { AdsCount: > 0 } recipe)
            return;
        // The count belongs to another recipe, so the one for the chosen recipe is asked for
        // instead.
        if (uid != recipe.Uid)
        {
            RequestVideoCount(recipe);
            return;
        }
        // With an AdsCount of 3, a count of 2 is only displayed, while 3 or more goes on to claim
        // the craft.
        if (adsShown < recipe.AdsCount)
        {
            _videoCount = adsShown;
            Panel.VideoSet(adsShown, recipe.AdsCount);
            return;
        }
        Panel.VideoWait();
        // One claim is listened to at a time; a new one drops the subscription to the one before.
        _videoCraft?.Dispose();
        _videoCraft = craftService
            .CraftByVideos(recipe.Uid)
            .Subscribe(
                outcome => OnVideoCraft(recipe, outcome),
                failure => Log.Error($"[{nameof(CraftInfoController)}] {failure.Message}")
            );
    }

    /// <summary>Shows the ingredients and buttons again, against what the backpack holds now.</summary>
    public void RefreshView()
    {
        if (_recipe is not null && View.IsShow)
            Panel.SetCraft(backpacks.GetLargeBackpack(), settings.IsCraftFree);
    }

    /// <summary>Crafts without paying, on a server that allows it.</summary>
    public void TestCraft(string uid)
    {
        var recipe = recipes.GetByUid(uid);
        craftService.SendTestCraft(uid, outcome => OnCraftReply(recipe, outcome));
    }

    /// <summary>The server's news reaches the details whether or not they show.</summary>
    public void Initialize()
    {
        craftService.VideosCounted += SetVideoCount;
        craftService.ProductArrived += RefreshView;
    }

    public void Dispose()
    {
        craftService.VideosCounted -= SetVideoCount;
        craftService.ProductArrived -= RefreshView;
        _videoCraft?.Dispose();
        _whileShown.Dispose();
    }

    protected override void OnShow()
    {
        signals.Subscribe<SignalTabSwitchNow>(OnTabSwitch).AddTo(_whileShown);
        View.Init(localization, settings.IsCraftTestButtonEnable, settings.IsVideoButtonEnable);
        // Where crafting is free, the craft button takes the test path, which skips the rest
        // period checked in OnCraft.
        Panel.Listen(
            craft: settings.IsCraftFree ? OnTestCraft : OnCraft,
            disabled: Panel.ShowNeedResources,
            video: OnVideo,
            localization,
            settings.IsVideoButtonEnable
        );
        Panel.SetTestData(OnTestCraft, settings.IsCraftTestButtonEnable);
        signals.Subscribe<SignalRecipeSelect>(selected => SetRecipe(selected.Item1)).AddTo(_whileShown);
        // A recipe kept from the last showing goes through SetRecipe again, so its video count and
        // ingredients are renewed.
        if (_recipe is { } shown)
            SetRecipe(shown);
        else
            View.ResetView();
        LocalizationEvent.OnLanguageChanged += Retell;
    }

    protected override void OnHide()
    {
        LocalizationEvent.OnLanguageChanged -= Retell;
        // Clear keeps the collection usable for the next OnShow, whereas Dispose would end it for
        // good. The video claim is not in it and goes on after the window closes.
        _whileShown.Clear();
        Panel.Unlisten();
    }

    void OnTabSwitch(SignalTabSwitchNow switched)
    {
        CurrentTab = switched.Item1;
        // The choice survives a switch only when the signal's second item is false; otherwise the
        // view goes back to having no recipe.
        if (!switched.Item2 && _recipe is not null)
            return;
        _recipe = null;
        View.ResetView();
    }

    void SetRecipe(RecipeVo recipe)
    {
        // Stored before the view is checked, so that a recipe set without a view is still there
        // for OnShow.
        _recipe = recipe;
        if (!View.Exists)
            return;
        ShowTexts(recipe);
        RequestVideoCount(recipe);
        Panel.EnableSkinBuyButton(false, 0);
        signals.Fire(new SignalStatisticsHappened($"craft.recipe.{recipe.Uid}", 1));
        ShowSkins(recipe);
        Panel.SetCraft(backpacks.GetLargeBackpack(), settings.IsCraftFree);
    }

    void ShowTexts(RecipeVo recipe)
    {
        var header = localization.Find($"{recipe.Uid}.Name");
        var description = localization.Find($"{recipe.Uid}.Description");
        View.SetRecipe(header, description, recipe);
        // A recipe without such a text passes an empty one, which replaces that of the recipe
        // before.
        Panel.SetFakeDescription(localization.Find($"{recipe.Uid}.Fake", out var fake) ? fake : "");
    }

    /// <summary>The texts follow a change of language while the window shows.</summary>
    void Retell(ILocalizationProvider _)
    {
        // Only the texts are written again; SetRecipe would also ask for the video count and
        // report the recipe to the statistics once more.
        if (_recipe is { } recipe && View.IsShow && !View.IsPromptShown)
            ShowTexts(recipe);
    }

    void RequestVideoCount(RecipeVo recipe)
    {
        // A recipe with an AdsCount of 0 asks the server nothing and only has its video part
        // switched off.
        if (recipe.AdsCount > 0)
        {
            craftService.AskVideoCount(recipe.Uid);
            Panel.VideoWait();
        }
        Panel.VideoActive(recipe.AdsCount > 0);
    }

    void OnCraft()
    {
        if (Frame.Time < _timeBlockCraft || _recipe is not { } recipe)
            return;
        // The service is given the product's uid, not the recipe's. The recipe is captured here,
        // so the reply is matched to it even if another is chosen meanwhile.
        craftService.SendCraft(recipe.Result.Thing.Uid, outcome => OnCraftReply(recipe, outcome));
    }

    void OnTestCraft()
    {
        if (_recipe is { } recipe)
            TestCraft(recipe.Result.Thing.Uid);
    }

    void OnCraftReply(RecipeVo recipe, CraftOutcome outcome)
    {
        if (outcome.Result is not ResultType.Ok)
        {
            ShowRefusal(recipe, outcome.Result);
            return;
        }
        // Only a construction takes its number from the outcome; other products are reported with
        // the recipe's own amount.
        if (recipe.Result.Item is { Kind: ThingClass.Build } construction)
            BuildNow(recipe, construction, outcome.Count);
        else
            CraftSuccess(recipe);
    }

    void ShowRefusal(RecipeVo recipe, ResultType result)
    {
        // Results not listed here change nothing on the panel.
        switch (result)
        {
            case ResultType.NoRes:
                Panel.ShowNeedResources();
                break;
            case ResultType.NoSlot:
                // Reached only from button crafts: SetRecipe asks for the video count, which is
                // why OnVideoCraft deals with a full backpack itself.
                SetRecipe(recipe);
                Panel.ShowInventoryFull();
                break;
            case ResultType.NoLevel:
                Panel.SetNotEnoughLevel(
                    localization.Compose(texts => $"{texts.Find("Need.Level")} {recipe.Level}"),
                    0
                );
                break;
            case ResultType.NoRequirement:
                Panel.SetBlockText(
                    localization.Compose(texts =>
                        $"{texts.Find("Recipe.Required")} {texts.Find($"{recipe.Requirement}.Name")}"
                    ),
                    true
                );
                break;
        }
    }

    void CraftSuccess(RecipeVo recipe)
    {
        // Of the products that are not constructions, only stations earn experience. Those that
        // are earn it in OnBuilt.
        if (recipe.Kind is RecipeClass.Stations)
            signals.Fire(new SignalAddExperience(ExpType.Station));
        var (product, amount) = (recipe.Result.Thing.Uid, recipe.Result.Amount);
        Panel.ShowHint(amount, recipe.Icon, $"{product}.Name");
        signals.Fire(new SignalStatisticsAdd($"achi.craft.{recipe.Uid}", amount));
        signals.Fire(new SignalStatisticsAdd($"item.collect.{product}", amount));
        SetRecipe(recipe);
        // A craft confirmed at 10.0 blocks the button until 12.0. Refusals and constructions do
        // not get here and so start no rest.
        _timeBlockCraft = Frame.Time + TIME_FOR_CRAFT;
        signals.Fire(new SignalStatisticsInc($"craft.online.item.{recipe.Uid}"));
    }

    /// <summary>Hands the construction to the build activity, which places as many as the cell holds.</summary>
    void BuildNow(RecipeVo recipe, ItemVo construction, int count)
    {
        var cell = new Cell();
        cell.Put(construction, count);
        // The reply may come after the window was closed, and then there is no window to leave.
        if (View.Object.IsActiveInHierarchy)
            signals.Fire(new SignalOpenRootWindow(), EWindowLayer.Local);
        signals.Fire<SignalCraft>();
        // Experience, the saved craft and the analytics wait for OnBuilt, which the build activity
        // is given as a callback; the other callback does nothing.
        signals.Fire(new SignalCraftBuilding(cell, () => OnBuilt(recipe), static () => { }, true));
        signals.Fire(new SignalStatisticsHappened($"build.item.{recipe.Uid}", 1));
    }

    void OnBuilt(RecipeVo recipe)
    {
        // Recipes of any other kind earn no experience here, but the rest is still recorded.
        if (recipe.Kind is RecipeClass.Stations)
            signals.Fire(new SignalAddExperience(ExpType.Station));
        else if (recipe.Kind is RecipeClass.Build)
            signals.Fire(new SignalAddExperience(ExpType.Building));
        craftSaver.Add(recipe.Result.Thing.Uid);
        AnalyticsEvents.OnCraftBuilding(recipe.Result.Thing.Uid);
        signals.Fire(new SignalStatisticsAdd($"craft.online.item.{recipe.Uid}", 1));
        signals.Fire<SignalBuildSuccess>();
    }

    void OnVideo()
    {
        if (_recipe is not { } recipe)
            return;
        // Room is checked before the last video only: with an AdsCount of 3 and 2 counted, a full
        // backpack stops it, while the earlier ones may be watched regardless.
        if (
            recipe.Kind is RecipeClass.Items
            && recipe.AdsCount - _videoCount == 1
            && !backpacks.GetLargeBackpack().IsEnoughSpace(recipe.Result.Thing, recipe.Result.Amount)
        )
        {
            Panel.ShowInventoryFull();
            return;
        }
        Panel.VideoWait();
        ads.ShowVideo(
            () => craftService.CountVideo(recipe.Uid),
            new VideoShownSettings(AdPlace.AdCraft, recipe.Uid, IsAddViewCount: true)
        );
    }

    /// <summary>
    /// A refusal for want of room shows the hint alone: showing the recipe again would ask for the status, and so for
    /// this craft again, for as long as the server keeps the videos. The recipe's next showing tries again.
    /// </summary>
    void OnVideoCraft(RecipeVo recipe, CraftOutcome outcome)
    {
        switch (outcome.Result)
        {
            case ResultType.Ok:
                // The item listed under the recipe's uid comes first, then the recipe's own
                // result. With neither there is nothing to show, and the handling ends.
                var item = items.Get(recipe.Uid, logError: true) ?? recipe.Result.Item;
                if (item is null)
                    return;
                signals.Fire(
                    new SignalOpenCraftResultWindow(
                        new CraftResultData(
                            item,
                            outcome.Count,
                            () => AfterVideoCraft(recipe, item, outcome.Count)
                        )
                    )
                );
                break;
            case ResultType.NoSlot:
                Log.Error(VideoCraftFull);
                Panel.ShowInventoryFull();
                break;
            default:
                Log.Error($"ReturnCraft({outcome.Result}) is not ok");
                ShowRefusal(recipe, outcome.Result);
                break;
        }
    }

    void AfterVideoCraft(RecipeVo recipe, ItemVo item, int count)
    {
        // Building starts only from the result window's callback. Other products need no further
        // step here, as CraftSuccess is not part of the video path.
        if (item.Kind is ThingClass.Build)
            BuildNow(recipe, item, count);
    }

    void ShowSkins(RecipeVo recipe)
    {
        var uid = recipe.Result.Thing.Uid;
        var icons = skins?.GetSkinsIconUI(uid) ?? [];
        // Called with an empty list too, so that a recipe without skins does not leave those of
        // the last one behind.
        Panel.SetSkins(icons, entry => OnSkinCentred(uid, entry, icons.Count));
        if (icons.Count == 0)
            return;
        var owned = Owned(uid);
        Panel.SetSkinPurchasedState(owned);
        // Both arrows stay hidden until OnSkinCentred shows the ones that lead to another entry.
        Panel.ShowSkinRightLeftButtons(false, false);
        var chosen = skinsSelector?.GetSelectedIndex(uid) ?? 0;
        // Entry 0 has no ownership flag, and entry n is checked at n - 1. With flags true and
        // false, a choice of 1 stands, while 2 (not owned) and 3 (out of range) fall back to 0.
        Panel.SelectSkin(chosen > 0 && chosen <= owned.Count && owned[chosen - 1] ? chosen : 0);
        Panel.ListenSkinRightLeftButtons(direction =>
        {
            // Hidden before the move, so that a second press cannot step on from an index that is
            // not yet updated.
            Panel.ShowSkinRightLeftButtons(false, false);
            Panel.SelectSkin((skinsSelector?.GetSelectedIndex(uid) ?? 0) + direction);
        });
    }

    /// <summary>A look that is not owned can be chosen too, and stays chosen until the recipe is shown again.</summary>
    void OnSkinCentred(string uid, int entry, int entries)
    {
        skinsSelector?.Select(uid, entry);
        Panel.EnableSkinBuyButton(false, 0);
        Panel.SetSkinPurchasedState(Owned(uid));
        // Of three entries, 0 offers only right, 1 both and 2 only left, which keeps the arrows'
        // steps within the list.
        Panel.ShowSkinRightLeftButtons(right: entry < entries - 1, left: entry > 0);
    }

    List<bool> Owned(string uid)
    {
        var bought = skinBuy?.GetBoughtSkins(uid) ?? [];
        // One flag for each skin, in the order of GetSkins, set where the colour's text is among
        // the bought ones. The list is empty where there are no skins.
        return skins?.GetSkins(uid)?.ConvertAll(skin => bought.Contains(skin.SkinColor.ToString())) ?? [];
    }
}
