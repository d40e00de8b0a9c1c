/*
 * Checks two things that hang on time: a server clock that runs on with the host's clock, and a
 * loading screen that hides itself.
 */
using Tessmoor.Game.App.Session;
using Tessmoor.Game.Tests.Net;

namespace Tessmoor.Game.Tests.App;

public class SessionTests : NetTest
{
    [Fact]
    public void The_server_clock_runs_on_from_where_it_was_set()
    {
        var time = new ServerTimeService { ServerNowTimeTick = 1000 };

        Host.Clock.Advance(TimeSpan.FromSeconds(1));

        // One second is 10,000,000 ticks, added to the 1000 that were set.
        Assert.Equal(10_001_000, time.ServerNowTimeTick);
        Assert.Equal(Host.Clock.GetLocalNow().Ticks, time.ConvertToClientTimeTick(time.ServerNowTimeTick));
    }

    [Fact]
    public void The_loading_screen_lasts_for_a_scene_load_or_until_12_seconds_after_a_resume()
    {
        Host.Runtime.Scenes.Register("Next", () => { });
        var loading = Project.Instantiate(Loading.Template);
        // The test goes on using this object after the scene change that it causes.
        loading.Object.OutlivesScenes = true;

        loading.LoadScene("Next");
        Assert.True(loading.IsShown);
        Host.Step(3);
        Assert.Equal(("Next", false), (Scene.Name, loading.IsShown));

        loading.Run();
        // These 20 seconds show that the 12 are counted from the resume and not from Run: the
        // screen is still up 11.9 seconds after it and gone at 12.1.
        Host.StepSeconds(20);
        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
        Host.StepSeconds(11.9);
        Assert.True(loading.IsShown);
        Host.StepSeconds(0.2);
        Assert.False(loading.IsShown);
    }
}
