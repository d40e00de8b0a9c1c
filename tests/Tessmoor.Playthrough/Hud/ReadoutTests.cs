/*
 * Checks what the HUD tells the player: levels, dublons, days, notices, connection, damage and
 * death. A test causes a change by a signal, by a direct call into the client or by the server's
 * own rules, lets world time pass, and reads the labels, alphas or signals that result. Many of
 * the waits are chosen to fall just before or just after something should appear or vanish, so
 * changing a duration can change what a test proves. Label texts are compared in the order in
 * which the view's children are found.
 */
using Tessmoor.Engine.Sound;
using Tessmoor.Engine.Ui;
using Tessmoor.Game.Net.Vovu;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Player.Vitals;
using Tessmoor.Game.Services.Statistics;
using Tessmoor.Game.Toolkit.Time;
using Tessmoor.Game.Ui.Hud;
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Harm;
using Tessmoor.Game.Ui.Hud.Levels;
using Tessmoor.Game.Ui.Hud.Notices;
using Tessmoor.Game.Ui.Hud.Vitals;
using Tessmoor.Game.Ui.Localization;
using Tessmoor.Game.Ui.Widgets.Gauges;
using Tessmoor.Game.World.Clock;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.Carrying;
using Tessmoor.Server.Shop;
using Tessmoor.Server.Vitals;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Effects;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Survival;
using Tessmoor.Verbs.Moving;

namespace Tessmoor.Playthrough.Hud;

public sealed class ReadoutTests : HudTest
{
    /// <summary>As the server counts them.</summary>
    string Dublons => $"{Ann.OnServer.Account.Dublons}";

    [Fact]
    public void The_servers_levels_show_and_vitals_give_numbers_only_under_a_window()
    {
        Assert.Equal([Ann.Words("Hud.Level"), "1"], TextsOf<StatusView>());
        Assert.Equal([Ann.Words("Hud.Vovu"), "1", Dublons], TextsOf<VovuLevelView>());

        // The exact list above holds no slash, so the three slashes found below come from the
        // change of screen.
        Tell(new SignalScreenStateChange(ScreenState.Backpack));
        World.StepSeconds(0.5);

        Assert.Equal(3, TextsOf<StatusView>().Count(text => text == "/"));
    }

    [Fact]
    public void The_dublons_under_the_vovu_s_level_follow_every_balance_the_server_reports()
    {
        var before = Ann.OnServer.Account.Dublons;
        Assert.Equal($"{before}", TextsOf<VovuLevelView>()[^1]);

        // The account is altered on the server first, and PushBalance then reports it. The last
        // label is the one that shows the balance.
        Ann.OnServer.Account.Dublons += 35;
        ShopRules.PushBalance(Ann.OnServer);
        World.StepSeconds(0.2);

        Assert.Equal($"{before + 35}", TextsOf<VovuLevelView>()[^1]);
    }

    [Fact]
    public void The_status_says_that_the_game_is_reconnecting_for_as_long_as_it_is()
    {
        // Inactive children are included because the status is switched off while the connection
        // holds, and Single would otherwise find nothing.
        bool Shows() =>
            Ann.Host.Run(() =>
                Ann.Get<StatusView>()
                    .Object.GetAllInChildren<AUiStatus>(includeInactive: true)
                    .Single(status => status.Uid == "Reconnecting")
                    .Object.IsActiveInHierarchy
            );
        Assert.False(Shows());

        Ann.Machine.SetOffline(true);
        World.StepSeconds(4);
        Assert.True(Shows());
        // The second look, 14 seconds after the connection went, shows that the status stays and
        // is no brief notice.
        World.StepSeconds(10);
        Assert.True(Shows());
        Ann.Machine.SetOffline(false);
        World.StepSeconds(2);

        Assert.False(Shows());
        Assert.Empty(Ann.Host.TakeErrors());
    }

    [Fact]
    public void Only_levels_beyond_the_next_are_counted()
    {
        var counted = Overhear<SignalStatisticsAdd>();

        // Going to 2 is a single step and counts nothing. Going from 2 to 5 counts 4 and 5 but not
        // 3, the next level, and falling back to 3 counts nothing.
        foreach (var level in (int[])[2, 5, 3])
            Ann.Host.Run(() => Ann.Get<StatusController>().SetLevel(level, 0));

        Assert.Equal(["level.up4", "level.up5"], counted.Select(signal => signal.Id));
    }

    [Fact]
    public void A_day_is_counted_at_sunrise_and_not_at_midnight()
    {
        var clock = Ann.Get<WorldTimeManagerMultiplayer>();
        // The second label holds the number; the first is not read.
        int Days() => int.Parse(TextsOf<DaysCounterView>()[1]);
        var before = Days();

        // Passing from 0.9 to 0.1 crosses midnight and adds nothing. The day is added between 0.1
        // and 0.3, and 0.4 must not add it again.
        foreach (var (timeOfDay, passed) in new[] { (0.9f, 0), (0.1f, 0), (0.3f, 1), (0.4f, 1) })
        {
            Ann.Host.Run(() => clock.SetTime(timeOfDay));
            World.StepSeconds(0.1);
            Assert.Equal(before + passed, Days());
        }
    }

