using System.Runtime.CompilerServices;
using Tessmoor.Game.Net.Lobby;
using Tessmoor.Playthrough.Lobby;
using Tessmoor.Shared.Content;
using Tessmoor.Shared.Survival;

namespace Tessmoor.Playthrough.Aboard;

/// <summary>Runs alone: other tests fill caches that every client of the process shares, which would count as growth.</summary>
[Collection(nameof(LeakTests))]
public sealed class LeakTests
{
    const int Visits = 10;

    /// <summary>What is made once and then kept, such as pools and caches, is there after these.</summary>
    const int FirstVisits = 3;

    [Fact]
    public void Leaving_and_joining_ten_times_leaks_nothing_at_either_player_or_the_server()
    {
        // The number of things adrift rises and falls by chance, which would count as growth.
        var survival = GameContent.Shipped.Get<SurvivalSettings>();
        var emptySea = survival with { Drift = survival.Drift with { SecondsApart = 100_000 } };
        using var world = new World(new() { Survival = emptySea });
        var (host, guest) = world.TwoPlayersAboard();
        var code = host.Get<ICodeGetter>().Code;
        List<WeakReference> leftBehind = [];

        Revisit(FirstVisits);
        var before = Count();
        Revisit(Visits);
        var growth = Count().GrowthSince(before, atLeast: Visits).ToList();

        Assert.True(growth.Count == 0, string.Join('\n', growth));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.Empty(leftBehind.Select(weak => weak.Target?.GetType().Name).OfType<string>().Distinct());

        Census Count() => new(host.Host.Runtime, guest.Host.Runtime, world.Server);

        void Revisit(int times)
        {
            for (var visit = 0; visit < times; visit++)
            {
                leftBehind.AddRange(PartsOfScene(guest));
                guest.LeaveRoom();
                guest.EnterCode(code);
                guest.GoAboard();
                world.StepSeconds(1);
            }
        }
    }

    /// <summary>Held weakly, so that only a static can keep one of them from the collector.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] PartsOfScene(Player player) =>
        player.Host.Run<WeakReference[]>(() =>
            [
                new(SceneContext.Current.Container),
                .. Scene
                    .Objects(includeInactive: true)
                    .Where(thing => !thing.Transform.Root.Object.OutlivesScenes)
                    .SelectMany(thing => thing.Components)
                    .Select(component => new WeakReference(component)),
            ]
        );
}

[CollectionDefinition(nameof(LeakTests), DisableParallelization = true)]
public sealed class LeakTestsAlone;
