using Tessmoor.Game.Player.Passages;

namespace Tessmoor.Game.Ai.Creatures;

/// <summary>Knows every ladder that bots may take in the scene.</summary>
public sealed class LadderForBotController : Component
{
    readonly List<LadderForBot> _ladders = [];

    public IReadOnlyList<LadderForBot> Ladders => _ladders;

    protected override void Wake() => _ladders.AddRange(Scene.FindAll<LadderForBot>(includeInactive: true));
}
