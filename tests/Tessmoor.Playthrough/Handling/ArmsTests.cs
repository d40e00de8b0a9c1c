/*
 * Exercises how the arms draw, swing, throw and set tools aside, and how an activity service
 * decides what a button does. The constructor takes a player into a room and stops the scene's own
 * activities, which could otherwise act on the same arms. Tests work through Do, which runs a step
 * in the client's host and then lets time pass, because releases, hits and tool changes come some
 * time after the call. Callbacks and chores write to one shared event list, so its order and
 * length show what happened.
 */
using Tessmoor.Engine.Signals;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Panels;
using Tessmoor.Game.Items.Player;
using Tessmoor.Game.Net.Avatars;
using Tessmoor.Game.Player.Activities;
using Tessmoor.Game.Player.Arms;
using Tessmoor.Game.Player.Hooks;
using Tessmoor.Game.Services.Weapons;
using Tessmoor.Game.World.Signals;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Items;

namespace Tessmoor.Playthrough.Handling;

/// <summary>The real arms of a player aboard, with the scene's own activities switched off.</summary>
public sealed class ArmsTests : IDisposable
{
    readonly World _world = new();
    readonly Player _player;
    readonly ArmsDrawer _arms;
    readonly List<string> _events = [];

    public ArmsTests()
    {
        _player = _world.AtRoomList("Ann");
        _player.CreateRoom();
        _arms = _player.Get<ArmsDrawer>();
        Do(() => _player.Get<ActivityService>().Activate(false));
    }

    /// <summary>
    /// Keeps only the names in the arms' branch that belong to tool models. Bare hands give an
    /// empty string, and two tools at once would give both names, so a leftover can't hide.
    /// </summary>
    string Shown =>
        string.Join(
            ' ',
            _arms.Object.Branch().Select(part => part.Name).Intersect(Game.Art.Arms.ToolModels.Names)
        );

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_throw_releases_the_hook_once_and_no_other_begins_before_the_line_is_in()
    {
        _arms.HookReleased += _events.Add;
        Hold("HookBone");

        // The throw is accepted at once but the hook isn't released yet at 0.3 seconds; the event
        // comes within the 4 seconds that follow.
        Do(() => Assert.True(_arms.Use(null)), thenWait: 0.3);
        Assert.Empty(_events);
        _world.StepSeconds(4);
        Assert.Equal(["HookBone"], _events);
        // Refused because the thrown line is still out. The Hold below sets the hook aside and
        // draws it afresh, after which a throw is accepted again.
        Do(() => Assert.False(_arms.Use(null)));

        Hold("HookBone");
        Assert.Equal("HookBone", Shown);
        Do(() => Assert.True(_arms.Use(null)), thenWait: 1);
        Assert.Equal(2, _events.Count);
    }

    [Fact]
    public void A_swing_lands_in_step_with_the_attack_time_unless_the_tool_has_changed()
    {
        Hold("Hook");
        Do(() => _arms.Disable(""), thenWait: 0);

        // With an attack time of 2, the hit is still to come at 0.9 seconds and switching is
        // barred. By 2.1 seconds (0.9 + 1.2) the hit has landed once and switching is free.
        Do(() => _arms.UseWeapon("Axe", () => _events.Add("hit"), attackTime: 2), thenWait: 0.9);
        Assert.Equal(("Axe", false, 0), (Shown, _arms.IsCanSwitch, _events.Count));
        _world.StepSeconds(1.2);
        Assert.Equal((true, 1), (_arms.IsCanSwitch, _events.Count));

        Do(() => _arms.UseWeapon("Axe", () => _events.Add("hit"), attackTime: 2));
        // The Hammer is asked for 0.03 seconds into the second swing. Two seconds later the count
        // is still 1, and the arms go on showing the Axe.
        Do(() => _arms.Draw("Hammer"), thenWait: 2);
        Assert.Equal(("Axe", 1), (Shown, _events.Count));
    }

    [Fact]
    public void A_pick_up_sets_the_tool_aside_and_takes_it_back()
    {
        Hold("Axe");

        // The first callback is the end and the second the start, so the events come out in the
        // reverse of the argument order.
        Do(() => Assert.True(_arms.ShowPickUpAction(() => _events.Add("end"), () => _events.Add("start"))));
        Assert.Equal("", Shown);
        Do(() => Assert.False(_arms.ShowPickUpAction(null)), thenWait: 0.5);

        Assert.Equal(["start", "end"], _events);
        Assert.Equal("Axe", Shown);
        // The flag outlasts the tool's return: it is still set about 0.5 seconds after the start
        // and cleared some 0.6 seconds later.
        Do(() => Assert.True(ArmsDrawer.IsPickUpAction), thenWait: 0.6);
        Do(() => Assert.False(ArmsDrawer.IsPickUpAction));
    }

