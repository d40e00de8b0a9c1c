/*
 * Covers three separate pieces: the unload signal of LevelManager, the step passes of
 * StepableManager and the quiet spell of LowMemoryManager. The first two are judged by the order
 * of entries in _log, which the Stepper helpers and a signal listener write to. Starting a scene
 * already runs one pass, so entries exist before a test steps the host itself.
 */
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.Tests.Toolkit.Time;

public sealed class LevelTests : HeadlessTest
{
    readonly List<string> _log = [];

    [Fact]
    public void The_unload_is_announced_while_the_old_scene_still_stands()
    {
        var project = Host.StartProject(c => c.Declare<SignalUnloadLevel>());
        var levels = project.Create<LevelManager>();
        // The listener notes the scene's name at the moment of the signal, so "Lobby" in the log
        // proves that the signal came before the switch.
        Host.StartScene(
            c => c.Signals.Subscribe<SignalUnloadLevel>(() => _log.Add(Scene.Name)),
            name: "Lobby"
        );
        Host.Runtime.Scenes.Register("Game", () => { });

        levels.LoadScene("Game");
        Host.Step();

        Assert.Equal(["Lobby"], _log);
        Assert.Equal(("Lobby", "Game"), (levels.PreviousScene, Scene.Name));
    }

    [Fact]
    public void Stepables_run_in_binding_order_and_a_pause_holds_within_the_pass()
    {
        var (first, second) = (new Stepper("a", _log), new Stepper("b", _log));
        // Each step of "a" flips the pause of "b": the first pass leaves "b" out, early and late
        // alike, and the second lets it back in at once.
        first.Stepped = () => second.IsPaused = !second.IsPaused;

        Host.StartScene(c =>
        {
            c.Instance(first).AsInterfaces();
            c.Eager<StepableManager>();
            c.Instance(second).AsInterfaces();
        });
        Host.Step();

        Assert.Equal(["a", "late a", "a", "b", "late a", "late b"], _log);
    }

    [Fact]
    public void A_stepable_that_throws_ends_only_that_pass_and_an_unloaded_scene_steps_nothing()
    {
        var (first, second) = (new Stepper("a", _log), new Stepper("b", _log));
        // Falls from 1 to 0 on the first step, which throws; later steps find it at 0 or below and
        // pass.
        var failures = 1;
        first.Stepped = () =>
        {
            if (failures-- > 0)
                throw new FormatException("stuck");
        };
        var manager = Host.StartScene(c =>
            {
                c.Instance(first).AsInterfaces();
                c.Instance(second).AsInterfaces();
                c.Eager<StepableManager>();
            })
            .Resolve<StepableManager>();

        // The throw costs "b" its Step in that pass, while the late pass still reaches both.
        Assert.Equal(["a", "late a", "late b"], _log);
        Assert.Equal(["FormatException: stuck"], Host.TakeErrors());
        Host.Step();
        Assert.Equal(["a", "b", "late a", "late b"], _log[3..]);

        Host.StartScene(_ => { });
        _log.Clear();
        // Called by hand on the manager of the replaced scene, which must no longer reach its
        // steppers.
        manager.Tick();
        manager.LateTick();
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData(1.5, 1)]
    [InlineData(2.3, 2)]
    public void Memory_warnings_are_ignored_for_a_second_after_the_freeing(
        double secondsBetween,
        int answered
    )
    {
        LowMemoryManager.Init();
        Host.Step();

        // The quiet second runs from the freeing, which comes some time after the warning. A
        // second warning 1.5 s later is therefore still ignored, and one 2.3 s later is answered.
        Host.Runtime.WarnOfLowMemory();
        Host.StepSeconds(secondsBetween);
        Host.Runtime.WarnOfLowMemory();

        Assert.Equal(answered, Host.Log.Count(line => line.Message.StartsWith("[LowMemoryManager]")));
    }

    sealed class Stepper(string name, List<string> log) : IStepable, ILateStepable
    {
        public bool IsPaused { get; set; }
        public Action? Stepped { get; set; }

        public void Step()
        {
            log.Add(name);
            Stepped?.Invoke();
        }

        public void LateStep() => log.Add($"late {name}");
    }
}
