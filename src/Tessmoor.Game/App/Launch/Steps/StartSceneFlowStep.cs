/*
 * Starts loading the named scene and reports completion in the same call.
 */
using Tessmoor.Game.Foundation.Flow;
using Tessmoor.Game.Toolkit.Time;

namespace Tessmoor.Game.App.Launch.Steps;

public interface IStartSceneFlowStepFactory
{
    StartSceneFlowStep Create(string sceneName);
}

/// <summary>Completes while the old scene still stands.</summary>
public sealed class StartSceneFlowStep(string sceneName, LevelManager levels) : ADefaultInOutFlowStep
{
    protected override void InternalExecute(Action onComplete)
    {
        // The returned load operation is dropped, so a following step must not assume that the new
        // scene is there.
        levels.LoadAsyncScene(sceneName);
        onComplete();
    }

    public sealed class Factory : Factory<string, StartSceneFlowStep>, IStartSceneFlowStepFactory;
}