    [Fact]
    public void The_first_button_goes_to_the_most_urgent_thing_in_reach_and_back_to_the_belts_hook()
    {
        // Plank and palm tie at 300, above the station's 10, and the plank, listed first, is the
        // one expected to win.
        Chore[] chores = [new("station", 10, _events), new("plank", 300, _events), new("palm", 300, _events)];
        var service = ServiceOf([new Chore("weapon", 0, _events) { Type = ThingUse.Weapon }, .. chores]);
        Assert.Equal("Hook", Shown);

        Array.ForEach(chores, chore => chore.IsInReach = true);
        Do(service.Step);
        Assert.Equal(("plank", true), (service.GetActiveIcons()[0], service.IsBlinkingIcon));
        // False here means that the press went to the thing in reach and not to the belt. The
        // plank is given no item, so its event ends in a blank.
        Do(() => Assert.False(service.PressButton(0)));

        Array.ForEach(chores, chore => chore.IsInReach = false);
        Do(service.Step);
        // With nothing in reach the press falls to the weapon, which is stopped before it acts
        // with the Hook.
        Do(() => Assert.True(service.PressButton(0)));

        Assert.Equal(["plank acts with ", "weapon stops", "weapon acts with Hook"], _events);
        Assert.Equal("Hook", _player.Get<ISelectedWeaponHolder>().CurrentWeapon?.Uid);
    }

    [Fact]
    public void Another_button_changes_tools_a_swimmer_holds_none_and_the_backpack_pauses_it_all()
    {
        // The Axe goes into the second belt cell before the service is built, because Init is
        // handed the belt.
        _player
            .Get<PlayerBackpacksManager>()
            .GetBeltStorage()
            .Cells[1]
            .Set(_player.Get<ItemSettingsDatabase>().Get("Axe"), 1);
        var service = ServiceOf([new Chore("weapon", 0, _events) { Type = ThingUse.Weapon }]);
        var signals = _player.Get<SignalBus>();

        Do(() => Assert.True(service.PressButton(1)), thenWait: 0.5);
        // Changing tools only stops the weapon; the single event shows that the same press did not
        // also use the Axe.
        Assert.Equal(("Axe", "weapon stops"), (Shown, Assert.Single(_events)));

        Do(() => signals.Fire(new SignalSwimming(true)));
        Do(service.Step, thenWait: 0.5);
        Assert.Equal("", Shown);

        Do(() => signals.Fire(new SignalWindowSignal(WindowNames.Inventory, OpenCloseEnum.Open)));
        Assert.True(service.IsPaused);
    }

    /// <summary>
    /// Builds a service around the test's own activities but with the player's real arms, belt and
    /// signals. Initialize runs before Init, and the half second afterwards lets the belt's tool
    /// come into hand, so that callers can read Shown at once.
    /// </summary>
    ActivityService ServiceOf(IActivity[] activities)
    {
        var service = new ActivityService(
            new ActivityKeeper(activities),
            _arms,
            _player.Get<HookDrawer>(),
            _player.Get<FishingDrawer>(),
            new MockCheckAggressiveEnemyNear(),
            _player.Get<IActiveSlotNotifier>(),
            _player.Get<ISelectedWeaponHolder>(),
            _player.Get<IAmmoService>(),
            _player.Get<SignalBus>()
        );
        Do(service.Initialize);
        var belt = _player.Get<PlayerBackpacksManager>().GetBeltStorage();
        Do(() => service.Init(2, belt), thenWait: 0.5);
        return service;
    }

    /// <summary>
    /// Whatever is in hand is set aside first, and 0.6 seconds give the new tool time to be drawn.
    /// </summary>
    void Hold(string tool)
    {
        Do(() => _arms.Disable(nameof(ArmsTests)), thenWait: 0);
        Do(() => _arms.Draw(tool), thenWait: 0.6);
    }

    /// <summary>
    /// The short default wait lets the step take effect without finishing a longer animation; a
    /// wait of 0 puts the next call straight after this one.
    /// </summary>
    void Do(Action action, double thenWait = 0.03)
    {
        _player.Host.Run(action);
        _world.StepSeconds(thenWait);
    }

    /// <summary>
    /// An activity that only records what is asked of it. A test puts it in reach by setting
    /// IsInReach, which Check returns, and it claims no tool as its own.
    /// </summary>
    sealed class Chore(string name, int priority, List<string> events) : IActivityNonThing
    {
        public ThingUse Type { get; init; } = ThingUse.NonThing;
        public bool IsInReach { get; set; }
        public string Icon => name;
        public int Priority => priority;
        public bool IsUse => false;

        public void Act(ItemVo? item) => events.Add($"{name} acts with {item?.GetUid()}");

        public void Disable() => events.Add($"{name} stops");

        public bool Check() => IsInReach;

        public void Step() { }

        public bool IsMyTool(ItemVo item) => false;
    }
}
