/*
 * Starts the whole game and drives the death match windows from its mode screen: the loading
 * window through signals and a stepped clock, the launch strategy straight from the container, the
 * unlock window through its callbacks and a click. Each test calls StartGame first, because
 * signals and services are resolved from the scene that is current after it. Results are read from
 * the live views, the list of open window names and the errors the host has gathered.
 */
using Tessmoor.Game.App.Launch;
using Tessmoor.Game.App.Launch.Deathmatch;
using Tessmoor.Game.App.Session;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Menus.Deathmatch;
using Tessmoor.Game.Ui.Widgets.Buttons;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Ui.Menus;

public sealed class DeathMatchWindowsTests : MenuTest
{
    [Fact]
    public void The_loading_dots_count_to_three_each_second_and_a_second_showing_starts_them_afresh_alone()
    {
        StartGame();
        var text = Words("loadingScene.text");

        Signals.OpenWindow<DeathMatchLoadingWindow>();
        Host.Step();
        var view = Scene.FindAll<DeathMatchLoadingView>().Single();
        // The first entry is read at zero seconds, so four one-second steps make five entries, and
        // the last of them shows the wrap from three dots back to the bare text.
        List<string> shown = [view.PlayersInfo];
        for (var second = 0; second < 4; second++)
        {
            Host.StepSeconds(1);
            shown.Add(view.PlayersInfo);
        }
        Assert.Equal([text, text + " .", text + " . .", text + " . . .", text], shown);

        // As after a refused join, whose retry shows the window once more.
        Host.StepSeconds(0.5);
        Signals.BackWindow();
        Host.StepSeconds(1);
        // The tuple is evaluated from left to right: the text is read first, then TouchedSince
        // steps a further second and must find the bar exactly where it was.
        Assert.Equal((text, 0f), (view.PlayersInfo, TouchedSince(view)));
        Signals.OpenWindow<DeathMatchLoadingWindow>();
        Host.Step();
        List<string> again = [view.PlayersInfo];
        for (var second = 0; second < 2; second++)
        {
            // Half steps tell a fresh count from one that ran on: the first dot is due after two
            // of them, and a dot after the first would come from the earlier showing.
            Host.StepSeconds(0.5);
            again.Add(view.PlayersInfo);
        }
        Assert.Equal([text, text, text + " ."], again);
        Assert.InRange(view.Progress, 0.9f, 1.1f);
    }

    /// <summary>The flow makes all its steps at its start, so every one of them is bound in the mode screen.</summary>
    [Fact]
    public void The_death_match_launch_is_bound_in_the_mode_screen_and_ends_in_an_alert_without_a_server()
    {
        StartGame();
        // GetLauncher takes no argument, so the mode has to be set on the holder before it is
        // asked for a strategy.
        Get<IGameModeHolder>().GameMode = EGameModeType.DeathMatch;

        Assert.IsType<DeathMatchLaunchStrategy>(Get<IGameModeLaunchService>().GetLauncher()).Start();

        Host.StepUntil("the launch finds no server", () => Reads("Popups.Techwork.Description"));
        Assert.Contains("DM]", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void Closing_the_unlock_window_closes_it_before_the_flow_hears_of_it()
    {
        StartGame();
        // Stays null until the cancel callback runs, which tells "not called" from "called with no
        // windows open".
        string[]? openWhenCancelled = null;
        Signals.Fire(
            new SignalOpenDeathMatchUnlockWindow(
                () => Assert.Fail("Unlocked without a video"),
                () => openWhenCancelled = OpenWindows(SceneContext.Current)
            )
        );
        Host.Step();
        Assert.Equal(WindowNames.SelectGameMode.DEATH_MATCH_UNLOCK, OpenWindows(SceneContext.Current)[^1]);

        User.Click(
            Scene
                .FindAll<DeathMatchUnlockView>()
                .Single()
                .Object.GetAllInChildren<UISimpleButton>()
                .First(button => button.Object.Name == "CloseButton")
        );
        Host.Step();

        Assert.DoesNotContain(
            WindowNames.SelectGameMode.DEATH_MATCH_UNLOCK,
            openWhenCancelled ?? ["not cancelled"]
        );
        Assert.NotNull(openWhenCancelled);
    }

    /// <summary>How far the bar has moved since it was hidden: nothing, if no tween goes on writing it.</summary>
    float TouchedSince(DeathMatchLoadingView view)
    {
        var at = view.Progress;
        Host.StepSeconds(1);
        return view.Progress - at;
    }
}
