using Tessmoor.Game.App;
using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.Tests.Services;

/// <summary>Tests against the real project context, which starts at its first use.</summary>
public abstract class ProjectTest : HeadlessTest
{
    Container? _project;

    protected Container Project => _project ??= Launch(Host);

    protected static Container Launch(HeadlessHost host) =>
        host.Run(() => GameStart.Launch(new BuildSetting()).Container);

    /// <summary>Plays one run of the game on a profile that outlasts it.</summary>
    protected static T RunOn<T>(TemporaryFolder profile, Func<HeadlessHost, Container, T> play)
    {
        using var host = new HeadlessHost(profile: profile.Path);
        return play(host, Launch(host));
    }
}
