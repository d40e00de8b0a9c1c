/*
 * Drives debug hotkeys from a faked keyboard to the action that runs. The input handler turns held
 * keys into presses, the execute system connects it with the service and the state, and the
 * strategy of the matching group carries the action out. The strategies here only write their
 * group and action to a shared list, whose order the tests compare. Bindings must be in the store
 * before the service is initialized, and nothing happens until Frame ticks the handler and then
 * the service.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Foundation.Store;
using Tessmoor.Game.Items.Model;
using Tessmoor.Game.Items.Recipes;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Tests.Debug.Hotkeys;

public class DebugHotkeyServiceTests : HeadlessTest
{
    readonly MockDataService _data = new();
    readonly HotkeySettingDatabase _database = new();
    readonly HotkeyState _state = new();
    readonly Spy<IRecipesController> _recipes = new();
    /// <summary>
    /// The recipes spy answers with this very dictionary, so adding a tab in the middle of a test
    /// makes the recipes appear.
    /// </summary>
    readonly Dictionary<string, List<RecipeVo>> _tabs = [];
    readonly HeldKeys _keys = new();
    readonly List<string> _ran = [];
    readonly DebugInputHandler _input;
    readonly DebugHotkeyService _service;
    readonly HotkeyExecuteSystem _system;

    public DebugHotkeyServiceTests()
    {
        _recipes.Answers["Recipes"] = _tabs;
        // Both groups share J, which lets one tap show the order in which groups act.
        new HotkeySaver(_data).Save([
            new("Jump", Key.J, EHotkeyActionGroupType.HudControl),
            new("Deck", Key.J, EHotkeyActionGroupType.ShowingPreviewBuilding),
        ]);
        _input = new DebugInputHandler(_keys, _database);
        _service = new DebugHotkeyService(
            [
                new Strategy(EHotkeyActionGroupType.HudControl, "Jump", _database, _ran),
                new Strategy(EHotkeyActionGroupType.ShowingPreviewBuilding, "Deck", _database, _ran),
            ],
            _database,
            _state,
            new HotkeySaver(_data),
            _recipes.Object
        );
        _system = new HotkeyExecuteSystem(_input, _service, _state);
        _service.Initialize();
        _system.Initialize();
    }

    /// <summary>
    /// The second frame, without the key, completes the release. Without it the next tap of the
    /// same key would look like one long hold.
    /// </summary>
    void Tap(Key key)
    {
        _keys.Held = [key];
        Frame();
        _keys.Held = [];
        Frame();
    }

    void Frame()
    {
        _input.Tick();
        _service.Tick();
    }

    [Fact]
    public void Stored_keys_act_once_a_second_has_passed_and_the_recipes_are_in_each_of_their_actions_by_group()
    {
        // The first tap comes before the second has passed, and the next one while the recipes are
        // still empty, so neither may act.
        Tap(Key.J);
        Host.StepSeconds(1.1);
        Tap(Key.J);
        Assert.Empty(_ran);

        // A tab without recipes counts as recipes being there. The extra frame lets the service
        // take up the stored keys before the tap is polled.
        _tabs["Vovu"] = [];
        Frame();
        Tap(Key.J);

        // The strategies were passed in the opposite order, so it is the group that decides who
        // acts first.
        Assert.Equal(["ShowingPreviewBuilding:Deck", "HudControl:Jump"], _ran);
    }

    [Fact]
    public void A_key_chosen_after_the_start_acts_at_once_and_is_stored()
    {
        _tabs["Vovu"] = [];
        Host.StepSeconds(1.1);
        Frame();
        var jump = Assert.Single(_state.GetVariableByActionGroup(EHotkeyActionGroupType.HudControl));

        jump.KeyCode = Key.Space;
        _service.SaveHotkey(jump);
        Tap(Key.Space);
        Tap(Key.J);

        // Space now runs the jump, and J is left with the other group's action alone.
        Assert.Equal(["HudControl:Jump", "ShowingPreviewBuilding:Deck"], _ran);
        // A fresh saver reads the store, which proves that the key was written and not just kept
        // in memory.
        Assert.Contains(
            new HotkeyVariableVo("Jump", Key.Space, EHotkeyActionGroupType.HudControl),
            new HotkeySaver(_data).Load()
        );
    }

    /// <summary>
    /// Its variable gets the key that the database holds when GetVariables is called, so the stored
    /// bindings have to be in the database by then.
    /// </summary>
    sealed class Strategy(
        EHotkeyActionGroupType group,
        string action,
        IHotkeySettingDatabase database,
        List<string> ran
    ) : ADebugHotkeyStrategy(database)
    {
        public override EHotkeyActionGroupType GroupType => group;

        public override IEnumerable<IHotkeyVariable> GetVariables() =>
            group is EHotkeyActionGroupType.HudControl
                ?
                [
                    new HudControlHotkeyVariable(
                        Enum.Parse<EHotkeyHudControlAction>(action),
                        GetHotKeyCode(action)
                    ),
                ]
                : [new ShowBuildingPreviewHotkeyVariable(action, action, GetHotKeyCode(action))];

        public override void Execute(IHotkeyVariable variable) => ran.Add($"{group}:{variable.Info}");
    }

    sealed class HeldKeys : IInputManager
    {
        public Key[] Held { get; set; } = [];

        public bool GetKey(Key key) => Held.Contains(key);

        /// <summary>
        /// Stays true for as long as the key is held, which leaves it to the handler to make a
        /// single press of it.
        /// </summary>
        public bool GetKeyDown(Key key) => Held.Contains(key);
    }
}
