using Tessmoor.Engine.Platform;
using Tessmoor.Game.AdsAnalytics;
using Tessmoor.Game.AdsAnalytics.RateUs;
using Tessmoor.Game.App.Remote;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.RateUs;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Game.World.Signals;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Game.Tests.Ui.Menus;

/// <summary>The first prompt of a first run, after three buildings, answered in the window.</summary>
public sealed class RateUsTests : HeadlessTest
{
    Container Start(bool isEnabled)
    {
        Host.Runtime.Provide(new RemoteConfigValues { Switches = { ["RateUsEnable"] = isEnabled } });
        Host.Runtime.Provide(new Addresses { StorePage = "https://store.example/" });
        var remote = new RemoteConfigsStorage();
        Host.Run(() => remote.FetchAsync().Forget());
        Host.StepUntil("the configuration arrives", () => remote.Initialized);
        return Host.StartScene(c =>
        {
            c.BindWindowsController<WindowsController>(EWindowLayer.Project);
            c.BindUiSignals(EWindowLayer.Project);
            c.Declare<SignalOpenRateUsWindow>();
            c.Declare<SignalBuildSuccess>();
            c.Instance(new ABTestService(remote));
            c.BindWindow<RateUsFullscreenWindow>();
            c.BindUiView<RateUsFullscreenController, RateUsFullscreenView>(
                Canvas.Create("Project", 0).Transform
            );
            c.Eager<RateUsConditionsService>();
        });
    }

    string[] Build(Container scene, int buildings)
    {
        for (var i = 0; i < buildings; i++)
            Host.Run(() => scene.Signals.Fire(new SignalBuildSuccess()));
        Host.Step();
        return [.. scene.Resolve<IWindowsController>().Windows.Select(window => window.Name)];
    }

    void Press(Container scene, string name)
    {
        Host.Run(() =>
            scene
                .Resolve<RateUsFullscreenView>()
                .Object.GetAllInChildren<UISimpleButton>()
                .Single(button => button.Object.Name == name)
                .Click()
        );
        Host.Step();
    }

    [Theory]
    [InlineData("Rate", 1, "https://store.example/")]
    [InlineData("BackButton", 0, null)]
    public void The_third_building_asks_once_and_only_rating_ends_the_asking(
        string button,
        int rated,
        string? opened
    )
    {
        var scene = Start(isEnabled: true);
        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 2));
        Assert.Contains(WindowNames.Project.RATE_US, Build(scene, 1));

        Press(scene, button);

        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 5));
        Assert.Equal(
            (rated, 1),
            Host.Run(() => (Preferences.GetInt("RateUs.Rated"), Preferences.GetInt("RateUs.ShowTimes")))
        );
        Assert.Equal(opened is null ? [] : [opened], Host.OpenedUrls);
    }

    [Fact]
    public void Switched_off_it_never_asks()
    {
        var scene = Start(isEnabled: false);

        Assert.DoesNotContain(WindowNames.Project.RATE_US, Build(scene, 10));
    }
}
