/*
 * Lets a room run from day into night, then brings in a second player and compares sky and shark
 * on both clients. The two helpers read each client's scene on its own host, and Single makes them
 * throw if there is not exactly one match.
 */
using System.Numerics;
using Tessmoor.Game.Art;
using Tessmoor.Game.Foundation.Observables;
using Tessmoor.Game.World.Clock;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Playthrough.Aboard;

public sealed class SkyAndSharkTests
{
    static float TimeOfDay(Player player) => player.Host.Run(() => Scene.FindAll<Sky>().Single().TimeOfDay);

    static Vector3 Shark(Player player) =>
        player.Host.Run(() =>
            Scene.FindAll<SwimmingShark>().Single(shark => shark.IsRunning).Transform.Position
        );

    [Fact]
    public void The_sun_sets_and_a_latecomer_sees_the_same_night_and_the_same_shark()
    {
        var survival = GameContent.Shipped.Get<SurvivalSettings>();
        using var world = new World(new() { Survival = survival with { FirstMorning = 355 } });
        var (host, guest) = (world.AtRoomList("Ann"), world.AtRoomList("Bob"));
        var code = host.CreateRoom();
        var day = host.Get<ObserverManager>().GetObserver<DayState>(ClockNames.Day);
        // Day is awaited first, so that the night awaited next comes after a real sunset.
        host.WaitUntil("it is day", () => day.Value == DayState.Day);
        host.WaitUntil("it is night", () => day.Value == DayState.Night);
        // Kept to show at the end that the shark moved more than 1; two sharks at rest would agree
        // as well.
        var before = Shark(host);
        world.StepSeconds(6);

        guest.EnterCode(code);
        guest.GoAboard();

        Assert.InRange(TimeOfDay(host), 0.77f, 0.9f);
        Assert.Equal(TimeOfDay(host), TimeOfDay(guest), tolerance: 0.004f);
        Assert.True(Vector3.Distance(Shark(host), Shark(guest)) < 0.2f);
        Assert.True(Vector3.Distance(Shark(host), before) > 1);
    }
}
