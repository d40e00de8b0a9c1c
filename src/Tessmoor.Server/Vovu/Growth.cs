using Tessmoor.Server.Levels;
using Tessmoor.Server.Shop;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Protocol.Building;

namespace Tessmoor.Server.Vovu;

/// <summary>The highest level a vovu has reached. Each level pays once, however often it is lost and regained.</summary>
sealed class VovuProgress : Record
{
    public const string Only = "vovu";

    public int PaidLevel = 1;

    public override void Check(RecordCheck check) =>
        PaidLevel = check.InRange(nameof(PaidLevel), PaidLevel, 1, int.MaxValue, 1);
}

/// <summary>A vovu's level follows what stands on it; a new level pays dublons to everyone aboard.</summary>
sealed class Growth(LevelRules levels, VovuLevelTable table)
{
    /// <summary>What a change of the vovu's size comes to, to be saved with it and then announced.</summary>
    public sealed record Outcome(IconLevel Level, IReadOnlyList<Player> Paid, IReadOnlyList<Record> Changed);

    /// <summary>Pays for a level not reached before. Call it once the room's count of constructions is up to date.</summary>
    public Outcome Follow(GameRoom room)
    {
        var level = levels.LevelOf(room.Info);
        var progress =
            room.Records<VovuProgress>().GetValueOrDefault(VovuProgress.Only)
            ?? new() { Scope = room.Info.Uid, Key = VovuProgress.Only };
        var isNew = level.Level > progress.PaidLevel;
        if (isNew)
            (level.doubloons, progress.PaidLevel) = (
                (level.Level - progress.PaidLevel) * table.DublonsPerLevel,
                level.Level
            );
        List<Player> paid = isNew ? [.. room.Aboard] : [];
        List<Record> changed = [room.Info, progress];
        foreach (var player in room.Aboard)
        {
            if (isNew)
                player.Account.Dublons += level.doubloons;
            if (Witness(player.Account, level.Level) || isNew)
                changed.Add(player.Account);
        }
        return new(level, paid, changed);
    }

    /// <summary>Notes that the player has been aboard the vovu at this level.</summary>
    /// <returns>Whether that is news, and the account is to be saved.</returns>
    public static bool Witness(Account account, int level)
    {
        if (account.BestVovuLevel >= level)
            return false;
        account.BestVovuLevel = level;
        return true;
    }

    /// <summary>An arriving player has seen the vovu as it is.</summary>
    public void Greet(Store store, Player player)
    {
        if (Witness(player.Account, levels.LevelOf(player.Room.Info).Level))
            store.Save(player.Account);
    }

    /// <summary>After the save.</summary>
    public static void Announce(GameRoom room, Outcome outcome)
    {
        room.Broadcast(VovuCommands.Level, outcome.Level);
        foreach (var player in outcome.Paid)
            ShopRules.PushBalance(player);
    }
}
