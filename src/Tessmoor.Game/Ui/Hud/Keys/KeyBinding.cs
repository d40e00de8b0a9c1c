/*
 * Turns the rows of the shipped key table into engine keys and mouse buttons, looks a binding up
 * by its use, and tells whether one of its inputs is down. The table is read once, when the type
 * is first used.
 */
using Tessmoor.Engine.Inputs;
using Tessmoor.Shared.Controls;

namespace Tessmoor.Game.Ui.Hud.Keys;

/// <summary>A row of the key table, in the engine's keys and buttons.</summary>
public sealed class KeyBinding(KeyRow row)
{
    /// <summary>In the order of the table.</summary>
    internal static readonly KeyBinding[] All =
    [
        .. GameContent.Shipped.Get<KeyTable>().Select(row => new KeyBinding(row)),
    ];

    /// <summary>
    /// Must stay below All, since static fields are set in textual order. Two rows with the same
    /// use would make ToDictionary throw.
    /// </summary>
    static readonly Dictionary<GameKey, KeyBinding> ByUse = All.ToDictionary(binding => binding.Use);

    public GameKey Use { get; } = Enum.Parse<GameKey>(row.Uid);
    public Key[] Keys { get; } = [.. row.Keys.Select(Enum.Parse<Key>)];
    public MouseButton[] Buttons { get; } = [.. row.Buttons.Select(Enum.Parse<MouseButton>)];
    /// <summary>
    /// Null when the row names neither a cap nor a key, as with mouse buttons alone.
    /// </summary>
    public string? Cap => row.Cap ?? row.Keys.FirstOrDefault();
    public bool IsHeld => row.IsHeld;

    public static KeyBinding Of(GameKey use) => ByUse[use];

    internal bool HasKeyDown(InputState input)
    {
        foreach (var key in Keys)
            if (input.IsHeld(key))
                return true;
        return false;
    }

    internal bool HasButtonDown(InputState input)
    {
        foreach (var button in Buttons)
            if (input.IsHeld(button))
                return true;
        return false;
    }
}
