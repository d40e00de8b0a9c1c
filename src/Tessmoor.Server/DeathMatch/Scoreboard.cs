/*
 * Applies deeds to the counters and points of a player's PlayerStatistic, which lives in the Bout
 * of the player's room, so this class keeps no scores itself. Each deed method hands Count a small
 * change; Count finds the score through ScoreOf, applies the change and calls Tell when the points
 * moved. Tell can also be called by itself, to send the current points and the seconds left, which
 * stop at 0.
 */
using Tessmoor.Shared.Protocol.DeathMatch;
using Tessmoor.Shared.Settings;

namespace Tessmoor.Server.DeathMatch;

/// <summary>The deeds that a running match counts, with their points. Elsewhere, and after the end, nothing is counted.</summary>
sealed class Scoreboard(MatchPoints points, TimeProvider clock)
{
    /// <summary>Tells a fighter their points and what is left of the match; nothing outside a running match.</summary>
    public void Tell(Player player)
    {
        if (ScoreOf(player) is ({ } bout, { } score))
            player.Send(
                DeathMatchCommands.Score,
                new MatchScore
                {
                    Points = score.Points,
                    SecondsLeft = (float)Math.Max(0, (bout.EndsAt - clock.GetUtcNow()).TotalSeconds),
                }
            );
    }

    /// <summary>A death costs the victim no points.</summary>
    public void Killed(Player killer, Player victim)
    {
        // Killer and victim are counted apart, so one who has no score here does not keep the
        // other from being counted.
        Count(
            killer,
            score =>
            {
                score.Kills++;
                score.Points += points.Kill;
            }
        );
        Count(victim, score => score.Deaths++);
    }

    public void Gathered(Player player, int units) =>
        Count(
            player,
            score =>
            {
                score.Resources += units;
                // With points.Resource at 2, 5 units add 10 points.
                score.Points += units * points.Resource;
            }
        );

    public void Crafted(Player player) =>
        Count(
            player,
            score =>
            {
                score.CraftItem++;
                score.Points += points.Craft;
            }
        );

    public void TookFromStation(Player player) =>
        Count(
            player,
            score =>
            {
                score.CraftResource++;
                score.Points += points.StationTake;
            }
        );

    public void Built(Player player) =>
        Count(
            player,
            score =>
            {
                score.CreateConstuctions++;
                score.Points += points.Built;
            }
        );

    public void Destroyed(Player player) =>
        Count(
            player,
            score =>
            {
                score.DestroyConstryctions++;
                score.Points += points.Destroyed;
            }
        );

    void Count(Player player, Action<PlayerStatistic> deed)
    {
        if (ScoreOf(player) is not (_, { } score))
            return;
        // The deed changes the score in place, so the old points are noted first. A deed that adds
        // 0 points, such as a death, still raises its counter but sends nothing.
        var before = score.Points;
        deed(score);
        if (score.Points != before)
            Tell(player);
    }

    /// <summary>
    /// Gives both values or neither, so a caller may test just one. IsInRoom is tested before Room
    /// is read, and a player missing from Scores gets nulls.
    /// </summary>
    static (Bout?, PlayerStatistic?) ScoreOf(Player player) =>
        player.IsInRoom
        && player.Room.Info.IsMatch
        && player.Room.State<Bout>() is { IsOver: false } bout
        && bout.Scores.TryGetValue(player.Id, out var score)
            ? (bout, score)
            : (null, null);
}
