using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Game.Net.Avatars;

/// <summary>What the room can tell of the other players, in the game's words.</summary>
public interface IAvatarService
{
    /// <summary>The nickname under which the room knows the player of this id; empty for one it does not know.</summary>
    string NicknameOf(int id);

    /// <summary>The level that the room gives the player of this id; the first for one it does not know.</summary>
    int LevelOf(int id);

    /// <summary>The items that the player of this id wears. After a time-out, which is logged, nothing comes.</summary>
    IObservable<List<string>> AskWorn(int id);

    /// <summary>The item in the hand of the player of this id. After a time-out, which is logged, nothing comes.</summary>
    IObservable<string> AskHeld(int id);
}

/// <remarks>Its waits end with the scene's resolver.</remarks>
public sealed class AvatarService(IGameServerClient client, RxResolver resolver) : IAvatarService
{
    public string NicknameOf(int id) => (client.RoomManager?.GetUserById(id)).GetNickname();

    public int LevelOf(int id) => (client.RoomManager?.GetUserById(id)).GetLevel();

    public IObservable<List<string>> AskWorn(int id) =>
        Ask(AvatarCommands.Dress, id, dress => dress.Id)
            .Select(dress => dress.List.ConvertAll(cell => cell.ItemName));

    public IObservable<string> AskHeld(int id) =>
        Ask(AvatarCommands.Weapon, id, held => held.Id).Select(held => held.Weapon);

    IObservable<TReply> Ask<TReply>(
        Request<PlayerIdEntity, TReply> request,
        int id,
        Func<TReply, object> idOf
    )
        where TReply : class, new() =>
        resolver
            .ResolveWithId(request, new PlayerIdEntity { Id = id }, id, idOf)
            .Catch((TimeoutException _) => Observable.Empty<TReply>());
}
