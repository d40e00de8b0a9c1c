/*
 * Checks the list of hotkey variables in memory: finding the actions on a key and replacing one of
 * them. The constructor gives two groups an action called "Jump" on the same key, so a match by
 * name alone would confuse them.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Game.Debug.Hotkeys;

namespace Tessmoor.Game.Tests.Debug.Hotkeys;

public class HotkeyStateTests
{
    readonly HotkeyState _state = new();
    /// <summary>
    /// Starts with a leftover, to show that a lookup clears the caller's list even when it finds
    /// nothing.
    /// </summary>
    readonly List<IHotkeyVariable> _found =
    [
        new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.X),
    ];

    public HotkeyStateTests() =>
        _state.AddHotkeys([
            new ShowBuildingPreviewHotkeyVariable("Jump", "Jump", Key.K),
            new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.K),
            new OtherActionsHotkeyVariable(EHotkeyOtherBuildingAction.CancelBuilding, Key.L),
        ]);

    string Found(Key key) =>
        _state.TryGetVariableByKey(key, _found)
            ? string.Join(" ", _found.Select(variable => $"{variable.GroupType}:{variable.Info}"))
            : "none";

    [Fact]
    public void A_key_finds_every_action_bound_to_it_in_state_order_and_a_replacement_keeps_the_place()
    {
        Assert.Equal("ShowingPreviewBuilding:Jump HudControl:Jump", Found(Key.K));
        Assert.Equal("none", Found(Key.X));
        Assert.Empty(_found);

        _state.ReplaceHotkey(new HudControlHotkeyVariable(EHotkeyHudControlAction.Jump, Key.L));
        // OpenCraft was not among the added hotkeys, so replacing it adds nothing and L does not
        // find it.
        _state.ReplaceHotkey(new HudControlHotkeyVariable(EHotkeyHudControlAction.OpenCraft, Key.L));

        Assert.Equal("ShowingPreviewBuilding:Jump", Found(Key.K));
        // Jump comes before CancelBuilding, although CancelBuilding had L first.
        Assert.Equal("HudControl:Jump OtherCommands:CancelBuilding", Found(Key.L));
    }
}
