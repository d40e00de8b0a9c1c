/*
 * Opens the game's popups by signal over the mode screen, answers them as a player would and
 * checks what is left open. The constructor starts the game, so each test begins on that screen
 * without popups. Windows live in two layers with a controller each: ProjectWindows reads the one
 * of the project context, LocalPopups that of the current scene. Both list the topmost window
 * last, which the tests on covered windows rely on.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.App.Signals;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Menus.Accounts;
using Tessmoor.Game.Ui.Menus.Common;
using Tessmoor.Game.Ui.Windows;

namespace Tessmoor.Game.Tests.Ui.Menus;

public sealed class PopupTests : MenuTest
{
    public PopupTests() => StartGame();

    static string[] ProjectWindows => OpenWindows(ProjectContext.Current);
    /// <summary>
    /// The scene's own window lies at the bottom of this layer and is skipped, so an empty result
    /// means that no popup is open over it.
    /// </summary>
    static string[] LocalPopups => OpenWindows(SceneContext.Current)[1..];

    [Fact]
    public void An_alert_without_a_header_of_its_own_falls_back_and_closes_with_ok_or_esc()
    {
        // Neither key has a text, so the header falls back to Popups.Alert.Attention and the ready
        // text is shown. The attention alert further down falls back to another key,
        // Popups.Alert.Header.
        Signals.Fire(new SignalOpenAlertWindow("No.Such.Header", "No.Such.Description", "Ready text"));
        User.Wait(0.3f);
        Assert.True(Reads("Popups.Alert.Attention") && User.Sees("Ready text"));
        Press("Button.Ok");
        Assert.Empty(LocalPopups);

        Signals.Fire(new SignalOpenAlertAttentionWindow("UpdateApp"));
        User.Wait(0.3f);
        Assert.True(Reads("Popups.Alert.Header") && Reads("Popups.UpdateApp.Description"));
        User.Press(Key.Escape);
        Assert.Empty(ProjectWindows);
    }

    [Theory]
    [InlineData("Button.Yes", true, "yes over 0")]
    [InlineData("Button.Yes", false, "yes over 1")]
    [InlineData("Button.No", false, "no over 0")]
    public void An_answer_runs_once_before_or_after_the_question_closes(
        string button,
        bool yesAfter,
        string expected
    )
    {
        // Each callback notes how many project windows are open while it runs: 1 means the
        // question still stood, 0 that it had closed. With YesAfter false, yes runs before the
        // close, whereas no runs after it.
        var heard = new List<string>();
        Signals.Fire(
            new SignalOpenYesNoWindow(
                new()
                {
                    Uid = "OverwriteRoom",
                    YesAfter = yesAfter,
                    OnYes = () => heard.Add($"yes over {ProjectWindows.Length}"),
                    OnNo = () => heard.Add($"no over {ProjectWindows.Length}"),
                }
            )
        );

        Press(button);

        Assert.Equal([expected], heard);
        Assert.Empty(ProjectWindows);
    }

    [Theory]
    [InlineData("alert")]
    [InlineData("attention")]
    [InlineData("question")]
    public void An_open_popup_speaks_the_language_the_game_changes_to(string popup)
    {
        const string Body = "OverwriteRoom";
        Action open = popup switch
        {
            "alert" => () => Signals.Fire(SignalOpenAlertWindow.OneBodyKey(Body)),
            "attention" => () => Signals.Fire(new SignalOpenAlertAttentionWindow(Body)),
            _ => () => Signals.Fire(new SignalOpenYesNoWindow(new() { Uid = Body })),
        };
        open();
        // Headers are shown in capitals, so the looked-up words are raised too. This one must be
        // taken before the language changes, since Words answers in the current language.
        var before = Words($"Popups.{Body}.Header").ToUpperInvariant();

        Get<ILocalizationProvider>().NextLanguage();
        User.Wait(0.3f);

        var header = Words($"Popups.{Body}.Header").ToUpperInvariant();
        // If both languages had the same header, the checks below could not tell a translated
        // popup from a stale one.
        Assert.NotEqual(before, header);
        Assert.True(User.Sees(header), $"The header is not {header}.");
        Assert.True(Reads($"Popups.{Body}.Description"));
        Assert.False(User.Sees(before));
    }

    [Fact]
    public void The_waiting_window_blocks_the_screen_and_a_close_while_it_is_covered_takes_effect_later()
    {
        Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        // Escape must not close the wait; the mode button staying out of reach shows that it still
        // covers the screen.
        User.Press(Key.Escape);
        Assert.False(User.CanReach(Words("Modes.Classic.Button")));

        Signals.Fire(new SignalOpenAlertAttentionWindow("NoVideo"));
        // The alert lies on top, so the first close cannot take the waiting window away yet and is
        // remembered. The second is surplus, as there is one wait to close.
        Signals.Fire<SignalCloseWaitingWindow>();
        Signals.Fire<SignalCloseWaitingWindow>();
        Assert.Equal(["Waiting", "Alert attention"], ProjectWindows);
        // Closing the alert uncovers the waiting window, and the remembered close then removes it,
        // so one press empties the layer.
        Press("Button.Ok");
        Assert.Empty(ProjectWindows);

        // Neither the surplus close nor one without a window is held against the next wait.
        Signals.Fire<SignalCloseWaitingWindow>();
        Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        Assert.Equal(["Waiting"], ProjectWindows);
    }

    [Fact]
    public void A_remembered_close_leaves_a_later_wait_open()
    {
        Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        Signals.OpenWindow<PurchaseDoneWindow>(EWindowLayer.Project);
        // Meant for the covered first wait. The wait opened next lies on top and must not be taken
        // for the one this close belongs to.
        Signals.Fire<SignalCloseWaitingWindow>();
        Signals.OpenWindow<WaitingWindow>(EWindowLayer.Project);
        Assert.Equal(["Waiting", "Purchase done", "Waiting"], ProjectWindows);

        // This close removes the upper wait at once. The OK then closes the purchase window, and
        // the first wait, uncovered by that, goes with its remembered close.
        Signals.Fire<SignalCloseWaitingWindow>();
        Press("Button.Ok");
        Assert.Empty(ProjectWindows);
    }

    [Fact]
    public void Popups_that_covered_one_another_can_each_still_be_answered()
    {
        var heard = new List<string>();
        Signals.Fire(new SignalOpenUpdateApplicationWindow(() => heard.Add("update")));
        Signals.Fire(
            new SignalOpenAuthorizationPopupWindow(
                EAuthorizationPopup.UiRequired,
                OnOk: () => heard.Add("sign in")
            )
        );
        Signals.Fire(new SignalOpenNoInternetWithSharkWindow(() => heard.Add("lost")));

        // The window opened last is answered first, so the answers come in the reverse of the
        // opening order. The update window's callback runs on its Close button.
        Press("Button.Ok");
        Press("Button.Ok");
        Press("Button.Close");

        Assert.Equal(["lost", "sign in", "update"], heard);
        Assert.Empty(LocalPopups);
    }

    [Fact]
    public void The_update_button_exists_only_with_a_store_page_and_leaves_the_window_open()
    {
        Signals.Fire(new SignalOpenUpdateApplicationWindow());
        User.Wait(0.3f);
        Assert.False(Reads("Popups.UpdateApp.Button"));
        Press("Button.Close");

        // Provided while the game is running: the next window opened has the button, so the
        // address must be looked up at the opening and not just at the start.
        Host.Runtime.Provide(new Addresses { StorePage = "https://store.example/" });
        Signals.Fire(new SignalOpenUpdateApplicationWindow());
        Press("Popups.UpdateApp.Button");

        Assert.Equal(["https://store.example/"], Host.OpenedUrls);
        Assert.Equal(["Update application"], LocalPopups);
    }

    [Fact]
    public void The_exit_question_quits_only_when_confirmed()
    {
        Signals.OpenWindow<ExitFromGameWindow>();
        Press("Button.Cancel");
        Assert.False(Host.Runtime.IsQuitRequested);

        Signals.OpenWindow<ExitFromGameWindow>();
        Press("Button.Quit");
        // The host notes the request and keeps running, so the flag can be read after the press.
        Assert.True(Host.Runtime.IsQuitRequested);
    }
}
