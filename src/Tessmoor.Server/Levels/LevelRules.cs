using Tessmoor.Rooms.Data;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Levels;
using Tessmoor.Shared.Protocol;
using Tessmoor.Shared.Protocol.Building;
using Tessmoor.Shared.Protocol.Players;

namespace Tessmoor.Server.Levels;

/// <summary>How far one player has come in one room. It outlasts a death.</summary>
sealed class Experience : Record
{
    public int Level = 1;

    /// <summary>Towards the next level.</summary>
    public int Points;

    public override void Check(RecordCheck check)
    {
        var most = GameContent.Shipped.Get<ExpData>().LevelMax;
        Level = check.InRange(nameof(Level), Level, 1, most, 1);
        Points = check.InRange(nameof(Points), Points, 0, int.MaxValue, 0);
    }
}

/// <summary>What a deed has earned: the experience to be saved with the deed.</summary>
sealed record Earning(Experience Experience, bool IsLevelUp);

/// <summary>The level of a player, and that of the vovu.</summary>
sealed class LevelRules(ExpData playerLevels, VovuLevelTable vovuLevels, int startingPieces) : IRoomRules
{
    public void Greet(Player player)
    {
        Show(player, Of(player).Level);
        player.Send(LevelCommands.Progress, Progress(Of(player)));
        player.Send(VovuCommands.Level, LevelOf(player.Room.Info));
    }

    /// <summary>Every construction beyond those that it started with is a point.</summary>
    public IconLevel LevelOf(RoomInfo vovu)
    {
        var points = Math.Max(0, vovu.Constructions - startingPieces);
        var level = vovuLevels.LevelAt(points);
        return new()
        {
            iconKey = vovuLevels.IconOf(level),
            Level = level,
            percent = vovuLevels.PercentAt(points),
            points = points,
        };
    }

    /// <summary>Adds the experience that a deed earns. The caller saves it with the deed, then has it told with <see cref="Tell"/>.</summary>
    public Earning Earn(Player player, ExpType deed)
    {
        var experience = Of(player);
        var before = experience.Level;
        experience.Points += playerLevels.ExpForType(deed, experience.Level);
        while (experience.Level < playerLevels.LevelMax && experience.Points >= Needed(experience))
        {
            experience.Points -= Needed(experience);
            experience.Level++;
        }
        experience.Points = Math.Min(experience.Points, Needed(experience));
        return new(experience, IsLevelUp: experience.Level > before);
    }

    public void Tell(Player player, Earning earning)
    {
        player.Send(LevelCommands.Progress, Progress(earning.Experience));
        if (earning.IsLevelUp)
        {
            Show(player, earning.Experience.Level);
            player.Send(LevelCommands.LevelledUp, new LevelEntity { Level = earning.Experience.Level });
        }
    }

    /// <summary>Lets the others in the room read the level off the badge beside the player's name.</summary>
    static void Show(Player player, int level)
    {
        if (
            player.Session.GetVariable(LoginKeys.Level) is not { Kind: ValueKind.Int } shown
            || shown.AsInt != level
        )
            player.Session.SetVariable(LoginKeys.Level, level);
    }

    static Experience Of(Player player) =>
        player.Room.Records<Experience>().GetValueOrDefault(player.RecordKey)
        ?? new() { Scope = player.Room.Info.Uid, Key = player.RecordKey };

    int Needed(Experience experience) => playerLevels.ForLevel(experience.Level);

    LevelValue Progress(Experience experience) =>
        new() { Level = experience.Level, Percent = experience.Points * 100 / Needed(experience) };
}
