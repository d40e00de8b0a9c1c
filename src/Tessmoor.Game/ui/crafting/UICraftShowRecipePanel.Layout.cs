/*
 * Builds the element tree of the recipe panel and fills the fields that the rest of the class
 * writes to and switches. The heading stands on top, then the result beside its description and
 * effects, then a divider with the craft controls and notices under it. The skin view, the notices
 * and the test button start hidden, and the panel's setters reveal them when they apply.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class UICraftShowRecipePanel
{
    protected override Element Compose()
    {
        var effects = Row(New<EffectInfoView>(), New<EffectInfoView>(), New<EffectInfoView>())
            .Gap(Gaps.Large);
        // The view goes onto the row's own object, so EnableSkinBuyButton hides all three effects
        // at once by switching this one object.
        _effectsInCraft = effects.Object.Add(new EffectsInCraftView());
        return Column(
                _header = Heading().Verbatim(),
                Row(
                        Stack(
                            _resultSlot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell * 1.5f),
                            _skinView = New<SkinViewInCraft>().Wide(Sizes.Sidebar).Hidden()
                        ),
                        Column(
                                _description = Text().Wrapping(),
                                effects,
                                _fakePanel = Card(_fakeDescription = Caption().Wrapping()).Hidden()
                            )
                            .Gap(Gaps.Small)
                            .Grow()
                    )
                    .Gap(Gaps.Large)
                    .Align(Alignment.Centre),
                Divider(),
                _craft = New<CraftStudiedCraftSubPanel>(),
                _textHint = New<TextHint>().Hidden(),
                _newNotEnoughLevel = New<CraftStudiedNotEnoughLevelSubPanelNew>().Hidden(),
                _yellowStripes = New<CraftStudiedNotEnoughLevelSubPanelNew>().Hidden(),
                _skinBuyDescription = Card(Caption("Crafting.SkinLocked")).Hidden(),
                _testCraft = Button("Crafting.TestCraft", Glyphs.Bolt).Small().Named("Test craft").Hidden()
            )
            .Gap(Gaps.Medium)
            .Align(Alignment.Stretch);
    }
}
