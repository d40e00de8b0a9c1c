/*
 * Sends a demolition to the server and finds the reply that belongs to it. Ask notes the unique
 * id, IsNeedResponse compares replies with it, Read yields the id with the server's verdict, and
 * Clear forgets the note.
 */
using Tessmoor.Game.Building.Model;
using Tessmoor.Game.Net.Resolvers;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Spatial;

namespace Tessmoor.Game.Net.Vovu;

/// <summary>Answers with the construction's unique id, and lets replies about other constructions pass.</summary>
public sealed class DeleteBuildingResolverMultiplayer(IGameServerClient client, SignalBus signals)
    : NetworkResolver<NewBuildValue, string, UidNameTransformSkin, UidResult>(client, signals)
{
    string? _awaitedUnique;

    protected override Request<UidNameTransformSkin, UidResult> Request => VovuCommands.Demolish;

    protected override UidNameTransformSkin Ask(NewBuildValue data)
    {
        // Set only while empty, so the first id stays the awaited one until Clear.
        _awaitedUnique ??= data.Unique;
        // The names shift on the wire: Unique travels as Uid and Uid as Name. Of the angle only Y
        // is sent.
        return new UidNameTransformSkin
        {
            Uid = data.Unique,
            Name = data.Uid,
            Skin = data.Skin,
            Transform = new TransformBuild(data.Position, data.Angle.Y),
        };
    }

    // One that cannot be read is not about this construction either.
    protected override bool IsNeedResponse(UidResult? reply) => reply?.Uid == _awaitedUnique;

    protected override (string, bool) Read(UidResult? reply) =>
        reply is not null ? (reply.Uid, reply.GetResult()) : ("", false);

    protected override void Clear() => _awaitedUnique = null;
}
