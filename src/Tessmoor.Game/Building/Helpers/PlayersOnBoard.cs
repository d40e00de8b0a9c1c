using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Players;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>Where the players in the scene have their feet.</summary>
public interface IPlayersOnBoard
{
    /// <summary>Everyone's: this one's body and the avatars of the others.</summary>
    IEnumerable<Vector3> Feet { get; }

    /// <summary>The avatars' only.</summary>
    IEnumerable<Vector3> Others { get; }
}

/// <param name="self">The local body, whose origin is its middle; none in a scene without one.</param>
/// <param name="others">The records of the others, whose avatars stand on their feet; none in a scene alone.</param>
public sealed class PlayersOnBoard(Movement? self = null, IPlayerDataHolder? others = null) : IPlayersOnBoard
{
    public IEnumerable<Vector3> Feet =>
        self is { Exists: true } body
            ? Others.Prepend(body.Position - Vector3.UnitY * PlayerBody.Height / 2)
            : Others;

    public IEnumerable<Vector3> Others =>
        others is null
            ? []
            : others
                .Players.Values.Select(player => player.ManController?.View)
                .OfType<Component>()
                .Where(avatar => avatar.Exists)
                .Select(avatar => avatar.Transform.Position);
}
