/*
 * Builds the element tree of the recipe panel and stores in _parts the pieces that the rest of the
 * class fills and switches. From the top come the header, a row with the result beside its
 * description, a divider, and then the craft controls and notices. The notices, the skin strip and
 * the test button start hidden.
 */
using Tessmoor.Game.Ui.Inventory.Descriptions;
using Tessmoor.Game.Ui.Widgets.Slots;

namespace Tessmoor.Game.Ui.Crafting;

public sealed partial class UICraftShowRecipePanel
{
    protected override Element Compose()
    {
        Label header;
        Label description;
        UIUpgradableResultSlot resultSlot;
        CraftStudiedCraftSubPanel craftPart;
        TextHint textHint;
        CraftStudiedNotEnoughLevelSubPanelNew newNotEnoughLevel;
        EffectsInCraftView effectsInCraft;
        Element fakePanel;
        Label fakeDescription;
        CraftStudiedNotEnoughLevelSubPanelNew yellowStripes;
        SkinViewInCraft skinView;
        Element skinBuyDescription;
        UISimpleButton testCraft;
        var effects = Row(New<EffectInfoView>(), New<EffectInfoView>(), New<EffectInfoView>())
            .Gap(Gaps.Large);
        // Added to the row itself, so EffectsInCraft.Object is that row, and switching it off
        // hides the three effect views together.
        effectsInCraft = effects.Object.Add(new EffectsInCraftView());
        // The result slot and the skin strip share one Stack; SetSkins makes one active and the
        // other not.
        var root = Column(
                header = Heading().Verbatim(),
                Row(
                        Stack(
                            resultSlot = New<UIUpgradableResultSlot>().Sized(Sizes.Cell * 1.5f),
                            skinView = New<SkinViewInCraft>().Wide(Sizes.Sidebar).Hidden()
                        ),
                        Column(
                                description = Text().Wrapping(),
                                effects,
                                fakePanel = Card(fakeDescription = Caption().Wrapping()).Hidden()
                            )
                            .Gap(Gaps.Small)
                            .Grow()
                    )
                    .Gap(Gaps.Large)
                    .Align(Alignment.Centre),
                Divider(),
                craftPart = New<CraftStudiedCraftSubPanel>(),
                textHint = New<TextHint>().Hidden(),
                newNotEnoughLevel = New<CraftStudiedNotEnoughLevelSubPanelNew>().Hidden(),
                yellowStripes = New<CraftStudiedNotEnoughLevelSubPanelNew>().Hidden(),
                skinBuyDescription = Card(Caption("Crafting.SkinLocked")).Hidden(),
                testCraft = Button("Crafting.TestCraft", Glyphs.Bolt).Small().Named("Test craft").Hidden()
            )
            .Gap(Gaps.Medium)
            .Align(Alignment.Stretch);
        // These go by position and some share a type, so swapping newNotEnoughLevel with
        // yellowStripes, for example, would still compile. Keep the order of the Parts record.
        _parts = new(
            header,
            description,
            resultSlot,
            craftPart,
            textHint,
            newNotEnoughLevel,
            effectsInCraft,
            fakePanel,
            fakeDescription,
            yellowStripes,
            skinView,
            skinBuyDescription,
            testCraft
        );
        return root;
    }
}
