using Tessmoor.Game.Toolkit.Sdk;

namespace Tessmoor.Game.App;

/// <summary>Where a host hands over to the game.</summary>
public static class GameStart
{
    public static void Run(BuildSetting build) => Log.Info($"[GameStart] {build.BuildType} build");
}
