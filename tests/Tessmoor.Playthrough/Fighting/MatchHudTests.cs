/*
 * Compares the countdown on a player's screen with the end time held by the server's bout, at
 * three moments of a match.
 */
using Tessmoor.Game.Ui.Hud.Days;
using Tessmoor.Game.Ui.Hud.Match;
using Tessmoor.Playthrough.Aboard;
using Tessmoor.Server.DeathMatch;

namespace Tessmoor.Playthrough.Fighting;

public sealed class MatchHudTests
{
    [Fact]
    public void Where_a_room_counts_days_a_match_counts_down_its_time_beside_the_own_points()
    {
        using var world = new World();
        var ann = world.InMatch("Ann");
        var clock = ann.WaitToSee<MatchClockView>();
        var bout = ann.OnServer.Room.State<Bout>();

        Assert.False(ann.Sees<DaysCounterView>());
        Assert.True(ann.Reads("Hud.Match.Left") && ann.Reads("Hud.Match.Points"));
        foreach (var _ in Enumerable.Range(0, 3))
        {
            var left = (int)Math.Ceiling((bout.EndsAt - world.Clock.GetUtcNow()).TotalSeconds);
            // The screen may trail the server by up to a second, so with 125 seconds left both
            // 2:05 and 2:06 pass.
            Assert.Contains(ann.Host.Run(() => clock.Left), new[] { left, left + 1 }.Select(Clock));
            world.StepSeconds(61);
        }
        Assert.Equal("0", ann.Host.Run(() => clock.Points));
        Assert.Empty(ann.Complaints);
    }

    /// <summary>
    /// Minutes are not padded but seconds are, so 61 gives 1:01.
    /// </summary>
    static string Clock(int seconds) => $"{seconds / 60}:{seconds % 60:00}";
}
