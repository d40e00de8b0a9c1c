using Tessmoor.Game.Net.Avatars;
using Tessmoor.Shared.Arms;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Player.Cameras;

// With these the first-person arms and the tools tell the player's own figure what to play.

/// <summary>A tool was drawn.</summary>
/// <param name="ONSwitch">Runs when the figure changes to that tool.</param>
/// <param name="Uid">The item's.</param>
public readonly record struct PlayIdle(TypeTools Current, Action? ONSwitch, string Uid);

public readonly record struct PlayUse(TypeArmsAnimation Current, float Speed);

/// <summary>A tool action, just as it was sent to the server.</summary>
public readonly record struct NamePositionRotationTimeSignal(ToolUse Use, NamePositionRotationTime Value);
