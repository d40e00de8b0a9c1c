/*
 * Plays the debug input handler frame by frame on a fake keyboard and writes its events down as
 * text. The handler polls the keys bound in the hotkey database and takes up new bindings when the
 * database announces them. Frame sets the keyboard, ticks once and returns the events of that tick
 * alone. A second class checks that InputManager reports no keys while a text field has the focus.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Engine.Ui.Controls;
using Tessmoor.Game.Debug.Hotkeys;
using Tessmoor.Game.Services.Providers;

namespace Tessmoor.Game.Tests.Debug.Hotkeys;

public class DebugInputHandlerTests : HeadlessTest
{
    readonly Keys _keys = new();
    readonly HotkeySettingDatabase _database = new();
    readonly List<string> _heard = [];
    readonly DebugInputHandler _handler;

    public DebugInputHandlerTests()
    {
        // Bound before the handler exists, so it must pick up the bindings it finds as well as
        // those announced later.
        Bind(EHotkeyHudControlAction.Jump, Key.J);
        Bind(EHotkeyHudControlAction.OpenCraft, Key.C);
        _handler = new DebugInputHandler(_keys, _database);
        _handler.OnKeyDown += key => _heard.Add($"{key} down");
        _handler.OnKeyUp += key => _heard.Add($"{key} up");
    }

    void Bind(EHotkeyHudControlAction action, Key key) =>
        _database.SaveHotkey(new HudControlHotkeyVariable(action, key));

    string Frame(Key[] held, Key[]? tapped = null)
    {
        _heard.Clear();
        (_keys.Held, _keys.Tapped) = (held, tapped ?? []);
        _handler.Tick();
        return string.Join(", ", _heard);
    }

    [Fact]
    public void A_held_key_goes_down_once_and_comes_up_once_and_so_again()
    {
        // The elements are evaluated from left to right, and each call moves the handler on by one
        // frame, so their order is the scenario.
        Assert.Equal(
            ["J down", "", "J up", "J down", "J up"],
            [Frame([Key.J]), Frame([Key.J]), Frame([]), Frame([Key.J]), Frame([])]
        );
    }

    [Fact]
    public void A_tap_within_one_frame_is_a_press_and_keys_released_together_come_up_together()
    {
        // The key went down but is no longer held, as when it is pressed and let go between two
        // polls. Both events have to come in this one tick.
        Assert.Equal("J down, J up", Frame([], tapped: [Key.J]));
        Frame([Key.J, Key.C]);
        Assert.Equal("J up, C up", Frame([]));
    }

    [Fact]
    public void Only_bound_keys_are_polled_and_a_new_binding_from_its_announcement_on()
    {
        Assert.Equal("", Frame([Key.K, Key.None]));

        Bind(EHotkeyHudControlAction.Jump, Key.K);

        // Jump moved from J to K, so J is silent even though it is held.
        Assert.Equal("K down", Frame([Key.K, Key.J]));
        _database.Hotkey = [];
        _database.Announce();
        // K is no longer bound, but it was down and still gets its release.
        Assert.Equal("K up", Frame([Key.J]));
    }

    sealed class Keys : IInputManager
    {
        public Key[] Held { get; set; } = [];
        public Key[] Tapped { get; set; } = [];

        public bool GetKey(Key key) => Held.Contains(key);

        public bool GetKeyDown(Key key) => Tapped.Contains(key) || Held.Contains(key);
    }
}

public class InputManagerTests : HeadlessTest
{
    [Fact]
    public void The_game_hears_no_key_while_a_text_field_has_the_focus()
    {
        var box = RectTransform.Create("field", Canvas.Create("Canvas", 0).Transform);
        var field = box.Object.Add(new TextField(RectTransform.Create("text", box).Object.Add<Label>()));
        var input = new InputManager();
        InputState.Current.SetKey(Key.J, down: true);
        Assert.Equal((true, true), (input.GetKey(Key.J), input.GetKeyDown(Key.J)));

        // J stays down in the input state, so the focus alone accounts for the change to false.
        field.Focus();

        Assert.True(field.HasFocus);
        Assert.Equal((false, false), (input.GetKey(Key.J), input.GetKeyDown(Key.J)));
    }
}
