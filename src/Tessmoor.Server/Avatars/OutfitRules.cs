using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Avatars;

/// <summary>What a player wears and holds, as the others see it.</summary>
sealed class OutfitRules : IRules
{
    public void Register(CommandTable commands)
    {
        commands.Request<PlayerIdEntity>(
            Place.Room,
            SendPlayerDress,
            ReturnPlayerDress,
            (player, asked) => player.Send(ReturnPlayerDress, Outfit.DressOf(Find(player, asked))),
            (_, asked, _) => new NetworkDressEntity { Id = asked.Id }
        );
        commands.Request<PlayerIdEntity>(
            Place.Room,
            SendPlayerWeapon,
            ReturnPlayerWeapon,
            (player, asked) =>
                player.Send(ReturnPlayerWeapon, Weapon(asked, Outfit.HeldBy(Find(player, asked)))),
            (_, asked, _) => Weapon(asked, Outfit.BareHands)
        );
        commands.Notice<ActiveSlotMessage>(Place.Aboard, SendPlayerActiveWeapon, Draw);
    }

    static void Draw(Player player, ActiveSlotMessage request)
    {
        if (request.Main is < 0 or >= Inventory.FirstWorn)
            throw new Refused(ResultType.NotValid, "No such belt cell");

        player.Presence.ActiveSlot = request.Main;
        Outfit.Show(player);
    }

    static Player Find(Player asker, PlayerIdEntity asked) =>
        asker.Room.Aboard.FirstOrDefault(other => other.Id == asked.Id)
        ?? throw new Refused(ResultType.NoAct, "Not aboard");

    static NetworkWeaponEntity Weapon(PlayerIdEntity asked, string item) =>
        new() { Id = asked.Id, Weapon = item };
}
