/*
 * Covers the settings a player can change: volumes, sensitivity, frame rate, vibration, hidden HUD
 * groups and canvas resolution. Effects are read where they land, such as the mixer, the run loop
 * or the device, rather than from the settings object alone. Persistence is checked by starting
 * another run or scene and reading the same values there.
 */
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Services.Audio;
using Tessmoor.Game.Services.Display;
using Tessmoor.Game.Services.Settings;
using Tessmoor.Game.Ui.Widgets.Cameras;

namespace Tessmoor.Game.Tests.Services;

public class SettingsTests : ProjectTest
{
    /// <summary>
    /// The levels fit 20 * log10(2.5 * volume), held between -80 and 20. For 0.04 that is 20 *
    /// log10(0.1) = -20, and 1 gives 7.96; 9 would give about 27 and is cut to 20, while 0 has no
    /// logarithm and gets the floor. Music stays at 7.96, the level of volume 1.
    /// </summary>
    [Theory]
    [InlineData(0, -80)]
    [InlineData(0.04, -20)]
    [InlineData(1, 7.96)]
    [InlineData(9, 20)]
    public void A_volume_sets_the_level_of_its_own_mixer(float volume, float level)
    {
        Project.Resolve<GameSettings>().SoundVolume = volume;

        Assert.Equal(level, VovuAudioMixer.Current.Sounds.Volume, 0.01);
        Assert.Equal(7.96, VovuAudioMixer.Current.Music.Volume, 0.01);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Settings_outlive_the_run_only_when_saved(bool save)
    {
        using var profile = new TemporaryFolder();
        var changed = RunOn(
            profile,
            (host, project) =>
            {
                var settings = project.Resolve<GameSettings>();
                (settings.SensitivityReactive.Value, settings.MusicVolume) = (7, 0);
                settings.ChangeFps();
                settings.SetVibration();
                if (save)
                    settings.Save();
                return InForce(host, project);
            }
        );

        Assert.Equal((7, true, 30, true), changed);
        // Without Save the second run must show the defaults, which differ from the changed values
        // in all four places, so a setting that leaked through or got lost would be noticed.
        Assert.Equal(save ? changed : (3, false, 60, false), RunOn(profile, InForce));

        static (float Sensitivity, bool IsSilent, int Rate, bool Vibrates) InForce(
            HeadlessHost host,
            Container project
        )
        {
            var (settings, vibrates) = (project.Resolve<GameSettings>(), false);
            // The handler is attached before HandleVibration, since the vibration is seen only as
            // an event raised during that call. Silence is read as -80, the level that volume 0
            // gives.
            Device.Current.Vibrating += () => vibrates = true;
            settings.HandleVibration();
            return (
                settings.SensitivityReactive.Value,
                VovuAudioMixer.Current.Music.Volume == -80,
                host.Runtime.Loop.TargetFrameRate,
                vibrates
            );
        }
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_hidden_hud_group_is_remembered_and_vanishes_in_creative_mode_only(
        bool isCreative,
        float alpha
    )
    {
        var scene = Host.StartScene(BindHud);
        var groups = scene.Resolve<IHudVisibleService>().VisibleSettings.Value;

        groups.Single(group => group.UIType == EUiType.Status).IsVisible = false;
        scene.Resolve<IHudVisibleHolder>().SetData(groups);

        // The alphas follow the order of EUiType, with Status in the middle. Outside creative mode
        // the hidden group keeps alpha 1.
        Assert.Equal([1, alpha, 1], Alphas(scene));
        // A second scene gets its own container and services, so in creative mode the 0 can come
        // back only from what SetData stored.
        Assert.Equal([1, alpha, 1], Alphas(Host.StartScene(BindHud)));

        void BindHud(Container c)
        {
            c.Single<MockDataService>().As<IDataService>();
            c.Instance<ICreativeModeEnableService>(new CreativeMode(isCreative));
            c.Single<HudVisibleService>().AsInterfaces();
            c.Single<UiAlphaService>().AsInterfaces();
        }

        static float[] Alphas(Container c) =>
            [.. Enum.GetValues<EUiType>().Select(type => c.Resolve<IUiAlphaService>().GetAlpha(type).Value)];
    }

    [Fact]
    public void The_scene_canvas_switches_to_full_hd_and_back()
    {
        var canvas = UiCanvases.Scene.Instantiate();
        // The handler gets the scene camera, yet the effect is read from the reference size of the
        // canvas above it. Single demands exactly one such camera under the canvas.
        var handler = new FullHdResolutionChangeHandler(
            canvas.Object.GetAllInChildren<SceneUiCamera>().Single()
        );

        handler.TurnOn();
        Assert.Equal(Canvas.FullHd, canvas.ReferenceSize);
        handler.TurnOff();
        Assert.Equal(Canvas.Hd, canvas.ReferenceSize);
    }

    sealed record CreativeMode(bool IsEnable) : ICreativeModeEnableService;
}
