/*
 * Tells players what others wear and hold, and changes which belt cell is in hand. Dress and
 * Weapon look the asked player up among those aboard and answer the asker alone, while Draw stores
 * the cell in Presence and leaves showing it to Outfit.
 */
using Tessmoor.Server.Carrying;
using Tessmoor.Shared.Protocol.Players;
using static Tessmoor.Shared.Protocol.Players.AvatarCommands;

namespace Tessmoor.Server.Avatars;

/// <summary>What a player wears and holds, as the others see it.</summary>
sealed class OutfitRules : IRules
{
    public void Register(CommandTable commands)
    {
        // The last function builds the reply to a refused request: it still names the asked id,
        // with no dress set, or with bare hands for Weapon.
        commands.Request(
            Place.Room,
            Dress,
            (player, asked) => player.Reply(Dress, Outfit.DressOf(Find(player, asked))),
            (_, asked, _) => new NetworkDressEntity { Id = asked.Id }
        );
        commands.Request(
            Place.Room,
            Weapon,
            (player, asked) => player.Reply(Weapon, Held(asked, Outfit.HeldBy(Find(player, asked)))),
            (_, asked, _) => Held(asked, Outfit.BareHands)
        );
        commands.Notice(Place.Aboard, Draw, TakeInHand);
    }

    static void TakeInHand(Player player, ActiveSlotMessage request)
    {
        // With FirstWorn at 4, cells 0 to 3 pass, while -1 and 4 are refused.
        if (request.Main is < 0 or >= Inventory.FirstWorn)
            throw new Refused(ResultType.NotValid, "No such belt cell");

        player.Presence.ActiveSlot = request.Main;
        Outfit.Show(player);
    }

    static Player Find(Player asker, PlayerIdEntity asked) =>
        asker.Room.Aboard.FirstOrDefault(other => other.Id == asked.Id)
        ?? throw new Refused(ResultType.NoAct, "Not aboard");

    static NetworkWeaponEntity Held(PlayerIdEntity asked, string item) =>
        new() { Id = asked.Id, Weapon = item };
}
