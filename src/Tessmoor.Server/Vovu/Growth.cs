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
        if (level.Level <= progress.PaidLevel)
            return new(level, [], [room.Info]);

        level.doubloons = (level.Level - progress.PaidLevel) * table.DublonsPerLevel;
        progress.PaidLevel = level.Level;
        List<Player> paid = [.. room.Aboard];
        foreach (var player in paid)
        {
            player.Account.Dublons += level.doubloons;
            player.Account.BestVovuLevel = Math.Max(player.Account.BestVovuLevel, level.Level);
        }
        return new(level, paid, [room.Info, progress, .. paid.Select(player => player.Account)]);
    }

    /// <summary>After the save.</summary>
    public static void Announce(GameRoom room, Outcome outcome)
    {
        room.Broadcast(NotifyRoomLevelUpdated, outcome.Level);
        foreach (var player in outcome.Paid)
            ShopRules.PushBalance(player);
    }
}
