/*
 * Checks two parts of the skin menu: the sale popup, driven by signals and clicks, and the lookup
 * of a skin's characteristics. The popup test gives the project spies for the stage and the unlock
 * service, so what the popup asks of the stage is read back from the spy's call list. The lookup
 * test builds its database directly and needs no running project.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Skins;
using Tessmoor.Game.Services.Skins.Unlocking;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Skins.Sale;
using Tessmoor.Game.Ui.Menus.Skins.Stage;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Tests.Ui.Menus.Skins;

public sealed class SkinOfferTests : HeadlessTest
{
    [Fact]
    public void The_sale_popup_hides_the_model_counts_videos_and_closes_on_an_unlock()
    {
        var (stage, unlocked) = (new Spy<ISkinSelectSceneView>(), new ReactiveCommand());
        // The test holds on to this command and executes it later, which decides when the popup
        // hears of an unlock.
        var locks = new Spy<ISkinUnlockService> { Answers = { ["LockUpdate"] = unlocked } };
        var videos = new Spy<ISkinUnlockStrategies> { Answers = { ["LockType"] = ELockSkinType.Advertise } };
        var signals = Host.StartProject(c =>
        {
            c.Install(new SimpleUiInstaller(EWindowLayer.Local));
            c.Declare<SignalOpenSkinSelectPopUpSaleWindow>();
            c.Declare<SignalVideosForSkinPriceChanged>();
            c.Instance(new SkinIconDatabase());
            c.Instance(new Spy<ILocalizationProvider> { Answers = { ["Find"] = "Ranger" } }.Object);
            c.Instance(new Spy<IResolutionChangeHandler>().Object);
            c.Instance(locks.Object);
            c.Instance(stage.Object);
            c.Single<MockDataService>().As<IDataService>();
            c.BindWindow<SkinSelectPopUpSaleWindow>();
            c.BindUiView<SkinSelectPopUpSaleController, SkinSelectPopUpSaleView>(
                Canvas.Create("Canvas", 0).Transform
            );
        }).Signals;

        // The callback runs when the price is clicked and reports 1 video out of 4; the popup must
        // redraw 0/4 as 1/4 on that signal.
        signals.Fire(
            new SignalOpenSkinSelectPopUpSaleWindow(
                ESkinType.Ranger,
                () => signals.Fire(new SignalVideosForSkinPriceChanged(1, 4)),
                "4",
                videos.Object
            )
        );
        User.Click("0/4");
        Assert.True(User.Sees("1/4"));
        unlocked.Execute();

        Assert.False(User.Sees("RANGER"));
        // One hiding on opening and one showing on closing, in this order; a repeated call would
        // fail here too.
        Assert.Equal(["SetVisibilitySkin(False)", "SetVisibilitySkin(True)"], stage.Calls);
    }

    [Fact]
    public void A_skin_shows_its_own_described_characteristics_or_else_the_common_ones()
    {
        var database = new SkinParametersDatabase(
            [
                new(ESkinType.None, new SkinParameterValue(ESkinParameter.Velocity, "common")),
                new(
                    ESkinType.Sharky,
                    new(ESkinParameter.Vitality, "undescribed"),
                    new(ESkinParameter.Velocity, "own")
                ),
            ],
            [new(ESkinParameter.Velocity, "Speed", null)]
        );

        // Sharky's Vitality has no entry in the list of descriptions, so it is dropped and one
        // value remains. Pirate has no values of its own and falls back to those under None.
        Assert.Equal("own", Assert.Single(database.Get(ESkinType.Sharky)).Value);
        Assert.Equal("common", Assert.Single(database.Get(ESkinType.Pirate)).Value);
    }
}
