/*
 * Checks that the first object with a Persistent component survives scene loads and carries
 * components reached through static calls. A later holder gives way by destroying its own object.
 */
using Tessmoor.Game.Foundation.Store;

namespace Tessmoor.Game.Tests.Foundation.Store;

public sealed class PersistentTests : HeadlessTest
{
    sealed class Note : Component;

    [Fact]
    public void The_first_holder_outlives_two_scene_loads_and_a_later_one_destroys_its_own_object()
    {
        Host.Runtime.Scenes.Register("One", () => { });
        // Loading this scene creates a second holder, which sets up the conflict.
        Host.Runtime.Scenes.Register("Two", () => new SceneObject("late holder").Add<Persistent>());
        var first = new SceneObject("holder");
        first.Add<Persistent>();
        var note = Persistent.Add<Note>();

        Scene.Load("One");
        Host.Step(2);
        Scene.Load("Two");
        Host.Step(2);

        Assert.True(first.Exists);
        Assert.Null(Scene.FindNamed("late holder"));
        Assert.Same(note, Persistent.Get<Note>());

        Persistent.Remove<Note>();
        // The removal is looked at after a step, once the frame has had the chance to complete it.
        Host.Step();
        Assert.Null(Persistent.Get<Note>());
    }

    [Fact]
    public void Without_a_holder_there_is_nothing_to_get_and_nothing_to_add_to()
    {
        Assert.Null(Persistent.Get<Note>());
        Assert.Throws<InvalidOperationException>(Persistent.Add<Note>);
    }
}