    [Fact]
    public void Notices_merge_by_item_and_sign_come_largest_first_and_go_again()
    {
        Tell(new SignalAddItemMessage("Rope", 3));
        Tell(new SignalLostItemMessage("Plank", -1));
        Tell(new SignalAddItemMessage("Plank", 2));
        // An item that does not exist is left out of the list, though its 9 would otherwise put it
        // first.
        Tell(new SignalAddItemMessage("NoSuchThing", 9));
        Tell(new SignalAddItemMessage("Plank", 2));
        World.StepSeconds(1);

        // The two gains of 2 planks merge into 4, which comes before the 3 ropes. The lost plank
        // keeps a line of its own, shown as 1 without its sign.
        Assert.Equal(
            [
                "<color=white>4 x Plank</color>",
                "<color=white>3 x Rope</color>",
                "<color=red>1 x Plank | no room</color>",
            ],
            TextsOf<ShortNotificationView>()
        );
        World.StepSeconds(2);
        Assert.Empty(TextsOf<ShortNotificationView>());
    }

    [Fact]
    public void Catches_of_the_golden_hook_are_golden_but_what_the_hand_picks_up_is_not()
    {
        Ann.Host.Run(() =>
        {
            Ann.Get<ActivityService>().Activate(false);
            Ann.Get<ArmsDrawer>().Draw("HookGold");
        });
        World.StepSeconds(1.5);
        Tell(new SignalAddItemMessage("Rope", 1));
        World.StepSeconds(0.5);
        Assert.Equal(["<color=#FFBD01>1 x Rope</color>"], TextsOf<ShortNotificationView>());
        // The rope's notice must be gone first, since the next check expects the plank's line
        // alone.
        World.StepSeconds(2);

        // This pickup by hand comes just before the message, and that makes the plank's line white
        // although the golden hook was drawn earlier.
        Ann.Host.Run(() => Ann.Get<PickupCatch>().Act("0"));
        World.StepSeconds(0.1);
        Tell(new SignalAddItemMessage("Plank", 1));
        World.StepSeconds(0.5);
        Assert.Equal(["<color=white>1 x Plank</color>"], TextsOf<ShortNotificationView>());
    }

    [Theory]
    [InlineData(0, 4.5)]
    [InlineData(20, 11.5)]
    public void Notices_wait_for_the_last_level_up_pop_up_and_no_longer(int secondReward, double secondsLeft)
    {
        Tell(Level(2, reward: 10));
        Tell(new SignalAddItemMessage("Rope", 1));
        World.StepSeconds(2);
        Assert.Contains("Dublons: +10", TextsOf<VovuLevelView>());

        Tell(Level(3, secondReward));
        // Counted from the second level, the notice must still be absent after 4.0 seconds and
        // present after 5.2 when that level pays nothing. When it pays 20, the bounds are 11.0 and
        // 12.2, as a second pop-up has its turn.
        World.StepSeconds(secondsLeft - 0.5);
        Assert.Empty(TextsOf<ShortNotificationView>());

        World.StepSeconds(1.2);
        Assert.Single(TextsOf<ShortNotificationView>());
        // With the pop-ups over, the view is back to its plain three labels and shows the later
        // level.
        Assert.Equal([Ann.Words("Hud.Vovu"), "3", Dublons], TextsOf<VovuLevelView>());
    }

    [Fact]
    public void A_level_up_pop_up_that_shows_speaks_the_language_chosen_meanwhile()
    {
        Tell(Level(2, reward: 10));
        World.StepSeconds(2);
        Assert.Contains("Your vovu has grown!", TextsOf<VovuLevelView>());

        Ann.Host.Run(() =>
            ((LocalizationProvider)Ann.Get<ILocalizationProvider>()).SetLanguage(ELanguage.Russian)
        );

        // No time is stepped after the change of language, so the text already on show must be
        // replaced at once, the reward line included.
        Assert.Contains("Ваш вову подрос!", TextsOf<VovuLevelView>());
        Assert.DoesNotContain("Dublons: +10", TextsOf<VovuLevelView>());
    }

    [Fact]
    public void Levels_within_one_second_are_told_once_and_each_pays_once()
    {
        var told = Overhear<SignalVovuLevel>();

        // Level 5 arrives twice, yet its 20 is added once: 10 + 20 = 30, told in one signal that
        // carries the highest level.
        foreach (var (level, reward) in new[] { (4, 10), (5, 20), (5, 20) })
            Ann.Host.Run(() =>
                Ann.Get<VovuLevelListener>().OnExtensionResponse(Level(level, reward).Level.Serialize())
            );
        // Two seconds outlast the one second over which levels are gathered.
        World.StepSeconds(2);

        Assert.Equal([(5, 30)], told.Select(signal => (signal.Level.Level, signal.Level.doubloons)));
    }

