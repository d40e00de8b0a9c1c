using Tessmoor.Game.Player.Body;
using Tessmoor.Game.Services.Players;

namespace Tessmoor.Game.Building.Helpers;

/// <summary>Where every player in the scene has their feet: this one's body and the avatars of the others.</summary>
public interface IPlayersOnBoard
{
    IEnumerable<Vector3> Feet { get; }
}

/// <param name="self">The local body, whose origin is its middle; none in a scene without one.</param>
/// <param name="others">The records of the others, whose avatars stand on their feet; none in a scene alone.</param>
public sealed class PlayersOnBoard(Movement? self = null, IPlayerDataHolder? others = null) : IPlayersOnBoard
{
    public IEnumerable<Vector3> Feet
    {
        get
        {
            if (self is { Exists: true } body)
                yield return body.Position - Vector3.UnitY * PlayerBody.Height / 2;
            if (others is null)
                yield break;
            foreach (var player in others.Players.Values)
                if (player.ManController?.View is { Exists: true } avatar)
                    yield return avatar.Transform.Position;
        }
    }
}
