/*
 * Composes the death match debug menu with spies for the panels it does not use, and presses its
 * statistic button. The press starts a wait of three seconds in the statistic handler. When the
 * wait is over, the handler passes made-up standings to the result service, prepares the player
 * data and disconnects through the debug service. The tests move time with the host's steps and
 * look at the recorded calls before and after that moment.
 */
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Debug.Hotkeys.Settings;
using Tessmoor.Game.Debug.Menu;
using Tessmoor.Game.Debug.Panels;
using Tessmoor.Game.Net.DeathMatch;
using Tessmoor.Game.Net.Debug;
using Tessmoor.Game.Services.Identity;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Localization.Models;
using Tessmoor.Game.Ui.Windows;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Protocol.DeathMatch;

namespace Tessmoor.Game.Tests.Debug.Menu;

/// <summary>The death match's debug menu ends the match with a made-up result.</summary>
public sealed class DeathMatchDebugMenuTests : HeadlessTest
{
    readonly Spy<IDebugService> _debug = new();
    readonly Spy<IPlayerDataServiceChanger> _players = new();
    readonly Results _results = new();
    readonly OwnId _own = new();
    readonly Container _project;

    public DeathMatchDebugMenuTests()
    {
        _project = Host.StartProject(c =>
        {
            // The constructor asks for each of these handlers, so spies fill the places that the
            // tests leave alone.
            c.Instance(
                new DebugPanelHandlers(
                    new Spy<IDebugNetworkConnectionPanelHandler>().Object,
                    new Spy<IDebugDeathPanelHandler>().Object,
                    new Spy<IDebugSendMessagePanelHandler>().Object,
                    new Spy<IDebugPlayerPrefsPanelHandler>().Object,
                    new Spy<IDebugItemsPanelHandler>().Object,
                    new Spy<IDebugAdvertisePanelHandler>().Object,
                    new Spy<IDebugLanguagePanelHandler>().Object,
                    new Spy<IDebugHotkeySettingsMainPanelHandler>().Object,
                    new Spy<IDebugScreenSettingsPanelHandler>().Object
                )
            );
            c.Instance(new Spy<IKeyCodeConverter>().Object);
            c.Instance(_debug.Object);
            c.Instance(_players.Object);
            c.Instance<IDeathMatchResultService>(_results);
            c.Instance<ILocalPlayerIdService>(_own);
            // The nicknames of the two rivals come from these texts, while the player's own name
            // is the handler's Winner constant.
            c.Instance<ILocalizationProvider>(
                new LocalizationProvider(
                    new(
                        [ELanguage.English],
                        [
                            new Key("DeathMatch.Results.MadeUp.Gull", new Value(ELanguage.English, "Gull")),
                            new Key(
                                "DeathMatch.Results.MadeUp.Driftwood",
                                new Value(ELanguage.English, "Driftwood")
                            ),
                        ]
                    ),
                    new LanguageGroups()
                )
            );
            // The handler under test is the real one, registered by its interfaces so that the
            // menu and the tests can both resolve it.
            c.Single<DebugDeathMatchStatisticPanelHandler>().AsInterfaces();
            c.BindUiView<DeathMatchDebugController, DeathMatchDebugView>(
                Canvas.Create("Canvas", 0).Transform
            );
        });
        Host.Step(2);
    }

    DeathMatchDebugView Menu => _project.Resolve<DeathMatchDebugView>();

    /// <summary>
    /// Goes through IPressable and not through a pointer, so neither layout nor position matters.
    /// </summary>
    void Press() => Host.Run(() => ((IPressable)Menu.DeathMatchStatistic).Press());

    /// <summary>"You" is the local player whatever his id, and the others never share it.</summary>
    [Theory]
    [InlineData(2, 0, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(0, 1, 2)]
    [InlineData(57, 0, 1)]
    public void A_second_press_restarts_the_wait_and_one_result_ends_the_match_three_seconds_after_it(
        int own,
        int first,
        int second
    )
    {
        // The rivals get the lowest ids from 0 up that are not the player's own: with own id 1
        // they are 0 and 2, with 57 they are 0 and 1.
        _own.Id = own;
        Press();
        Host.StepSeconds(1);
        Press();
        // The second press at 1 s moves the end from 3 s to 4 s. At 3.9 s nothing may have been
        // shown, and the next 0.2 s pass the mark.
        Host.StepSeconds(2.9);
        Assert.Empty(_results.Shown);

        Host.StepSeconds(0.2);
        var shown = Assert.Single(_results.Shown);
        // The player has the most points but stands last, so the list is not in order of rank.
        Assert.Equal(
            [(first, 1), (second, 0), (own, 2)],
            shown.List.Select(player => (player.Id, player.Points))
        );
        Assert.Equal(
            ["Gull", "Driftwood", DebugDeathMatchStatisticPanelHandler.Winner],
            shown.List.Select(player => player.NickName)
        );
        // Only this device leaves the match, so the window is to say that the standings are made up.
        Assert.Equal([true], _results.MadeUp);
        // One call of each kind shows that the replaced wait did not end the match as well.
        Assert.Equal(["PrepareEnvironment()"], _players.Calls);
        Assert.Equal(["Disconnect()"], _debug.Calls);

        // Long enough for any wait left over from the two presses to run out.
        Host.StepSeconds(4);
        Assert.Single(_results.Shown);
    }

    [Fact]
    public void A_result_still_pending_when_the_menu_goes_never_comes()
    {
        Press();
        var handler = Assert.IsAssignableFrom<IDisposable>(
            _project.Resolve<IDebugDeathMatchStatisticPanelHandler>()
        );
        // Dispose has to cancel the wait. The four seconds after it go past its end, and neither a
        // window nor a disconnect may follow.
        Host.Run(handler.Dispose);
        Host.StepSeconds(4);

        Assert.Empty(_results.Shown);
        Assert.Empty(_debug.Calls);
    }

    sealed class OwnId : ILocalPlayerIdService
    {
        /// <summary>
        /// The theory changes the id after the menu is built, so the handler must ask for it when
        /// it makes the result and not keep an earlier one.
        /// </summary>
        public int Id { get; set; } = 2;

        public int GetId() => Id;

        public bool ItIsMe(int id) => id == Id;
    }

    sealed class Results : IDeathMatchResultService
    {
        public List<DeathMatchStatistic> Shown { get; } = [];
        /// <summary>
        /// Runs parallel to Shown: entries at the same index come from the same call.
        /// </summary>
        public List<bool> MadeUp { get; } = [];

        public void ShowStatisticWindow(DeathMatchStatistic statistic, bool isMadeUp = false)
        {
            Shown.Add(statistic);
            MadeUp.Add(isMadeUp);
        }
    }
}
