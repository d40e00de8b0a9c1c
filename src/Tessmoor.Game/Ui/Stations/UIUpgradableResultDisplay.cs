using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Services.Databases;
using Tessmoor.Game.Ui.Hud.Hints;
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Hints;
using Tessmoor.Game.Ui.Widgets.Slots;
using Tessmoor.Shared.Stations;

namespace Tessmoor.Game.Ui.Stations;

/// <summary>
/// The chosen recipe of a station: two ingredients with the counts held and needed, the product with what it does,
/// the cooking time, and the make and back buttons, over which a hint says why a cook was refused.
/// </summary>
public sealed class UIUpgradableResultDisplay : RecipeResultDisplay
{
    const int EffectRows = 3;

    readonly UIUpgradableResultSlot[] _input = new UIUpgradableResultSlot[2];
    readonly EffectInfoView[] _effectViews = new EffectInfoView[EffectRows];

    sealed record Parts(
        UIUpgradableResultSlot Output,
        Label Duration,
        ColumnLayout EffectContent,
        ItemObjectDescription Descr,
        ItemObjectFindDescription Desc
    );

    Parts? _parts;
    Parts Part => Built(_parts);

    /// <summary>Without one a hint is not shown.</summary>
    [Inject(Optional = true)]
    readonly HintController? _hintController = null;

    /// <param name="container">Where the player's ingredients are counted.</param>
    /// <param name="effects">What the product does.</param>
    /// <param name="hasFreeSlot">A slot of the station is free for the cook, as the server last listed them.</param>
    public void SetRecipe(
        StationRecipeVo recipe,
        StackContainer container,
        IReadOnlyList<WindowView> effects,
        bool hasFreeSlot = true
    )
    {
        for (var i = 0; i < _input.Length; i++)
        {
            if (recipe.Consume.ElementAtOrDefault(i) is { Item: { } item } part)
                _input[i].Set(item, part.Amount, current: container.Count(part.Thing));
            else
                _input[i].Object.SetActive(false);
        }
        if (recipe.Result[0] is { Item: { } product } result)
        {
            Part.Output.Set(product, result.Amount);
            BindDescription(product);
        }
        SetEffects(effects);
        ShowCanCook(hasFreeSlot && !IsResourceNeed(recipe, container));
    }

    public void SetTimer(string text) => Part.Duration.Text = text;

    /// <param name="key">"NoRes" or "EndSlots".</param>
    public void ShowHint(string key) =>
        _hintController?.ShowStatus(CookShown.Transform.Position.XY, key, HintDirection.Above);

    public bool IsResourceNeed(StationRecipeVo recipe, StackContainer container) =>
        GetMissingResources(recipe, container).Count > 0;

    /// <returns>The uids of the consumed items that the container holds too few of, in the recipe's order.</returns>
    public List<string> GetMissingResources(StationRecipeVo recipe, StackContainer container) =>
        [
            .. recipe
                .Consume.Where(part => container.Count(part.Thing) < part.Amount)
                .Select(part => part.Thing.Uid),
        ];

    /// <summary>What is worn or used up is described in full; anything else tells where it is found.</summary>
    void BindDescription(ItemVo product)
    {
        var isDescribed =
            product.Kind
            is ThingClass.Consumable
                or ThingClass.Hat
                or ThingClass.Cape
                or ThingClass.Pants
                or ThingClass.Boots;
        (Part.Descr.Enabled, Part.Desc.Enabled) = (isDescribed, !isDescribed);
        Part.Descr.SetItem(isDescribed ? product : null);
        Part.Desc.SetItem(isDescribed ? null : product);
    }

    void SetEffects(IReadOnlyList<WindowView> effects)
    {
        Part.EffectContent.Object.SetActive(effects.Count > 0);
        foreach (var (i, row) in _effectViews.Index())
        {
            row.Object.SetActive(i < effects.Count);
            if (i < effects.Count)
                row.Set(effects[i].Value, effects[i].Icon);
        }
    }

    protected override Element Compose()
    {
        UIUpgradableResultSlot output;
        Label duration;
        ColumnLayout effectContent;
        output = New<UIUpgradableResultSlot>();
        var (descr, desc) = (output.With<ItemObjectDescription>(), output.With<ItemObjectFindDescription>());
        var root = Well(
            Row(
                    _input[0] = New<UIUpgradableResultSlot>(),
                    _input[1] = New<UIUpgradableResultSlot>(),
                    Icon(Glyphs.Right, Sizes.LargeIcon).Tinted(Tints.Teal),
                    Column(
                        output,
                        effectContent = Column([.. Enumerable.Range(0, EffectRows).Select(Effect)]).Hidden()
                    ),
                    Spacer(),
                    Column(Icon(Glyphs.Clock).Tinted(Tints.Gold), duration = Text().Aligned(Anchor.Centre))
                )
                .Gap(Gaps.Medium),
            Buttons()
        );
        _parts = new(output, duration, effectContent, descr, desc);
        return root;
    }

    Element Effect(int i) => _effectViews[i] = New<EffectInfoView>();
}