    [Fact]
    public void A_loss_of_health_flashes_but_does_not_restart_a_flash()
    {
        float Glow() =>
            Ann.Host.Run(() => Ann.Get<DamageShowView>().Object.GetAllInChildren<CanvasGroup>()[^1].Alpha);

        Ann.Get<PlayerStatus>().Health.SetValue(40);
        Tell(new SignalEffectDamage());
        World.StepSeconds(0.4);
        Assert.True(Glow() > 0);

        // This comes 0.4 seconds into the first flash, which still glows. By 0.7 the glow must be
        // 0; had the flash restarted, it would be only 0.3 seconds old and still visible.
        Tell(new SignalEffectDamage());
        World.StepSeconds(0.3);
        Assert.Equal(0, Glow());

        // Once the first flash has ended, a new loss starts another, which is already above half
        // strength after 0.1 seconds.
        Tell(new SignalEffectDamage());
        World.StepSeconds(0.1);
        Assert.True(Glow() > 0.5f);
    }

    /// <summary>
    /// The server wears the clothes itself, all of them at a blow, and tells the inventory; a loss such as a meal gone
    /// bad wears none. The client wears nothing of its own at either, though each flashes and sounds.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_of_health_that_the_server_deals_flashes_and_sounds_and_wears_only_what_the_server_wears(
        bool isBlow
    )
    {
        float Glow() =>
            Ann.Host.Run(() => Ann.Get<DamageShowView>().Object.GetAllInChildren<CanvasGroup>()[^1].Alpha);
        // The sound is read from the audio source on the body that Movement belongs to.
        bool Sounds() => Ann.Host.Run(() => Ann.Get<Movement>().Object.Get<AudioSource>()!.IsPlaying);
        var server = World.Server;
        var victim = server.Players.Single();
        // The hat is put on at the server and pushed, so both sides start from the same
        // durability.
        victim.Inventory.Cells[Inventory.FirstWorn] = ItemStack.Of("StrawHat");
        victim.PushInventory();
        World.StepSeconds(2);
        // Silence beforehand shows that the sound heard later comes from the loss of health.
        Assert.False(Sounds());

        // The rules are built here with a fixed seed, so any chance they draw on falls the same
        // way in each run.
        var wounds = new Wounds(
            server.Rooms,
            GameContent.Shipped.Get<SurvivalSettings>(),
            GameContent.Shipped.Get<EffectTable>(),
            World.Clock,
            new System.Random(1)
        );
        Harm harm;
        if (isBlow)
            harm = wounds.DoDamage(victim, 10, "Shark");
        else
        {
            // Weigh compares the life with an earlier state, so the snapshot has to be taken
            // before health is lowered.
            var before = victim.Life.ToWire();
            victim.Life.Change(nameof(Server.Vitals.Life.Health), health => health - 10);
            harm = wounds.Weigh(victim, before, "Fish");
        }
        server.Store.Save(harm.Changed);
        wounds.Report(harm);
        Ann.WaitUntil(
            "health drops",
            () => Ann.Get<PlayerStatus>().Health.Value < Ann.Get<PlayerStatus>().Health.Maximum,
            2
        );
        // The flash and the sound are both brief, so they are looked at soon after the drop and
        // before the longer step below.
        World.StepSeconds(0.1);

        Assert.True(Glow() > 0.2f);
        Assert.True(Sounds());
        World.StepSeconds(1);
        // The server's own durability is the expected value, so one check serves both cases: any
        // wear added by the client would make the two differ. Single also demands that only one
        // equipment cell is filled.
        Assert.Equal(
            victim.Inventory.Cells[Inventory.FirstWorn].Durability,
            Ann.Host.Run(() =>
                Ann.Get<Game.Items.Player.PlayerBackpacksManager>()
                    .GetEquipmentStorage()
                    .Cells.Single(cell => cell.Thing is not null)
                    .Durability
            )
        );
    }

    [Fact]
    public void A_dying_player_keels_over_and_cannot_walk_while_the_shade_closes()
    {
        var unloads = Overhear<SignalUnloadLevel>();
        var place = Ann.User.Body.Position;

        Tell(new SignalDie("Hunger"));
        // The walk stops half a second short of the full shading time, so the checks below still
        // fall while the shade is closing.
        Ann.User.Walk(DeathView.ShadingSeconds - 0.5f);

        Assert.Equal(place, Ann.User.Body.Position);
        Assert.True(Ann.User.Body.Roll > 10);
        // The level must not be unloaded before the shade has closed.
        Assert.Empty(unloads);
    }

    /// <summary>
    /// Only the level and the reward matter to the tests, so the icon is the same for all levels.
    /// </summary>
    static SignalVovuLevel Level(int level, int reward) =>
        new(
            new IconLevel
            {
                iconKey = "UIicon_Vovu_level_1.1",
                Level = level,
                doubloons = reward,
            }
        );
}
